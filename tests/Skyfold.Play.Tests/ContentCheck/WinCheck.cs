using Skyfold.Content;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests.ContentCheck;

/// <summary>
/// The content check, winning: the autopilot, with its airplane and launcher upgraded to the full, wins every level within a
/// bounded number of flights. A finish beyond any airplane's reach, or a target that nothing can hit, fails it.
/// </summary>
public class WinCheck
{
    /// <summary>Past the top of the airplane's and the launcher's upgrades.</summary>
    private const int FullUpgrades = 30;

    /// <summary>The level with the most targets takes 18: about a flight for each target, its giant and a few misses.</summary>
    private const int MostFlights = 30;

    public static TheoryData<int> Levels => [.. LevelList.Designs.Select(design => design.Number)];

    [Theory, MemberData(nameof(Levels))]
    public void Every_level_is_won_by_a_strong_airplane_within_a_bounded_number_of_flights(int level)
    {
        using var game = HeadlessGame.StartAt(level, FullUpgrades);
        var autopilot = new Autopilot(game);
        var flights = 0;
        while (game.Account.CurrentLevel.Value == level - 1 && flights < MostFlights)
        {
            autopilot.PlayFlight();
            flights++;
        }

        Assert.True(game.Account.CurrentLevel.Value == level, $"Level {level} was not won in {MostFlights} flights.");
    }
}
