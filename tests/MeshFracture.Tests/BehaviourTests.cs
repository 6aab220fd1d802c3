/*
 * Drives the Fracture, Prefracture and Slice components through a headless host: a test puts an
 * object in the scene, provokes it with a thrown ball, a key press or a direct call, then reads
 * the pieces back. xUnit builds a new instance of the class for each case, so the host starts
 * before the test body and Dispose ends it afterwards. ThrowBall runs a simulated second itself,
 * so its target must be in the scene before it is called.
 */
using Skyfold.Content;

namespace MeshFracture.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second and fifth rows differ only in the kind of trigger: a minimum force of 5000 stops
    /// the collision but not the trigger volume. In the fourth row the filter is off, and the ball
    /// breaks nothing although its tag is listed.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.Collision, true, "Ball", 100, true)]
    [InlineData(TriggerType.Collision, true, "Ball", 5000, false)]
    [InlineData(TriggerType.Collision, true, "Stone", 100, false)]
    [InlineData(TriggerType.Collision, false, "Ball", 100, false)]
    [InlineData(TriggerType.Trigger, true, "Ball", 5000, true)]
    [InlineData(TriggerType.Keyboard, true, "Ball", 100, false)]
    public void Only_the_right_kind_of_blow_breaks_a_vase(
        TriggerType type, bool filters, string tag, float minimumForce, bool breaks)
    {
        Collider? instigator = null;
        var vase = Scene.Add(Vase()).With(new Fracture
        {
            TriggerOptions = new()
            {
                TriggerType = type, FilterCollisionsByTag = filters, TriggerAllowedTags = ["Ball"],
                MinimumCollisionForce = minimumForce,
            },
            CallbackOptions = new() { OnFracture = (collider, _, _) => instigator = collider },
        });
        vase.Get<Collider>()!.IsTrigger = type == TriggerType.Trigger;

        var ball = ThrowBall(tag);

        Assert.Equal(breaks, !vase.IsActive);
        Assert.Equal(breaks ? ball : null, instigator);
        // No fragment count is set, so the 10 is the default; an unbroken vase has no fragment
        // root, which makes the count null.
        Assert.Equal(breaks ? 10 : null, vase.Get<Fracture>()!.FragmentRoot?.Transform.Children.Count);
    }

    [Fact]
    public void Fragments_break_again_where_they_have_got_to_until_the_limit()
    {
        var completions = 0;
        var fracture = Scene.Add(Vase()).Add(new Fracture
        {
            TriggerOptions = new() { TriggerType = TriggerType.Keyboard, TriggerKey = Key.Space },
            FractureOptions = new() { FragmentCount = 3 },
            RefractureOptions = new() { EnableRefracturing = true },
            CallbackOptions = new() { OnCompleted = () => completions++ },
        });
        fracture.Get<Body>()!.Velocity = new(50, 0, 0);

        // The first press makes 3 fragments, the second breaks each into 3 more, and the third
        // finds the limit reached and leaves 9.
        foreach (var expected in (int[])[3, 9, 9])
        {
            Input.Send(Key.Space, isDown: true);
            Input.Send(Key.Space, isDown: false);
            host.RunSeconds(1);
            Assert.Equal(expected, fracture.FragmentRoot!.Meshes().Count);
        }

        Assert.Equal(1, completions);
        // Three seconds at 50 units a second put the pieces near x = 150. Fragments that appeared
        // where the vase first stood, or lost its speed, would fall short of 135.
        Assert.All(
            fracture.FragmentRoot!.GetAllInChildren<Collider>(), collider => Assert.InRange(collider.Bounds.Center.X, 135, 165));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_wall_broken_ahead_of_time_stands_until_it_is_hit(bool unfreezeAll)
    {
        var wall = Shape.Box(20, 2, 1).ToObject("Wall").With(new Body());
        var yard = new SceneObject("Yard").WithChildren(wall);
        // With the Y and Z axes off, the wall is cut only across its length, into pieces standing
        // side by side.
        wall.Add(new Prefracture
        {
            TriggerOptions = new() { MinimumCollisionForce = 100 },
            FractureOptions = new() { FragmentCount = 4, YAxis = false, ZAxis = false },
            PrefractureOptions = new() { UnfreezeAll = unfreezeAll },
        }).ComputeFracture();
        var pieces = Scene.Add(yard).GetAllInChildren<UnfreezeFragment>();

        host.RunSeconds(2);
        Assert.All(pieces, piece => Assert.True(piece.IsFrozen && piece.Transform.Position.Length() < 0.001f));

        ThrowBall("Ball", x: 2.5f);
        Assert.Equal(unfreezeAll ? 4 : 1, pieces.Count(piece => piece.Transform.Position.Y < -1));
    }

    [Fact]
    public void A_slice_follows_the_plane_in_the_world_and_its_halves_can_be_sliced_once_more()
    {
        var slice =
            Scene.Add(Vase().At(10, 0, 0).Turned(0, 0, 90)).Add(new Slice { SliceOptions = new() { EnableReslicing = true } });

        // The turned vase spans x = 9 to 11, so a world plane at 10.5 leaves 0.5 × 4 = 2 on the
        // right and 1.5 × 4 = 6 on the left.
        slice.ComputeSlice(Vector3.Right, new(10.5f, 0, 0));

        Assert.Equal("VaseSlices", slice.FragmentRoot!.Name);
        Assert.Equal([2f, 6f], slice.FragmentRoot.Meshes().Select(mesh => MathF.Round(mesh.Volume(), 3)));
        slice.FragmentRoot.GetInChildren<Slice>()!.ComputeSlice(Vector3.Up, Vector3.Zero);
        Assert.Equal((3, 1), (slice.FragmentRoot.Meshes().Count, slice.FragmentRoot.GetAllInChildren<Slice>().Count));
    }

    private static SceneObject Vase() =>
        Shape.Box(2, 2, 2).ToObject("Vase").With(new BoxCollider { Size = new(2) }, new Body { UseGravity = false });

    private Collider ThrowBall(string tag, float x = 0)
    {
        var ball = Scene.Add(new SceneObject("Ball") { Tag = tag }.At(x, 0, -4))
            .With(new SphereCollider(), new Body { UseGravity = false, Velocity = new(0, 0, 20) });
        host.RunSeconds(1);
        return ball.Get<Collider>()!;
    }
}
