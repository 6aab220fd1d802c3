/*
 * Tests what a flight can meet on its way: coins, loot, golden rain, gates, blueprints and a rival
 * airplane. Most tests lay out a small course with OneCoin or Course, start it as a headless game,
 * drive it with FlyThrough and Crash, and then read the account, the rain or the airplane. Course
 * sets the finish at 600, well past the pickups near 100, so flying through them does not win the
 * level. Tests that restart hold on to their course, because Restart is called on it with the
 * running game.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public sealed class PickupTests
{
    private static readonly Vector3 Ahead = new(0, 10, 100);

    /// <summary>
    /// Each use builds a new ProvingGround, so a test that restarts must keep the one it got in a
    /// variable.
    /// </summary>
    private static ProvingGround OneCoin => Course(level => level.Coins(Ahead, Ahead, count: 1, worth: 100));

    [Fact]
    public void CoinsShowOnlyInGoldenRainPayAtOnceAndStayUntilTheFlightEnds()
    {
        using var game = OneCoin.Start(level: 2).Launch().FlyThrough(Ahead);
        Assert.Equal(0UL, game.Account.Money.Value);

        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        // Activate takes seconds, so the time of this rain is up before the two passes below, and
        // the coins have to stay for the rest of the flight all the same.
        rain.Activate(0.1f);
        game.RunSeconds(0.3);
        // Two passes at a worth of 100 make 200, so the one coin must still be there after it has
        // paid.
        game.FlyThrough(Ahead).FlyThrough(Ahead);
        Assert.Equal(200UL, game.Account.Money.Value);

        game.Crash();
        Assert.Equal((false, true), (rain.IsActivated, rain.IsExpired));
    }

    [Fact]
    public void TheCoinsBurstingFromAWreckNeverAllTurnEdgeOnTogether()
    {
        using var game = OneCoin.Start().CloseWindows();
        var loot = Scene.Instantiate(Pickups.Loot, Ahead, Quaternion.Identity);
        loot.DropLoot(100);
        var coins = loot.Object.GetAllInChildren<Rotator>();
        // Flattened to the ground and brought back to unit length, so that the camera's tilt does
        // not shrink the products below.
        var sight = (Camera.Main!.Transform.Forward with { Y = 0 }).Normalized();
        var mostEdgeOn = 0;

        // A coin turned within 15 degrees of its edge reads as a stick; sampled over more than half a turn.
        for (var sample = 0; sample < 25; sample++)
        {
            game.RunSeconds(0.06);
            // The product nears zero as a coin turns its edge to the camera; 0.26 is about the
            // sine of 15 degrees.
            var edgeOn = coins.Count(coin => MathF.Abs(Vector3.Dot(coin.Transform.Forward, sight)) < 0.26f);
            mostEdgeOn = Math.Max(mostEdgeOn, edgeOn);
        }

        Assert.Equal(8, coins.Count);
        Assert.InRange(mostEdgeOn, 0, 2);
    }

    [Fact]
    public void ARainThatRanOutIsOfferedOnceMoreForAVideo()
    {
        using var game = OneCoin.Start().CloseWindows();
        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        // One unit is 120 seconds of rain, so this one lasts 0.12 seconds. Crash runs the game for
        // 0.2 seconds first, which is enough for it to run out in flight.
        game.Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(0.001f);
        game.Launch().Crash().PressNext();
        var offer = game.Find<UExpiredBoosterWindow>();
        Assert.True(offer.RootCanvasGroup.IsActivated);

        offer.OnGetAgainButtonClick();
        game.RunUntil(() => rain.IsActivated);
        game.RunSeconds(2);

        Assert.False(offer.RootCanvasGroup.IsActivated);
        // The new rain has 120 seconds less the 2 just run, about 1m 58s; the pattern leaves room
        // down to 1m 50s.
        Assert.Matches(@"^1m 5\ds$", UiProbe.Visible<UGoldenRainBooster>().Single().TimeLeftText.Text);
    }

    [Fact]
    public void ARainStillFallingAtTheWinLeavesTheCornerAsTheWinScreenOpens()
    {
        using var game = new ProvingGround(level => level.Finish(300)).Start().CloseWindows();
        game.Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(1);
        game.Launch().RunSeconds(1);
        var widget = game.Find<UGoldenRainBooster>().RootObject;
        Assert.True(widget.IsActive);

        // The finish is at 300 too, so this pass wins the level while most of the rain's 120
        // seconds are still left.
        game.FlyThrough(new(0, 0, 300)).RunSeconds(1);

        Assert.True(game.Resolve<BoostersManager>().GoldenRainController.IsActivated);
        Assert.True(game.Find<ULevelWin>().RootObject.IsActive);
        Assert.False(widget.IsActive);
    }

    [Fact]
    public void ARainArmedDuringAnotherWaitsItsTurn()
    {
        using var game = OneCoin.Start().CloseWindows();
        var (boosters, rain) = (game.Resolve<BoostersManager>(), game.Resolve<BoostersManager>().GoldenRainController);
        boosters.ActivateGoldenRainBeforeNextLaunch(0.01f);
        boosters.ActivateGoldenRainBeforeNextLaunch(2);

        game.Launch().Crash().PressNext();

        Assert.True(rain.IsActivated);
        // The second rain's 2 units are 240 seconds. Had it been running down beside the first, or
        // been added to it, the time would be off by more than the tolerance allows.
        Assert.Equal(240, rain.TimeLeft, 1.0);
    }

    [Fact]
    public void AFallingRainFallsOnAfterARestartAndOneThatEndedDoesNot()
    {
        var course = OneCoin;
        using var game = course.Start().CloseWindows();
        game.Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(0.25f);
        game.Launch().Crash().PressNext().CloseWindows().Launch().Crash();
        var left = game.Resolve<BoostersManager>().GoldenRainController.TimeLeft;

        course.Restart(game);
        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        Assert.True(rain.IsActivated);
        // The restart may cost up to two seconds but must not add any, which tells the same rain
        // falling on from a fresh one.
        Assert.InRange(rain.TimeLeft, left - 2, left);
        Assert.True(game.Account.ArmedGoldenRainMultiplier.Value < 0);

        game.RunUntil(() => !rain.IsActivated, realSeconds: 40);
        course.Restart(game);
        Assert.False(game.Resolve<BoostersManager>().GoldenRainController.IsActivated);
    }

    [Fact]
    public void TheEndOfAOneFlightRainLeavesATimedRainItsCoins()
    {
        using var game = OneCoin.Start();
        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        // Both kinds of rain run together. The crash ends this one, so a coin found afterwards is
        // owed to the timed rain.
        rain.ActivateForOneFlight();
        rain.Activate(100);

        game.Launch().Crash();

        Assert.False(rain.IsActivatedForOneFlight);
        Assert.NotNull(Scene.Find<Coin>());
    }

    [Fact]
    public void ARainStartedAgainCountsDownOnce()
    {
        using var game = OneCoin.Start();
        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        rain.Activate(100);
        rain.Deactivate();
        rain.Activate(100);

        game.RunSeconds(2);

        // Had the first countdown gone on beside the second, two seconds of play would take off
        // about four and leave this range.
        Assert.InRange(100 - rain.TimeLeft, 1, 2.5);
    }

    /// <summary>
    /// The airplane starts with three parts. At level 4 a gate of 2 makes five, -5 stops at one and
    /// 999 stops at six; at level 1 the gate changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5)]
    [InlineData(4, -5, 1)]
    [InlineData(4, 999, 6)]
    [InlineData(1, 2, 3)]
    public void APartGateChangesAThreePartAirplaneOnceTheFeatureIsOpen(int level, int value, int parts)
    {
        using var game = Course(course => course.Gates(Ahead, AirGates.Parts(value))).Start(level, upgrades: 10).Launch();

        // The second pass shows that a gate fires once: with a value of 2, firing again would
        // bring the airplane to the limit of six, not five.
        game.FlyThrough(Ahead).FlyThrough(Ahead);

        Assert.Equal(parts, game.Airplane.GetActivatedPhysicsPartsAmount());
    }

    [Fact]
    public void OfTwoGatesAbreastOnlyOneFires()
    {
        using var game = Course(level => level.Gates(Ahead, AirGates.Parts(1), AirGates.Parts(1))).Start(level: 4, upgrades: 10);

        // Passes eight units to the left and then eight to the right of the middle, through one
        // gate and then the other. From three parts, a result of four means that just one of them
        // fired.
        game.Launch().FlyThrough(Ahead + Vector3.Left * 8).FlyThrough(Ahead + Vector3.Right * 8);

        Assert.Equal(4, game.Airplane.GetActivatedPhysicsPartsAmount());
    }

    [Fact]
    public void AGatesAirplaneAndABlueprintAreKeptOverARestart()
    {
        var course = Course(level =>
        {
            level.Gates(Ahead, AirGates.NextAirplane(Airplanes.TwinRacer));
            level.Blueprint(7, Ahead + Vector3.Forward * 50);
        });
        using var game =
            course.Start(level: 4).Launch().FlyThrough(Ahead).FlyThrough(Ahead + Vector3.Forward * 50).Crash().PressNext();

        course.Restart(game);

        Assert.Same(Airplanes.TwinRacer, game.Level.AirplaneData);
        Assert.Equal([7], game.Account.SavedLevelData.CollectedAirplaneBlueprints);
    }

    [Fact]
    public void ABotFliesItsRouteWinsNothingStartsOverAndGivesWayToTheCameraUnlikeThePlayer()
    {
        var bend = new Vector3(-5, -6, 240);
        using var game = new ProvingGround(level =>
        {
            // The finish lies between the bot's perch at 30 and its bend at 240, so the bot has
            // crossed it by the time IsLevelWin is checked.
            level.Finish(120);
            level.Bot(Airplanes.Biplane, perch: new(20, 4, 30), [bend, new(-5, -24, 340)]);
        }).Start();
        var bot = game.Find<Enemy>();
        // Kept to tell when the bot starts over, since SpawnedAirplane then holds a different
        // object.
        var first = bot.SpawnedAirplane!;

        game.RunUntil(() => first.Transform.Position.Z > bend.Z - 6, realSeconds: 20);
        Assert.InRange(first.Transform.Position.X, bend.X - 12, bend.X + 12);

        game.RunUntil(() => bot.SpawnedAirplane != first, realSeconds: 20);
        Assert.Equal(bot.Transform.Position, bot.SpawnedAirplane!.Transform.Position);
        Assert.False(game.Level.IsLevelWin);

        Assert.Equal([CameraFading.Passing], FadingsOf(bot.SpawnedAirplane));
        Assert.Equal([CameraFading.None], FadingsOf(game.Airplane));
    }

    /// <summary>
    /// Distinct leaves a single entry only if all the renderers agree, so comparing with a list of
    /// one checks the whole airplane, inactive parts included.
    /// </summary>
    private static CameraFading[] FadingsOf(SceneItem airplane) =>
        [.. airplane.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.CameraFading).Distinct()];

    private static ProvingGround Course(Action<LevelBuilder> layOut) => new(level =>
    {
        level.Finish(600);
        layOut(level);
    });
}
