/*
 * Moves its owner in two phases. After Activate the owner eases towards its seat, the target's
 * position plus a fixed offset; once near enough it follows for good, with a lead in the direction
 * of flight. InitCamera has to come first, as it supplies the owner, the target and the offset.
 */
namespace Skyfold;

/// <summary>
/// Approaches a target, then follows it at a fixed offset, leading it the further the harder the stick is pushed.
/// </summary>
public sealed class CameraFollowingTargetMovement<T> : BaseComponent<T> where T : Behaviour
{
    [Inject] private JoystickDirection joystickDirection = null!;

    private Transform? target;
    private Quaternion startRotation;
    private Vector3 offsetValue;
    private bool isActivated;
    private Vector3 lastTargetPos;

    public float ActivationMovementSpeed { get; init; } = 2f;
    public float ActivationRotationSpeed { get; init; } = 1f;
    public float DistanceToTargetToSwitchMovement { get; init; } = 35f;
    public float DefaultMovementSpeed { get; init; } = 1f;
    public float DefaultRotationSpeed { get; init; } = 1f;
    public float ForwardOffsetDistanceToPlayer { get; init; } = 10f;

    public void InitCamera(T owner, Transform followed)
    {
        InitializeBaseComponent(owner);
        target = followed;
        // The offset and rotation are read from the present poses, so the owner must already stand
        // as it should be seen when this runs.
        offsetValue = Transform.Position - followed.Position;
        startRotation = Transform.Rotation;
    }

    /// <summary>Starts over with the approach.</summary>
    public void Activate() => isActivated = false;

    public void SetImmediatelyTargetPosition()
    {
        if (target.IsAlive())
            Transform.SetPose(target.Position + offsetValue, startRotation);
    }

    public void AfterFrameUpdate()
    {
        if (!target.IsAlive())
            return;

        var seat = target.Position + offsetValue;
        if (isActivated)
        {
            // The heading comes from the target's movement since the last call. With the stick at
            // half distance and the default of 10, the lead is 5 units.
            var heading = (target.Position - lastTargetPos).Normalized();
            var lead = heading * joystickDirection.Distance * ForwardOffsetDistanceToPlayer;
            Transform.EaseToward(seat + lead, DefaultMovementSpeed, startRotation, DefaultRotationSpeed);
        }
        else if (Vector3.Distance(Transform.Position, seat) <= DistanceToTargetToSwitchMovement)
        {
            isActivated = true;
        }
        else
        {
            Transform.EaseToward(seat, ActivationMovementSpeed, startRotation, ActivationRotationSpeed);
        }

        // Noted during the approach too, so that the first following frame measures one frame's
        // movement.
        lastTargetPos = target.Position;
    }
}
