using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Content;

/// <summary>
/// One level's prices, incomes, tasks and coin offers. Prices follow what a flight earns at each upgrade level,
/// so that every flight buys a few upgrades and the level is won near upgrade level 22.
/// </summary>
public sealed class LevelEconomy
{
    /// <summary>Multiplies all the level's prices, and with them the number of flights that it takes.</summary>
    public float PriceScale { get; init; } = 1;

    public required int[] AirplaneCosts { get; init; }
    public required int[] SlingshotCosts { get; init; }
    public required int[] IncomeCosts { get; init; }
    public required float[] IncomeMultipliers { get; init; }
    public required SerializedBaseLevelTask[] Tasks { get; init; }

    /// <summary>Without any, the level gets the periodic coin offer.</summary>
    public CoinOfferData[]? CoinOffers { get; init; }

    /// <summary>The table of a level, counted from 1.</summary>
    public static LevelEconomy Of(int levelNumber) => MetaTables.Read<LevelEconomy>($"Economy/Level{levelNumber}");

    public AirplaneUpgradeHandler AirplaneUpgrade() => new() { UpgradeData = new() { LevelCosts = Scaled(AirplaneCosts) } };

    public SlingshotUpgradeHandler SlingshotUpgrade(SlingshotUpgradeLevel[] keyframes) =>
        new() { UpgradeData = new() { LevelCosts = Scaled(SlingshotCosts), SlingshotUpgradeLevels = keyframes } };

    public IncomeUpgradeHandler IncomeUpgrade() =>
        new() { UpgradeData = new() { LevelCosts = Scaled(IncomeCosts), IncomeMultiplier = IncomeMultipliers } };

    public RocketBoosterUpgradeHandler RocketUpgrade() => new() { UpgradeData = MetaTables.Rocket };

    public LevelTasksContainer TasksContainer() => new() { GlobalTasks = Tasks };

    public CoinOfferDataContainer? CoinOfferContainer() => CoinOffers is null ? null : new() { CoinOfferDatas = CoinOffers };

    private int[] Scaled(int[] costs) => Array.ConvertAll(costs, cost => (int)MathF.Round(cost * PriceScale));
}
