/*
 * Sets the income multiplier on the player's money from the stored level, once when the handler is
 * constructed for a level and again after an upgrade, both ending in ApplyUpgrade.
 */
namespace Skyfold;

/// <summary>The upgrade that multiplies the money of every flight.</summary>
public sealed class IncomeUpgradeHandler : BaseUpgradeHandler
{
    public IncomeUpgradeData? UpgradeData { get; init; }

    public override UpgradeType UpgradeType => UpgradeType.Income;

    public override BaseUpgradeData? BaseUpgradeData => UpgradeData;

    /// <summary>The income always follows the stored level.</summary>
    public override void ApplyUpgradeImmediatelyByLevel(int level) => ApplyUpgrade();

    protected override void Initialize() => InitializeUpgrade();

    protected override BasePlayerAccount.StoredIntValue GetUpgradeLevelValue(PlayerAccount account) => account.IncomeUpgradeLevel;

    /// <summary>
    /// The level's factor and the account's global factor are multiplied together: 1.5 and 2 give
    /// 3.
    /// </summary>
    protected override void ApplyUpgrade() =>
        playerAccount.Money.SetIncomeMultiplier(
            UpgradeData!.GetIncomeMultiplier(UpgradeLevel) * playerAccount.GlobalCoinsMultiplier);
}
