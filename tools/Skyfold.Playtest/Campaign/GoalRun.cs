using Skyfold.Level;
using Skyfold.Level.UIElements;

namespace Skyfold.Playtest;

/// <summary>
/// Plays a level from its first flight as the campaign's player does, buying as it goes, until the goal comes: the last target
/// or giant smashed, or the finish line just ahead on the flight that crosses it, once the distance bar reads the finish. That
/// moment is shown, then the win screen it brings.
/// </summary>
internal static class GoalRun
{
    /// <summary>The most flights a player of the level is given to reach its goal: more than the slowest campaign takes.</summary>
    private const int MostFlights = 60;

    /// <summary>How long after the blow the smash is shown at the soonest: the fireball is up and the pieces fly.</summary>
    private const double SmashSeconds = 0.5;

    /// <summary>How long the target bar is given to count the last blow, which it does a moment into the crash.</summary>
    private const double TallySeconds = 2;

    /// <summary>What the distance bar reads at the finish; it rounds to it a few units short of the line, which is still ahead.</summary>
    private const string FinishReading = "100%";

    /// <summary>How long the win screen is given to bring in all its stars.</summary>
    private const double WinSettleSeconds = 1.2;

    /// <summary>Plays a fresh game of the level to its goal, which <paramref name="atGoal"/> is shown, and to its win screen.</summary>
    public static void Play(HeadlessGame game, int level, Action atGoal)
    {
        var isByTargets = game.Level.LevelInstance.LevelCompleteCondition == LevelCompleteCondition.DestroyAllTargets;
        var targets = game.Resolve<DestructionObjectsManager>();
        // Shown any sooner, the goal reads as a flight a little short of the finish.
        var reading = isByTargets ? null : game.Find<ULevelProgressDistance>().CounterText;
        bool IsGoal() => reading is null
            ? targets.GetAliveTargetDestructionObjectsCount() == 0
            : game.Level.IsLevelWin || reading.Text == FinishReading;

        var autopilot = new Autopilot(game);
        for (var flight = 1; !game.Level.IsLevelWin; flight++)
        {
            if (flight > MostFlights)
                throw new InvalidOperationException($"Level {level} was not won in {MostFlights} flights.");
            if (!autopilot.FlyUntil(IsGoal))
                continue;

            if (isByTargets)
            {
                // Shown before the bar has counted it, the winning blow reads as one target short of the win.
                game.RunSeconds(SmashSeconds);
                var tally = game.Find<ULevelProgressTargets>().CounterText;
                var won = $"{targets.GetTargetDestroyObjectsCount()}/{targets.GetTargetDestroyObjectsCount()}";
                game.RunUntil(() => tally.Text == won, TallySeconds, $"the target bar of level {level} reads {won}");
                atGoal();
                game.Steer().AwaitResult();
                if (!game.Level.IsLevelWin)
                    throw new InvalidOperationException($"Level {level} lost its last target but was not won.");
                break;
            }

            // The line is taken before it is crossed, and taken again on a later flight if this one falls short.
            if (game.Level.IsLevelWin)
                throw new InvalidOperationException($"Level {level} was won before its finish came in view.");
            atGoal();
            game.Steer(new Navigator(game).Steer, until: () => game.Level.IsLevelWin);
            if (!game.Level.IsLevelWin)
                game.AwaitResult().PressNext();
        }

        game.AwaitResult().RunSeconds(WinSettleSeconds);
    }
}
