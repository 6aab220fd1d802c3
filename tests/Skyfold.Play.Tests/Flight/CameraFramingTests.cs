using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class CameraFramingTests
{
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1600, 900, 0.5625f)]
    public void AWideWindowClosesInOnTheFlightOnlyAndAPortraitOneNever(int width, int height, float flightNarrowing)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 10);
        Screen.Resize(width, height);
        try
        {
            var rig = game.Resolve<CameraController>();
            game.Aim();
            var atTheSling = Narrowing(rig.MainCamera);
            game.Launch().RunSeconds(1.5);
            var inFlight = (Narrowing(rig.MainCamera), Narrowing(rig.OverlayCamera));
            game.Steer().AwaitResult().PressNext().Aim().RunSeconds(1.5);

            Assert.Equal(1f, atTheSling, 4);
            Assert.Equal(flightNarrowing, inFlight.Item1, 3);
            Assert.Equal(flightNarrowing, inFlight.Item2, 3);
            Assert.Equal(1f, Narrowing(rig.MainCamera), 4);
        }
        finally
        {
            Screen.Resize(540, 960);
        }
    }

    [Fact]
    public void InFlightTheWholeAirplaneSpansAboutAThirdOfAnUprightPhoneAndTheCameraKeepsItInSight()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 22);
        var watch = new CameraWatch();
        watch.Follow(game);

        game.Launch().Steer(Pilots.Glide()).AwaitResult();
        var framing = watch.Take();

        Assert.InRange(framing.Span, 0.3f, 0.37f);
        Assert.Empty(framing.Faults());
        Assert.Equal(1f, framing.AheadInView);
    }

    [Theory]
    [InlineData(1, 0.19f)]
    [InlineData(2, 0.15f)]
    [InlineData(6, 0.15f)]
    public void AnAirplaneOfOnePartIsFollowedFromNearerSoThatItStillReads(int level, float leastSpan)
    {
        using var game = HeadlessGame.StartAt(level: level, upgrades: 0);
        var watch = new CameraWatch();
        watch.Follow(game);

        game.Launch().Steer(Pilots.Glide()).AwaitResult();
        var framing = watch.Take();

        Assert.InRange(framing.Span, leastSpan, 0.3f);
        Assert.Empty(framing.Faults());
        Assert.Equal(1f, framing.AheadInView);
    }

    [Fact]
    public void UnderABridgeTheCameraComesDownUnderItTooAndKeepsTheAirplaneInSight()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 22);
        var watch = new CameraWatch();
        watch.Follow(game);
        game.Launch().Steer(Pilots.Glide(), until: () => Reached(60));
        var body = game.Airplane.BodyTransform.Position;

        // A bridge that the airplane has just flown under, and its camera not.
        Scene.Create("Bridge").At(body.X, body.Y + 8, body.Z - 16).Add(new BoxCollider { Size = new Vector3(60, 4, 28) });
        game.RunSeconds(0.05);
        watch.Take();
        game.Steer(Pilots.Glide(), until: () => Reached(body.Z + 45));

        Assert.True(game.IsFlying);
        Assert.Empty(watch.Take().Faults());

        bool Reached(float z) => game.Airplane.BodyTransform.Position.Z > z;
    }

    [Fact]
    public void AfterACrashTheCameraStandsHighWithTheFlagInTheLowerThirdAndTheWayAheadAboveIt()
    {
        using var game = HeadlessGame.StartAt(level: 1).Aim(0.5f);
        game.Launch().Steer().AwaitResult().RunSeconds(1.5);
        var camera = game.Resolve<CameraController>().MainCamera;
        var flag = Scene.Find<FlagController>()!.Transform.Position;
        var seen = camera.WorldToScreen(flag);
        var height = camera.Transform.Position.Y - flag.Y;

        Assert.InRange(seen.Y / camera.PixelHeight, 0.1f, 0.34f);
        Assert.InRange(seen.X / camera.PixelWidth, 0.3f, 0.7f);
        Assert.True(height > 10, $"The camera stands {height} above the flag.");
        Assert.True(camera.Transform.Forward.Y < 0.05f, "The camera looks up.");
    }

    // How much less than its field of view the camera shows from bottom to top, as a ratio of the picture's half-heights.
    private static float Narrowing(Camera camera) =>
        MathF.Tan(float.DegreesToRadians(camera.DrawnFieldOfView) / 2) / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
}
