/*
 * These tests play launches from a hill in a headless game and read the outcome from the scene and
 * the account. StartOnHill sets the stock of hill runs in the preferences while the game is
 * prepared; Ride then launches, holds the stick to one side until the state turns to Flying, and
 * hands back the hill. One test empties the shared hill array and has to restore it before another
 * test can use it.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class LaunchHillTests
{
    [Fact]
    public void TheHillsTakeTurnsAndTheSideTakenDecidesTheGates()
    {
        using var game = StartOnHill(runs: 2);

        var skiJump = Ride(game, side: 1);
        // The 20 gained and the 20 lost cancel out, so the right side leaves 1.5 times
        // MovementSpeed.
        Assert.Equal((skiJump.MovementSpeed + (20 - 20) * 0.3f) * 1.5f, skiJump.CurrentSpeed, 0.01f);
        game.RunUntil(() => Scene.Find<HallAnchor>() is not null, realSeconds: 1);
        game.Steer().AwaitResult().PressNext();

        var serpentine = Ride(game, side: -1);
        // The gain comes before the factors and is multiplied with the rest: a MovementSpeed of 10
        // would give (10 + 3) * 1.5 * 0.5 = 9.75.
        Assert.Equal((serpentine.MovementSpeed + 10 * 0.3f) * 1.5f * 0.5f, serpentine.CurrentSpeed, 0.01f);
        game.Steer().AwaitResult().PressNext();

        // Both runs are used up by now, so the level must fall back to the slingshot and the last
        // hill must be gone.
        Assert.Equal(LevelLaunchType.Slingshot, game.Level.LevelLaunchType);
        Assert.False(serpentine.IsAlive());
        game.Launch();
    }

    [Fact]
    public void APassedGateFoldsAwayWhileTheGatesNotTakenStandWithTheirValuesAtFullSize()
    {
        using var game = StartOnHill(runs: 1);
        var gates = game.Find<LaunchHill>().GetAllInChildren<LaunchHillGate>(includeInactive: true).ToList();
        // ToList fixes the set of labels before the ride, while the gates still give their text; a
        // lazy query would ask them again afterwards.
        var labels = gates.Where(gate => gate.TryGetCurrentGateText(out _)).Select(gate => gate.ValueText!).ToList();

        Ride(game, side: 1);
        game.RunSeconds(0.5);
        var standing = gates.Where(gate => gate.Object.IsActive).ToList();

        Assert.Equal(7, gates.Count);
        Assert.Equal(3, standing.Count);
        // The ride went to the right, so the three gates left standing must have a negative local
        // X.
        Assert.All(standing, gate => Assert.True(gate.Transform.LocalPosition.X < 0, "A gate on the side not taken was folded."));
        Assert.All(labels, label => Assert.Equal(label.FontSize, label.ShownFontSize));
    }

    [Fact]
    public void AFullStockOfRunsOrPremiumRocketsDoesNotWrapRound()
    {
        // One more than int.MaxValue would wrap to a large negative stock, so adding 2 has to stop
        // at the limit.
        using var game = StartOnHill(runs: int.MaxValue);
        game.Account.PremiumRocketBoosterAmount.Value = int.MaxValue;

        game.Resolve<BoostersManager>().LaunchHillBooster.Add(2, activate: false);
        game.Resolve<PremiumRocketBoosterHandler>().FreeBuyAmount(2, activate: false);

        Assert.Equal(int.MaxValue, game.Account.LaunchHillBoosterAmount.Value);
        Assert.Equal(int.MaxValue, game.Account.PremiumRocketBoosterAmount.Value);
    }

    [Fact]
    public void TheSlingshotsCardIsNamedForTheThrowAtTheHillsEndWhileTheAirplaneWaitsOnAHill()
    {
        using var game = StartOnHill(runs: 1).CloseWindows();
        Assert.Equal(["LAUNCH"], CardTitles());

        game.Fly().PressNext().CloseWindows();
        Assert.Equal(["SLINGSHOT"], CardTitles());

        static string[] CardTitles() =>
            [.. UiProbe.Visible<Label>().Select(label => label.Text).Where(text => text is "LAUNCH" or "SLINGSHOT")];
    }

    [Fact]
    public void ABotPassesThroughAGateWithoutUsingIt()
    {
        using var game = StartOnHill(runs: 1).CloseWindows();
        var hill = game.Find<LaunchHill>();
        var speed = hill.CurrentSpeed;
        var gate = hill.GetInChildren<LaunchHillGate>()!.Transform;

        // The bot starts 4 units behind the gate in the gate's own space and 3 above its origin,
        // then gets half a second to fly through. A gate that took effect would change the hill's
        // CurrentSpeed.
        new FlightRange(game).Launch(AirplaneModels.Glider, 10).Transform.Position = gate.TransformPoint(new Vector3(0, 3, -4));
        game.RunSeconds(0.5);

        Assert.Equal(speed, hill.CurrentSpeed);
    }

    [Fact]
    public void WithNoUsableHillTheSlingshotIsUsedAndTheRunIsKept()
    {
        using var game = HeadlessGame.StartAt(level: 2).CloseWindows();
        var hills = LaunchHills.Container.LaunchHills;
        // Array.Clear sets the elements of the shared array to null, so a copy must be taken
        // first. The finally block writes the hills back into the same array even if the
        // activation throws; otherwise later tests would find no hills.
        var intact = hills.ToArray();
        try
        {
            Array.Clear(hills);
            game.Resolve<BoostersManager>().LaunchHillBooster.AddAndActivate(1);
        }
        finally
        {
            intact.CopyTo(hills);
        }

        Assert.Equal(3, game.TakeErrors("Launch hill is null").Count);
        Assert.Single(game.TakeErrors("Failed to select launch hill!"));
        game.Launch();
        Assert.Equal(LevelLaunchType.Slingshot, game.Airplane.LaunchType);
        // AddAndActivate added one run, and a launch from the slingshot must not spend it.
        Assert.Equal(1, game.Account.LaunchHillBoosterAmount.Value);
    }

    [Fact]
    public void TheAnchorCostsLiftHangsOnItsChainAndSmashesWhatItPasses()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 20).Aim();
        var airplane = game.Airplane;
        airplane.BoostersHandler.AddBooster(BoosterType.HallAnchor, 1);
        game.Launch();
        // Lift is read right after the launch, as the base for the 0.7 factor expected once the
        // anchor hangs.
        var lift = airplane.PhysicsHandler.GetLiftCoefficient();

        game.RunSeconds(2);
        var anchor = game.Find<HallAnchor>().HallAnchorRigidbody;
        Assert.Equal(lift * 0.7f, airplane.PhysicsHandler.GetLiftCoefficient(), 0.001f);
        Assert.InRange(Vector3.Distance(airplane.Body.Position, anchor.Position), 4, 9);
        // The distance alone would also allow an anchor beside or above the airplane; the height
        // difference requires it to hang below.
        Assert.InRange(airplane.Body.Position.Y - anchor.Position.Y, 3, 9);

        var victim = game.Find<DestructionObject>();
        // The victim is put where the anchor will be after 0.3 seconds, 6 lower. At a velocity of
        // (0, 0, 30) that is 9 ahead, and the run below lasts the same 0.3 seconds.
        victim.Transform.Position = anchor.Position + anchor.Velocity * 0.3f + Vector3.Down * 6;
        game.RunSeconds(0.3);
        Assert.True(victim.IsDestroyed);
    }

    [Fact]
    public void NoAnchorAppearsAfterACrash()
    {
        using var game = HeadlessGame.StartAt(level: 1).Aim();
        game.Airplane.BoostersHandler.AddBooster(BoosterType.HallAnchor, 1);
        game.Launch().Airplane.StartDestruction();
        // The second gives a late anchor time to appear, so the check covers more than the moment
        // of the crash.
        game.RunSeconds(1);
        Assert.Null(Scene.Find<HallAnchor>());
    }

    [Fact]
    public void ATimedRainThatRunsOutInAHillFlightEndsAtItsCrashAndTheNextHillFlightHasItsOwn()
    {
        // Two runs are needed because the flight after the crash must start from a hill too.
        using var game = StartOnHill(runs: 2);
        var rain = game.Resolve<BoostersManager>().GoldenRainController;
        rain.Activate(0.1f);

        Ride(game, side: 0);
        game.Steer().AwaitResult();
        Assert.Equal((false, false), (rain.IsActivated, rain.IsActivatedForOneFlight));

        game.PressNext();
        Assert.True(rain.IsActivatedForOneFlight);
        Assert.NotNull(Scene.Find<Coin>());
    }

    [Fact]
    public async Task AChuteAskedForOnSeveralThreadsAtOnceIsWeldedOnceForAll()
    {
        const int Threads = 4;
        var model = new LaunchHillModel(
            "Test", new Spline(new(0, 64, -290), new(0, 30, -150), new(0, 5, 0)), Palette.PaleWood, Palette.Red, []);
        using var start = new Barrier(Threads);
        // LongRunning asks for a thread outside the pool's usual workers, so the four tasks can
        // wait at the barrier together. The barrier then lets them reach Chute at nearly the same
        // moment.
        var chutes = await Task.WhenAll(Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(() =>
        {
            start.SignalAndWait();
            return model.Chute;
        }, TaskCreationOptions.LongRunning)));

        Assert.Single(chutes.Distinct());
    }

    private static HeadlessGame StartOnHill(int runs) => HeadlessGame.StartAt(
        level: 2, upgrades: 10, prepare: () => Preferences.SetInt(nameof(PlayerAccount.LaunchHillBoosterAmount), runs));

    /// <summary>
    /// The side is the stick's constant X: 1 takes the right, -1 the left and 0 holds the middle.
    /// The hill is looked up after the ride, so a second call returns the hill of that ride.
    /// </summary>
    private static LaunchHill Ride(HeadlessGame game, float side)
    {
        game.Launch().Steer(_ => Vector2.UnitX * side, until: () => game.State == LevelGameplayState.Flying);
        return game.Find<LaunchHill>();
    }
}
