namespace Skyfold.Content;

/// <summary>Trees about ten units tall, each in the colours it is given.</summary>
public static class Trees
{
    private static Shape SolidCrown => field ??= Shape.Lathe(5, (0.5f, 0), (0.5f, 3.6f), (3.2f, 5), (2.6f, 8.4f), (0, 9.6f));

    /// <summary>A trunk with a fork and a lumpy crown, for near the flight path.</summary>
    public static Prop Leafy(Color shade, Color light, int seed = 0) => new("Leafy tree", Leafy(shade, light, seed, detail: 1))
    {
        Solid = SolidCrown, Footprint = 3.5f, Far = Leafy(shade, light, seed, detail: 0), FarDistance = 190f,
    };

    /// <summary>The leafy tree; at a detail of 0 its main lump of crown has a quarter of the faces.</summary>
    private static Shape Leafy(Color shade, Color light, int seed, int detail)
    {
        var crown = Shape.Lump(3.3f, seed, detail).Scale(1, 0.9f, 1).Move(0, 7, 0)
            + Shape.Lump(2.3f, seed + 1, detail: 0).Move(2.5f, 5.5f, 0.6f)
            + Shape.Lump(2.1f, seed + 2, detail: 0).Move(-2.2f, 5.6f, -1.2f);
        var wood = Trunk(0.6f, 5) + Shape.Beam(new Vector3(0, 2.2f, 0), new Vector3(2.2f, 4.8f, 0.5f), 0.35f, sides: 3);
        return crown.Paint(shade, light).Mottle(0.04f) + wood.Paint(Palette.DarkWood);
    }

    /// <summary>A third of the faces of <see cref="Leafy"/>, for woods by the hundred.</summary>
    public static Prop Woodland(Color shade, Color light) => new(
        "Woodland tree",
        Shape.Lathe(6, (0, 2.4f), (3.4f, 4.2f), (3f, 7.6f), (0, 9.4f))
            .Warp(point => Rotations.Euler(0, point.Y * 9, 0).Rotate(point))
            .Jitter(0.35f).Paint(shade, light).Mottle(0.04f) + Trunk(0.7f, 3.2f, sides: 3))
    {
        Solid = SolidCrown,
        Footprint = 2.5f,
    };

    public static Prop Poplar(Color shade, Color light) => new(
        "Poplar",
        Shape.Lathe(6, (0, 1.6f), (1.7f, 3.2f), (2f, 6.4f), (1.3f, 10.4f), (0, 13.4f)).Jitter(0.22f).Paint(shade, light)
            .Mottle(0.04f) + Trunk(0.4f, 2.6f, 4))
    {
        Solid = Shape.Cone(1.8f, 13, sides: 4),
        Footprint = 2f,
    };

    /// <summary>
    /// Three tiers, each from <paramref name="shade"/> at its hem to <paramref name="tip"/>, which may be snow.
    /// </summary>
    public static Prop Pine(Color shade, Color tip) => new(
        "Pine",
        Shape.Many(3, tier => Shape.Cone(3.3f - tier * 0.8f, 5.2f - tier * 0.5f, sides: 6).Paint(shade, tip)
            .Where(face => tier == 0 || face.Normal.Y > 0).Turn(0, tier * 30, 0).Move(0, 1.8f + tier * 2.9f, 0))
            + Trunk(0.6f, 2, sides: 3))
    {
        Solid = Shape.Cone(2.8f, 11.5f, sides: 4),
        Footprint = 2.5f,
    };

    private static Shape Trunk(float radius, float height, int sides = 5) =>
        Shape.Lathe(sides, (radius * 1.3f, -1), (radius * 0.7f, height)).Where(face => MathF.Abs(face.Normal.Y) < 0.9f)
            .Paint(Palette.DarkWood);
}
