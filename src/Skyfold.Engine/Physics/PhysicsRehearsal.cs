using System.Reflection;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// Exercises the solver's code in a world of its own, so that it is compiled before it is needed. Any thread may.
/// </summary>
public static class PhysicsRehearsal
{
    private const int Steps = 40;
    private const float StepSeconds = 0.026f;
    private const float ThrowSpeed = 12f;

    public static Assembly Solver => typeof(World).Assembly;

    /// <summary>Throws the hulls of some meshes apart and onto the ground, and takes them away again.</summary>
    public static void Drop(IEnumerable<Mesh> pieces)
    {
        // Solved as the game's own world is, so that the same code is the one compiled.
        using var world = new World { SolveMode = SolveMode.Deterministic };
        var ground = world.CreateRigidBody();
        var floor = new TriangleMesh([new JTriangle(new(-90, -4, -90), new(0, -4, 90), new(90, -4, -90))]);
        ground.MotionType = MotionType.Static;
        ground.AddShape(new TriangleShape(floor, 0), MassInertiaUpdateMode.Preserve);

        var bodies = pieces.Where(piece => piece.Vertices.Length > 0).Select(piece => Throw(world, piece)).ToList();
        for (var step = 0; step < Steps; step++)
            world.Step(StepSeconds, multiThread: false);
        bodies.ForEach(world.Remove);
    }

    private static RigidBody Throw(World world, Mesh piece)
    {
        var hull = new Hull();
        hull.Set(OuterPoints.Of(piece.Vertices), Matrix4x4.Identity, radius: 0f);
        hull.Origin = hull.Middle;
        Probe.Sphere(Vector3.One, 1f).Overlaps(hull, hull.Middle, Quaternion.Identity);

        var body = world.CreateRigidBody();
        var shape = new HullShape(hull);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(JSymmetricMatrix.Identity, 1f);
        (body.Position, body.Velocity, body.EnableCcd) = (hull.Middle, hull.Middle + Vector3.Down * ThrowSpeed, true);
        world.DynamicTree.Update(shape, StepSeconds);
        return body;
    }
}
