using CorvelInject;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>
/// The long game in short: one flight on each level, lap after lap. Whatever a level or a flight leaves behind shows as a
/// count that is larger at the start of the second lap than at the start of the first.
/// </summary>
internal sealed class LevelLapBench : IBench
{
    private const int Laps = 2;

    public IEnumerable<Measurement> Run(int seed)
    {
        var levels = LevelList.Designs.Length;
        using var game = HeadlessGame.Start(seed).AcceptPrivacyPolicy();
        var autopilot = new Autopilot(game);
        List<Census> starts = [];
        for (var level = 0; level <= Laps * levels; level++)
        {
            // Each jump stands for a won level, and a won level leaves no golden rain to fall in the next: carried on, a rain
            // won in one level would show, and bounce, the coins of every later one at a lap's start.
            game.Account.CurrentLevel.Value = level;
            game.Account.GoldenRainTimeLeft.Value = 0;
            GlobalDependencyScope.ObjectResolver.Resolve<LevelLoader>().ReloadLevel();
            game.RunUntil(() => game.IsPlayable);
            OffScreen.Draw();
            if (level % levels == 0 && level > 0)
                starts.Add(Census.Take());
            if (level < Laps * levels)
            {
                autopilot.PlayFlight();
                OffScreen.Draw();
            }
        }

        return starts[^1].GrowthSince(starts[0], $"a flight on each level, {Laps} laps against 1");
    }
}
