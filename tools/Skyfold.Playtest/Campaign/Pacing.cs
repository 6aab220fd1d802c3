using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>
/// The pace that a level must keep for the autopilot. A level of a later lap is the same level again, with its upgrades bought
/// anew, so it keeps the pace of its place in the list; only the first lap has to bring the windows in one at a time, since by
/// the second every feature is open. A first flight that a launch hill booster or a rocket carried further, which a player may
/// bring from another level, says nothing of the level's own pace, so its length is not held to the table.
/// </summary>
public static class Pacing
{
    /// <summary>How many of the flights before the winning one count as a level's last.</summary>
    private const int LastFlights = 3;

    /// <summary>Each target that these flights of one level miss, in words.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<FlightRecord> flights)
    {
        var (first, last) = (flights[0], flights[^1]);
        var isOwn = first.Boosts == "";
        var furthestLate = flights.TakeLast(LastFlights).MaxBy(flight => flight.Distance)!;
        var place = (last.Level - 1) % LevelList.Designs.Length + 1;
        var isFirstLap = last.Level <= LevelList.Designs.Length;
        var (fewest, most) = place == 1 ? (10, 18) : (15, 35);
        (bool Holds, string Otherwise)[] targets =
        [
            (last.Won, "it was not won"),
            (!isOwn || first.Distance is >= 40 and <= 110, $"the first flight went {first.Distance} units, not 40 to 110"),
            (!isOwn || first.Seconds is >= 2 and <= 5, $"the first flight took {first.Seconds:0.0} s, not 2 to 5"),
            (flights is [_, { Bought.Count: > 0 }, ..], "the first flight paid for no upgrade"),
            (!isOwn || furthestLate.Distance >= 5 * first.Distance, $"the last flights went {furthestLate.Distance} units, not five times the first"),
            (furthestLate.Seconds is >= 8 and <= 25, $"the last flights took {furthestLate.Seconds:0.0} s, not 8 to 25"),
            (LongestDrought(flights) <= 3, $"{LongestDrought(flights)} flights in a row had nothing affordable"),
            (flights.Count >= fewest && flights.Count <= most, $"it took {flights.Count} flights, not {fewest} to {most}"),
            (last.Parts >= 5, $"the airplane had {last.Parts} parts at the win"),
            (place > 2 || !isFirstLap || flights.All(flight => flight.Windows <= 1), "more than one window opened with the menu"),
        ];
        return targets.Where(target => !target.Holds).Select(target => target.Otherwise);
    }

    private static int LongestDrought(IReadOnlyList<FlightRecord> flights)
    {
        var run = 0;
        return flights.Skip(1).Select(flight => run = flight.Bought.Count == 0 ? run + 1 : 0).DefaultIfEmpty().Max();
    }
}
