namespace Skyfold;

/// <summary>The prices of the income levels and what each multiplies a flight's money by.</summary>
public sealed class IncomeUpgradeData : BaseUpgradeData
{
    /// <summary>Entry i belongs to level i + 1; the last one holds for all higher levels.</summary>
    public float[] IncomeMultiplier { get; init; } = [];

    public override UpgradeType UpgradeType => UpgradeType.Income;

    public double GetIncomeMultiplier(int level) =>
        level <= 0 || IncomeMultiplier.Length == 0 ? 1 : IncomeMultiplier[Math.Min(level, IncomeMultiplier.Length) - 1];
}
