namespace Skyfold;

/// <summary>The camera mode that turns to an explosion and backs away to take it in.</summary>
public sealed class CameraBombExplosionMovement : BaseComponent<CameraController>
{
    private const float FollowPerSecond = 2f;
    private const int FitSearchSteps = 12;

    /// <summary>
    /// How far over the target the way back to the camera is probed from: a wreck lies on the land, and a probe that starts in
    /// the land does not see it.
    /// </summary>
    private const float ProbeRise = 1.5f;

    private const float LiftStepDegrees = 10f;

    /// <summary>How steeply down at most the camera comes to look on a lifted line, short of straight down.</summary>
    private const float SteepestDegrees = 80f;

    private readonly RayHit[] hits = new RayHit[32];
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
        Transform.Position = Vector3.Lerp(Transform.Position, Clear(target, destination), share);
    }

    // Backing away along the line of sight from a wreck at the foot of a slope or a cliff, such as the launcher's rock after a
    // weak launch, would lead into the rock, or stop over its top with the rock between the camera and the wreck. Where
    // scenery that stays stands in the way, the camera backs away as far on a steeper line, looking down on the wreck, and where
    // every line is blocked it stops at the near side of the scenery on the one that reaches furthest.
    private Vector3 Clear(Vector3 target, Vector3 destination)
    {
        var origin = target + Vector3.Up * ProbeRise;
        var way = destination - origin;
        var length = way.Length();
        if (length < CameraClearance.Radius)
            return destination;

        way /= length;
        // Turning the way about the level line across it raises it toward straight up.
        var across = Vector3.Cross(way, Vector3.Up);
        var mostLift = across.LengthSquared() > 1e-6f ? SteepestDegrees - float.RadiansToDegrees(MathF.Asin(way.Y)) : 0;
        var (best, bestReach) = (destination, -1f);
        for (var lift = 0f; lift == 0 || lift <= mostLift; lift += LiftStepDegrees)
        {
            var lifted = lift == 0 ? way : Rotations.AngleAxis(lift, Vector3.Normalize(across)).Rotate(way);
            var reach = CameraClearance.Reach(origin, lifted, length, hits);
            if (reach >= length)
                return lift == 0 ? destination : origin + lifted * length;
            if (reach > bestReach)
                (best, bestReach) = (origin + lifted * reach, reach);
        }

        return best;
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
