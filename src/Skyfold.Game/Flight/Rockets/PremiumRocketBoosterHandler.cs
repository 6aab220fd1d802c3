namespace Skyfold;

/// <summary>The premium rocket's fuel, burn rates a second and target speed.</summary>
public sealed record PremiumRocketBoosterLevel
{
    public float FuelAmount { get; init; } = 30f;
    public float FuelConsumptionBaseRate { get; init; } = 5f;
    public float FuelConsumptionMaxRate { get; init; } = 120f;
    public float BoostForcePower { get; init; } = 40f;
}

/// <summary>Holds the level's premium rocket data, and keeps the player's airplane in step with the premium stock.</summary>
public sealed class PremiumRocketBoosterHandler : IDisposable
{
    public static readonly PremiumRocketBoosterLevel DefaultPremiumLevel = new();

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelReferences levelReferences = null!;

    private PremiumAirplaneRocketHandler? rocketHandler;

    public PremiumRocketBoosterLevel? PremiumRocketBoosterLevel { get; init; } = new();
    public int Amount => playerAccount.PremiumRocketBoosterAmount.Value;
    public bool IsFeatureActivated => playerAccount.IsFeatureCanBeEnabled<PremiumRocketConfig>();

    [Inject]
    private void Construct()
    {
        levelReferences.OnPlayerAirplaneControllerSet(OnAirplaneSet);
        playerAccount.PremiumRocketBoosterAmount.OnValueChanged += OnAmountChanged;
    }

    public void FreeBuyAmount(int amount, bool activate)
    {
        playerAccount.PremiumRocketBoosterAmount.Value = Amounts.Plus(Amount, amount);
        if (activate)
            ActivateCurrentAirplane();
    }

    public void ActivateCurrentAirplane()
    {
        if (IsFeatureActivated)
            rocketHandler?.UpgradeRocketBooster(GetCurrentLevelData());
    }

    public PremiumRocketBoosterLevel GetCurrentLevelData() => PremiumRocketBoosterLevel ?? DefaultPremiumLevel;

    public void Dispose()
    {
        levelReferences.RemoveListenerOnAirplaneControllerSet(OnAirplaneSet);
        playerAccount.PremiumRocketBoosterAmount.OnValueChanged -= OnAmountChanged;
    }

    private void OnAirplaneSet(Airplane airplane)
    {
        rocketHandler = airplane.PremiumRocketHandler;
        Refresh();
    }

    // The shop adds to the stock directly. The frame's wait lets a reward's reveal show find the rocket still hidden.
    private void OnAmountChanged(int amount, int previous)
    {
        if (amount > 0 && rocketHandler?.OwnerBehaviour is { Object.IsActive: true } airplane)
            airplane.InvokeWithOneFrameSkip(Refresh);
    }

    private void Refresh()
    {
        if (IsFeatureActivated)
            rocketHandler?.SetRocketBoosterData(GetCurrentLevelData());
    }
}
