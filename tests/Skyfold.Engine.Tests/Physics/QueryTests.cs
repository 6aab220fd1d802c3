using static Skyfold.Engine.Tests.PhysicsScene;

namespace Skyfold.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost host = StartAtGamePace();
    private readonly Collider[] found = new Collider[8];

    public void Dispose() => host.Dispose();

    [Theory, InlineData("static"), InlineData("trigger"), InlineData("body")]
    public void Queries_see_what_happened_earlier_in_the_frame(string kind)
    {
        var box = kind == "body" ? Crate(new(0, 0, 5)).Get<BoxCollider>()! : Block(new(0, 0, 5), Vector3.One, kind == "trigger");
        float? Distance() => Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit) ? MathF.Round(hit.Distance, 2) : null;
        Assert.Equal(4.5f, Distance());

        box.Transform.Position = new(0, 0, 300);
        Assert.Equal(299.5f, Distance());
        box.Transform.LocalScale = new(4);
        Assert.Equal(298f, Distance());
        box.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Distance());
        box.Transform.LocalScale = Vector3.One;
        box.Size = new(2);
        Assert.Equal(299f, Distance());
        box.Object.SetActive(false);
        Assert.Null(Distance());
        box.Object.SetActive(true);
        Assert.Equal(1, Physics.OverlapSphere(new(0, 0, 297), 2.1f, found));
        Assert.Equal(0, Physics.OverlapSphere(new(0, 0, 297), 1.9f, found));
    }

    [Fact]
    public void Casts_keep_the_nearest_hits_that_pass_the_filters()
    {
        Block(Vector3.Zero, Vector3.One);
        var (far, near, gate) = (Block(new(0, 0, 9), new(1)), Block(new(0, 0, 6), new(1)), Block(new(0, 0, 3), new(1), true));
        far.Object.Layer = 4;
        var hits = new RayHit[2];

        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, new(0, 0, 7), hits));
        Assert.Equal([gate, near], hits.Select(hit => hit.Collider));
        Assert.Equal(1, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, maxDistance: 8, includeTriggers: false));
        Assert.True(Physics.SphereCast(new(0.4f, 0, 0), 1, Vector3.Forward, out var hit, layers: LayerMask.Of(4)));
        Assert.Equal(7.5f, hit.Distance, 0.01f);
        AssertNear(new(0.4f, 0, 8.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
    }

    [Fact]
    public void A_turned_and_scaled_terrain_answers_from_its_front_with_no_cracks()
    {
        var ground = Terrain(cells: 20, cellSize: 1, (x, _) => x / 2);
        ground.Object.At(100, 5, 0).Turned(0, 180, 0).Scaled(2);

        for (var x = -9; x <= 9; x++)
        {
            Assert.True(Physics.Raycast(new(100 + 2 * x, 50, 2 * x), Vector3.Down, out var hit));
            AssertNear(new(100 + 2 * x, 5 - x, 2 * x), hit.Point);
            AssertNear(new Vector3(1, 2, 0).Normalized(), hit.Normal);
        }
        Assert.False(Physics.Raycast(new(100, -50, 0), Vector3.Up, out _));
        Assert.True(Physics.SphereCast(new(100, 50, 0), 1, Vector3.Down, out var landing));
        Assert.Equal(45 - MathF.Sqrt(1.25f), landing.Distance, 0.01f);
        Assert.Equal(1, Physics.OverlapBox(new(100, 8, 0), new(0.1f, 0.1f, 4), Rotations.Euler(90, 0, 0), found));
        Assert.Equal(0, Physics.OverlapBox(new(100, 8, 0), new(0.1f, 0.1f, 4), Quaternion.Identity, found));
    }

    [Fact]
    public void Debris_cannot_crowd_a_target_out_of_an_overlap()
    {
        for (var i = 0; i < 40; i++)
            Crate(new(i % 5, i / 5, 0)).Object.Layer = Physics.DebrisLayer;
        var target = Block(new(2, 4, 3), Vector3.One);

        Assert.Equal(found.Length, Physics.OverlapSphere(Vector3.Zero, 30, found));
        Assert.Same(target, found[0]);
    }

    [Fact]
    public void Bounds_and_closest_points_follow_the_object()
    {
        var capsule =
            Scene.Add(new SceneObject("Log").At(10, 0, 0).Turned(0, 0, 90).Scaled(2)).Add(new CapsuleCollider { Height = 3 });

        AssertNear(new(6, 2, 2), capsule.Bounds.Size);
        AssertNear(new(13, 0, 0), capsule.ClosestPoint(new(20, 0, 0)));
        AssertNear(new(10, 0.5f, 0), capsule.ClosestPoint(new(10, 0.5f, 0)));
    }
}
