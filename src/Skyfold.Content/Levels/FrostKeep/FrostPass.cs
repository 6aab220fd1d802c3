using static Skyfold.Content.FrostColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>
/// The lie of the land: a pass between cliffs that narrows at the viaduct, opens round a frozen lake, narrows again at the wall
/// and ends at the keep's island.
/// </summary>
internal static class FrostPass
{
    public const float Floor = -24f;
    public const float WaterLevel = -26.4f;
    public const float ViaductZ = 195f;
    public const float RailHeight = 33f;
    public const float WallZ = 410f;
    public const float IslandHeight = -17f;
    public const float LakeRadius = 44f;

    public static readonly Vector2 Lake = new(4, 285);
    public static readonly Vector2 Island = new(0, 622);

    private const float BedLevel = -31f;
    private const float IslandRadius = 62f;
    private const float MoatWidth = 44f;

    private static readonly Vector2 Pool = new(0, 20);

    /// <summary>From the middle to the foot of the cliffs, by z.</summary>
    private static readonly Curve Width = Curve.Smooth(
        (-370, 44), (-40, 46), (60, 58), (130, 54), (ViaductZ, 44), (280, 60), (350, 36), (WallZ, 46), (480, 56), (600, 118),
        (720, 90), (790, 0));

    public static Route River { get; } = new((0, 20), (-24, 46), (-31, 80), (-14, 112), (12, 140), (12, 175), (-2, 205), (0, 236));

    public static Route Road { get; } = new((-8, 326), (-3, 350), (3, 380), (0, WallZ), (-6, 445), (-2, 480), (0, 514));

    public static Terrain Terrain { get; } =
        new(new TerrainGrid(HalfWidth: 280, FromZ: -370, ToZ: 880) { CorridorHalfWidth = 88, OuterCell = 16 }, HeightAt, ColorAt);

    /// <summary>How far a place lies beyond the foot of the cliffs; negative on the floor of the pass.</summary>
    public static float IntoCliffs(float x, float z) =>
        MathF.Abs(x) - Width.Evaluate(z) + 6 * Smooth(x, z, 26, seed: 3) + MathF.Max(0, z - 790);

    public static float FromLake(float x, float z) => Vector2.Distance(new(x, z), Lake) + 4 * Smooth(x, z, 20, seed: 8) - LakeRadius;

    private static float HeightAt(float x, float z)
    {
        var (place, into) = (new Vector2(x, z), IntoCliffs(x, z));
        var steps = 17 * Ramp(0, 8, into) + 19 * Ramp(19, 28, into + 4 * Smooth(x, z, 31, seed: 4));
        var peaks = Ramp(38, 150, into) * (78 - 70 * MathF.Abs(Hills(x, z, 95, seed: 7))) + 30 * Ramp(200, 280, MathF.Abs(x));
        var tunnelHill = 42 * Ramp(46, 12, MathF.Abs(z - ViaductZ)) * Ramp(66, 84, MathF.Abs(x)) * Ramp(210, 130, MathF.Abs(x));
        var height = Floor + 0.4f + 1.5f * Hills(x, z, 30) + steps + peaks + tunnelHill;

        height = float.Lerp(Floor - 0.6f, height, Ramp(0, 7, FromLake(x, z)));
        var fromIsland = Vector2.Distance(place, Island) - IslandRadius;
        height = float.Lerp(IslandHeight, height, Ramp(-3, 6, fromIsland));

        var fromMoat = MathF.Abs(fromIsland - MoatWidth / 2 - 2) - MoatWidth / 2 + 9;
        var fromWater = MathF.Min(MathF.Min(River.DistanceTo(x, z) - 1, Vector2.Distance(place, Pool) - 18), fromMoat);
        height = float.Lerp(BedLevel, height, Ramp(0, 11, fromWater + 2 * Smooth(x, z, 14, seed: 5)));

        var upland = MathF.Max(height, Ledge.Top - 0.8f - 16 * Ramp(-45, -130, z) + 60 * Ramp(-250, -370, z));
        return float.Lerp(height, upland, Ramp(-9, -22, z + 4 * Smooth(x, z, 18, seed: 9) - MathF.Min(MathF.Abs(x) * 0.25f, 22)));
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var snow = Color.Lerp(Snow, Drift, Ramp(-0.1f, 0.6f, Hills(point.X, point.Z * 0.6f, 22, seed: 11)));
        var ice = Color.Lerp(Ice, DeepIce, Ramp(-3, -46, FromLake(point.X, point.Z) + 14 * Smooth(point.X, point.Z, 11, seed: 6)));
        var ground = Color.Lerp(snow, ice, Ramp(2, -1, FromLake(point.X, point.Z)));
        ground = Color.Lerp(ground, Ice, Ramp(WaterLevel + 1.2f, WaterLevel + 0.2f, point.Y));

        var rock = Color.Lerp(Slate, PaleSlate, 0.5f + 0.5f * Smooth(point.Z, point.Y * 4, 24, seed: 2));
        var glacier = Ramp(52, 30, MathF.Abs(point.Z - 345)) * Ramp(40, 20, point.Y);
        var cliff = Color.Lerp(rock, Color.Lerp(DeepIce, Ice, Ramp(Floor, Floor + 34, point.Y)), glacier);
        return point.Y > WaterLevel + 2 && normal.Y < 0.66f ? cliff : ground;
    }
}
