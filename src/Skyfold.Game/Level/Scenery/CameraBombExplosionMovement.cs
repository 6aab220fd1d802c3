namespace Skyfold;

/// <summary>The camera mode that turns to an explosion and backs away to take it in.</summary>
public sealed class CameraBombExplosionMovement : BaseComponent<CameraController>
{
    private const float FollowPerSecond = 2f;
    private const int FitSearchSteps = 12;

    private Vector3? targetPosition;
    private float startDistanceToTarget;
    private float additionalDistance;
    private float wreckHeight;

    public float MaxAdditionalDistance { get; init; } = 15f;
    public float AdditionalDistanceIncreasingSpeed { get; init; } = 15f;

    /// <summary>
    /// The share of a smashed target's height above the blast at which the view aims, so that a tall one stands in the middle
    /// of the picture rather than rising from it.
    /// </summary>
    public float AimUpWreckShare { get; init; }

    /// <summary>
    /// How far down from the top, in the HUD's canvas units, a smashed target's top stays clear of: the counters and the goal
    /// bar across the top. 0 lets it rise behind them.
    /// </summary>
    public float WreckTopClearance { get; init; }

    /// <summary>Looks at a blast; given the top of the target it smashed, the view takes in all of that target's height.</summary>
    public void Activate(Vector3 target, float startDistanceOffset, float? wreckTop = null)
    {
        targetPosition = target;
        startDistanceToTarget = Vector3.Distance(Transform.Position, target) + startDistanceOffset;
        wreckHeight = wreckTop is { } top ? MathF.Max(0, top - target.Y) : 0;
    }

    /// <summary>The mode's work in one physics step.</summary>
    public void Step()
    {
        if (targetPosition is not { } target)
            return;

        if (additionalDistance < MaxAdditionalDistance)
            additionalDistance += AdditionalDistanceIncreasingSpeed * Time.StepLength;

        // On purpose the view of a smashed lighthouse, keep or tower differs from one that looks at the blast from its own
        // distance: it looks part of the way up the wreck and backs away as far as it takes for the wreck's top to stand below
        // the counters and the goal bar, where the plain view left the top of the winning smash behind them. The blast at the
        // foot then sits below the middle, above the banner that names the smash. It still backs away along the line from the
        // blast, so that it keeps looking down on the wreck as the flight did. A flag keeps the plain view, and a low target
        // all but keeps it: the fit asks for no more distance, and the view looks only a little above its foot.
        var share = MathF.Min(FollowPerSecond * Time.StepLength, 1f);
        var direction = (target - Transform.Position).Normalized();
        var distance = DistanceToFitWreck(target, direction, startDistanceToTarget + additionalDistance);
        var destination = target - direction * distance;

        // Backing away from something overhead, such as a flag on a roof, would lead into the ground.
        if (direction.Y > 0f)
            destination.Y = MathF.Max(destination.Y, target.Y);
        var look = (target + Vector3.Up * (wreckHeight * AimUpWreckShare) - Transform.Position).Normalized();
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Look(look), share);
        Transform.Position = Vector3.Lerp(Transform.Position, destination, share);
    }

    /// <summary>
    /// The distance from the blast, back along the line of sight to it and no less than <paramref name="least"/>, from which the
    /// wreck's top lies in the picture below the HUD's top row while the view looks part of the way up the wreck.
    /// </summary>
    private float DistanceToFitWreck(Vector3 target, Vector3 direction, float least)
    {
        var camera = OwnerBehaviour.MainCamera;
        if (wreckHeight <= 0 || WreckTopClearance <= 0 || direction == Vector3.Zero)
            return least;

        var hudScale = MathF.Min(camera.PixelWidth / Canvas.ReferenceWidth, camera.PixelHeight / Canvas.ReferenceHeight);
        var highest = (1 - 2 * WreckTopClearance * hudScale / camera.PixelHeight) *
            MathF.Tan(float.DegreesToRadians(camera.DrawnFieldOfView) / 2);
        if (highest <= 0)
            return least;

        // How high the top stands in the picture, as the tangent of its angle above the middle; it only falls with distance.
        var (aim, top) = (target + Vector3.Up * (wreckHeight * AimUpWreckShare), target + Vector3.Up * wreckHeight);
        bool Fits(float distance)
        {
            var eye = target - direction * distance;
            var look = (aim - eye).Normalized();
            var toTop = top - eye;
            var along = Vector3.Dot(toTop, look);
            return along > 0 && (toTop - look * along).Length() / along <= highest;
        }

        if (Fits(least))
            return least;
        var (near, far) = (least, least * 2 + wreckHeight);
        for (var doubling = 0; doubling < FitSearchSteps && !Fits(far); doubling++)
            (near, far) = (far, far * 2);
        for (var step = 0; step < FitSearchSteps; step++)
        {
            var middle = (near + far) / 2;
            (near, far) = Fits(middle) ? (near, middle) : (middle, far);
        }

        return far;
    }
}
