using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>The room that an enabled collider takes up in the world.</summary>
internal abstract class Volume(Collider collider, Actor actor) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Actor Actor => actor;

    public bool IsRemoved { get; private set; }

    /// <summary>The box under which the volume is filed in a tree, which may leave it some room.</summary>
    public virtual JBoundingBox WorldBoundingBox => TightBox;

    public abstract JBoundingBox TightBox { get; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    /// <summary>The volume that an entry of a tree stands for; none for a single triangle of a scenery mesh.</summary>
    public static Volume? Behind(IDynamicTreeProxy proxy) => proxy as Volume ?? (proxy as SolidShape)?.Volume;

    /// <summary>Enters the world, or follows a change of pose or shape.</summary>
    public abstract void Place();

    public virtual void Remove() => IsRemoved = true;

    public abstract bool Cast(in Probe probe, Vector3 direction, float maxDistance, out RayHit hit);

    public abstract bool Overlaps(in Probe probe);

    public abstract Vector3 ClosestPoint(Vector3 point);

    protected void PlaceIn(DynamicTree tree)
    {
        if (SetIndex < 0)
            tree.AddProxy(this, active: false);
        else
            tree.Update(this);
    }

    protected void RemoveFrom(DynamicTree tree)
    {
        if (SetIndex >= 0)
            tree.RemoveProxy(this);
    }
}
