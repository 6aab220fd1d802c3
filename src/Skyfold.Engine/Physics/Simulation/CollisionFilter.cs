using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Skyfold.Engine;

/// <summary>Decides which colliders may meet: by their layers, and never two bodies that are joined.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    private readonly uint[] ignoredByLayer = new uint[32];

    /// <summary>Whether the solver need ever look at two shapes; scenery against scenery it need not.</summary>
    public static bool CouldEverMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (ActorOf(first), ActorOf(second));
        return a != b && (a.Body is not null || b.Body is not null);
    }

    public void Ignore(int first, int second, bool ignore)
    {
        ignoredByLayer[first] = ignore ? ignoredByLayer[first] | 1u << second : ignoredByLayer[first] & ~(1u << second);
        ignoredByLayer[second] = ignore ? ignoredByLayer[second] | 1u << first : ignoredByLayer[second] & ~(1u << first);
    }

    public bool Allows(Component first, Component second) => (ignoredByLayer[first.Object.Layer] >> second.Object.Layer & 1) == 0;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (!Allows(ColliderOf(proxyA), ColliderOf(proxyB)))
            return false;

        var other = ((RigidBodyShape)proxyB).RigidBody;
        var constraints = ((RigidBodyShape)proxyA).RigidBody.Constraints;
        if (constraints.Count == 0)
            return true;
        foreach (var constraint in constraints)
        {
            if (constraint.Body1 == other || constraint.Body2 == other)
                return false;
        }
        return true;
    }

    private static Actor ActorOf(IDynamicTreeProxy shape) =>
        shape is SolidShape solid ? solid.Volume.Actor : (Actor)((RigidBodyShape)shape).RigidBody.Tag!;

    private static Collider ColliderOf(IDynamicTreeProxy shape) =>
        shape is SolidShape solid ? solid.Volume.Collider : ActorOf(shape).Colliders[0];
}
