namespace Skyfold.Content;

/// <summary>
/// Far hills and clouds all around, which belong to the sky: they never come nearer and never meet the far clip plane. Their
/// light is painted on, and their feet fade into the haze.
/// </summary>
public static class Horizon
{
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.75f, 0.55f, -0.35f));

    /// <summary>A ring of peaks that reach so many degrees high. The distance only decides which ring is in front.</summary>
    public static Shape Mountains(
        float distance, FloatRange degrees, Color shade, Color light, Color? snow = null, int count = 34, int seed = 0)
    {
        var peak = Shape.Lathe(8, (1.75f, -0.12f), (1.05f, 0.36f), (0.42f, 0.72f), (0, 1));
        return Ring(distance, degrees, count, seed, (i, height) => Hazed(peak.Jitter(0.11f, i).Paint(Slope), 0.6f).Scale(height));

        Color Slope(Face face) => face.Center.Y > 0.7f && snow is { } cap
            ? Lit(face, Color.Lerp(cap, shade, 0.45f), cap)
            : Lit(face, shade, light);
    }

    /// <summary>A ring of rounded hills.</summary>
    public static Shape Hills(float distance, FloatRange degrees, Color shade, Color light, int count = 26, int seed = 0)
    {
        var hill = Shape.Lathe(9, (3.4f, -0.15f), (2.2f, 0.5f), (1.1f, 0.88f), (0, 1));
        return Ring(distance, degrees, count, seed, (i, height) =>
            Hazed(hill.Jitter(0.07f, i).Paint(face => Lit(face, shade, light)), 0.9f).Scale(height));
    }

    /// <summary>A ring of table mountains, some broad and some mere stacks.</summary>
    public static Shape Mesas(float distance, FloatRange degrees, Color shade, Color light, int count = 40, int seed = 0) =>
        Ring(distance, degrees, count, seed, (i, height) =>
        {
            var top = 0.16f + 0.9f * MathF.Pow(Noise.Cell(i, seed, 8), 2);
            var mesa = Shape.Lathe(8, (top + 1, -0.1f), (top + 0.12f, 0.48f), (top + 0.04f, 0.92f), (top - 0.06f, 1));
            return Hazed(mesa.Jitter(0.025f, i).Paint(face => Lit(face, shade, light)), 0.6f).Scale(height);
        });

    /// <summary>A ring of clouds whose undersides are so many degrees above the horizon.</summary>
    public static Shape CloudBank(float distance, FloatRange degrees, Color underside, Color top, int count = 14, int seed = 0) =>
        Ring(distance, degrees, count, seed + 4, (i, height) => Clouds.Heap(i + seed, underside, top)
            .Scale(distance * (0.004f + 0.003f * Noise.Cell(i, seed, 5)))
            .Move(0, height, 0));

    /// <summary>
    /// Joins rings into the one shape of a level's horizon. It has no depth, so it is sorted to be painted far to near.
    /// </summary>
    public static Shape Of(params Shape[] rings) => new(Shape.Combine(rings).Faces
        .Where(face => Vector3.Dot(face.Normal, face.Center) < 0)
        .OrderByDescending(face => face.Center.LengthSquared()));

    public static SceneObject ToObject(Shape horizon) => horizon.ToObject("Horizon", Materials.Backdrop, castsShadows: false);

    /// <summary>Stands shapes all around. Each is made from its number and the height that it should reach.</summary>
    public static Shape Ring(float distance, FloatRange degrees, int count, int seed, Func<int, float, Shape> make) =>
        Shape.Many(count, i => make(i, distance * MathF.Tan(float.DegreesToRadians(degrees.At(Noise.Cell(i, seed)))))
            .Move(0, 0, distance)
            .Turn(0, (i + Noise.Cell(seed, i) * 0.6f) / count * 360, 0));

    private static Color Lit(Face face, Color shade, Color light) =>
        Color.Lerp(shade, light, Vector3.Dot(face.Normal, TowardLight) * 0.9f + 0.15f);

    private static Shape Hazed(Shape hill, float clearFrom) =>
        hill.Where(face => face.Normal.Y > 0).Tint((point, color) => color.WithAlpha(Noise.Ramp(-0.03f, clearFrom, point.Y)));
}
