/*
 * Checks things that walk without being pushed by forces: a capsule moved by calls to Move, and an
 * agent that finds its way over a walkable surface. The capsule tests make the moves themselves in
 * a loop, while the agent tests set a destination and let the host run. A surface is built after
 * the ground and walls are placed, and built again when they change.
 */
using static Skyfold.Engine.Tests.PhysicsScene;

namespace Skyfold.Engine.Tests;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this host is never shared and
    /// Dispose ends it after the case.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_capsule_lands_and_slides_along_a_wall()
    {
        Floor();
        Block(new(3, 2, 0), new(1, 4, 50));
        var mover = Scene.Create("Walker").At(0, 5, 0).Add(new CapsuleMover { Center = Vector3.Up });

        mover.Move(new(0, -2, 0));
        Assert.False(mover.IsGrounded);
        mover.Move(new(0, -50, 0));
        // The small downward part keeps the capsule pressed to the floor, so that it still counts
        // as grounded after the last move.
        for (var i = 0; i < 100; i++)
            mover.Move(new(0.1f, -0.02f, 0.1f));

        Assert.True(mover.IsGrounded);
        // The wall's face is at x 2.5 and stops the capsule's centre at 2, while z goes on by the
        // full 100 × 0.1 = 10.
        AssertNear(new(2, 0, 10), mover.Transform.Position, tolerance: 0.1f);
    }

    [Theory, InlineData(0.5f, true), InlineData(2f, false)]
    public void A_capsule_climbs_only_gentle_slopes(float slope, bool climbs)
    {
        // Slopes of 0.5 and 2 are about 27 and 63 degrees, one on either side of what the capsule
        // can climb.
        Terrain(cells: 20, cellSize: 2, (_, z) => MathF.Max(z, 0) * slope);
        var mover = Scene.Create("Walker").At(0.3f, 0, -2).Add(new CapsuleMover { Center = Vector3.Up });

        for (var i = 0; i < 100; i++)
            mover.Move(new(0, -0.05f, 0.1f));

        Assert.Equal(climbs, mover.Transform.Position.Y > 2);
        // Whether it climbed or not, the capsule must end on the ground at its own z, neither sunk
        // in nor floating.
        Assert.InRange(mover.Transform.Position.Y - MathF.Max(mover.Transform.Position.Z, 0) * slope, -0.05f, 0.3f);
    }

    [Fact]
    public void An_agent_goes_round_a_wall_and_up_a_hill_by_a_short_way()
    {
        Terrain(cells: 20, cellSize: 2, (_, z) => MathF.Max(z - 4, 0) / 2);
        var wall = Block(new(0, 1, 0), new(10, 2, 0.1f));
        Scene.Create("Yard").Add<WalkableSurface>().Build();
        var agent = Scene.Create("Walker").At(1, 0, -5).Add(new NavigationAgent { Speed = 5 });
        var clearance = float.MaxValue;
        // The distance is taken in every frame, since a cut corner would not show in the final
        // position.
        host.FrameEnded += () =>
            clearance =
                MathF.Min(clearance, Vector3.Distance(wall.ClosestPoint(agent.Transform.Position), agent.Transform.Position));

        agent.SetDestination(new(1, 3, 10));
        // At speed 5 this allows 19.5 units. The way round the wall's nearer end is about 17.2 on
        // the map, so a long detour would arrive too late.
        host.RunSeconds(3.9);

        AssertNear(new(1, 3, 10), agent.Transform.Position, tolerance: 0.05f);
        Assert.InRange(clearance, 0.3f, 1f);
        Assert.True(agent.Transform.Forward.Z > 0.8f);
    }

    [Fact]
    public void An_agent_waits_at_a_closed_gate_until_the_surface_is_built_without_it()
    {
        Floor();
        var gate = Block(new(0, 1, 0), new(100, 2, 1));
        var surface = Scene.Create("Yard").Add<WalkableSurface>();
        surface.Build();
        var agent = Scene.Create("Walker").At(0, 0, -5).Add<NavigationAgent>();

        agent.SetDestination(new(0, 0, 5));
        host.RunSeconds(4);
        // The gate's face is at z -0.5, so the agent has come as close as it can and waits,
        // neither giving up at its start nor pushing through.
        Assert.InRange(agent.Transform.Position.Z, -1.5f, -0.9f);

        gate.Object.SetActive(false);
        // Taking the gate away does not by itself open the way: the surface has to be built again.
        // The destination is not set anew, so the agent must have kept it.
        surface.Build();
        host.RunSeconds(3);
        AssertNear(new(0, 0, 5), agent.Transform.Position);
    }
}
