/*
 * Checks that played levels and crashed airplanes can be collected while the game goes on. Helper
 * methods play a flight and hand back only weak references; the tests then force a collection and
 * expect the targets to be gone.
 */
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public sealed class LevelMemoryTests
{
    [Fact]
    public void ALevelThatWasFlownAndLeftIsFreedWithAllItHeld()
    {
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy();
        var left = FlyAndLeave(game);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A plain weak reference loses its target as soon as a collection finds it unreachable, so
        // anything still there is held by a live reference.
        Assert.False(left.TryGetTarget(out _));
    }

    [Fact]
    public void ACrashedAirplaneIsFreedWithItsHudWhileItsWreckStillLies()
    {
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy();
        var (airplane, hud) = FlyOnce(game);
        // A few frames pass first, so that references dropped in the next updates do not count as
        // leaks.
        game.RunFrames(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(airplane.TryGetTarget(out _));
        Assert.False(hud.TryGetTarget(out _));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference<Airplane>, WeakReference<PlayerUIController>) FlyOnce(HeadlessGame game)
    {
        game.RunUntil(() => game.IsPlayable);
        var flown = game.Airplane;
        new Autopilot(game).PlayFlight();
        // The game must have moved on to a new airplane, since the current one is rightly kept
        // alive.
        Assert.NotSame(flown, game.Airplane);
        return (new(flown), new(flown.PlayerUIController!));
    }

    // Apart, so that no local of the test keeps the level alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> FlyAndLeave(HeadlessGame game)
    {
        game.RunUntil(() => game.IsPlayable);
        var flown = game.Level.Object;
        new Autopilot(game).PlayFlight();
        game.Account.CurrentLevel.Value = 1;
        game.Resolve<LevelLoader>().ReloadLevel();
        // A playable level is not enough, as the old one may still be up: its object has to have
        // been replaced too.
        game.RunUntil(() => game.IsPlayable && game.Level.Object != flown);
        return new(flown);
    }
}
