namespace Skyfold;

/// <summary>The camera mode that turns to an explosion and backs away to take it in.</summary>
public sealed class CameraBombExplosionMovement : BaseComponent<CameraController>
{
    private const float FollowPerSecond = 2f;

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
        Transform.Position = Vector3.Lerp(Transform.Position, destination, share);
    }
}
