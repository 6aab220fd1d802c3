/*
 * Checks how a single body or a set of them moves: pushes, holding and locks, sleep, moves by
 * hand, explosions, joints, bad numbers and repeatable runs. A test starts a host at game pace,
 * builds its scene with the helpers of PhysicsScene, sets velocities or forces, and runs a number
 * of steps or seconds before it reads the bodies. Changes made between runs take part in the steps
 * after them, so the order of setting and running is part of what is tested.
 */
using static Skyfold.Engine.Tests.PhysicsScene;

namespace Skyfold.Engine.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(ForceKind.Force, 20 / 4f * GameStepSeconds)]
    [InlineData(ForceKind.Acceleration, 20 * GameStepSeconds)]
    [InlineData(ForceKind.Impulse, 20 / 4f)]
    [InlineData(ForceKind.VelocityChange, 20)]
    public void Pushes_add_up_and_act_in_the_next_step_only(ForceKind kind, float speed)
    {
        using var host = StartAtGamePace();
        var crate = Crate(Vector3.Zero, useGravity: false);
        crate.Mass = 4;

        crate.AddForce(new(12, 0, 0), kind);
        crate.AddForce(new(8, 0, 0), kind);
        host.RunSteps(3);

        Assert.Equal(speed, crate.Velocity.X, 1e-4f);
        // Three full steps at the final speed: the push already acts on the movement of the first
        // step and is not applied again in the later two.
        Assert.Equal(speed * 3 * GameStepSeconds, crate.Position.X, 1e-4f);
    }

    [Fact]
    public void A_body_switches_between_held_and_free_and_keeps_its_locks()
    {
        using var host = StartAtGamePace();
        var crate = Crate(Vector3.Zero);
        crate.IsKinematic = true;
        host.RunSeconds(3);
        Assert.Equal(Vector3.Zero, crate.Position);

        (crate.IsKinematic, crate.Constraints) = (false, MotionLocks.PositionX | MotionLocks.Rotation);
        (crate.Velocity, crate.AngularVelocity) = (new(5, 0, 5), Vector3.One);
        host.RunSteps(50);
        // The 50 steps last 1.3 seconds, so z is 5 × 1.3 = 6.5 and the fall about 9.81 × 1.3² / 2
        // = 8.3. X stays 0 despite its velocity, as it is locked, and the 3 seconds held before
        // have added no falling speed.
        AssertNear(new(0, -8.2f, 6.5f), crate.Position, tolerance: 0.4f);
        Assert.Equal(Quaternion.Identity, crate.Rotation);

        crate.IsKinematic = true;
        var held = crate.Position;
        host.RunSteps(10);
        Assert.Equal(held, crate.Position);
    }

    [Fact]
    public void A_sleeping_body_wakes_when_it_is_pushed_or_loses_its_support()
    {
        using var host = StartAtGamePace();
        Floor();
        var table = Block(new(0, 2, 0), new(8, 1, 8));
        var crate = Crate(new(0, 3, 0));
        // With its motion locked the crate cannot drift while it settles on the table, whose top
        // at 2.5 meets its underside.
        crate.Constraints = MotionLocks.All;
        host.RunUntil(() => crate.IsSleeping);

        crate.Constraints = MotionLocks.None;
        crate.AddForce(new(3, 0, 0), ForceKind.Impulse);
        // If the push had not woken the crate, this would end at once with x still 0 and the next
        // check would fail.
        host.RunUntil(() => crate.IsSleeping);
        Assert.True(crate.Position.X > 0.3f);

        // The support vanishes without touching the crate, which must still wake and fall to the
        // floor, where its centre rests at half its size.
        table.Object.SetActive(false);
        host.RunSeconds(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(-6f, 3f)]
    [InlineData(3f, -6f)]
    public void A_fast_body_put_by_hand_beyond_a_floor_stays_where_it_was_put(float from, float to)
    {
        using var host = StartAtGamePace();
        Floor();
        var crate = Crate(new(0, from, 0), useGravity: false);
        crate.Velocity = new(0, -13, 0);
        host.RunSteps(2);

        // A guard against fast bodies passing through floors must sweep only the body's own
        // movement. If it swept from the old place to this one, it would find the floor between
        // them and stop the crate there, in either direction.
        crate.Transform.Position = new(0, to, 0);
        host.RunSteps(1);
        AssertNear(new(0, to - 13 * GameStepSeconds, 0), crate.Position);
    }

    [Fact]
    public void A_body_under_a_moving_body_goes_its_own_way()
    {
        using var host = StartAtGamePace();
        var (child, parent) = (Crate(new(5, 0, 0), useGravity: false), Crate(Vector3.Zero));
        child.Transform.SetParent(parent.Transform);
        parent.AngularVelocity = Vector3.One;

        host.RunSeconds(3);

        Assert.True(parent.Position.Y < -20);
        // The child's place hangs on a parent that falls and spins, yet as a body it must keep its
        // own place in the world.
        AssertNear(new(5, 0, 0), child.Position);
    }

    [Fact]
    public void An_explosion_throws_new_bodies_clear_by_their_distance_and_they_soon_land()
    {
        using var host = StartAtGamePace();
        Floor();
        var (near, far, outside) = (Crate(new(2, 0.5f, 0)), Crate(new(0, 0.5f, 8)), Crate(new(-12, 0.5f, 0)));

        foreach (var body in (Body[])[near, far, outside])
            body.AddExplosionForce(90, Vector3.Zero, radius: 10, lift: 2);

        // No step has run yet, so the explosion must show in Velocity at once, even for bodies
        // just made. The third crate is 12 units away, beyond the radius of 10, and gets nothing.
        Assert.True(near.Velocity.Length() > 2 * far.Velocity.Length());
        Assert.True(near.Velocity.Y > 8);
        Assert.Equal(Vector3.Zero, outside.Velocity);
        host.RunSeconds(3);
        Assert.InRange(near.Position.X, 15, 60);
        Assert.True(near.Position.Y < 2);
    }

    [Fact]
    public void A_chain_holds_together_behind_a_fast_body_and_through_a_near_standstill_of_time()
    {
        using var host = StartAtGamePace();
        var links = Enumerable.Range(0, 6).Select(i => Crate(new(0, -i, 0), size: 0.9f)).ToList();
        (links[0].IsKinematic, links[^1].Mass) = (true, 5);
        for (var i = 1; i < links.Count; i++)
        {
            links[i].Velocity = new(0, 0, 60);
            // Neighbours are 1 apart, so an anchor 0.5 above a link's centre lies midway to the
            // link before it. The links start at the leader's 60 units a second, to spare the
            // joints a jerk.
            links[i].Object.Add(new Joint { ConnectedBody = links[i - 1], Anchor = new(0, 0.5f, 0), SwingLimit = 60 });
        }

        // The step length shrinks with the time scale, so 150 steps cover 3.9 seconds at 1.3 but
        // only 0.003 at 0.001. Going in and out of such tiny steps must not tear the chain or
        // fling it about.
        foreach (var scale in (float[])[1.3f, 0.001f, 1.3f])
        {
            (Time.Scale, Time.StepLength) = (scale, 0.02f * scale);
            for (var step = 0; step < 150; step++)
            {
                links[0].Position += new Vector3(MathF.Sin(Time.Now) * 4, 0, 60) * Time.StepLength;
                host.RunSteps();
            }
            // At rest the ends are 5 apart. The lower bound allows for a bend and the upper for a
            // little stretch.
            Assert.InRange(Vector3.Distance(links[0].Position, links[^1].Position), 4, 5.5f);
            Assert.True(links[^1].Position.Y < -2);
        }
    }

    [Fact]
    public void A_force_or_pose_that_is_not_a_number_is_reported_and_the_simulation_goes_on()
    {
        using var host = StartAtGamePace();
        Floor();
        var (pushed, moved) = (Crate(new(-2, 2, 0)), Crate(new(2, 2, 0)));
        // One step first, so that both bodies are already simulated when the bad values arrive.
        host.RunSteps();

        pushed.AddForce(Vector3.NaN);
        moved.Position = Vector3.NaN;
        host.RunSeconds(2);

        // Two reports, one per bad call, although many steps follow. Both crates then land under
        // the places they had, so the bad values were dropped and did not spread.
        Assert.Equal(2, host.TakeErrors("not a number").Count);
        AssertNear(new(-2, 0.5f, 0), pushed.Position);
        AssertNear(new(2, 0.5f, 0), moved.Position);
    }

    [Fact]
    public void The_same_seed_gives_the_same_heap()
    {
        static List<(Vector3, Quaternion)> Heap()
        {
            // The host is disposed before the second heap begins, so both runs start afresh and
            // draw the same numbers from Rng. The results are compared without a tolerance: one
            // draw or one contact handled in another order would show.
            using var host = StartAtGamePace();
            Terrain(cells: 20, cellSize: 3, (x, z) => (x * x + z * z) / 40);
            var crates = Enumerable.Range(0, 60).Select(_ => Crate(Rng.InsideSphere * 6 + new Vector3(0, 9, 0))).ToList();
            crates.ForEach(crate => crate.AddExplosionForce(40, new(0, 12, 0), radius: 20));
            host.RunSeconds(3);
            return crates.ConvertAll(crate => (crate.Position, crate.Rotation));
        }

        Assert.Equal(Heap(), Heap());
    }
}
