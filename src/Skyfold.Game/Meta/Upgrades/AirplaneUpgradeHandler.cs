/*
 * Passes the upgrade level on to the airplane in play. The airplane arrives through a callback,
 * and until then applying a level changes nothing on screen.
 */
namespace Skyfold;

/// <summary>The upgrade that builds the airplane, a part for every five levels.</summary>
public sealed class AirplaneUpgradeHandler : BaseUpgradeHandler
{
    public const int UPGRADES_PER_PART = 5;

    private Airplane? airplaneController;

    public AirplaneUpgradeData? UpgradeData { get; init; }

    public override UpgradeType UpgradeType => UpgradeType.Airplane;

    public override BaseUpgradeData? BaseUpgradeData => UpgradeData;

    /// <summary>
    /// Fills up the part being built: level 7 gets 5 - 2 = 3 and reaches 10, while level 10 gets a
    /// whole part of 5.
    /// </summary>
    public void RewardNextAirplanePart() => Upgrade(UPGRADES_PER_PART - UpgradeLevel % UPGRADES_PER_PART);

    public override void ApplyUpgradeImmediatelyByLevel(int level) => airplaneController?.ApplyAirplaneUpgradeImmediately(level);

    protected override void Initialize()
    {
        // Drops the earlier airplane, so no upgrade reaches it before the next one is set.
        airplaneController = null;
        levelReferences.OnPlayerAirplaneControllerSet(airplane =>
        {
            airplaneController = airplane;
            InitializeUpgrade();
        });
    }

    protected override BasePlayerAccount.StoredIntValue GetUpgradeLevelValue(PlayerAccount account) =>
        account.AirplaneUpgradeLevel;

    protected override void ApplyUpgrade() => airplaneController?.ApplyAirplaneUpgradeAfterUpgrade(UpgradeLevel);
}
