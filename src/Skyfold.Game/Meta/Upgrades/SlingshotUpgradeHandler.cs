/*
 * Passes launch values interpolated from the upgrade table, and a look number, to the level's
 * slingshot. Initialize waits for the launcher and then applies the stored level without
 * animation; a later upgrade goes through ApplyUpgrade, which picks the animated or the immediate
 * way. Until a slingshot is set, applying does nothing.
 */
namespace Skyfold;

/// <summary>The upgrade that strengthens the launch, with a new look for the slingshot every five levels.</summary>
public sealed class SlingshotUpgradeHandler : BaseUpgradeHandler
{
    private const int LevelsPerLook = 5;

    private Slingshot? slingshot;

    public SlingshotUpgradeData? UpgradeData { get; init; }

    public override UpgradeType UpgradeType => UpgradeType.Slingshot;

    public override BaseUpgradeData? BaseUpgradeData => UpgradeData;

    public SlingshotUpgradeLevelData GetSlingshotLevelDataByLevel(int level) => UpgradeData!.GetSlingshotUpgradeLevelData(level);

    public SlingshotUpgradeLevelData GetCurrentSlingshotLevelData() => GetSlingshotLevelDataByLevel(UpgradeLevel);

    /// <summary>
    /// Whole division keeps one look for five stored levels: 0 to 4 give 0, 5 to 9 give 1.
    /// </summary>
    public int GetSlingshotVisualLevel() => UpgradeLevel / LevelsPerLook;

    /// <summary>The look stays that of the stored level.</summary>
    public override void ApplyUpgradeImmediatelyByLevel(int level) =>
        slingshot?.SetSlingshotUpgradeLevelImmediately(GetSlingshotLevelDataByLevel(level), GetSlingshotVisualLevel());

    protected override void Initialize()
    {
        slingshot = null;
        airplaneSpawner.OnLauncherSet<Slingshot>(launcher =>
        {
            slingshot = launcher;
            InitializeUpgrade();
        });
    }

    protected override BasePlayerAccount.StoredIntValue GetUpgradeLevelValue(PlayerAccount account) =>
        account.SlingshotUpgradeLevel;

    protected override void ApplyUpgrade()
    {
        // Only an active slingshot in a slingshot launch gets the after-upgrade call; otherwise
        // the values are set at once, so that an existing slingshot still receives them.
        if (levelController.LevelLaunchType == LevelLaunchType.Slingshot && slingshot is { Enabled: true, Object.IsActive: true })
            slingshot.SetSlingshotUpgradeLevelAfterUpgrade(GetCurrentSlingshotLevelData(), GetSlingshotVisualLevel());
        else
            ApplyCurrentLevelUpgradeImmediately();
    }
}
