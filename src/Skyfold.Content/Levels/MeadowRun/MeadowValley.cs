using static Skyfold.Content.MeadowColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>The lie of the land: a river that winds from a pool under the ledge, through a lake, between wooded hills.</summary>
internal static class MeadowValley
{
    public const float Floor = -24f;
    public const float WaterLevel = -26.2f;

    public static readonly Vector2 Lake = new(6, 428);

    private const float BedLevel = -30f;

    private static readonly Vector2 Pool = new(0, 20);

    /// <summary>Mounds that lift the windmills.</summary>
    private static readonly (Vector2 Place, float Radius, float Height)[] Knolls =
        [(new(-35, 128), 24, 4), (new(56, 318), 34, 8), (new(-40, 352), 26, 5), (new(-52, 400), 28, 7)];

    public static Route Stream { get; } = new(
        (0, 20), (24, 52), (33, 95), (24, 138), (-4, 176), (-30, 218), (-30, 268), (-2, 312), (26, 350), (26, 395), (6, 428),
        (-34, 452), (-58, 500),
        (-46, 570), (-8, 630));

    public static Terrain Terrain { get; } = new(new TerrainGrid(HalfWidth: 290, FromZ: -370, ToZ: 830), HeightAt, ColorAt);

    /// <summary>0 on the valley's floor and 1 on its ridges.</summary>
    public static float Hillside(float x, float z) =>
        MathF.Max(Ramp(48, 185, MathF.Abs(x - 10 * MathF.Sin(z / 90)) + 20 * Smooth(x, z, 75, seed: 3)),
            Ramp(600, 830, z) * 0.8f);

    private static float HeightAt(float x, float z)
    {
        var place = new Vector2(x, z);
        var height = Floor + 0.2f + 1.5f * Hills(x, z, 55)
            + Hillside(x, z) * (50 + 26 * Hills(x, z, 85, seed: 7)) + 30 * Ramp(190, 290, MathF.Abs(x))
            + Knolls.Sum(knoll => knoll.Height * Ramp(knoll.Radius, 3, Vector2.Distance(place, knoll.Place)));

        var fromWater = MathF.Min(Stream.DistanceTo(x, z),
            MathF.Min(Vector2.Distance(place, Lake) - 22, Vector2.Distance(place, Pool) - 17));
        height = float.Lerp(BedLevel, height, Ramp(-1, 15, fromWater + 2 * Smooth(x, z, 16, seed: 5)));

        var upland = MathF.Max(height, Ledge.Top - 0.8f - 16 * Ramp(-45, -130, z) + 60 * Ramp(-250, -370, z));
        return float.Lerp(height, upland, Ramp(-9, -22, z + 4 * Smooth(x, z, 18, seed: 9) - MathF.Min(MathF.Abs(x) * 0.25f, 22)));
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var patch = Hills(point.X, point.Z * 0.7f, 38, seed: 11);
        var grass = Color.Lerp(Color.Lerp(Grass, SunnyGrass, Ramp(0.02f, 0.4f, patch)), DeepGrass, Ramp(-0.12f, -0.55f, patch));
        grass = Color.Lerp(grass, DeepGrass, 0.45f * Hillside(point.X, point.Z));

        // The sand hugs the waterline: a corner of a cell that reads sand washes the whole cell pale, and seen from just above
        // the bank, without the water in the picture, a wider band looks like haze over the grass rather than a beach.
        return Color.Lerp(Color.Lerp(grass, Sand, Ramp(WaterLevel + 0.4f, WaterLevel - 0.2f, point.Y)), BankAt(point),
            Ramp(0.7f, 0.6f, normal.Y));
    }

    /// <summary>
    /// A bank too steep for grass: warm layers of rock and earth like those of the ledge's cliff, wavering along the bank and
    /// tufted with moss, so that a bank seen close up, behind the launcher, reads as layered ground rather than a bare slab.
    /// </summary>
    private static Color BankAt(Vector3 point)
    {
        Color[] strata = [Soil * 1.35f, Rock, Soil * 1.1f, Sand, Rock * 0.92f, Soil * 1.25f];
        var layer = (point.Y + 1.6f * Smooth(point.X, point.Z, 11, seed: 13)) / 2.4f;
        var band = ((int)MathF.Floor(layer) % strata.Length + strata.Length) % strata.Length;
        return Color.Lerp(strata[band], DeepGrass, 0.8f * Ramp(0.1f, 0.5f, Hills(point.X, point.Z, 9, seed: 17)));
    }
}
