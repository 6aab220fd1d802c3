/*
 * Checks how the upgrade tables answer for levels inside, between and beyond their entries.
 */
namespace Skyfold.Game.Tests;

public class UpgradeTableTests
{
    /// <summary>
    /// Past the last entry the price grows by about 1.4 a level and is cut to a whole number: 220 *
    /// 1.96 gives 431. Huge levels stop at the largest ulong, and an empty table costs 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 150, 220 }, -3, 100UL)]
    [InlineData(new[] { 100, 150, 220 }, 2, 220UL)]
    [InlineData(new[] { 100, 150, 220 }, 4, 431UL)]
    [InlineData(new[] { 1000 }, 2, 1959UL)]
    [InlineData(new[] { 1000 }, 5000, ulong.MaxValue)]
    [InlineData(new int[0], 7, 0UL)]
    public void PricesGrowPastTheTableWithoutWrapping(int[] costs, int level, ulong price) =>
        Assert.Equal(price, new AirplaneUpgradeData { LevelCosts = costs }.GetCost(level));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1.5)]
    [InlineData(90, 2)]
    public void IncomeStartsAtOneAndKeepsItsLastEntry(int level, double multiplier) =>
        Assert.Equal(multiplier, new IncomeUpgradeData { IncomeMultiplier = [1.5f, 2] }.GetIncomeMultiplier(level));

    /// <summary>
    /// Levels count from zero but keyframes from one: level 5 is shown as 6, halfway from 1 to 11,
    /// hence power 20. The highest int must reach the last keyframe without overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(5, 20, 4)]
    [InlineData(10, 30, 6)]
    [InlineData(15, 35, 6)]
    [InlineData(int.MaxValue, 40, 6)]
    public void TheLaunchIsInterpolatedBetweenShownLevels(int level, float power, float lift)
    {
        var table =
            new SlingshotUpgradeData { SlingshotUpgradeLevels = [Keyframe(1, 10, 2), Keyframe(11, 30, 6), Keyframe(21, 40, 6)] };
        var launch = table.GetSlingshotUpgradeLevelData(level);
        Assert.Equal((power, lift), (launch.SlingshotPower, launch.StartLiftPower));
    }

    private static SlingshotUpgradeLevel Keyframe(int level, float power, float lift) =>
        new(level, new() { SlingshotPower = power, StartLiftPower = lift });
}
