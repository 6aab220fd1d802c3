using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>
/// Each level as it is played: the menu, one well-upgraded flight of the autopilot to the finish or the furthest target, the
/// level's goal as the autopilot plays on to it, and a flight at its boss.
/// </summary>
internal sealed class LevelsAlbum : IAlbum
{
    private const int Upgrades = 24;
    private const int Views = 9;

    // Where the whole giant first stands in view on the approach, under the HUD's top row.
    private const float BossViewDistance = 150;

    /// <summary>The most flights played after the tour to reach the level's goal.</summary>
    private const int FlightsToTheGoal = 24;

    /// <summary>How long after the blow the smash is shown: the fireball is up and the pieces fly.</summary>
    private const double SmashSeconds = 0.5;

    /// <summary>How long the win screen is given to bring in all its stars.</summary>
    private const double WinSettleSeconds = 1.2;

    public void Shoot(Photographer photographer)
    {
        foreach (var design in photographer.Levels)
        {
            if (Tour(photographer, design))
                Duel(photographer, design);
        }
    }

    /// <returns>Whether the level has a boss.</returns>
    private static bool Tour(Photographer photographer, LevelDesign design)
    {
        using var game = HeadlessGame.StartAt(design.Number, Upgrades, photographer.Seed).CloseWindows();
        photographer.Shoot($"level-{design.Number}-0-launcher");

        var goal = Scene.FindAll<DestructionObject>().Where(one => one.IsTargetObject).MaxBy(one => one.Transform.Position.Z);
        var prospector = new Prospector(isCurious: false);
        prospector.Survey();
        var navigator = new Navigator(game, prospector, goal);
        game.Launch(navigator.Aim);
        for (var view = 1; view <= Views && game.IsFlying; view++)
        {
            var z = (goal?.Transform.Position.Z ?? design.Reach) * (view - 0.6f) / Views;
            game.Steer(navigator.Steer, until: () => game.Airplane.Transform.Position.Z > z);
            photographer.Shoot($"level-{design.Number}-{view}-flight");
        }

        game.Steer(navigator.Steer).RunSeconds(0.4);
        PlayToTheGoal(game);
        photographer.Shoot($"level-{design.Number}-end");
        return Scene.Find<BossSpawnPoint>() is not null;
    }

    /// <summary>
    /// Plays on as the autopilot does, upgrades and all, until the level's goal: the finish of a distance level, whose win is
    /// shown, or the last target of the others, shown as it goes up. Without that within some flights, the last target that did
    /// break is shown.
    /// </summary>
    private static void PlayToTheGoal(HeadlessGame game)
    {
        var isByTargets = game.Level.LevelInstance.LevelCompleteCondition == LevelCompleteCondition.DestroyAllTargets;
        if (!game.Level.IsLevelWin)
        {
            game.AwaitResult().PressNext();
            var autopilot = new Autopilot(game);
            for (var flight = 0; flight < FlightsToTheGoal; flight++)
            {
                var targets = game.Resolve<DestructionObjectsManager>();
                var before = targets.GetDestroyedTargetDestructionObjectsCount();
                var isFinal = flight == FlightsToTheGoal - 1;
                bool IsGoal() => isByTargets
                    ? targets.GetAliveTargetDestructionObjectsCount() == 0
                        || isFinal && targets.GetDestroyedTargetDestructionObjectsCount() > before
                    : game.Level.IsLevelWin;

                if (!autopilot.FlyUntil(IsGoal))
                    continue;
                if (isByTargets)
                {
                    game.RunSeconds(SmashSeconds);
                    return;
                }

                break;
            }
        }

        if (game.Level.IsLevelWin)
            game.AwaitResult().RunSeconds(WinSettleSeconds);
    }

    private static void Duel(Photographer photographer, LevelDesign design)
    {
        var bossTask = Array.FindIndex(LevelEconomy.Of(design.Number).Tasks, task => task is BossLevelTask);
        var progress = new SavedLevelData { FlyingAttemptNumber = 3, CurrentTaskIndex = bossTask };
        using var game = HeadlessGame
            .StartAt(design.Number, Upgrades / 2, photographer.Seed, () => SaveFile.Save(nameof(SavedLevelData), progress))
            .CloseWindows();
        var (navigator, z) = (new Navigator(game), game.Find<BossSpawnPoint>().Transform.Position.Z - BossViewDistance);
        game.Launch(navigator.Aim).Steer(navigator.Steer, until: () => game.Airplane.Transform.Position.Z > z);
        photographer.Shoot($"level-{design.Number}-boss");
    }
}
