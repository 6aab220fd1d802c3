/*
 * These tests pull, release and launch the airplane on the slingshot through simulated pointer
 * input, then check its position, the game state and the tickets. They cover pulls that must not
 * launch, the spring back after them, the weakest launch, and launches with and without a ticket.
 * The last test watches the slingshot fade frame by frame as the camera passes and checks that it
 * returns whole. Handlers on FrameEnded do the work that has to happen in the middle of a pull or
 * flight.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class SlingshotTests
{
    [Fact]
    public void AShortPullOrAReleaseAboveTheHorizonSpringsBackAndCanBeTriedAgain()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        // Projects a point 1.9 behind the rest position to the screen, which gives a pointer
        // position for a pull just too short to launch.
        var justShort = Camera.Main!.WorldToScreen(new Vector3(0, 0, -1.9f)).AsVector2();

        foreach (var releasePoint in new[] { justShort, Screen.Size * new Vector2(0.5f, 0.99f) })
        {
            // Aiming again in the second round also shows that the first failed release left the
            // airplane ready to be grabbed.
            game.Aim();
            Assert.InRange(game.Airplane.Transform.LocalPosition.Z, -5, -4);
            game.MovePointer(releasePoint);
            game.Release();
            game.RunSeconds(1);

            Assert.Equal(LevelGameplayState.Slingshot, game.State);
            Assert.True(game.Airplane.Transform.LocalPosition.Length() < 0.01f);
        }

        game.Launch(aim: 1);
        // Y is dropped so that the climb doesn't count and only the turn to the side is measured.
        Assert.Equal(10, Vectors.SignedAngle(Vector3.Forward, game.Airplane.Transform.Forward with { Y = 0 }, Vector3.Up), 0.5f);
    }

    [Fact]
    public void APressBesideTheAirplaneStopsItsSpringBackAndTheNextGrabAimsFromThere()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        game.Aim();
        game.MovePointer(Screen.Size * new Vector2(0.5f, 0.99f));
        game.Release();
        // A tenth of a second leaves the airplane partway through its spring back, which the press
        // below has to interrupt.
        game.RunSeconds(0.1);

        game.Click(Screen.Size * new Vector2(0.5f, 0.2f));
        var stopped = game.Airplane.Transform.LocalPosition;
        game.RunSeconds(1);

        Assert.InRange(stopped.Z, -5, -1);
        // Exact equality is meant here: after the press the airplane may not creep at all during
        // the second.
        Assert.Equal(stopped, game.Airplane.Transform.LocalPosition);
        Assert.Equal(LevelGameplayState.Flying, game.Launch().State);
    }

    [Fact]
    public void AWingedAirplaneGetsAwayFromTheLedgeEvenOnTheWeakestLaunch()
    {
        using var game =
            HeadlessGame.StartAt(level: 1, prepare: () => Preferences.SetInt(nameof(PlayerAccount.AirplaneUpgradeLevel), 5));
        // Chance is switched off and the power set to 0.9 of the first slingshot level's, so the
        // launch is weak and the same in each run.
        game.Resolve<GameSession>().IsLaunchRandomEnabled = false;
        game.Resolve<GameSession>().SlingshotPower = Content.SlingshotLevels.For(500)[0].Data.SlingshotPower * 0.9f;
        game.Launch().Steer();
        Assert.InRange(game.Airplane.Transform.Position.Z, 55, 200);
    }

    [Fact]
    public void WithoutATicketTheAirplaneStaysAndThePopupOpens()
    {
        using var game = HeadlessGame.StartAt(level: 3).CloseWindows();
        var tickets = game.Resolve<TicketManager>();
        // Empties the stock whatever number of tickets the level started with.
        while (tickets.CanPlay())
            tickets.UseTicket();

        game.Aim().Release();
        game.RunSeconds(1);

        Assert.Equal(LevelGameplayState.Slingshot, game.State);
        Assert.True(UModalPanel.IsAnyOpen);
        tickets.AddTickets(1);
        game.Launch();
        // One ticket was added, so none may be left once the launch has been paid for.
        Assert.False(tickets.CanPlay());
    }

    [Fact]
    public void ATicketThatArrivesWhileTheAutopilotPullsPaysForTheLaunchThatFollows()
    {
        using var game = HeadlessGame.StartAt(level: 3).CloseWindows();
        var tickets = game.Resolve<TicketManager>();
        while (tickets.CanPlay())
            tickets.UseTicket();

        // As when a task's tickets are claimed, or the counter adds one that came back, with the airplane already in hand.
        var hasArrived = false;
        game.FrameEnded += () =>
        {
            // Lets the ticket through once, in the first frame that ends with the pointer held and
            // the airplane still on the slingshot. A second ticket would leave CanPlay true at the
            // end.
            if (hasArrived || !Input.IsPointerHeld || game.State != LevelGameplayState.Slingshot)
                return;
            hasArrived = true;
            tickets.AddTickets(1);
        };

        var flight = new Autopilot(game).PlayFlight();

        Assert.True(hasArrived);
        Assert.True(flight.Distance > 0);
        Assert.False(tickets.CanPlay());
    }
    // The camera that follows a small airplane drops from the launcher's view through the frame; the slingshot must be gone by
    // the time it comes near, and come back whole and in its own look for the next airplane, also when a bonus flight's end
    // changed that look while it was away.
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    public void TheSlingshotIsGoneBeforeTheLaunchedAirplanesCameraPassesThroughItAndComesBackWholeInItsLook(int? lookInFlight)
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        var (slingshot, rig) = (game.Find<Slingshot>(), game.Resolve<CameraController>().Transform);
        var looks = slingshot.VisualHandler;
        // The rope is added to the fading meshes so that a band left visible fails the test too.
        MeshRenderer[] parts = [.. looks.MeshFadeHandler.MeshRenderers, looks.RopeRenderer.Get<MeshRenderer>()!];
        var (framesNear, mostShownNear) = (0, 0f);
        game.FrameEnded += () =>
        {
            if (game.State != LevelGameplayState.Flying || looks.DistanceTo(rig.Position) > 3)
                return;
            framesNear++;
            // Keeps the worst case: the most visible part over the frames in which the camera was
            // within 3 units.
            mostShownNear = MathF.Max(mostShownNear, parts.Max(Shown));
        };

        game.Launch();
        // The least visible part must still be at 1 here, so no fading may begin before the
        // release.
        var atTheRelease = parts.Min(Shown);
        game.RunSeconds(1.2);
        // The look is changed while the slingshot is away; with null it keeps the look it had.
        if (lookInFlight is { } look)
            slingshot.SetSlingshotUpgradeLevelImmediately(new SlingshotUpgradeLevelData(), look);
        game.Steer().AwaitResult().PressNext().Aim();

        Assert.Equal(1f, atTheRelease);
        // Without a near frame mostShownNear would stay 0 and the next check would prove nothing.
        Assert.True(framesNear > 0, "The camera never came near the slingshot.");
        Assert.True(mostShownNear < 0.05f, $"With the camera near, the slingshot was still drawn at {mostShownNear}.");
        Assert.False(looks.IsGivenWay);
        Assert.All(parts, part => Assert.True(part.CastsShadows && part.Materials.All(m => !m.IsTransparent && m.Color.A == 1)));
        Assert.Same(looks.VisualLevelDatas[lookInFlight ?? 0].SlingshotRopeMaterial, looks.RopeRenderer.Material);

        // An opaque material counts as 1 whatever its alpha, and the most visible material
        // decides: alpha 0.02 beside an opaque one gives 1.
        static float Shown(MeshRenderer part) => part.Materials.Max(material => material.IsTransparent ? material.Color.A : 1);
    }
}
