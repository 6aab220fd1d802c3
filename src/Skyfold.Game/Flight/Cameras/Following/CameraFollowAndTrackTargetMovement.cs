namespace Skyfold;

/// <summary>Notes where a target is after each frame, and can put the rig in its place.</summary>
public sealed class CameraFollowAndTrackTargetMovement : BaseVirtualCameraLogic
{
    public Transform? Target { get; set; }
    public float DefaultMovementSpeed { get; init; } = 1f;
    public float ForwardOffsetDistanceToPlayer { get; init; } = 10f;
    public Vector3 LastTargetPos { get; private set; }

    public override void AfterFrameUpdate()
    {
        if (Target.IsAlive())
            LastTargetPos = Target.Position;
    }

    public void SetImmediatelyTargetPosition()
    {
        if (Target.IsAlive())
            CameraTransform.SetPose(Target.Position, Target.Rotation);
    }
}
