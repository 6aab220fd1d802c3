using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>
/// A long game played by the autopilot: after two laps of the levels and 300 flights, the game holds no more than it did when
/// the first lap was over.
/// </summary>
internal sealed class SoakBench : IBench
{
    private const int Flights = 300;
    private const int Laps = 2;

    public IEnumerable<Measurement> Run(int seed)
    {
        var levels = LevelList.Designs.Length;
        using var game = HeadlessGame.Start(seed).AcceptPrivacyPolicy();
        var autopilot = new Autopilot(game);
        var (flights, level) = (0, -1);
        Census? firstLap = null;
        while (true)
        {
            // Laps are compared at their starts, where the same level stands in its menu.
            if (game.Account.CurrentLevel.Value != level && (level = game.Account.CurrentLevel.Value) % levels == 0 && level > 0)
            {
                if (firstLap is null)
                    firstLap = Census.Take();
                else if (flights >= Flights && level >= Laps * levels)
                    break;
            }

            autopilot.PlayFlight();
            flights++;
            OffScreen.Draw();
        }

        var last = Census.Take();
        var lap = $"after {flights} flights and {level / levels} laps";
        return last.GrowthSince(firstLap, lap);
    }
}
