using Skyfold.Level;

namespace Skyfold.Content;

/// <summary>The level root's camera rig.</summary>
public static class CameraRig
{
    // The flight is framed for a phone held upright; a wider window keeps the airplane large.
    private const float PortraitAspect = Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    public static SceneObject Build(out CameraController controller)
    {
        var tuning = FlightTuning.Current.Camera;
        var world = LayerMask.All.Without(LevelLayers.Overlay);
        var main = new Camera
        {
            FieldOfView = tuning.FieldOfView, WideAspect = PortraitAspect, NearClip = 0.5f, CullingMask = world,
        };
        var overlay = new Camera
        {
            Background = CameraBackground.Overlay, WideAspect = PortraitAspect, CullingMask = LayerMask.Of(LevelLayers.Overlay),
        };
        var speedLines = Effects.SpeedLines().Out(out ParticleEffect hyperdrive);

        controller = new CameraController
        {
            MainCamera = main,
            OverlayCamera = overlay,
            HyperdrivePS = hyperdrive,
            // Far enough that the pieces of a smashed target fly in the middle distance rather than across the picture (nearer,
            // a keep's slabs fill the foot of an upright picture and a landing flag stands up into the goal bar), yet near
            // enough that an ordinary smash, and the wreck beside a landing flag, read large; backing away at once, since the
            // view follows only part of the way each step, so that the picture has taken the smash in while its pieces still
            // fly. A target taller than this distance takes in (a lighthouse, a keep, a neon tower) backs the view away further
            // by the fit below: its top stays below the goal bar (which reaches 390 down), with room for its cap as it is
            // thrown up, the view aiming a quarter of the way up so that the blast at its foot sits above the banner that names
            // the smash. A wide window shows as much height, and more at the sides.
            BombExplosionMovement = new()
            {
                MaxAdditionalDistance = 40, AdditionalDistanceIncreasingSpeed = 130, AimUpWreckShare = 0.25f, WreckTopClearance = 520,
            },
            FlyingWideZoom = tuning.WideZoom,
            FlyingFieldOfView = tuning.FlightFieldOfView,
            LauncherWideApproach = tuning.LauncherWideApproach,
            FlyingMovement = new()
            {
                TargetMovementSpeed = tuning.FollowSpeed, RotationSpeed = tuning.TurnSpeed,
                DistanceShareBySpan = tuning.FlightDistanceBySpan, WideApproach = tuning.FlightWideApproach,
                WideCatchUp = tuning.FlightWideCatchUp, WideLift = tuning.FlightWideLift,
            },
        };
        return new SceneObject("CameraRig").With(controller).WithChildren(
            new SceneObject("MainCamera").With(main).WithChildren(new SceneObject("OverlayCamera").With(overlay), speedLines));
    }
}
