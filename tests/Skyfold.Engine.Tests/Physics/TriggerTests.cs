using static Skyfold.Engine.Tests.PhysicsScene;

namespace Skyfold.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost host = StartAtGamePace();

    public void Dispose() => host.Dispose();

    [Theory, InlineData(false), InlineData(true)]
    public void A_fast_body_enters_and_leaves_every_thin_gate_in_order(bool isMovedByHand)
    {
        var gates = Enumerable.Range(1, 30).Select(i => Block(new(0, 0, i * 1.7f), new(5, 5, 0.2f), isTrigger: true)).ToList();
        Block(new(3.1f, 0, 20), new(5, 5, 0.2f), isTrigger: true);
        var crate = Crate(Vector3.Zero, useGravity: false);
        var (onCrate, onGate) = (crate.Watched(), gates[7].Watched());
        crate.IsKinematic = isMovedByHand;
        host.RunSteps();

        crate.Velocity = new(0, 0, 150);
        for (var frame = 0; frame < 30; frame++)
        {
            if (isMovedByHand)
                crate.Transform.Position += new Vector3(0, 0, 150 * Time.Delta);
            host.RunFrames();
        }

        Assert.Equal(gates, onCrate.Entered);
        Assert.Equal(gates, onCrate.Left);
        Assert.Same(crate, Assert.Single(onGate.Entered).Body);
    }

    [Fact]
    public void A_trigger_fires_for_each_collider_of_a_body_and_never_for_scenery()
    {
        Floor();
        var zone = Block(Vector3.Zero, new(10), isTrigger: true).Watched();
        Scene.Add(new SceneObject("Plane").At(0, 8, 0).With(new Body()).WithChildren(
            new SceneObject("Left").At(-1, 0, 0).With(new SphereCollider()),
            new SceneObject("Right").At(1, 0, 0).With(new CapsuleCollider())));

        host.RunSeconds(5);

        Assert.Equal(["Left", "Right"], zone.Entered.Select(collider => collider.Name).Order());
        Assert.Empty(zone.Left);
    }

    [Fact]
    public void A_trigger_that_moves_or_is_switched_on_finds_a_sleeping_body()
    {
        Floor();
        var crate = Crate(new(0, 0.5f, 0));
        var coin = Block(new(5, 0.5f, 0), Vector3.One, isTrigger: true);
        var witness = coin.Watched();
        host.RunUntil(() => crate.IsSleeping);

        coin.Transform.Position = crate.Position;
        host.RunSteps();
        Assert.Single(witness.Entered);

        coin.Enabled = false;
        host.RunSteps();
        coin.Enabled = true;
        host.RunSteps();
        Assert.Equal((2, 0), (witness.Entered.Count, witness.Left.Count));
    }

    [Fact]
    public void A_jump_to_another_place_passes_no_trigger_on_the_way()
    {
        var gate = Block(new(0, 0, 50), new(5), isTrigger: true).Watched();
        var crate = Crate(Vector3.Zero, useGravity: false);
        host.RunSteps();

        crate.Position = new(0, 0, 100);
        host.RunSteps(2);

        Assert.Empty(gate.Entered);
    }
}
