/*
 * Checks which camera is on, how the field of view and shakes change and end, and how the
 * explosion view moves. Each test starts its own host, since cameras and managers live in the
 * global scene and scope. Injected builds a camera with a component beside it, and BlastView
 * builds a whole rig, steps the explosion view to its end and returns the main camera.
 */
using CorvelInject;

namespace Skyfold.Game.Tests;

public class CameraTests
{
    private static readonly Vector3 Start = new(0, 10, 0);

    [Fact]
    public void TheCameraOfTheHighestPriorityIsOnUntilItLeaves()
    {
        using var host = HeadlessHost.Start();
        GlobalDependencyScope.ObjectRegistrator.Register<CameraManager>();
        // ToList builds the cameras once and in this order. Without it, each later pass over the
        // query would create new ones.
        var cameras = new[] { 1, 5, 5 }.Select(priority =>
            Injected(camera => new CameraPriorityController { Camera = camera, Priority = priority })).ToList();

        host.RunFrames();
        // Two cameras share the highest priority, and the one added last wins. When it is
        // destroyed, the other takes over.
        Assert.Equal([false, false, true], cameras.Select(one => one.Camera.Enabled));

        cameras[2].Object.Destroy();
        host.RunFrames();
        Assert.Equal([false, true], cameras[..2].Select(one => one.Camera.Enabled));
    }

    [Fact]
    public void KeysSwitchBetweenDevelopmentCamerasAndBackToNone()
    {
        using var host = HeadlessHost.Start();
        Scene.Create("Updates").Add<UpdateTransmitter>();
        var manager = GlobalDependencyScope.ObjectRegistrator.Register<AdditionalCamerasManager>();
        GlobalDependencyScope.ObjectInjector.InjectDependencies(manager);
        var cameras = new[] { Key.Q, Key.E }.Select(key =>
            Injected(camera => new AdditionalCamera { Camera = camera, ActivationKeyCode = key })).ToList();

        // Z belongs to neither camera, so it must turn both off, while Q and E each turn on their
        // own and turn off the other.
        foreach (var key in new[] { Key.Q, Key.E, Key.Z })
        {
            Input.Send(key, isDown: true);
            host.RunFrames();
            Assert.All(cameras, camera => Assert.Equal(camera.ActivationKeyCode == key, camera.IsEnabled));
            Assert.Equal(key != Key.Z, manager.IsAdditionalCameraEnabled);
        }
    }

    [Fact]
    public void AResetEndsAFieldOfViewChangeOnBothCameras()
    {
        using var host = HeadlessHost.Start();
        var (main, overlay) = (new Camera { FieldOfView = 50 }, new Camera());
        var fov = new CameraFoVController(main, overlay);

        fov.ChangeFoV(72, duration: 1);
        host.RunSeconds(0.5);
        // Halfway from 50 to 72 is 61. The overlay began with its own default, so this also shows
        // that it follows the main camera.
        Assert.InRange(overlay.FieldOfView, 55, 71);

        // The reset comes in the middle of the change. The second that follows is long enough for
        // a change still running to reach 72, which the check for 50 would catch.
        fov.ResetFoV();
        host.RunSeconds(1);
        Assert.Equal((50f, 50f), (main.FieldOfView, overlay.FieldOfView));
    }

    [Fact]
    public void APlayingShakeGivesWayOnlyWhenForcedAndLeavesTheCameraCentred()
    {
        using var host = HeadlessHost.Start();
        var camera = Scene.Create("Camera").Transform;
        var shake = new CameraShakeController(camera);
        shake.ShakeCamera(1, 0.25f, 10, isLooped: true, forceNewShake: false);

        // Without force this call is ignored, and the looped shake still moves the camera after
        // 1.1 seconds. The forced call below replaces it, runs out and leaves the camera at its
        // centre.
        shake.ShakeCamera(2, 0.1f, 10, isLooped: false, forceNewShake: false);
        host.RunSeconds(1.1);
        Assert.NotEqual(Vector3.Zero, camera.LocalPosition);

        shake.ShakeCamera(2, 0.1f, 10, isLooped: false, forceNewShake: true);
        host.RunSeconds(1);
        Assert.True(camera.LocalPosition.Length() < 1e-4f);
    }

