namespace Skyfold;

/// <summary>One upgrade: its stored level, its price, the wallet that pays for it and the thing that it changes.</summary>
public abstract class BaseUpgradeHandler
{
    [Inject] protected PlayerAccount playerAccount = null!;
    [Inject] protected LevelReferences levelReferences = null!;
    [Inject] protected AirplaneSpawner airplaneSpawner = null!;
    [Inject] protected UpgradesManager upgradesManager = null!;
    [Inject] protected LevelController levelController = null!;

    private Currency mainUpgradeCurrency = null!;
    private BasePlayerAccount.StoredIntValue upgradeLevelValue = null!;

    public abstract UpgradeType UpgradeType { get; }

    public abstract BaseUpgradeData? BaseUpgradeData { get; }

    public int UpgradeLevel => upgradeLevelValue.Value;

    public virtual int UIUpgradeLevel => Amounts.Plus(UpgradeLevel, 1);

    public virtual int MaxUpgradeLevel => int.MaxValue;

    public bool IsCoinsMainCurrency => mainUpgradeCurrency == playerAccount.Money;

    [Inject]
    public void Construct()
    {
        mainUpgradeCurrency = GetMainUpgradeCurrency();
        upgradeLevelValue = GetUpgradeLevelValue(playerAccount);
        upgradeLevelValue.Value = Math.Clamp(UpgradeLevel, 0, MaxUpgradeLevel);
        Initialize();
    }

    /// <summary>
    /// A copy for one level to inject and keep. The run's level data holds the originals, which so never hold a level that is
    /// gone: its world, fragments and services.
    /// </summary>
    public T ForLevel<T>() where T : BaseUpgradeHandler => (T)MemberwiseClone();

    public ulong GetCost() => Amounts.Times(BaseUpgradeData!.GetCost(UpgradeLevel), GetCostMultiplier());

    public bool IsMaxLevel() => UpgradeLevel >= MaxUpgradeLevel;

    public virtual bool CanUpgrade() => !IsMaxLevel() && mainUpgradeCurrency.Value >= GetCost();

    public bool TryUpgrade() => TryUpgradeFrom(mainUpgradeCurrency, GetCost());

    public bool TryUpgradeForGems(ulong gemsCost) => TryUpgradeFrom(playerAccount.Gems, gemsCost);

    public void FreeUpgrade() => Upgrade(1);

    public void RewardUpgrade(int levels) => Upgrade(levels);

    public void Upgrade(int levels)
    {
        var level = Math.Clamp(Amounts.Plus(UpgradeLevel, levels), 0, MaxUpgradeLevel);
        if (level == UpgradeLevel)
            return;

        upgradeLevelValue.Value = level;
        ApplyUpgrade();
        upgradesManager.OnUpgraded(this);
        AnalyticsManager.SendUpgradeEvent(BaseUpgradeData!.UpgradeName, UIUpgradeLevel);
    }

    public void ApplyCurrentLevelUpgradeImmediately() => ApplyUpgradeImmediatelyByLevel(UpgradeLevel);

    /// <summary>Applies a level with no animation, and without storing it.</summary>
    public abstract void ApplyUpgradeImmediatelyByLevel(int level);

    /// <summary>Finds the thing that the upgrade changes, in the level that the copy was made for.</summary>
    protected abstract void Initialize();

    protected abstract BasePlayerAccount.StoredIntValue GetUpgradeLevelValue(PlayerAccount account);

    /// <summary>Shows the level that was just gained.</summary>
    protected abstract void ApplyUpgrade();

    protected void InitializeUpgrade() => ApplyCurrentLevelUpgradeImmediately();

    protected virtual Currency GetMainUpgradeCurrency() => playerAccount.Money;

    protected virtual ulong GetCostMultiplier() => playerAccount.GlobalCoinsMultiplier;

    private bool TryUpgradeFrom(Currency wallet, ulong cost)
    {
        if (IsMaxLevel() || !wallet.TryWithdraw(cost))
            return false;

        Upgrade(1);
        return true;
    }
}
