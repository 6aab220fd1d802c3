using Jitter2.Dynamics.Constraints;

namespace Skyfold.Engine;

/// <summary>A ball joint that hangs its object's body on another body, or on the world: a link of a chain.</summary>
public sealed class Joint : Behaviour
{
    private const float FreeSwingDegrees = 180f;

    private Vector3 ownAnchor;
    private Vector3 connectedAnchor;
    private Vector3 connectedAxis;
    private Body? body;
    private BallSocket? socket;
    private ConeLimit? cone;

    /// <summary>What the body hangs on; the two never collide. With none it hangs on the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in this object's own space. The bodies are joined as they stand when the joint is enabled.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction, in this object's own space, whose swing is limited.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees the axis may swing away from where it started.</summary>
    public float SwingLimit { get; init; } = FreeSwingDegrees;

    public override int ExecutionOrder => EngineOrder;

    internal bool Joins(Actor actor) => body?.Actor == actor || ConnectedBody?.Actor == actor;

    /// <summary>Makes the constraints whenever both bodies are in the simulation and they are missing.</summary>
    internal void Connect(PhysicsWorld world)
    {
        if (socket is { IsValid: true })
            return;
        body ??= Get<Body>();
        var other = ConnectedBody is null ? world.Native.NullBody : ConnectedBody.Actor?.Native;
        if (body?.Actor?.Native is not { } own || other is null)
            return;

        var (otherPosition, otherRotation) = ConnectedPose;
        socket = world.Native.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(Transform.Position + Transform.Rotation.Rotate(ownAnchor));
        socket.Anchor2 = otherPosition + otherRotation.Rotate(connectedAnchor);
        if (SwingLimit >= FreeSwingDegrees)
            return;

        cone = world.Native.CreateConstraint<ConeLimit>(own, other);
        cone.Initialize(
            Transform.Rotation.Rotate(Axis.Normalized()), otherRotation.Rotate(connectedAxis),
            AngularLimit.FromDegree(0f, SwingLimit));
    }

    internal void Disconnect(PhysicsWorld world)
    {
        if (socket is { IsValid: true })
            world.Native.Remove(socket);
        if (cone is { IsValid: true })
            world.Native.Remove(cone);
        (socket, cone) = (null, null);
    }

    protected override void OnEnable()
    {
        var pivot = Transform.TransformPoint(Anchor);
        var (otherPosition, otherRotation) = ConnectedPose;
        var toOther = Quaternion.Conjugate(otherRotation);
        ownAnchor = Quaternion.Conjugate(Transform.Rotation).Rotate(pivot - Transform.Position);
        connectedAnchor = toOther.Rotate(pivot - otherPosition);
        connectedAxis = toOther.Rotate(Transform.Rotation.Rotate(Axis.Normalized()));
        PhysicsWorld.Current.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Disconnect(PhysicsWorld.Current);
        PhysicsWorld.Current.Joints.Remove(this);
    }

    private (Vector3, Quaternion) ConnectedPose =>
        ConnectedBody is null ? (Vector3.Zero, Quaternion.Identity) : (ConnectedBody.Position, ConnectedBody.Rotation);
}