    /// <summary>
    /// The rig starts 40 from the target and backs away by up to 15. With an offset of -14 it goes
    /// from 26 to 41, and with none from 40 to 55, so only the first ever comes closer than 39.
    /// </summary>
    [Theory]
    [InlineData(-14f, 41f, true)]
    [InlineData(0f, 55f, false)]
    public void TheExplosionViewStartsAtItsOffsetDistanceAndBacksAwayUpToItsLimit(float offset, float farthest, bool closesIn)
    {
        using var host = HeadlessHost.Start();
        var rig = Scene.Create("Rig");
        var cameraController = rig.Add(new CameraController
        {
            MainCamera = Scene.Create("Main").Add<Camera>(), OverlayCamera = Scene.Create("Overlay").Add<Camera>(),
        });
        cameraController.InitializeCamera();
        var target = new Vector3(0, 0, 40);
        cameraController.BombExplosionMovement.Activate(target, offset);

        var closest = float.PositiveInfinity;
        // The movement is stepped directly and not by frames. A thousand steps are enough to reach
        // the limit, where the distance stays.
        for (var step = 0; step < 1000; step++)
        {
            cameraController.BombExplosionMovement.Step();
            closest = MathF.Min(closest, Vector3.Distance(rig.Transform.Position, target));
        }

        Assert.Equal(closesIn, closest < 39f);
        Assert.Equal(farthest, Vector3.Distance(rig.Transform.Position, target), 0.05f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void TheExplosionViewOfATallSmashedTargetKeepsItsTopBelowTheGoalBarAndALowOneAsItWas(int width, int height)
    {
        using var host = HeadlessHost.Start();
        Screen.Resize(width, height);
        try
        {
            var target = new Vector3(0, 0, 40);
            var plain = Vector3.Distance(Start, target) + 15;
            // A wreck only 4 high leaves the view unchanged: the starting distance of about 41.2
            // plus the full 15.
            Assert.Equal(plain, Vector3.Distance(BlastView(target, wreckTop: 4).Transform.Position, target), 0.05f);

            var camera = BlastView(target, wreckTop: 30);
            var (top, foot) = (camera.WorldToScreen(target + Vector3.Up * 30), camera.WorldToScreen(target));
            var hudScale = MathF.Min(width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight);
            // Screen heights count from the bottom, so this is the gap above the wreck's top. It
            // must be the clearance of 430 in canvas units, scaled to the window by the tighter of
            // its two sides.
            Assert.InRange(height - top.Y, 430 * hudScale - 2, 430 * hudScale + 40);
            Assert.InRange(foot.Y, 0.4f * height, 0.5f * height);
        }
        finally
        {
            // The window size is shared state, so it is put back even when a check fails.
            Screen.Resize(540, 960);
        }
    }

    private static Camera BlastView(Vector3 target, float wreckTop)
    {
        var rig = Scene.Create("Rig");
        var main = Scene.Create("Main");
        // The main camera hangs on the rig, so its position and projection follow the rig's
        // movement.
        main.Transform.SetParent(rig.Transform);
        var cameraController = rig.Add(new CameraController
        {
            MainCamera = main.Add<Camera>(), OverlayCamera = Scene.Create("Overlay").Add<Camera>(),
            BombExplosionMovement = new()
            {
                MaxAdditionalDistance = 15, AdditionalDistanceIncreasingSpeed = 15, AimUpWreckShare = 0.25f, WreckTopClearance = 430,
            },
        });
        cameraController.InitializeCamera();
        // The rig is placed before Activate, because the view backs away from the distance it has
        // at that moment.
        rig.Transform.Position = Start;
        cameraController.BombExplosionMovement.Activate(target, 0, wreckTop);
        for (var step = 0; step < 1000; step++)
            cameraController.BombExplosionMovement.Step();
        return cameraController.MainCamera;
    }

    private static T Injected<T>(Func<Camera, T> make) where T : Component
    {
        var owner = Scene.Create("Camera");
        var component = owner.Add(make(owner.Add<Camera>()));
        // Injection runs on the owner after both components are in place, so the one just made
        // receives its dependencies.
        GlobalDependencyScope.ObjectInjector.InjectDependencies(owner);
        return component;
    }
}
