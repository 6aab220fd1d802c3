using static Skyfold.Content.CanyonColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>The lie of the land: a river between two cliffs that wind, close in to a slot and open on a plain.</summary>
internal static class Gorge
{
    public const float Floor = -24f;
    public const float WaterLevel = -26.2f;

    private const float BedLevel = -30f;
    private const float CliffStep = 8f;

    /// <summary>How far the tableland runs on behind each rim: into the fog.</summary>
    private static readonly float[] Tableland = [14, 60, 760];

    /// <summary>The middle of the gorge, half its width at the floor, the height of its rims, and the river's offset.</summary>
    private static readonly (float Z, float X, float HalfWidth, float Rim, float River)[] Stations =
    [
        (-400, 0, 60, 4, 0), (-30, 0, 44, 2, 0), (25, 0, 42, 2, 0), (85, 0, 38, 4, -17), (165, 2, 30, 10, 6),
        (255, 20, 42, 4, -24), (350, 12, 29, 19, 2), (440, -16, 52, 6, 27), (535, -26, 40, 9, 30), (630, -4, 25, 27, 0),
        (715, 18, 25, 31, 0), (800, 10, 44, 10, -18), (890, 0, 88, -3, -58), (1010, 0, 120, -8, -30), (1140, 0, 70, -6, 0),
        (1190, 0, -14, -4, 0), (1800, 0, -14, -4, 0),
    ];

    public static Terrain Terrain { get; } = new(
        new TerrainGrid(HalfWidth: 135, FromZ: -390, ToZ: 1200) { Cell = 6.5f, CorridorHalfWidth = 62, OuterCell = 19 },
        HeightAt, ColorAt);

    public static float Middle(float z) => At(z).X;

    /// <summary>A place so far to the right of the middle.</summary>
    public static Vector3 Along(float z, float aside = 0, float y = 0) => new(Middle(z) + aside, y, z);

    /// <summary>How far a point is from the nearer cliff's foot; negative inside the rock.</summary>
    public static float Room(float x, float z) => At(z) is var at ? at.HalfWidth - MathF.Abs(x - at.X) : 0;

    /// <summary>A point of the tableland, so far behind the foot of the left (-1) or the right (1) cliff.</summary>
    public static Vector3 OnRim(float z, int side, float behind) =>
        Along(z, side * (At(z).HalfWidth + Buttress(z, side) + behind), Rim(z, side));

    /// <summary>The left (-1) or the right (1) cliff with the tableland behind it.</summary>
    public static Shape Cliff(int side)
    {
        List<Vector3[]> ribs = [];
        for (var z = Stations[0].Z; z < Stations[^1].Z; z += z is > -60 and < 1200 ? CliffStep : 4 * CliffStep)
            ribs.Add(Rib(z));

        var faces = ribs.Zip(ribs.Skip(1)).SelectMany(pair => Enumerable.Range(1, pair.First.Length - 1).SelectMany(i => new Face[]
        {
            new(pair.First[i - 1], pair.Second[i - 1], pair.Second[i], Color.White),
            new(pair.First[i - 1], pair.Second[i], pair.First[i], Color.White),
        }));
        return Strata.Striped(side > 0 ? new Shape(faces) : new Shape(faces).InsideOut());

        Vector3[] Rib(float z) =>
        [
            .. Strata.Profile(Rim(z, side)).Select(step =>
                OnRim(z, side, step.Setback + 1.3f * Cell((int)z, (int)step.Y, side)) with { Y = step.Y }),
            .. Tableland.Select(behind => OnRim(z, side, behind)),
        ];
    }

    private static float Buttress(float z, int side) => 5 * Smooth(z, side * 50, 26, seed: 2) + 4.5f * Cell((int)z, side, 3);

    private static float Rim(float z, int side) => At(z).Rim + 7 * Ramp(-0.1f, 0.1f, Smooth(z, side * 200, 70, seed: 6)) - 2;

    private static (float X, float HalfWidth, float Rim, float River) At(float z)
    {
        var next = 1;
        while (next < Stations.Length - 1 && Stations[next].Z < z)
            next++;
        var (from, to) = (Stations[next - 1], Stations[next]);
        var blend = Vector4.Lerp(new(from.X, from.HalfWidth, from.Rim, from.River), new(to.X, to.HalfWidth, to.Rim, to.River),
            Ramp(from.Z, to.Z, z));
        return (blend.X, blend.Y, blend.Z, blend.W);
    }

    private static float HeightAt(float x, float z)
    {
        var at = At(z);
        var fromRiver = MathF.Abs(x - at.X - at.River - 5 * MathF.Sin(z / 19)) - 16 * Ramp(55, 20, z) + 2 * Smooth(x, z, 16, 5);
        // A bank of sand below the ledge catches the bare body's first throw before it can sail on into the gorge.
        var bank = 7f * Ramp(65, 90, z) * Ramp(140, 118, z);
        var height = float.Lerp(BedLevel, Floor + 0.3f + bank + 1.1f * Hills(x, z, 42), Ramp(-1, 14, fromRiver));
        var upland = Ledge.Top - 0.8f - 16 * Ramp(-45, -130, z) + 60 * Ramp(-290, -390, z);
        return float.Lerp(height, upland, Ramp(-9, -22, z + 4 * Smooth(x, z, 18, seed: 9) - MathF.Min(MathF.Abs(x) * 0.25f, 22)));
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var sand = Color.Lerp(Sand, Apricot, Ramp(-0.2f, 0.5f, Hills(point.X, point.Z * 0.6f, 24, seed: 11)));
        sand = Color.Lerp(sand, Ember, 0.7f * Ramp(20, 4, Room(point.X, point.Z)));
        var bank = Color.Lerp(Chalk, Sage, Ramp(-0.3f, 0.1f, Smooth(point.X, point.Z, 36, seed: 4)));
        return Color.Lerp(Color.Lerp(sand, bank, Ramp(WaterLevel + 2, WaterLevel + 1.1f, point.Y)), Rust, Ramp(0.7f, 0.6f, normal.Y));
    }
}
