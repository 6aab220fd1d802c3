/*
 * Takes gems for rockets and adds them to the stored amount, then passes the table's last entry to
 * the airplane's rocket handler. Buying by the piece moves the amount and not the upgrade level,
 * which picks the gem price. Initialize waits for the level's airplane; until that is set,
 * purchases still count but nothing is applied. With the feature off, TryBuyAmount and
 * OnBoughtAmount do nothing.
 */
namespace Skyfold;

/// <summary>Sells rockets for gems and hands their data to each new airplane.</summary>
public sealed class RocketBoosterUpgradeHandler : BaseUpgradeHandler
{
    private AirplaneRocketHandler? rocketBoosterHandler;

    public RocketBoosterUpgradeData? UpgradeData { get; init; }

    public override UpgradeType UpgradeType => UpgradeType.RocketBooster;

    public override BaseUpgradeData? BaseUpgradeData => UpgradeData;

    public override int UIUpgradeLevel => UpgradeLevel;

    /// <summary>
    /// Construct clamps the stored level with this, so UpgradeData has to be set before injection;
    /// AddUpgradeHandler skips a handler without it.
    /// </summary>
    public override int MaxUpgradeLevel => UpgradeData!.UpgradeLevelsCount;

    public int Amount => playerAccount.RocketBoosterAmount.Value;

    public bool IsFeatureActivated => playerAccount.IsFeatureCanBeEnabled<RocketBoosterConfig>();

    public override bool CanUpgrade() => IsFeatureActivated && base.CanUpgrade();

    /// <summary>Charges one price, whatever the amount.</summary>
    public bool TryBuyAmount(int amount)
    {
        // The feature is checked before the withdrawal, since OnBoughtAmount would add no rockets
        // after the gems were gone.
        if (!IsFeatureActivated || !playerAccount.Gems.TryWithdraw(GetCost()))
            return false;

        OnBoughtAmount(amount, activate: true);
        return true;
    }

    public void FreeBuyAmount(int amount, bool activate) => OnBoughtAmount(amount, activate);

    public void OnBoughtAmount(int amount, bool activate)
    {
        if (!IsFeatureActivated)
            return;

        playerAccount.RocketBoosterAmount.Value = Amounts.Plus(Amount, amount);
        if (activate)
            ApplyUpgrade();
    }

    public RocketBoosterUpgradeLevel GetLevelDataByLevel(int level) => GetCurrentLevelData();

    public RocketBoosterUpgradeLevel GetCurrentLevelData() => UpgradeData!.GetRocketBoosterUpgradeData();

    public int GetUpgradeLevelByLevel(int level) => level - 1;

    public override void ApplyUpgradeImmediatelyByLevel(int level)
    {
        if (IsFeatureActivated)
            rocketBoosterHandler?.SetRocketBoosterData(GetLevelDataByLevel(level));
    }

    protected override void Initialize()
    {
        // The level's copy is cloned with its fields, so a reference to an earlier airplane is
        // dropped before waiting for the new one.
        rocketBoosterHandler = null;
        levelReferences.OnPlayerAirplaneControllerSet(airplane =>
        {
            rocketBoosterHandler = airplane.RocketHandler;
            InitializeUpgrade();
        });
    }

    protected override BasePlayerAccount.StoredIntValue GetUpgradeLevelValue(PlayerAccount account) =>
        account.RocketBoosterUpgradeLevel;

    protected override void ApplyUpgrade()
    {
        if (IsFeatureActivated)
            rocketBoosterHandler?.UpgradeRocketBooster(GetCurrentLevelData());
    }

    protected override Currency GetMainUpgradeCurrency() => playerAccount.Gems;

    /// <summary>
    /// Keeps gem prices out of the global coin multiplier that the base class applies.
    /// </summary>
    protected override ulong GetCostMultiplier() => 1;
}
