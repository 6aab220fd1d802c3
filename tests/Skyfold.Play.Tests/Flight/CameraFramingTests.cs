using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;
using static Skyfold.Play.Tests.LevelStories;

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
        using var window = WindowSize.Of(width, height);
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

    // The launcher's view of a wide window stands nearer to the airplane; one that changes shape is fitted at once, and an upright
    // one of any size keeps the airplane's own viewpoint.
    [Fact]
    public void ALaunchersViewFitsAWindowThatChangesShapeAtOnceAndAnUprightOneKeepsItsViewpoint()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 10).CloseWindows();
        var (rig, viewpoint) = (game.Resolve<CameraController>().Transform, game.Airplane.CameraPointTransform);
        game.RunSeconds(1);
        var upright = rig.Position;
        Vector3 wide, settled;
        using (WindowSize.Of(1600, 900))
        {
            wide = rig.Position;
            game.RunSeconds(1);
            settled = rig.Position;
        }

        using (WindowSize.Of(1080, 1920))
            game.RunSeconds(0.1);

        Assert.True(Vector3.Distance(upright, viewpoint.Position) < 0.01f, $"Upright, the view stands {upright - viewpoint.Position} off.");
        Assert.True(Vector3.Distance(upright, wide) > 4, $"Made wide, the view moved from {upright} to {wide} only.");
        Assert.True(Vector3.Distance(wide, settled) < 0.01f, $"In the wide window, the view glided from {wide} to {settled}.");
        Assert.True(Vector3.Distance(rig.Position, viewpoint.Position) < 0.01f, $"Upright again, the view stands at {rig.Position}.");
    }

    // A wide window's camera comes nearer rather than narrowing further, so that the airplane reads large while the way ahead
    // stays in the picture.
    [Theory]
    [InlineData(540, 960, 0.3f)]
    [InlineData(1600, 900, 0.27f)]
    public void InFlightTheWholeAirplaneSpansAboutAThirdOfTheWidthAndTheCameraKeepsItInSight(int width, int height, float leastSpan)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 22);
        using var window = WindowSize.Of(width, height);
        var watch = new CameraWatch();
        watch.Follow(game);

        game.Launch().Steer(Pilots.Glide()).AwaitResult();
        var framing = watch.Take();

        Assert.InRange(framing.Span, leastSpan, 0.37f);
        Assert.Empty(framing.Faults());
        Assert.Equal(1f, framing.AheadInView);
    }

    // A wide window's picture is short: looked through straight at the airplane, as steeply down as on an upright phone, it
    // showed only the land, with the airplane in its middle over the way ahead.
    [Theory]
    [InlineData(540, 960, 0.45f, 0.55f)]
    [InlineData(1600, 900, 0.28f, 0.45f)]
    public void InFlightTheHorizonShowsUnderTheTopAndAWideWindowsAirplaneSitsBelowTheMiddle(int width, int height,
        float lowestAirplane, float highestAirplane)
    {
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 24).CloseWindows();
        using var window = WindowSize.Of(width, height);
        var camera = game.Resolve<CameraController>().MainCamera;
        var (horizons, airplanes) = (new List<float>(), new List<float>());
        var launched = 0.0;
        game.FrameEnded += () =>
        {
            if (!game.IsFlying || (launched += 1.0 / HeadlessGame.FramesPerSecond) < 1.5)
                return;
            var (eye, ahead) = (camera.Transform.Position, camera.Transform.Forward with { Y = 0 });
            horizons.Add(camera.WorldToScreen(eye + Vector3.Normalize(ahead) * 5000).Y / camera.PixelHeight);
            airplanes.Add(camera.WorldToScreen(game.Airplane.BodyTransform.Position).Y / camera.PixelHeight);
        };

        game.Launch().Steer(Pilots.Glide(), until: () => game.Airplane.BodyTransform.Position.Z > 400);
        var (horizon, airplane) = (Median(horizons), Median(airplanes));

        Assert.True(horizons.Count > 100, $"The flight was watched for {horizons.Count} frames.");
        Assert.InRange(horizon, 0.6f, 0.85f);
        Assert.InRange(airplane, lowestAirplane, highestAirplane);

        static float Median(List<float> values) => values.Order().ElementAt(values.Count / 2);
    }

    // Just after the launch the camera's ease is still gathering speed and trails a fast airplane by many metres, which in a wide
    // window's nearer flight left it at a sixth of the width, smaller than a rival beside the camera.
    [Fact]
    public void AWideWindowsCameraCatchesUpWithAFastAirplaneSoonAfterTheLaunch()
    {
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 24).CloseWindows();
        using var window = WindowSize.Of(1600, 900);
        var (camera, body) = (game.Resolve<CameraController>().MainCamera.Transform, game.Airplane.BodyTransform);

        game.Launch().Steer(Pilots.Glide(), until: () => body.Position.Z > 40);
        var early = Vector3.Distance(camera.Position, body.Position);
        game.Steer(Pilots.Glide(), until: () => body.Position.Z > 120);
        var settled = Vector3.Distance(camera.Position, body.Position);

        Assert.True(early < settled * 1.15f, $"Soon after the launch the camera trails {early:0.0} m behind, in flight {settled:0.0} m.");
    }

    // A hit that leaves the giant standing keeps the flight's camera on the wreck, where a wide window's nearer, shorter picture
    // was filled with the giant's body and cut its head off.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void AGiantLeftStandingByAHitShowsWholeInThePictureAsOnAnUprightPhone(int width, int height)
    {
        using var game = new ProvingGround(level =>
        {
            level.Place(Breakables.Haystack(), 40, 60).AsTarget(1);
            level.Boss(Bosses.Robot(hitPoints: 200), 0, 200);
        }).Start(withBoss: true);
        using var window = WindowSize.Of(width, height);
        var (boss, camera) = (game.Find<BossHumanoidController>(), game.Resolve<CameraController>().MainCamera);
        game.Resolve<GameSession>().BossPlayerAttackChance = -1;

        game.Launch().FlyThrough(boss.HandsRoot.Position, runUp: 12).RunSeconds(0.35);
        var bounds = boss.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
        var (head, feet) = (Seen(bounds.Max.Y), Seen(bounds.Min.Y));

        Assert.Equal(0.5f, boss.CurrentNormalizedHP);
        Assert.True(feet > 0.1f && head < 0.9f, $"The giant stands from {feet:0.00} to {head:0.00} up the picture.");
        Assert.True(head - feet < 0.45f, $"The giant fills {head - feet:0.00} of the picture's height.");

        float Seen(float y) => camera.WorldToScreen(bounds.Center with { Y = y }).Y / camera.PixelHeight;
    }

    // In a wide window, whose picture is short, it is not brought in so near that it hides the way ahead.
    [Theory]
    [InlineData(1, 540, 960, 0.19f, 0.3f)]
    [InlineData(2, 540, 960, 0.15f, 0.3f)]
    [InlineData(6, 540, 960, 0.15f, 0.3f)]
    [InlineData(1, 1600, 900, 0.12f, 0.16f)]
    public void AnAirplaneOfOnePartIsFollowedFromNearerSoThatItStillReads(int level, int width, int height, float leastSpan, float mostSpan)
    {
        using var game = HeadlessGame.StartAt(level: level, upgrades: 0);
        using var window = WindowSize.Of(width, height);
        var watch = new CameraWatch();
        watch.Follow(game);

        game.Launch().Steer(Pilots.Glide()).AwaitResult();
        var framing = watch.Take();

        Assert.InRange(framing.Span, leastSpan, mostSpan);
        Assert.Empty(framing.Faults());
        Assert.Equal(1f, framing.AheadInView);
    }

    [Fact]
    public void ASmallAirplanesCameraThatTrailsItLowStaysAboveTheWater()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 0);
        var camera = game.Resolve<CameraController>().MainCamera.Transform;
        game.Launch().Steer(Pilots.Glide(), until: () => game.Airplane.BodyTransform.Position.Z > 30);
        var (eye, body) = (camera.Position, game.Airplane.BodyTransform.Position);

        // A pond whose surface lies just over the trailing camera and which ends short of the airplane, as where a low flight
        // climbs away from the water.
        var (near, far) = (eye.Z - 40, MathF.Min(body.Z, eye.Z) - 0.5f);
        Scene.Create("Pond").At(eye.X, eye.Y + 1, (near + far) / 2).With(new BoxCollider
        {
            Size = new Vector3(40, 20, far - near), Center = new Vector3(0, -10, 0), IsTrigger = true,
        }, new WaterController());
        game.RunSeconds(1 / 60.0);

        Assert.True(game.IsFlying);
        Assert.True(camera.Position.Y >= eye.Y + 1, $"the camera stands at {camera.Position.Y:0.00}, under the water at {eye.Y + 1:0.00}");
    }

    // The ski jump's last gate on the right hangs the anchor under a one-part airplane just after it leaves the hill, while its
    // camera still trails it low and near; lowering the view to show the anchor lifts the airplane in the picture, but keeps it
    // clear of the top edge and the bar there. A wide window's airplane, which sits below the middle of the picture, rises from
    // lower.
    [Theory]
    [InlineData(1600, 900, 0.4f)]
    [InlineData(540, 960, 0.5f)]
    public void TheAnchorTakenOnTheHillLowersTheViewAndKeepsTheAirplaneInSight(int width, int height, float leastHeight)
    {
        using var game = HeadlessGame.StartAt(level: 3, upgrades: 0,
            prepare: () => Preferences.SetInt(nameof(PlayerAccount.LaunchHillBoosterAmount), 1));
        using var window = WindowSize.Of(width, height);
        var watch = new CameraWatch();
        watch.Follow(game);
        var camera = game.Resolve<CameraController>().MainCamera;
        var highest = 0f;
        game.FrameEnded += () =>
        {
            if (game.State == LevelGameplayState.Flying && Scene.Find<HallAnchor>() is not null)
                highest = MathF.Max(highest, camera.WorldToScreen(game.Airplane.BodyTransform.Position).Y / camera.PixelHeight);
        };

        game.Launch().Steer(_ => Vector2.UnitX, until: () => game.State == LevelGameplayState.Flying);
        game.Steer(Pilots.Glide()).AwaitResult();

        Assert.Empty(watch.Take().Faults());
        Assert.InRange(highest, leastHeight, 0.7f);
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

    // A one-part airplane steered low into the bales and haystacks before the barn, where a new player's first flights end.
    [Theory]
    [InlineData(0, 66)]
    [InlineData(-3, 79)]
    [InlineData(10, 77)]
    public void AfterACrashIntoTheHaystacksTheCameraLiftsAndBacksAwayWithTheWreckInTheMiddleOfThePicture(float x, float z)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 0);
        var (airplane, camera) = (game.Airplane, game.Resolve<CameraController>().MainCamera);
        var (lowest, highest, leftmost, rightmost) = (1f, 0f, 1f, 0f);
        var (widest, narrowest) = (0f, 180f);
        game.FrameEnded += () =>
        {
            if (!airplane.IsAlive() || !airplane.IsDestroyed)
                return;
            var seen = Seen(airplane.BodyTransform.Position);
            (lowest, highest) = (MathF.Min(lowest, seen.Y), MathF.Max(highest, seen.Y));
            (leftmost, rightmost) = (MathF.Min(leftmost, seen.X), MathF.Max(rightmost, seen.X));
            (widest, narrowest) = (MathF.Max(widest, camera.DrawnFieldOfView), MathF.Min(narrowest, camera.DrawnFieldOfView));
        };

        game.Launch().Steer(Pilots.Towards(() => new Vector3(x, 1, z))).AwaitResult();
        var (wreck, eye) = (airplane.BodyTransform.Position, camera.Transform.Position);
        var (atTheEnd, flag) = (Seen(wreck), Seen(Scene.Find<FlagController>()!.Transform.Position + Vector3.Up));
        var downward = float.RadiansToDegrees(MathF.Asin(-camera.Transform.Forward.Y));

        Assert.True(lowest > 0.2f && highest < 0.8f, $"From the impact on, the wreck was seen from {lowest} to {highest} up the picture.");
        Assert.True(leftmost > 0.15f && rightmost < 0.85f, $"From the impact on, the wreck was seen from {leftmost} to {rightmost} across.");
        Assert.InRange(atTheEnd.Y, 0.34f, 0.66f);
        Assert.True(flag is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f }, $"The flag is at {flag}.");
        Assert.True(eye.Y - wreck.Y > 7 && Vector3.Distance(eye, wreck) > 20, $"The camera stands at {eye}, over the wreck at {wreck}.");
        Assert.InRange(downward, 0, camera.FieldOfView / 2);
        Assert.True(widest - narrowest < 1, $"From the impact on, the field of view went from {widest} down to {narrowest} degrees.");

        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).AsVector2() / new Vector2(camera.PixelWidth, camera.PixelHeight);
    }

    // A weak launch drops the airplane off the launcher's spur of rock and down the slope below it; the camera that backed away
    // from the wreck along its line of sight went into the rock, or stopped above it with the rock's top between it and the wreck.
    [Theory]
    [InlineData(0, 0.35f)]
    [InlineData(0, 0.5f)]
    [InlineData(6, 0.35f)]
    public void AfterAWeakLaunchOffTheLedgeTheCameraStaysOutOfTheRockAndTheLandAndKeepsTheWreckInSight(int upgrades, float power)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: upgrades);
        using var window = WindowSize.Of(1080, 1920);
        var session = game.Resolve<GameSession>();
        session.IsLaunchRandomEnabled = false;
        session.SlingshotPower = Content.SlingshotLevels.For(500)[0].Data.SlingshotPower * power;
        var watch = new CameraWatch { ThroughTheResult = true };
        watch.Follow(game);

        game.Launch().Steer().AwaitResult().RunSeconds(2);
        var wreck = game.Airplane.BodyTransform.Position;

        var faults = watch.Take().Faults().ToList();

        Assert.True(wreck.Y < Content.Ledge.Top - 10, $"The wreck lies at {wreck}, not below the ledge.");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        // The camera that backed away gives way to the menu's as before.
        Assert.Equal(LevelGameplayState.UpgradesMenu, game.PressNext().State);
    }

    // A flight flown hands off with a few parts comes down in the river.
    [Fact]
    public void AfterALandingInTheRiverTheCameraRisesOverTheNearBankWithTheWreckInTheMiddleOfThePicture()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 8);
        var (airplane, camera) = (game.Airplane, game.Resolve<CameraController>().MainCamera);

        game.Launch().Steer().AwaitResult();
        var (wreck, eye) = (airplane.BodyTransform.Position, camera.Transform.Position);
        var seen = camera.WorldToScreen(wreck).AsVector2() / new Vector2(camera.PixelWidth, camera.PixelHeight);

        // Only the water lies over what it holds.
        Assert.True(Physics.Raycast(wreck + Vector3.Up * 10, Vector3.Down, out var surface, 20) && surface.Point.Y > wreck.Y,
            $"The wreck at {wreck} is not in the water.");
        Assert.True(eye.Y - wreck.Y > 14, $"The camera stands at {eye}, over the wreck at {wreck}.");
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.34f, 0.66f);
    }

    [Fact]
    public void ASmashedTargetsPiecesFadeBeforeTheCameraWhichWatchesTheBlastAndTheAirplaneNeverFades()
    {
        using var game = new ProvingGround(level => level.Place(Breakables.House(), 0, 110).AsTarget(1, hitPoints: 10)).Start();
        var camera = game.Resolve<CameraController>().MainCamera;
        var house = Breakable(1);
        var walls = house.GetInChildren<MeshRenderer>()!.Bounds;
        var before = Renderer.Active.ToHashSet();
        var atTheSling = camera.Subject;
        game.Launch().RunSeconds(0.4);
        var inFlight = Vector3.Distance(camera.Subject!.Value, game.Airplane.BodyTransform.Position);
        var airplane = game.Airplane.GetAllInChildren<Renderer>(includeInactive: true).Select(part => part.CameraFading).ToList();

        game.FlyThrough(house.Transform.Position + Vector3.Up * 3).RunSeconds(0.5);
        List<Renderer> pieces =
            [.. Renderer.Active.Where(one => !before.Contains(one) && one.Object.Layer == LevelLayers.Debris)];
        var blast = camera.Subject!.Value;

        Assert.True(house.IsDestroyed);
        Assert.Null(atTheSling);
        Assert.True(inFlight < 3, $"In flight the camera is about a point {inFlight} from the airplane, a step's flight.");
        Assert.True(Vector3.Distance(walls.ClosestPoint(blast), blast) < 4, $"It watches {blast}, not the house at {walls}.");
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.Equal(CameraFading.Flying, piece.CameraFading));
        Assert.All(house.GetAllInChildren<Renderer>(includeInactive: true),
            part => Assert.NotEqual(CameraFading.None, part.CameraFading));
        Assert.All(airplane, fading => Assert.Equal(CameraFading.None, fading));
    }

    // The blast is at the tower's foot, and its top would rise behind the counters and the goal bar across the top.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void ASmashedLighthouseIsWatchedWholeWithItsTopBelowTheGoalBarAndItsFootAboveTheBanner(int width, int height)
    {
        using var game = new ProvingGround(level => level.Place(Breakables.Lighthouse().Scaled(3), 0, 110).AsTarget(1, hitPoints: 10)).Start();
        using var window = WindowSize.Of(width, height);
        var camera = game.Resolve<CameraController>().MainCamera;
        var lighthouse = Breakable(1);
        var bounds = lighthouse.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));

        game.Launch().FlyThrough(lighthouse.Transform.Position + Vector3.Up * 3).RunSeconds(2);
        var (top, foot) = (Seen(bounds.Max.Y), Seen(bounds.Min.Y));
        var barFromTop = 390 * MathF.Min(width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight) / height;

        Assert.True(lighthouse.IsDestroyed);
        Assert.True(top < 1 - barFromTop && top > 0.7f, $"The lighthouse's top is {top:0.00} up the picture.");
        Assert.True(foot > 0.38f && foot < 0.5f, $"The lighthouse's foot is {foot:0.00} up the picture.");

        float Seen(float y) => camera.WorldToScreen(bounds.Center with { Y = y }).Y / camera.PixelHeight;
    }

    // A wreck lies where the next flights pass; it gives way where it would stand large before the airplane, as a rival does.
    [Fact]
    public void AnOldWreckGivesWayBeforeTheNextFlightAndTheNewAirplaneNeverFades()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 10).CloseWindows();
        var wreck = game.Airplane.AirplanePartsController!;
        game.Launch().Steer().AwaitResult().PressNext().CloseWindows().Launch().RunSeconds(0.5);

        Assert.True(wreck.IsAlive(), "The wreck of the last flight still lies.");
        var pieces = wreck.GetAllInChildren<Renderer>(includeInactive: true).Where(piece => piece.IsAlive()).ToList();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.Equal(CameraFading.Passing, piece.CameraFading));
        Assert.All(game.Airplane.GetAllInChildren<Renderer>(includeInactive: true),
            part => Assert.Equal(CameraFading.None, part.CameraFading));
    }

    [Fact]
    public void AGiantIsWatchedUpCloseAndNeverFades()
    {
        using var game = new ProvingGround(level =>
        {
            level.Place(Breakables.Haystack(), 40, 60).AsTarget(1);
            level.Boss(Bosses.Golem(), 0, 200);
        }).Start(withBoss: true);
        var giant = game.Find<BossHumanoidController>().GetAllInChildren<Renderer>(includeInactive: true);

        Assert.NotEmpty(giant);
        Assert.All(giant, part => Assert.Equal(CameraFading.None, part.CameraFading));
        Assert.All(Breakable(1).GetAllInChildren<Renderer>(), part => Assert.Equal(CameraFading.Standing, part.CameraFading));
    }

    // How much less than its field of view the camera shows from bottom to top, as a ratio of the picture's half-heights.
    private static float Narrowing(Camera camera) =>
        MathF.Tan(float.DegreesToRadians(camera.DrawnFieldOfView) / 2) / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
}
