namespace Skyfold.Content;

/// <summary>The sight of a distance level's goal, across z = 0 and with its feet at y = 0.</summary>
public static class FinishLine
{
    private const int Segments = 28;

    /// <summary>Clear of the fog, so that the goal is in sight from the launcher.</summary>
    private static Material Light => field ??= new("Rainbow")
    {
        Shading = Shading.Unlit, IsTransparent = true, IsDoubleSided = true, TakesFog = false,
    };

    public static Shape Rainbow(float radius, float bandWidth)
    {
        string[] bands = ["#b07cff", "#4db4ff", "#62e070", "#ffe84a", "#ffa63c", "#ff5d62"];
        return Shape.Many(bands.Length * Segments, i =>
            {
                var (band, step) = Math.DivRem(i, Segments);
                return Shape.Sheet(At(band, step), At(band + 1, step), At(band + 1, step + 1), At(band, step + 1))
                    .Paint(Color.Hex(bands[band]));
            })
            .Tint((point, color) => color.WithAlpha(0.85f * Noise.Ramp(-radius * 0.1f, radius * 0.45f, point.Y)));

        Vector3 At(int edge, int step) =>
            Rotations.Euler(0, 0, 90 - 180f * step / Segments).Rotate(Vector3.Up * (radius + edge * bandWidth));
    }

    /// <summary>A chequered cloth two squares deep, hung across the way around the origin and facing -z.</summary>
    public static Shape Banner(float width, float square, Color light, Color dark)
    {
        var across = (int)(width / square);
        return Shape.Many(across * 2, i => Shape.Box(square, square, 0.3f)
            .Move((i % across + 0.5f - across / 2f) * square, (i / across - 0.5f) * square, 0)
            .Paint((i % across + i / across) % 2 == 0 ? light : dark));
    }

    public static SceneObject Glowing(Shape rainbow) => rainbow.ToObject("Rainbow", Light, castsShadows: false);
}
