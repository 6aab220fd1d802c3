namespace Skyfold.Content;

/// <summary>
/// Far hills and clouds all around, which belong to the sky: they never come nearer and never meet the far clip plane. Their
/// light is painted on, and their feet fade into the haze.
/// </summary>
public static class Horizon
{
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.75f, 0.55f, -0.35f));

    /// <summary>A ring of peaks. <paramref name="degrees"/> is how high they reach; a nearer ring needs a smaller distance.</summary>
    public static Shape Mountains(float distance, FloatRange degrees, Color shade, Color light, Color? snow = null, int count = 34, int seed = 0) =>
        Shape.Many(count, i =>
        {
            var height = distance * MathF.Tan(float.DegreesToRadians(degrees.At(Noise.Cell(i, seed))));
            var peak = Shape.Lathe(8, (1.75f, -0.12f), (1.05f, 0.36f), (0.42f, 0.72f), (0, 1)).Jitter(0.11f, i + seed).Where(face => face.Normal.Y > 0);
            return Around(peak.Paint(face => face.Center.Y > 0.7f && snow is { } cap
                    ? Color.Lerp(Color.Lerp(cap, shade, 0.45f), cap, Lit(face))
                    : Color.Lerp(shade, light, Lit(face)))
                .Tint((point, color) => color.WithAlpha(Noise.Ramp(-0.05f, 0.6f, point.Y))).Scale(height), distance, (i + Noise.Cell(seed, i) * 0.6f) / count);
        });

    /// <summary>A ring of rounded hills.</summary>
    public static Shape Hills(float distance, FloatRange degrees, Color shade, Color light, int count = 26, int seed = 0) => Shape.Many(count, i =>
    {
        var height = distance * MathF.Tan(float.DegreesToRadians(degrees.At(Noise.Cell(i, seed, 2))));
        var hill = Shape.Lathe(9, (3.4f, -0.15f), (2.2f, 0.5f), (1.1f, 0.88f), (0, 1)).Jitter(0.07f, i).Where(face => face.Normal.Y > 0);
        return Around(hill.Paint(face => Color.Lerp(shade, light, Lit(face))).Tint((point, color) => color.WithAlpha(Noise.Ramp(0, 0.9f, point.Y)))
            .Scale(height), distance, (i + Noise.Cell(seed, i, 3) * 0.7f) / count);
    });

    /// <summary>A ring of clouds whose undersides are <paramref name="degrees"/> above the horizon.</summary>
    public static Shape CloudBank(float distance, FloatRange degrees, Color underside, Color top, int count = 14, int seed = 0) => Shape.Many(count, i =>
    {
        var cloud = Clouds.Heap(i + seed, underside, top);
        var lift = distance * MathF.Tan(float.DegreesToRadians(degrees.At(Noise.Cell(i, seed, 4))));
        return Around(cloud.Tint((_, color) => color.WithAlpha(0.92f)).Scale(distance * (0.004f + 0.003f * Noise.Cell(i, seed, 5))).Move(0, lift, 0),
            distance, (i + 0.35f + Noise.Cell(seed, i, 6) * 0.3f) / count);
    });

    /// <summary>Joins rings into the one shape of a level's horizon. It has no depth, so it is sorted to be painted far to near.</summary>
    public static Shape Of(params Shape[] rings) => new(Shape.Combine(rings).Faces
        .Where(face => Vector3.Dot(face.Normal, face.Center) < 0)
        .OrderByDescending(face => face.Center.LengthSquared()));

    public static SceneObject ToObject(Shape horizon) => horizon.ToObject("Horizon", Materials.Backdrop, castsShadows: false);

    private static float Lit(Face face) => Vector3.Dot(face.Normal, TowardLight) * 0.9f + 0.15f;

    private static Shape Around(Shape shape, float distance, float shareOfTurn) => shape.Move(0, 0, distance).Turn(0, shareOfTurn * 360, 0);
}
