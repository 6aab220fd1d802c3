namespace Skyfold.Engine;

/// <summary>How a push is measured: over a step or at once, and with or without regard to mass.</summary>
public enum ForceKind { Force, Acceleration, Impulse, VelocityChange }

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Hands its object over to the simulation, with the colliders on and under it that no nearer body owns. The transform stays
/// the truth about its pose: moving the one moves the other.
/// </summary>
public sealed class Body : Behaviour
{
    private const float MinimumMass = 1e-4f;

    // An explosion acts at once, with the effect that its force would have over this time.
    private const float ExplosionSeconds = 0.2f;

    // Faster than this, corners cut through the ground between two steps, and the eye sees only a flicker.
    private const float MaxSpinRadiansPerSecond = 10f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    public float Mass
    {
        get;
        set { field = MathF.Max(value, MinimumMass); Actor?.Invalidate(ActorChanges.Shape); }
    } = 1f;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>
    /// A kinematic body follows its transform and pushes others, but nothing pushes it. Switching this on stops it.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = acceleration = angularAcceleration = Vector3.Zero;
            Actor?.Invalidate(ActorChanges.Settings);
        }
    }

    public bool UseGravity
    {
        get;
        set { field = value; Actor?.Invalidate(ActorChanges.Settings); }
    } = true;

    /// <summary>
    /// Whether the body is swept along its path in the steps in which it is fast enough to pass through something.
    /// </summary>
    public bool IsContinuous { get; set; } = true;

    public MotionLocks Constraints
    {
        get;
        set { field = value; Actor?.Invalidate(ActorChanges.Settings); }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set { velocity = value; WakeUp(); }
    }

    /// <summary>The spin about the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set { angularVelocity = value; WakeUp(); }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>The centre of the colliders' volume, in the world.</summary>
    public Vector3 CenterOfMass => SynchronisedActor?.Position ?? Position;

    public bool IsSleeping => Actor is { IsAwake: false };

    /// <summary>Whether the last step left the body resting on, or sliding along, anything solid.</summary>
    public bool IsTouching => Actor is { } actor && actor.World.Contacts.IsTouching(actor);

    public override int ExecutionOrder => EngineOrder;

    internal Actor? Actor { get; private set; }

    private Actor? SynchronisedActor
    {
        get
        {
            if (Actor is not null)
                PhysicsWorld.Current.Synchronise();
            return Actor;
        }
    }

    public void MovePosition(Vector3 position) => Position = position;

    public void MoveRotation(Quaternion rotation) => Rotation = rotation;

    public void WakeUp() => Actor?.Invalidate(ActorChanges.Motion);

    /// <summary>The velocity of the point of the body that is now at a place in the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - CenterOfMass);

    /// <summary>Forces and accelerations add up until the next step; impulses and velocity changes show at once.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || force == Vector3.Zero)
            return;
        if (kind is ForceKind.Force or ForceKind.Impulse)
            force /= Mass;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            acceleration += force;
        else
            velocity += force;
        WakeUp();
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || torque == Vector3.Zero)
            return;
        if (kind is ForceKind.Force or ForceKind.Impulse)
            torque = SynchronisedActor?.SpinFrom(torque) ?? Vector3.Zero;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            angularAcceleration += torque;
        else
            angularVelocity += torque;
        WakeUp();
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - CenterOfMass, force);
        AddTorque(
            kind is ForceKind.Force or ForceKind.Impulse ? torque : torque * Mass,
            kind is ForceKind.Force or ForceKind.Acceleration ? ForceKind.Force : ForceKind.Impulse);
    }

    /// <summary>
    /// Throws the body away from a blast, the harder the nearer, and not at all beyond the radius (0 is no limit).
    /// The blast seems to come from <paramref name="lift"/> units lower, which tosses things upward.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0f)
    {
        if (IsKinematic || SynchronisedActor is not { } actor)
            return;

        var nearest = actor.NearestPointOfBounds(center);
        var strength = radius > 0f ? 1f - Vector3.Distance(nearest, center) / radius : 1f;
        if (strength <= 0f)
            return;

        var away = (actor.Position - center + Vector3.UnitY * lift).Normalized();
        var impulse = (away == Vector3.Zero ? Vector3.UnitY : away) * (force * strength * ExplosionSeconds);
        var spin = actor.SpinFrom(Vector3.Cross(nearest - actor.Position, impulse));
        AddForce(impulse, ForceKind.Impulse);
        AddTorque(spin.LimitedTo(MaxSpinRadiansPerSecond), ForceKind.VelocityChange);
    }

    /// <summary>Turns what was added since the last step into velocity.</summary>
    internal void Accelerate(float seconds)
    {
        velocity += acceleration * seconds;
        angularVelocity = (angularVelocity + angularAcceleration * seconds).LimitedTo(MaxSpinRadiansPerSecond);
        acceleration = angularAcceleration = Vector3.Zero;
        if (velocity.IsFinite() && angularVelocity.IsFinite())
            return;

        Log.Error($"{this} was given a motion that is not a number, and is stopped.");
        velocity = angularVelocity = Vector3.Zero;
    }

    internal void TakeSimulatedVelocity(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable()
    {
        Actor = new Actor(PhysicsWorld.Current, Transform, this);
        Collider.ReassignAllUnder(Transform);
    }

    protected override void OnDisable()
    {
        Actor?.Remove();
        Actor = null;
    }
}
