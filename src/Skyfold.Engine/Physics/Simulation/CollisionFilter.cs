using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Skyfold.Engine;

/// <summary>Decides which colliders may meet: never two bodies that are joined.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    /// <summary>Whether the solver need ever look at two shapes; scenery against scenery it need not.</summary>
    public static bool CouldEverMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (ActorOf(first), ActorOf(second));
        return a != b && (a.Body is not null || b.Body is not null);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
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
}
