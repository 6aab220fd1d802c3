/*
 * Mirrors one body with its colliders, or one lone static collider, into the solver. Changes are
 * only noted as flags by Invalidate, which queues the actor with the world; Synchronise later
 * applies them in a fixed order: solver body, shapes and mass, settings, then pose. Position is
 * the centre of mass and not the transform's origin, so mass has to be spread before the pose is
 * worked out. The stepping code shares Position, Rotation, Native and thickness, and IsBeingPosed
 * keeps its writes to the transform from coming back as moves.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>What the rules have changed about an actor since the simulation last looked.</summary>
[Flags]
internal enum ActorChanges { None = 0, Pose = 1, Shape = 2, Settings = 4, Motion = 8 }

/// <summary>
/// A rigid group of colliders: those of a body, or a single static one. It keeps the solver's copy in line with the scene, and
/// does so lazily, since the rules change many things between two steps or queries.
/// </summary>
internal sealed partial class Actor
{
    // No axis of a body turns more than this many times as easily as another; slivers would never stop spinning.
    private const float MaxInertiaRatio = 20f;
    private const float ThinnestMassiveSize = 0.05f;

    private readonly Transform transform;
    /// <summary>
    /// Null on a static actor, which hears of moves through Review instead. Kept so that Remove can
    /// unsubscribe the same delegate.
    /// </summary>
    private readonly Action? onMoved;
    private ActorChanges changes;
    /// <summary>
    /// The centre of mass in the transform's frame, with the world scale already in it, so it is
    /// only rotated and never scaled again.
    /// </summary>
    private Vector3 localCenter;

    public Actor(PhysicsWorld world, Transform transform, Body? body)
    {
        World = world;
        Body = body;
        this.transform = transform;
        if (body is not null)
            transform.Moved += onMoved = OnMoved;
        Invalidate(ActorChanges.Pose | ActorChanges.Shape | ActorChanges.Settings);
    }

    public PhysicsWorld World { get; }

    public Body? Body { get; }

    /// <summary>The solver's body; a static trigger has none.</summary>
    public RigidBody? Native { get; private set; }

    public List<Collider> Colliders { get; } = new(1);

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public bool IsRemoved { get; private set; }

    /// <summary>True while the simulation writes the pose that it found into the transform.</summary>
    public bool IsBeingPosed { get; private set; }

    public bool IsAwake => changes != ActorChanges.None || IsInPlay;

    public void Invalidate(ActorChanges change)
    {
        if (changes == ActorChanges.None)
            World.Queue(this);
        // Motion has no branch in Synchronise: being queued is enough, since every body that gets
        // there is brought into play and activated.
        changes |= change;
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        collider.Actor = this;
        // Makes the next Review store the placement and raise Shape even if the placement happens
        // to match the stored one.
        collider.HasNewShape = true;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Release(collider);
        // A static actor is nothing without its collider. The list is empty by now, so the
        // collider is not queued for a new actor.
        if (Body is null)
            Remove();
        else
            Invalidate(ActorChanges.Shape);
    }

    public void Remove()
    {
        IsRemoved = true;
        transform.Moved -= onMoved;
        // Volumes go before the solver's body does, so that their shapes are taken off a body that
        // is still valid. The colliders are queued again because they outlive this actor.
        foreach (var collider in Colliders)
        {
            Release(collider);
            collider.Queue();
        }
        Colliders.Clear();
        if (Native is not null)
            World.Native.Remove(Native);
    }

    /// <summary>Notes whether a collider that moved or was edited now sits differently on this actor.</summary>
    public void Review(Collider collider)
    {
        ListenAgain(collider.Transform);
        var placement = PlacementOf(collider);
        // The stored placement stays as it is while the difference is small, so a slow drift adds
        // up until it counts.
        if (!IsNearly(placement, collider.Placement))
            collider.HasNewShape = true;
        if (collider.HasNewShape)
        {
            collider.Placement = placement;
            Invalidate(ActorChanges.Shape);
        }
        if (Body is null)
            Invalidate(ActorChanges.Pose);
    }

    /// <summary>Brings the solver's copy up to date.</summary>
    public void Synchronise()
    {
        // Cleared before the work, so that a change made during it queues the actor again instead
        // of being lost.
        var pending = changes;
        changes = ActorChanges.None;
        if (IsRemoved)
            return;

        if (Native is null && (Body is not null || !Colliders[0].IsTrigger))
        {
            Native = World.Native.CreateRigidBody();
            Native.Tag = this;
            Native.MotionType = MotionType.Static;
            // A new solver body knows neither pose nor settings, whatever was pending. It starts
            // static, and ApplySettings gives it its real type.
            pending |= ActorChanges.Pose | ActorChanges.Settings;
        }
        if ((pending & ActorChanges.Shape) != 0)
            Reshape();
        if ((pending & ActorChanges.Settings) != 0 && Body is not null)
            ApplySettings(Body, Native!);
        // A new shape needs placing too: Place is what enters volumes into the solver or the
        // trigger tree, and the centre of mass may have shifted.
        if ((pending & (ActorChanges.Pose | ActorChanges.Shape)) != 0)
            Place();
        if (Body is not null || Colliders[0].IsTrigger)
            World.BringIntoPlay(this);
        if (Body is not null)
            Native!.SetActivationState(true);
    }

    /// <summary>The change of spin that an angular impulse makes.</summary>
    public Vector3 SpinFrom(Vector3 angularImpulse) =>
        Rotation.Rotate(
            JVector.Transform(Quaternion.Conjugate(Rotation).Rotate(angularImpulse), Native!.InverseInertia.ToMatrix()));

    public Vector3 NearestPointOfBounds(Vector3 point)
    {
        var box = SolidBox();
        return Vector3.Clamp(point, box.Min, box.Max);
    }

    /// <summary>This actor's side of a pair of the solver's shapes.</summary>
    public Collider ColliderOf(ArbiterKey shapes)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Volume is ConvexVolume { ShapeId: { } id } && (id == shapes.Key1 || id == shapes.Key2))
                return collider;
        }
        // Scenery has no shape id to match, but its actor holds a single collider, so the first is
        // the right one.
        return Colliders[0];
    }

    private JBoundingBox SolidBox()
    {
        var box = new JBoundingBox(Position, Position);
        foreach (var collider in Colliders)
        {
            if (collider.Volume is ConvexVolume { IsTrigger: false } solid)
                box = JBoundingBox.CreateMerged(box, solid.TightBox);
        }
        return box;
    }

    private void OnMoved()
    {
        if (IsBeingPosed)
            return;
        // While the world writes poses, a dynamic body may be carried along by another transform.
        // That goes to PoseAgain and is not taken for a move by hand.
        if (World.IsPosing && !Body!.IsKinematic)
            World.PoseAgain(this);
        else
            Invalidate(ActorChanges.Pose);
    }

    // A transform tells of a move only once, until its pose has been read.
    private static void ListenAgain(Transform moved) => _ = moved.WorldMatrix;

    private static void Release(Collider collider)
    {
        collider.Volume?.Remove();
        collider.Volume = null;
        collider.Actor = null;
    }

    // Multiplied up from the local poses, the result is exactly the same wherever the body is in the world.
    private Matrix4x4 PlacementOf(Collider collider)
    {
        var placement = Matrix4x4.Identity;
        // Climbs from the collider to the actor's transform, which must be above it or the same. A
        // collider at local x = 1 under a body scaled by 2 ends at x = 2.
        for (var at = collider.Transform; at != transform; at = at.Parent!)
        {
            placement *= Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(at.LocalRotation)
                * Matrix4x4.CreateTranslation(at.LocalPosition);
        }
        return placement * Matrix4x4.CreateScale(transform.WorldScale);
    }

    private static bool IsNearly(in Matrix4x4 first, in Matrix4x4 second)
    {
        var difference = first - second;
        // The squares of all sixteen differences are summed: a shift of 0.00001 (1e-10) passes as
        // equal, one of 0.0001 (1e-8) does not.
        return difference.X.LengthSquared() + difference.Y.LengthSquared() + difference.Z.LengthSquared()
            + difference.W.LengthSquared() < 1e-9f;
    }

    private void Reshape()
    {
        foreach (var collider in Colliders)
        {
            if (collider.HasNewShape)
                RemakeVolume(collider);
            collider.HasNewShape = false;
        }

        // The solver has one friction and restitution per body, so the first solid collider with a
        // material decides for all.
        PhysicsMaterial? material = null;
        foreach (var collider in Colliders)
            material ??= collider.IsTrigger ? null : collider.Material;
        if (Native is not null && material is not null)
            (Native.Friction, Native.Restitution) = material;
        // Mass is read only here, so a change of it has to raise Shape; Settings alone would not
        // apply it.
        if (Body is not null)
            DistributeMass(Body.Mass);
    }

    private void RemakeVolume(Collider collider)
    {
        var old = collider.Volume;
        if (Body is null && collider is MeshCollider { IsConvex: false, IsTrigger: false, Mesh: { } mesh })
        {
            var tree = TriangleTree.Of(mesh, transform.WorldScale);
            collider.Volume = tree.IsEmpty ? null : new SceneryVolume(collider, this, tree);
        }
        else
        {
            // A kept volume has its hull rewritten in place, so its shape stays registered with
            // the solver. A switch between trigger and solid needs a new one.
            var volume = old is ConvexVolume kept
                && kept.IsTrigger == collider.IsTrigger ? kept : new(collider, this, new Hull());
            collider.Describe(collider.Placement, volume.Hull);
            collider.Volume = volume.Hull.IsEmpty ? null : volume;
        }
        if (old != collider.Volume)
            old?.Remove();
    }

    /// <summary>Weighs each solid collider as the box around it, which is exact for boxes and close enough for rubble.</summary>
    private void DistributeMass(float mass)
    {
        var (total, moment, spread, thinnest) = (0f, Vector3.Zero, Vector3.Zero, float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (collider.Volume is not ConvexVolume { IsTrigger: false, Hull: var hull })
                continue;
            var size = Vector3.Max(hull.BoxSize, new Vector3(ThinnestMassiveSize));
            var weight = size.X * size.Y * size.Z;
            total += weight;
            moment += hull.Middle * weight;
            // The mean square distance along each axis: size²/12 about the box's own middle, plus
            // the middle's offset squared. Subtracting the centre squared below makes it relative
            // to the common centre.
            spread += (size * size / 12f + hull.Middle * hull.Middle) * weight;
            thinnest = MathF.Min(thinnest, size.Smallest());
        }

        var center = total > 0f ? moment / total : Vector3.Zero;
        spread = total > 0f ? Vector3.Max(spread / total - center * center, new Vector3(1e-4f)) : new Vector3(0.5f);
        // Each axis gets the spread of the other two. A 2×1×1 box of mass 12 has spreads 1/3,
        // 1/12, 1/12 and so inertia 2, 5, 5.
        var inertia = mass * (new Vector3(spread.X + spread.Y + spread.Z) - spread);
        Native!.SetMassInertia(
            JSymmetricMatrix.CreateScale(Vector3.Max(inertia, new(inertia.Largest() / MaxInertiaRatio))), mass);
        thickness = thinnest;

        foreach (var collider in Colliders)
        {
            if (collider.Volume is ConvexVolume convex)
                convex.Hull.Origin = center;
        }
        if (center == localCenter)
            return;
        // The remembered position is a centre of mass as well; moved along, it keeps Travel from
        // showing a step that nobody made.
        previousPosition += previousRotation.Rotate(center - localCenter);
        localCenter = center;
        World.DisconnectJointsOf(this);
    }

    private void ApplySettings(Body body, RigidBody native)
    {
        var type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (native.MotionType != type)
            native.MotionType = type;
        // Replay sets these for a single step, from the move made by hand.
        if (body.IsKinematic)
            native.Velocity = native.AngularVelocity = JVector.Zero;
        native.AffectedByGravity = body.UseGravity;
        native.AllowedMotion = body.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)body.Constraints;
    }

    private void Place()
    {
        var rotation = transform.Rotation.Normalized();
        // PoseTransform does the reverse, so the two must change together.
        var position = transform.Position + rotation.Rotate(localCenter);
        if (position.IsFinite())
            (Position, Rotation) = (position, rotation);
        else
            Log.Error($"{transform.Name} was given a pose that is not a number; its colliders stay where they were.");
        PlaceNative(Position, Rotation);
        foreach (var collider in Colliders)
            collider.Volume?.Place();
    }

    private void PlaceNative(Vector3 position, Quaternion rotation)
    {
        if (Native is null)
            return;
        // Written only when different, because setting a pose makes the solver forget the body's
        // contacts.
        if ((Vector3)Native.Position != position)
            Native.Position = position;
        if ((Quaternion)Native.Orientation != rotation)
            Native.Orientation = rotation;
    }
}
