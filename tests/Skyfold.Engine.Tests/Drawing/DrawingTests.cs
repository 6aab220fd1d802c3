/*
 * Exercises the drawing components through a headless host: the camera's mapping, the list of
 * active renderers, trails, lines and particle effects. A test starts its own host, puts objects
 * into the scene, lets frames pass where time matters, and then reads the state a component would
 * draw from, so no picture is compared. The host has to be started before the scene is filled, and
 * it is disposed when the test ends. Expected numbers follow from speeds, rates and lifetimes set
 * in the test.
 */
namespace Skyfold.Engine.Tests;

public class DrawingTests
{
    [Fact]
    public void ACameraMapsBetweenWorldAndScreenBothWays()
    {
        using var host = HeadlessHost.Start();
        var camera = Scene.Add(new SceneObject("Camera").At(3, 10, -4).Turned(20, 35, 0)).Add<Camera>();
        var (eye, point) = (camera.Transform.Position, new Vector3(12, 4, 9));

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(new Vector2(pixel.X, pixel.Y));
        // Screen y grows upward, so Screen.Height is the top edge. The dot product of 0.5 expected
        // below is the sine of 30 degrees, half of a vertical field of view of 60.
        var topEdge = camera.ScreenToRay(new Vector2(Screen.Width / 2f, Screen.Height));

        Assert.True(Vector3.Distance(Vector3.Normalize(point - eye), ray.Direction) < 1e-4f);
        Assert.Equal(0.5f, Vector3.Dot(topEdge.Direction, camera.Transform.Up), 4);
        // One unit ahead and one to the right is 45 degrees off the axis, which must fall beyond
        // the right edge. This catches a mirrored x, which the round trip above would not notice.
        Assert.True(camera.WorldToScreen(eye + camera.Transform.Forward + camera.Transform.Right).X > Screen.Width);
    }

    [Fact]
    public void OnlyEnabledRenderersAreListedAndOwnMaterialsLeaveTheSharedOneAlone()
    {
        using var host = HeadlessHost.Start();
        var shared = new Material();
        var renderers = Enumerable.Range(0, 4).Select(_ => Scene.Create("Box").Add(new MeshRenderer(new Mesh(), shared)))
            .ToList();

        // One renderer is lost by being disabled and one by its object's destruction, which leaves
        // the middle two. The tween of 0.1 seconds is over within the 0.2 that run, so the alpha
        // has reached its end value when it is read.
        renderers[0].Enabled = false;
        renderers[3].Object.Destroy();
        renderers[1].OwnMaterials()[0].TweenAlpha(0.25f, 0.1f);
        host.RunSeconds(0.2);

        Assert.Equal([renderers[1], renderers[2]], Renderer.Active.ToHashSet());
        Assert.Equal((0.25f, 1f), (renderers[1].OwnMaterials()[0].Color.A, shared.Color.A));
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesWhenItStops()
    {
        using var host = HeadlessHost.Start();
        var trail = Scene.Create("Wingtip").Add(new TrailRenderer { Lifetime = 0.5f });

        trail.Transform.TweenMove(new Vector3(0, 0, 20), 1f).SetEase(Ease.Linear);
        host.RunSeconds(0.9);
        // The newest point must equal the object's position exactly, with no lag of a frame.
        Assert.Equal(trail.Transform.Position, trail.DrawnPoint(0));
        // At 20 units a second, a lifetime of 0.5 seconds leaves a trail about 10 units long.
        Assert.InRange(trail.Bounds.Size.Z, 9f, 10.5f);

        // The move ends at 1 second and the clock now reaches 1.6, so even the last point laid is
        // older than the lifetime of 0.5.
        host.RunSeconds(0.7);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void AFastTrailStopsAtItsLengthAndFadesAlongIt()
    {
        using var host = HeadlessHost.Start();
        var trail = Scene.Create("Wingtip").Add(new TrailRenderer { Lifetime = 1f, MaxLength = 6f });

        trail.Transform.TweenMove(new Vector3(0, 0, 60), 1f).SetEase(Ease.Linear);
        // The object has gone about 30 units and the lifetime of 1 second has not run out, so only
        // MaxLength can have shortened the trail.
        host.RunSeconds(0.5);

        // One frame's travel at most lies past the length, for the fade to end on.
        Assert.InRange(Vector3.Distance(trail.DrawnPoint(0), trail.DrawnPoint(trail.PointCount - 1)), 6f, 7.01f);
        var progress = Enumerable.Range(0, trail.PointCount).Select(trail.Progress).ToArray();
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0f, 1f), (progress[0], progress[^1]));
        // Finds the point closest to 3 units behind the object, half of MaxLength. Its progress
        // must be near 0.5, which shows that the fade follows length: by age the point would be
        // only 0.05 of the way, as 3 units take 0.05 seconds at this speed.
        var halfway = Enumerable.Range(0, trail.PointCount)
            .MinBy(i => MathF.Abs(trail.Transform.Position.Z - trail.DrawnPoint(i).Z - 3f));
        Assert.InRange(progress[halfway], 0.4f, 0.6f);
    }

