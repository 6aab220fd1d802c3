namespace Skyfold.Engine;

/// <summary>
/// A sprung wheel that hangs below its object, rolls along its forward axis and carries the nearest body above it.
/// </summary>
public sealed class Wheel : Behaviour
{
    private Body? body;

    public float Radius { get; init; } = 0.3f;

    /// <summary>How far the axle hangs below the object when nothing presses on the wheel.</summary>
    public float SuspensionLength { get; init; } = 0.3f;

    /// <summary>Force for each unit of compression.</summary>
    public float Spring { get; init; } = 3000f;

    /// <summary>Force for each unit a second of compressing.</summary>
    public float Damper { get; init; } = 300f;

    /// <summary>The most force along the ground, as a share of the load.</summary>
    public float Grip { get; init; } = 1f;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    public bool IsGrounded { get; private set; }

    protected override void OnEnable() => body = GetInParent<Body>();

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        var (up, length) = (Transform.Up, SuspensionLength + Radius);
        IsGrounded = PhysicsWorld.Current.Queries.Cast(
            Probe.Sphere(Transform.Position, 0f), -up, length, QueryFilter.InTheWayOf(body.Transform), out var ground);
        if (!IsGrounded)
            return;

        var velocity = body.VelocityAt(ground.Point);
        var load = MathF.Max(Spring * (length - ground.Distance) - Damper * Vector3.Dot(velocity, ground.Normal), 0f);
        var forward = Transform.Forward.ProjectedOnPlane(ground.Normal).Normalized();
        var sideways = Vector3.Cross(ground.Normal, forward);

        // The force that would halve, in one step, the slip of the mass that this wheel carries.
        var holdPerSpeed = MathF.Min(load / MathF.Max(Physics.Gravity.Length(), 1f), body.Mass) / (2f * Time.Delta);
        var braking = Maths.Clamp(Vector3.Dot(velocity, forward) * holdPerSpeed, -BrakeTorque / Radius, BrakeTorque / Radius);
        var traction = forward * (MotorTorque / Radius - braking) - sideways * (Vector3.Dot(velocity, sideways) * holdPerSpeed);
        body.AddForceAt(ground.Normal * load + traction.LimitedTo(Grip * load), ground.Point);
    }
}
