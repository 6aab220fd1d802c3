namespace Skyfold;

/// <summary>The price table of one upgrade.</summary>
public abstract class BaseUpgradeData
{
    private const double GrowthPastTable = 1.4;

    /// <summary>Entry i is the price of going from level i to the next.</summary>
    public int[] LevelCosts { get; init; } = [];

    public abstract UpgradeType UpgradeType { get; }

    /// <summary>The upgrade's name in analytics and as a rewarded placement.</summary>
    public string UpgradeName => UpgradeType.ToString().ToUpperInvariant();

    public ulong GetCost(int level)
    {
        if (LevelCosts.Length == 0)
            return 0;

        var index = Math.Max(level, 0);
        return index < LevelCosts.Length
            ? ulong.CreateSaturating(LevelCosts[index])
            : Amounts.Truncate(LevelCosts[^1] * Math.Pow(GrowthPastTable, index - LevelCosts.Length + 1));
    }
}
