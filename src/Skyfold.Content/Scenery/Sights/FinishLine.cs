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

    public static SceneObject Glowing(Shape rainbow) => rainbow.ToObject("Rainbow", Light, castsShadows: false);

    /// <summary>A chequered banner between two striped masts.</summary>
    public static Shape Gate(float width, float height, Color stripe)
    {
        const float Square = 2.6f;
        const int Bands = 8;
        var band = height / Bands;
        var mast = Shape.Many(Bands, i => Shape.Cone(1.3f, band, 8, 1.3f).Paint(Banded(i)).Move(0, i * band, 0))
            + Shape.Cone(3, 7, 8, 2.1f).Paint(Palette.Stone).Move(0, -4, 0)
            + Shape.Sphere(2.1f).Paint(Palette.Gold).Move(0, height + 1.4f, 0);
        var banner = GroundCover.Chequers((int)(width / Square), 3, Square).Turn(-90, 0, 0).BothSides().Warp(Hung);
        return mast.Move(width / 2, 0, 0).Mirror() + banner.Move(0, height - Square * 2, 0);

        Color Banded(int i) => i % 2 == 0 ? stripe : Palette.White;

        Vector3 Hung(Vector3 point) =>
            point + new Vector3(0, -3 * MathF.Cos(point.X / width * MathF.PI), MathF.Sin(point.X * 0.35f) * 0.7f);
    }
}
