/*
 * Runs a table of solids through the same checks: closed surface, expected volume, and a coarser
 * version that stays closed with no more faces. A separate test covers how a flat concave outline
 * is split into triangles.
 */
using Skyfold.Content;

namespace Skyfold.Play.Tests;

public class ShapeTests
{
    /// <summary>
    /// Each entry holds a maker, so a check can build its shape afresh, and the volume expected of
    /// it. The concave outline, for one, is an L of area 3 + 2 drawn out by 2, hence 10.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(2, 3, 4), 24f),
        ["bevelled box"] = (() => Shape.Box(2, 3, 4, bevel: 0.2f), 23.3f),
        ["cylinder"] = (() => Shape.Cylinder(1, 2, sides: 48).AlongZ(), 6.27f),
        ["cone"] = (() => Shape.Cone(1, 3, sides: 48).AlongX(), 3.13f),
        ["concave outline"] = (() => Shape.Extrude(2, (0, 0), (3, 0), (3, 1), (1, 1), (1, 3), (0, 3)), 10f),
        ["mirrored roof"] = (() => Shape.Gable(4, 2, 5).Move(3, 0, 0).Mirror(), 40f),
        ["wing"] = (() => Shape.Wing(4, 1, 1, 0.2f, sweep: 1).Flipped(), 0.47f),
        ["lump"] = (() => Shape.Lump(1, seed: 3, detail: 2, roughness: 0.03f), 4.05f),
        ["ball"] = (() => Shape.Sphere(1, detail: 2), 4.1f),
        ["torus"] = (() => Shape.Torus(3, 1, sides: 32, tubeSides: 24), 14.5f),
        ["beam"] = (() => Shape.Beam(Vector3.Zero, new Vector3(0, 5, 0), 1), 5f),
        ["tube"] = (() => Shape.Tube(24, (Vector3.Zero, 1), (new Vector3(3, 0, 0), 1), (new Vector3(6, 1, 0), 1)), 19f),
        ["star"] = (() => Shape.Star(5, 2, 1, 1), 5.88f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedFacesOutwardsAndStaysClosedWhenJittered(string name)
    {
        var (make, volume) = Solids[name];

        Assert.True(make().IsClosed);
        // A surface wound inside out would give a negative volume, so this range also checks that
        // faces point outwards.
        Assert.InRange(make().Volume, volume * 0.95f, volume * 1.05f);
        Assert.True(make().Turn(10, 20, 30).Jitter(0.05f).IsClosed);
        // Dropping the downward faces must open the solid, which shows that IsClosed can fail.
        Assert.False(make().Where(face => face.Normal.Y > -0.1f).IsClosed);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void APlainlyMadeSolidIsClosedAndAboutAsLargeWithNoMoreFaces(string name)
    {
        var (make, volume) = Solids[name];
        var faces = make().Faces.Count;

        var plain = Shape.Plainly(make);

        Assert.True(plain.IsClosed);
        // The lower bound is looser here because fewer faces cut further inside a round surface.
        Assert.InRange(plain.Volume, volume * 0.75f, volume * 1.05f);
        Assert.InRange(plain.Faces.Count, 1, faces);
        // Building again afterwards must give the full face count, so the plain mode may not
        // outlast the call.
        Assert.Equal(faces, make().Faces.Count);
    }

    [Fact]
    public void NoFaceOfAConcaveOutlineFoldsBack()
    {
        var star = Shape.Sheet(
            [.. Enumerable.Range(0, 10).Select(i => Rotations.Euler(0, 0, -36 * i).Rotate(Vector3.Up * (1 + i % 2 * 2)))]);

        // Ten points, alternating between radius 1 and 3, split into 10 - 2 = 8 triangles. One
        // folded across a notch would face the other way and lower the count.
        Assert.Equal(8, star.Faces.Count(face => face.Normal.Z < -0.99f));
    }
}
