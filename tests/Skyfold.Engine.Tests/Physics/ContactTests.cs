/*
 * Checks when bodies touch, what is told about it and how often. Watched attaches a witness that
 * collects contacts and can run a handler when a hit comes, and the tests compare its record with
 * the movement. Much of it is about fast bodies, which could pass a thin wall or the ground
 * between two steps, and about contacts that should be reported once or not at all. The host is
 * made anew for each test case and disposed after it.
 */
using static Skyfold.Engine.Tests.PhysicsScene;

namespace Skyfold.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost host = StartAtGamePace();

    public void Dispose() => host.Dispose();

    public static TheoryData<float, float> SpeedsAndDistances()
    {
        var cases = new TheoryData<float, float>();
        foreach (var speed in (float[])[3, 20, 150])
        {
            // Varied distances make the crate meet the wall at different moments within a step, as
            // a fault in the sweep may show at only some of them.
            foreach (var distance in (float[])[1f, 4.5f, 8.4f, 9.9f, 11.3f])
                cases.Add(speed, distance);
        }
        return cases;
    }

    [Theory, MemberData(nameof(SpeedsAndDistances))]
    public void A_thin_wall_stops_a_body_and_reports_its_whole_momentum_once(float speed, float distance)
    {
        var wall = Block(new(0, 0, distance), new(20, 20, 0.3f));
        var crate = Crate(Vector3.Zero, useGravity: false);
        var (onCrate, onWall) = (crate.Watched(), wall.Watched());
        // Starts as not a number, so the range check below fails if the handler never runs.
        var gapWhenTold = float.NaN;
        // The 0.65 is half the crate, 0.5, and half the wall, 0.15, so the gap is 0 when the faces
        // just meet. It is read inside the handler, because the crate must already be at the wall
        // when the hit is told.
        onCrate.WhenHit = () => gapWhenTold = distance - 0.65f - crate.Position.Z;
        crate.Mass = 2;
        host.RunSteps(3);

        crate.Velocity = new(0, 0, speed);
        // Long enough for the slowest case: at speed 3 the gap of 11.3 - 0.65 = 10.65 takes 3.55
        // seconds.
        host.RunSeconds(4);

        Assert.InRange(crate.Position.Z, distance - 2.5f, distance - 0.6f);
        Assert.InRange(gapWhenTold, -0.15f, 0.15f);
        var contact = Assert.Single(onCrate.Contacts);
        Assert.Same(wall, contact.Other);
        // Stopping a mass of 2 takes an impulse of 2 × speed against the movement. Above a speed
        // of 100 the margin is 20 percent and not 5.
        AssertNear(new(0, 0, -2 * speed), contact.Impulse, tolerance: 2 * speed * (speed > 100 ? 0.2f : 0.05f));
        Assert.All(contact.Points, point => Assert.Equal(distance - 0.15f, point.Z, 0.1f));
        Assert.Equal(-contact.Impulse, Assert.Single(onWall.Contacts).Impulse);
    }

    [Fact]
    public void A_near_miss_at_speed_is_no_contact()
    {
        // The block's side is at x 0.55 and the crate's at 0.5, and the ground lies 0.1 below the
        // crate. A sweep with a margin wider than these gaps would report a hit or slow the crate.
        Block(new(1.05f, 0, 10), Vector3.One);
        Terrain(cells: 40, cellSize: 4, (_, _) => -0.6f);
        var crate = Crate(Vector3.Zero, useGravity: false);
        var witness = crate.Watched();

        crate.Velocity = new(0, 0, 150);
        host.RunSteps(10);

        Assert.Empty(witness.Contacts);
        Assert.False(crate.IsTouching);
        AssertNear(new(0, 0, 150), crate.Velocity);
    }

    [Theory, InlineData(150, 0.4f), InlineData(20, 0.15f)]
    public void Rolling_ground_catches_every_fast_shard_and_lets_it_fall_asleep(float speed, float size)
    {
        static float Height(float x, float z) => 2 * MathF.Sin(x / 9) + 2 * MathF.Cos(z / 7);
        var ground = Terrain(cells: 60, cellSize: 8, Height);
        var shards = Enumerable.Range(0, 30).Select(i => Crate(new(3 * i - 45, 9, 0), size: size)).ToList();
        foreach (var shard in shards)
        {
            (shard.Rotation, shard.Transform.LocalScale) = (Rng.Rotation, new(2, 0.2f, 1));
            shard.Velocity = new Vector3(0, -Rng.Range(0.1f, 2f), 1).Normalized() * speed;
            // The damping begins only at the hit, so the shard arrives at full speed and then
            // comes to rest. The loop variable is new in each round, so a handler slows its own
            // shard.
            shard.Watched().WhenHit = () => shard.LinearDamping = 3;
        }

        host.RunUntil(() => shards.TrueForAll(shard => shard.IsSleeping), realSeconds: 15);

        Assert.All(shards, shard => Assert.Same(ground, shard.Get<Witness>()!.Contacts[0].Other));
        Assert.All(shards, shard => Assert.Equal(Height(shard.Position.X, shard.Position.Z), shard.Position.Y, 0.9f));
    }

    [Fact]
    public void Ground_that_bodies_have_left_is_taken_back_from_the_solver_and_holds_the_next_body_that_comes()
    {
        var ground = Terrain(cells: 60, cellSize: 2, (_, _) => 0);
        var world = PhysicsWorld.Current;
        // The underside is 0.1 above the ground, near enough to call up the triangles below
        // without needing to rest on them.
        var skimmer = Crate(new(-50, 0.6f, 0), useGravity: false);
        skimmer.Velocity = new(40, 0, 0);
        host.RunSteps(100);
        skimmer.Velocity = Vector3.Zero;
        host.RunSteps(60);

        // It has passed some 500 triangles, and only those under it stay.
        Assert.InRange(world.SolidSceneryCount, 1, 80);
        skimmer.Object.Destroy();
        host.RunSteps(60);
        Assert.Equal(0, world.SolidSceneryCount);

        // Dropped where the skimmer started, on ground that has since been given back, so its
        // triangles must be made solid again in time.
        var dropped = Crate(new(-50, 3, 0));
        var witness = dropped.Watched();
        host.RunUntil(() => dropped.IsSleeping, realSeconds: 10);
        Assert.Same(ground, Assert.Single(witness.Contacts).Other);
        AssertNear(new(-50, 0.5f, 0), dropped.Position);
    }

    [Fact]
    public void Resting_is_one_contact_even_for_a_body_that_is_turned_by_hand_in_every_step()
    {
        Floor();
        var crate = Crate(new(0, 1, 0));
        var witness = crate.Watched();

        for (var step = 0; step < 100; step++)
        {
            // Setting the pose by hand must not end the contact and begin a new one, which would
            // give up to 100 contacts in place of one.
            crate.Rotation *= Rotations.Euler(0, 1, 0);
            host.RunSteps();
        }

        Assert.Single(witness.Contacts);
        Assert.True(crate.IsTouching);
        AssertNear(new(0, 0.5f, 0), crate.Position, tolerance: 0.1f);
    }

    [Fact]
    public void A_handler_may_take_the_body_apart()
    {
        Floor();
        var wing = new SceneObject("Wing").At(3, 0, 0).With(new BoxCollider());
        var hull = new SceneObject("Hull").With(new BoxCollider());
        var plane = Scene.Add(new SceneObject("Plane").At(0, 3, 0).WithChildren(hull, wing)).Add<Body>();
        // The handler changes what the solver has just reported on: it holds the body, destroys
        // one collider's object and moves the other to a body of its own. The simulation must
        // carry on with the new arrangement.
        plane.Watched().WhenHit = () =>
        {
            plane.IsKinematic = true;
            hull.Destroy();
            wing.Transform.SetParent(null);
            wing.Add(new Body { Velocity = new(0, 4, 4) });
        };

        // The wing has no body until the handler runs, and the pattern is false for null, so this
        // waits for the hit first and then for sleep.
        host.RunUntil(() => wing.Get<Body>() is { IsSleeping: true });

        Assert.Equal(0.5f, wing.Transform.Position.Y, 0.05f);
        Assert.True(wing.Transform.Position.Z > 2);
        // The wing flew off along z with its own velocity, while the plane, now kinematic, must
        // have stayed behind.
        Assert.Equal(0, plane.Position.Z, 0.1f);
    }
}
