using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>The horizon of the Cloud Isles: the rising sun with its rays, and far clouds before it.</summary>
internal static class Sunrise
{
    private const float Distance = 1000f;
    private const int Slices = 48;

    private static readonly Vector3 Center = new(-60, 52, Distance);

    /// <summary>Rings around the sun. A backdrop's alpha blends with the sky alone, so they adjoin and never overlap.</summary>
    private static readonly (float Radius, Color Color, float RayAlpha)[] Glow =
    [
        (0, Color.White, 1), (42, Sun, 1), (44, Color.Hex("#ffefa8"), 1), (90, Color.Hex("#ffdf94").WithAlpha(0.8f), 1),
        (200, Color.Hex("#ffc79a").WithAlpha(0.42f), 0.7f), (620, Color.Hex("#ffb0b8").WithAlpha(0), 0),
    ];

    public static Shape Backdrop() =>
        new Shape(Enumerable.Range(0, Slices * (Glow.Length - 1)).SelectMany(Patch))
        + Horizon.Of(Horizon.Ring(Distance, (2.6f, 8), count: 17, seed: 3, (i, height) =>
            Clouds.Heap(i, Color.Hex("#ffe2b8"), Color.Hex("#ffb4c8"), detail: 0).Scale(6, 1.3f, 2).Move(0, height, 0)));

    private static Face[] Patch(int number)
    {
        var (ring, slice) = Math.DivRem(number, Slices);
        var (a, b, c, d) = (Corner(ring, slice), Corner(ring + 1, slice), Corner(ring + 1, slice + 1), Corner(ring, slice + 1));
        return [new(a.At, b.At, c.At, a.Color, b.Color, c.Color), new(a.At, c.At, d.At, a.Color, c.Color, d.Color)];

        (Vector3 At, Color Color) Corner(int edge, int spoke)
        {
            var (radius, color, rayAlpha) = Glow[edge];
            var at = Center + Rotations.Euler(0, 0, -360f * spoke / Slices).Rotate(Vector3.Up * radius);
            var alpha = slice % 3 == 0 ? rayAlpha : color.A;
            return (at, color.WithAlpha(alpha * Noise.Ramp(-25, 12, at.Y)));
        }
    }
}
