namespace Skyfold;

/// <summary>The fuel and force of the ordinary rocket.</summary>
public sealed class AirplaneRocketProcessor : RocketProcessor<RocketBoosterUpgradeLevel>
{
    public override void UpdateParameters(RocketBoosterUpgradeLevel level) =>
        Load(level.FuelAmount, level.FuelConsumptionBaseRate, level.FuelConsumptionMaxRate, level.BoostForcePower);
}

/// <summary>The fuel and force of the premium rocket.</summary>
public sealed class PremiumAirplaneRocketProcessor : RocketProcessor<PremiumRocketBoosterLevel>
{
    public override void UpdateParameters(PremiumRocketBoosterLevel level) =>
        Load(level.FuelAmount, level.FuelConsumptionBaseRate, level.FuelConsumptionMaxRate, level.BoostForcePower);
}

/// <summary>Pushes an airplane toward a target speed, burning fuel the faster the further it is below that speed.</summary>
public abstract class RocketProcessor<TLevel> : BaseComponent<Airplane>
{
    private float fuelConsumptionBaseRate = 5f;
    private float fuelConsumptionMaxRate = 80f;
    private float boostForcePower = 100f;

    public float MaxFuel { get; private set; }
    public float CurrentFuel { get; private set; }
    public bool IsEmptyFuel => CurrentFuel <= 0f;

    /// <summary>Fills the tank and takes over a level's rates and power.</summary>
    public abstract void UpdateParameters(TLevel level);

    public void ApplySpeed()
    {
        var body = OwnerBehaviour.Body;
        var deficit = MathF.Max(boostForcePower - Vector3.Dot(body.Velocity, Transform.Forward), 0f);
        body.AddForce(Transform.Forward * deficit, ForceKind.Acceleration);

        var rate = Maths.Lerp(fuelConsumptionBaseRate, fuelConsumptionMaxRate, Maths.InverseLerp(0f, boostForcePower, deficit));
        CurrentFuel = MathF.Max(CurrentFuel - Time.StepLength * rate, 0f);
    }

    protected void Load(float fuel, float baseRate, float maxRate, float power)
    {
        MaxFuel = CurrentFuel = fuel;
        (fuelConsumptionBaseRate, fuelConsumptionMaxRate, boostForcePower) = (baseRate, maxRate, power);
    }
}
