using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// Decides which colliders may meet: never two bodies that are joined, nor a moving body and a still one that are too far
/// apart to touch within the step.
/// </summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    // Far above the distance at which the solver calls two shapes touching.
    private const float ApartMargin = 0.01f;

    /// <summary>The length of the step being simulated.</summary>
    public float StepSeconds { get; set; }

    /// <summary>Whether the solver need ever look at two shapes; scenery against scenery it need not.</summary>
    public static bool CouldEverMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (ActorOf(first), ActorOf(second));
        return a != b && (a.Body is not null || b.Body is not null);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        if (IsApartForStep(first, second) || IsApartForStep(second, first))
            return false;

        var other = second.RigidBody;
        var constraints = first.RigidBody.Constraints;
        if (constraints.Count == 0)
            return true;
        foreach (var constraint in constraints)
        {
            if (constraint.Body1 == other || constraint.Body2 == other)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a moving shape stays clear of a still one all through the step. The solver's boxes of a swept body are
    /// grown by its whole move in every direction, so a piece that skims the ground is otherwise tried against every
    /// triangle under it, and each try is a sweep; a discrete test of such a pair finds no overlap either.
    /// </summary>
    private bool IsApartForStep(RigidBodyShape moving, RigidBodyShape still) =>
        moving is SolidShape solid && still.RigidBody.MotionType == MotionType.Static
        && moving.RigidBody.MotionType == MotionType.Dynamic
        && JBoundingBox.Disjoint(solid.SweptBox(StepSeconds).Expanded(ApartMargin), still.WorldBoundingBox);

    private static Actor ActorOf(IDynamicTreeProxy shape) =>
        shape is SolidShape solid ? solid.Volume.Actor : (Actor)((RigidBodyShape)shape).RigidBody.Tag!;
}
