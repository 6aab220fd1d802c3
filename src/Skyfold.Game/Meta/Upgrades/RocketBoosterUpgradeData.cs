namespace Skyfold;

/// <summary>The rocket's gem price and its fuel and power.</summary>
public sealed class RocketBoosterUpgradeData : BaseUpgradeData
{
    public RocketBoosterUpgradeLevel[] UpgradeLevels { get; init; } = [new()];

    public int UpgradeLevelsCount => UpgradeLevels.Length;

    public override UpgradeType UpgradeType => UpgradeType.RocketBooster;

    /// <summary>Rockets are bought by the piece, not by level: every one is as good as the table's last entry.</summary>
    public RocketBoosterUpgradeLevel GetRocketBoosterUpgradeData() => UpgradeLevels[^1];
}

/// <summary>How long and how hard a rocket burns.</summary>
public sealed class RocketBoosterUpgradeLevel
{
    public float FuelAmount { get; init; } = 100;
    public float FuelConsumptionBaseRate { get; init; } = 5;
    public float FuelConsumptionMaxRate { get; init; } = 80;
    public float BoostForcePower { get; init; } = 100;
}
