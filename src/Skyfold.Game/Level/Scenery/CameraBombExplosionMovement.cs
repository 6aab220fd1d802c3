namespace Skyfold;

/// <summary>The camera mode that turns to an explosion and backs away to take it in.</summary>
public sealed class CameraBombExplosionMovement : BaseComponent<CameraController>
{
    private const float FollowPerSecond = 2f;

    /// <summary>How near the camera comes to a surface: beyond its near clip, so that it never looks into a wall.</summary>
    private const float ClearanceRadius = 0.6f;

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

    public float MaxAdditionalDistance { get; init; } = 15f;
    public float AdditionalDistanceIncreasingSpeed { get; init; } = 15f;

    public void Activate(Vector3 target, float startDistanceOffset)
    {
        targetPosition = target;
        startDistanceToTarget = Vector3.Distance(Transform.Position, target) + startDistanceOffset;
    }

    /// <summary>The mode's work in one physics step.</summary>
    public void Step()
    {
        if (targetPosition is not { } target)
            return;

        if (additionalDistance < MaxAdditionalDistance)
            additionalDistance += AdditionalDistanceIncreasingSpeed * Time.StepLength;

        var share = MathF.Min(FollowPerSecond * Time.StepLength, 1f);
        var direction = (target - Transform.Position).Normalized();
        var destination = target - direction * (startDistanceToTarget + additionalDistance);

        // Backing away from something overhead, such as a flag on a roof, would lead into the ground.
        if (direction.Y > 0f)
            destination.Y = MathF.Max(destination.Y, target.Y);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Look(direction), share);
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
        if (length < ClearanceRadius)
            return destination;

        way /= length;
        // Turning the way about the level line across it raises it toward straight up.
        var across = Vector3.Cross(way, Vector3.Up);
        var mostLift = across.LengthSquared() > 1e-6f ? SteepestDegrees - float.RadiansToDegrees(MathF.Asin(way.Y)) : 0;
        var (best, bestReach) = (destination, -1f);
        for (var lift = 0f; lift == 0 || lift <= mostLift; lift += LiftStepDegrees)
        {
            var lifted = lift == 0 ? way : Rotations.AngleAxis(lift, Vector3.Normalize(across)).Rotate(way);
            var reach = CameraClearance.Reach(origin, ClearanceRadius, lifted, length, hits);
            if (reach >= length)
                return lift == 0 ? destination : origin + lifted * length;
            if (reach > bestReach)
                (best, bestReach) = (origin + lifted * reach, reach);
        }

        return best;
    }
}
