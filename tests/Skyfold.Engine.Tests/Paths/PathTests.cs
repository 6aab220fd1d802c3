/*
 * Checks two curves through space: a spline travelled by distance, and a rope simulated between
 * three anchors. The spline is a plain value that is walked metre by metre, while the rope needs a
 * headless host and frames to settle in.
 */
namespace Skyfold.Engine.Tests;

public class PathTests
{
    [Fact]
    public void ASplineIsTravelledAtAnEvenPaceHoweverItsKnotsAreSpaced()
    {
        // The knots lie about 4, 81 and 21 units apart, so equal steps in the spline's 0 to 1
        // position would give very unequal strides.
        var spline = new Spline(new(0, 30, 0), new(0, 28, 4), new(0, 0, 80), new(0, 5, 100));

        var position = 0.0;
        for (var metres = 1; metres < spline.Length; metres++)
        {
            var next = spline.Travel(position, 1f);
            var stride = spline.Sample(next).Position - spline.Sample(position).Position;
            Assert.Equal(1f, stride.Length(), 0.02f);
            // A chord over a bend runs most nearly parallel to the curve at its middle, so the
            // heading is sampled halfway between both positions.
            Assert.True(Vectors.Angle(stride, spline.Sample((position + next) / 2).Forward) < 2f);
            position = next;
        }

        // Less than 5 metres remain, so Travel must stop at 1 and not run past the end.
        Assert.Equal(1, spline.Travel(position, 5f));
        Assert.True(Vector3.Distance(new(0, 5, 100), spline.Sample(1).Position) < 1e-3f);
    }

    [Fact]
    public void ARopeFollowsAJerkedAnchorAndSettlesEvenAfterAHitch()
    {
        using var host = HeadlessHost.Start();
        var rope = Scene.Create("Rope").Add<RopeSolver>();
        rope.Object.Add(new RopeRenderer(rope));
        var center = Scene.Create("Center").Transform;
        rope.StartSimulation(Scene.Create("Left").At(-3, 0, 0).Transform, center, Scene.Create("Right").At(3, 0, 0).Transform);

        center.Position = new Vector3(0, 0, -5);
        // A single frame of a whole second right after the jerk is the hitch; the 2 seconds that
        // follow are for settling.
        host.RunFrame(TimeSpan.FromSeconds(1));
        host.RunSeconds(2);

        // The middle link of the left side should hang near the midpoint of (-3, 0, 0) and (0, 0,
        // -5), a little below it by its weight.
        var midway = rope.Points[RopeSolver.LinksPerSide / 2];
        Assert.True(Vector3.Distance(midway, new Vector3(-1.5f, 0, -2.5f)) < 0.1f);
        Assert.True(midway.Y < 0);
        Assert.Equal(-5f, rope.Get<MeshRenderer>()!.Bounds.Min.Z, 0.2f);
    }
}
