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

    /// <summary>
    /// For a hull that reaches from -1 to 1 both ways: a streak of foam off each bow and the churn behind the stern. They are
    /// short, thickest at the boat and soft at every edge, so that from close by they read as foam on the water rather than
    /// as pale wedges or a beam of light.
    /// </summary>
    private static Shape Wake => field ??=
        (Streak(new(0.75f, 0.55f), new(1.9f, -1.9f), 0.12f, 0.5f, 0.7f, across: [-1, 0, 1])
            + Streak(new(0, -0.95f), new(0, -2.3f), 0.45f, 0.75f, 0.6f, across: [0, 1]))
        .Mirror();

    // A strip from one point to another on the water, widening, in columns across it that are solid at 0 and clear at ±1; it
    // thins out to nothing at its far end.
    private static Shape Streak(Vector2 from, Vector2 to, float fromHalfWidth, float toHalfWidth, float alpha, float[] across)
    {
        float[] along = [0, 0.35f, 1];
        var direction = Vector2.Normalize(to - from);
        var side = new Vector2(-direction.Y, direction.X);
        if (side.X < 0)
            side = -side;
        var faces = new List<Face>();
        for (var row = 0; row + 1 < along.Length; row++)
        {
            for (var column = 0; column + 1 < across.Length; column++)
            {
                var (a, b) = (Corner(along[row], across[column]), Corner(along[row], across[column + 1]));
                var (c, d) = (Corner(along[row + 1], across[column + 1]), Corner(along[row + 1], across[column]));
                faces.Add(new Face(a.Place, b.Place, c.Place, a.Color, b.Color, c.Color));
                faces.Add(new Face(a.Place, c.Place, d.Place, a.Color, c.Color, d.Color));
            }
        }

        return new Shape(faces);

        (Vector3 Place, Color Color) Corner(float t, float offset)
        {
            var place = Vector2.Lerp(from, to, t) + side * offset * float.Lerp(fromHalfWidth, toHalfWidth, t);
            var strength = (1 - t) * (1 - t) * (1 - MathF.Abs(offset));
            return (new Vector3(place.X, 0, place.Y), Color.White.WithAlpha(alpha * strength));
        }
    }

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

    /// <summary>
    /// A boat with its wake behind it. It moves, so the flying camera is never pulled in before it: it gives way as what stands
    /// does, as the city's cars do.
    /// </summary>
    public static SceneObject UnderWay(Shape boat)
    {
        var wake = Wake.ToObject("Wake", Materials.Veil, castsShadows: false).At(0, 0.3f, 0);
        wake.Transform.LocalScale = boat.ToMesh().Bounds.Extents;
        var underWay = boat.ToObject("Boat").WithChildren(wake);
        foreach (var renderer in underWay.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CameraFading = CameraFading.Standing;
        return underWay;
    }
}
