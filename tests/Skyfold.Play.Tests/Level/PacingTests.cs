using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class PacingTests
{
    /// <summary>
    /// A second lap replays the list, so its levels keep the pace of their places in it; only the first lap has to bring the
    /// windows in one at a time.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 1, "")]
    [InlineData(1, 12, 2, "more than one window opened with the menu")]
    [InlineData(7, 12, 2, "")]
    [InlineData(7, 20, 1, "it took 20 flights, not 10 to 18")]
    [InlineData(8, 12, 1, "it took 12 flights, not 15 to 35")]
    [InlineData(8, 16, 3, "")]
    public void ALevelOfTheSecondLapKeepsThePaceOfItsPlaceInTheList(int level, int flights, int windows, string miss) =>
        Assert.Equal(miss == "" ? [] : [miss], Pacing.Misses(Played(level, flights, windows)));

    [Theory]
    [InlineData("", "the first flight went 250 units, not 40 to 110")]
    [InlineData("hill, premium", "")]
    public void AFirstFlightThatABoosterCarriedIsNotHeldToTheLevelsPace(string boosts, string miss)
    {
        var played = Played(level: 7, flights: 12, windows: 1);
        played[0] = played[0] with { Distance = 250, Boosts = boosts };
        Assert.Equal(miss == "" ? [] : [miss, "the last flights went 500 units, not five times the first"], Pacing.Misses(played));
    }

    private static List<FlightRecord> Played(int level, int flights, int windows) => [.. Enumerable.Range(1, flights).Select(flight =>
        new FlightRecord(level, flight == 1 ? [] : [UpgradeType.Airplane], windows, Parts: 5, Distance: flight == flights ? 500 : 80,
            Seconds: flight == flights ? 10 : 3, Earned: 100, Won: flight == flights, Minutes: 0.2))];
}
