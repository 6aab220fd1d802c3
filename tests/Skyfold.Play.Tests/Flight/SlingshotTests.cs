using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class SlingshotTests
{
    [Fact]
    public void AShortPullOrAReleaseAboveTheHorizonSpringsBackAndCanBeTriedAgain()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        var justShort = Camera.Main!.WorldToScreen(new Vector3(0, 0, -1.9f)).AsVector2();

        foreach (var releasePoint in new[] { justShort, Screen.Size * new Vector2(0.5f, 0.99f) })
        {
            game.Aim();
            Assert.InRange(game.Airplane.Transform.LocalPosition.Z, -5, -4);
            game.MovePointer(releasePoint);
            game.Release();
            game.RunSeconds(1);

            Assert.Equal(LevelGameplayState.Slingshot, game.State);
            Assert.True(game.Airplane.Transform.LocalPosition.Length() < 0.01f);
        }

        game.Launch(aim: 1);
        Assert.Equal(10, Vectors.SignedAngle(Vector3.Forward, game.Airplane.Transform.Forward with { Y = 0 }, Vector3.Up), 0.5f);
    }

    [Fact]
    public void APressBesideTheAirplaneStopsItsSpringBackAndTheNextGrabAimsFromThere()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        game.Aim();
        game.MovePointer(Screen.Size * new Vector2(0.5f, 0.99f));
        game.Release();
        game.RunSeconds(0.1);

        game.Click(Screen.Size * new Vector2(0.5f, 0.2f));
        var stopped = game.Airplane.Transform.LocalPosition;
        game.RunSeconds(1);

        Assert.InRange(stopped.Z, -5, -1);
        Assert.Equal(stopped, game.Airplane.Transform.LocalPosition);
        Assert.Equal(LevelGameplayState.Flying, game.Launch().State);
    }

    [Fact]
    public void AWingedAirplaneGetsAwayFromTheLedgeEvenOnTheWeakestLaunch()
    {
        using var game =
            HeadlessGame.StartAt(level: 1, prepare: () => Preferences.SetInt(nameof(PlayerAccount.AirplaneUpgradeLevel), 5));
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
        while (tickets.CanPlay())
            tickets.UseTicket();

        game.Aim().Release();
        game.RunSeconds(1);

        Assert.Equal(LevelGameplayState.Slingshot, game.State);
        Assert.True(UModalPanel.IsAnyOpen);
        tickets.AddTickets(1);
        game.Launch();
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
}
