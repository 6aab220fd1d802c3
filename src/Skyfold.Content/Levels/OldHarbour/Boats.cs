using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

/// <summary>The harbour's craft. They float at y = 0 and head along +z.</summary>
internal static class Boats
{
    public static Shape Tug => field ??= Hull(5.4f, 12, 1.8f, Palette.Red, Palette.PaleWood)
        + Cabin(3.4f, 3, 4).Move(0, 1.8f, 0.8f) + Funnel(0.9f, 4.6f, Palette.Yellow).Move(0, 1.8f, -2.4f);

    public static Shape Ferry => field ??= Hull(7.5f, 21, 2.2f, Palette.Teal, Palette.PaleWood)
        + Cabin(5.6f, 2.6f, 13).Move(0, 2.2f, -1.4f) + Cabin(4.2f, 2.4f, 6).Move(0, 5, 0.8f)
        + Funnel(1.1f, 4.6f, Palette.Red).Move(0, 5, -4.6f);

    /// <summary>For a hull that reaches from -1 to 1 both ways.</summary>
    private static Shape Wake => field ??=
        (Shape.Sheet(new(0, 0, 1.1f), new(1.4f, 0, 0.3f), new(3, 0, -3.6f), new Vector3(0.5f, 0, -1))
            + Shape.Sheet(new(0, 0, -0.8f), new(0.6f, 0, -0.8f), new Vector3(0, 0, -3.6f)))
        .Mirror().Tint((point, _) => Color.White.WithAlpha(0.8f * Noise.Ramp(-3.6f, 0, point.Z)));

    /// <summary>A closed hull with a pointed bow, a white rubbing strake and a flat deck.</summary>
    public static Shape Hull(float beam, float length, float freeboard, Color paint, Color deck)
    {
        (float X, float Z)[] side = [(0.3f, -0.5f), (0.5f, -0.38f), (0.5f, 0.14f), (0.32f, 0.36f)];
        return Shape.Loft(Ring(0.78f, -0.6f), Ring(0.97f, freeboard * 0.78f), Ring(1, freeboard))
            .Paint(face => face.Normal.Y > 0.9f ? deck : face.Center.Y > freeboard * 0.78f ? Palette.White : paint);

        Vector3[] Ring(float size, float y) =>
        [
            .. side.Append((X: 0, Z: 0.5f)).Concat(Enumerable.Reverse(side).Select(point => (X: -point.X, point.Z)))
                .Select(point => new Vector3(point.X * beam * size, y, point.Z * length * (1 + size) / 2)),
        ];
    }

    public static Shape Cabin(float width, float height, float depth)
    {
        var pane = Shape.Sheet(1, height * 0.36f).Move(0, height * 0.62f, 0).Paint(Palette.Navy);
        return Block(width, height, depth).Paint(Palette.White)
            + Block(width + 0.6f, 0.3f, depth + 0.6f).Move(0, height, 0).Paint(Palette.Cream)
            + pane.InRow((int)(width / 1.5f), 1.45f).OnEnds(depth + 0.1f)
            + pane.InRow((int)(depth / 1.6f), 1.5f).OnSides(width + 0.1f);
    }

    public static Shape Funnel(float radius, float height, Color paint) =>
        Shape.Lathe(8, (radius, 0), (radius, height * 0.8f), (radius, height))
            .Paint(face => face.Center.Y > height * 0.8f ? Palette.Charcoal : paint);

    public static Shape Trawler(Color paint) => Hull(4.2f, 11, 1.5f, paint, Palette.PaleWood)
        + Cabin(2.6f, 2.5f, 3.2f).Move(0, 1.5f, -1.8f)
        + (Shape.Cone(0.18f, 7, 4, 0.1f).Move(0, 1.5f, 1.6f) + Shape.Beam(new(0, 3, 1.6f), new(0, 6.4f, 5), 0.18f))
            .Paint(Palette.DarkWood)
        + Shape.Lump(0.9f, detail: 0).Move(0, 1.7f, 3).Paint(Palette.Orange);

    /// <summary>A boat with its wake behind it.</summary>
    public static SceneObject UnderWay(Shape boat)
    {
        var wake = Wake.ToObject("Wake", Materials.Veil, castsShadows: false).At(0, 0.3f, 0);
        wake.Transform.LocalScale = boat.ToMesh().Bounds.Extents;
        return boat.ToObject("Boat").WithChildren(wake);
    }
}