    [Fact]
    public void ALineIsOutlinedAtItsPointsOrCutIntoDashesThatFadeAtItsEndsAndStopAtABreak()
    {
        using var host = HeadlessHost.Start();
        Vector3[] points = [.. Enumerable.Range(0, 9).Select(i => new Vector3(i * 5, 0, 0))];
        var stops = new List<RibbonStop>();

        Scene.Create("Plain").Add(new LineRenderer { Points = [.. points] }).Outline(stops);
        Assert.Equal(points, stops.Select(stop => stop.Point));
        Assert.All(stops, stop => Assert.Equal(1f, stop.Opacity));
        // Distinct keeps the order of first appearance, so this says that the first stop joins
        // nothing and that a later one does join.
        Assert.Equal([false, true], stops.Select(stop => stop.JoinsPrevious).Distinct());

        var dashed = new LineRenderer { Points = [.. points], Breaks = [5], DashLength = 5, DashShare = 0.6f, EndFade = 10 };
        Scene.Create("Dashed").Add(dashed).Outline(stops);
        // The list still held the plain line's stops when it was passed in again. Had Outline
        // added to them, x would run up to 40 and start over, and this check of the order would
        // fail.
        Assert.Equal(stops.Select(stop => stop.Point.X).Order(), stops.Select(stop => stop.Point.X));
        // Single throws unless exactly one stop lies at x, so a lookup also proves that the
        // outline has a stop there.
        float OpacityAt(float x) => stops.Single(stop => MathF.Abs(stop.Point.X - x) < 1e-3f).Opacity;

        // Each dash covers 3 of its 5 units and fades in and out over 0.6 of them, and the whole line over 10 from each end.
        Assert.Equal(1f, OpacityAt(10.6f), 3);
        Assert.Equal(0f, OpacityAt(13f), 3);
        Assert.Equal(0.56f, OpacityAt(5.6f), 3);
        Assert.Equal(0.44f, OpacityAt(35.6f), 3);
        Assert.Equal(0f, OpacityAt(40f));

        // Nothing is drawn across the break before the sixth point.
        Assert.DoesNotContain(stops, stop => stop.Point.X is > 20 and < 25);
        Assert.False(stops.Single(stop => stop.Point.X == 25).JoinsPrevious);
    }

    [Fact]
    public void AnEffectEmitsItsBurstsAndRateThenEndsAndReplaysWithItsChildren()
    {
        using var host = HeadlessHost.Start();
        var child = new ParticleEffect { Rate = 20, Duration = 1f, Lifetime = 2f };
        var root = new ParticleEffect
        {
            Bursts = [new Burst(5), new Burst(2, Time: 0.2f, Cycles: 3, Interval: 0.1f)], Lifetime = 2f,
        };
        Scene.Add(new SceneObject("Effect").With(root).WithChildren(new SceneObject("Smoke").With(child)));

        host.RunSeconds(1.5);
        // The root gives 5 + 3 × 2 = 11 particles, the last of them at 0.4 seconds, and the child
        // 20 a second for 1 second. With lifetimes of 2 seconds none has died at 1.5.
        Assert.Equal((11, 20), (root.Particles.Length, child.Particles.Length));
        host.RunSeconds(1.6);
        Assert.False(root.IsPlaying || child.IsPlaying);

        root.Play();
        // After 0.12 seconds the root's second burst, due at 0.2, has not come, and the child has
        // emitted 20 × 0.12 = 2.4, so 2 whole particles. Stop ends the emission but leaves living
        // particles, which are still counted a second later.
        host.RunSeconds(0.12);
        root.Stop();
        host.RunSeconds(1);
        Assert.Equal((5, 2), (root.Particles.Length, child.Particles.Length));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 7f)]
    public void ParticlesStayBehindOnlyInWorldSpace(bool inWorldSpace, float expectedX)
    {
        using var host = HeadlessHost.Start();
        var effect = Scene.Create("Effect").Add(new ParticleEffect { InWorldSpace = inWorldSpace });

        effect.Emit(1);
        effect.Transform.Position = new Vector3(7, 0, 0);
        host.RunFrames();

        // Space carries a particle's stored position into the world. Emitted at x 0 before the
        // object moved to 7, the particle ends at 0 if kept in world space and at 7 if it goes
        // with its object.
        Assert.Equal(expectedX, Vector3.Transform(effect.Particles[0].Position, effect.Space).X);
    }
}
