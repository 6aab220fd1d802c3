using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>A convex collider: a shape of the solver when it is solid, an entry in the trigger tree when it is not.</summary>
internal sealed class ConvexVolume(Collider collider, Actor actor, Hull hull) : Volume(collider, actor)
{
    // A trigger that bobs or spins on the spot stays within this margin, and its tree is left alone.
    private const float TriggerMargin = 0.5f;

    private SolidShape? shape;
    private JBoundingBox placedBox = JBoundingBox.SmallBox;

    public Hull Hull => hull;

    public ulong? ShapeId => shape?.ShapeId;

    public bool IsTrigger { get; } = collider.IsTrigger;

    public override JBoundingBox WorldBoundingBox => IsTrigger ? placedBox : TightBox;

    public override JBoundingBox TightBox => hull.BoxAt(Actor.Position, Actor.Rotation);

    public override void Place()
    {
        if (IsTrigger)
        {
            var box = TightBox;
            if (JBoundingBox.Contains(placedBox, box))
                return;
            placedBox = box.Expanded(TriggerMargin);
            PlaceIn(Actor.World.TriggerTree);
        }
        else if (shape is null)
        {
            shape = new SolidShape(this);
            Actor.Native!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            Actor.World.Native.DynamicTree.Update(shape);
        }
    }

    public override void Remove()
    {
        base.Remove();
        RemoveFrom(Actor.World.TriggerTree);
        if (shape?.RigidBody is { IsValid: true } native)
            native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public override bool Cast(in Probe probe, Vector3 direction, float maxDistance, out RayHit hit) =>
        probe.Cast(direction, hull, Actor.Position, Actor.Rotation, out hit) && hit.Distance <= maxDistance;

    public override bool Overlaps(in Probe probe) => probe.Overlaps(hull, Actor.Position, Actor.Rotation);

    public override Vector3 ClosestPoint(Vector3 point) =>
        Probe.Sphere(point, 0f).ClosestPointOn(hull, Actor.Position, Actor.Rotation);
}
