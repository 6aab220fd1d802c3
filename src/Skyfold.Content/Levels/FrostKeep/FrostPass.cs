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

    /// <summary>High enough that the camera behind a flight under the viaduct passes under its arch too.</summary>
    public const float RailHeight = 39f;

    public const float WallZ = 410f;
    public const float IslandHeight = -17f;
    public const float LakeRadius = 44f;

    public static readonly Vector2 Lake = new(-2, 283);
    public static readonly Vector2 Island = new(0, 622);

    private const float BedLevel = -31f;
    private const float IslandRadius = 62f;
    private const float MoatWidth = 44f;

    /// <summary>The cosine of the steepest slope on which snow lies.</summary>
    private const float SteepestSnow = 0.66f;

    private static readonly Vector2 Pool = new(0, 20);

    /// <summary>From the middle to the foot of the cliffs, by z.</summary>
    private static readonly Curve Width = Curve.Smooth(
        (-370, 44), (-40, 46), (60, 58), (130, 54), (ViaductZ, 44), (280, 60), (350, 36), (WallZ, 46), (480, 56), (600, 118),
        (720, 90), (790, 0));

    public static Route River { get; } =
        new((0, 20), (-24, 46), (-31, 80), (-33, 112), (-24, 143), (-2, 142), (14, 158), (12, 182), (-2, 205), (0, 236));

    public static Route Road { get; } = new((-8, 326), (-3, 350), (3, 380), (0, WallZ), (-6, 445), (-2, 480), (0, 514));

    public static Terrain Terrain { get; } =
        new(new TerrainGrid(HalfWidth: 280, FromZ: -370, ToZ: 880) { Cell = 6, CorridorHalfWidth = 86, OuterCell = 17 }, HeightAt, ColorAt);

    /// <summary>How far a place lies beyond the foot of the cliffs; negative on the floor of the pass.</summary>
    public static float IntoCliffs(float x, float z) =>
        MathF.Abs(x) - Width.Evaluate(z) + 6 * Smooth(x, z, 26, seed: 3) + MathF.Max(0, z - 790);

    public static float FromLake(float x, float z) =>
        Vector2.Distance(new(x, z), Lake) + 4 * Smooth(x, z, 20, seed: 8) - LakeRadius;

    private static float HeightAt(float x, float z)
    {
        var (place, into) = (new Vector2(x, z), IntoCliffs(x, z));
        var steps = 17 * Ramp(0, 8, into) + 19 * Ramp(19, 28, into + 4 * Smooth(x, z, 31, seed: 4));
        var peaks = Ramp(38, 150, into) * (78 - 70 * MathF.Abs(Hills(x, z, 95, seed: 7))) + 30 * Ramp(200, 280, MathF.Abs(x));
        var tunnelHill = 52 * Ramp(46, 12, MathF.Abs(z - ViaductZ)) * Ramp(66, 84, MathF.Abs(x)) * Ramp(210, 130, MathF.Abs(x));

        // The hills sink behind the castle, so that its spires stand against the sky.
        var saddle = 1 - 0.76f * Ramp(440, 660, z) * Ramp(280, 110, MathF.Abs(x));
        var height = Floor + 0.4f + 1.5f * Hills(x, z, 30) + (steps + peaks) * saddle + tunnelHill;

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
        if (point.Y > WaterLevel + 2 && normal.Y < SteepestSnow)
            return CliffAt(point);

        var snow = Color.Lerp(Snow, Drift, Ramp(-0.35f, 0.55f, Hills(point.X, point.Z * 0.6f, 15, seed: 11)));
        if (point.Y > Floor + 3)
            return snow;

        var fromLake = FromLake(point.X, point.Z);
        var ice = Color.Lerp(Ice, DeepIce, Ramp(-3, -46, fromLake + 14 * Smooth(point.X, point.Z, 11, seed: 6)));
        return Color.Lerp(Color.Lerp(snow, ice, Ramp(2, -1, fromLake)), Ice, Ramp(WaterLevel + 1.2f, WaterLevel + 0.2f, point.Y));
    }

    /// <summary>Banded slate, which turns to ice in the narrows behind the lake.</summary>
    private static Color CliffAt(Vector3 point)
    {
        var rock = Color.Lerp(Slate, PaleSlate, 0.5f + 0.5f * Smooth(point.Z, point.Y * 4, 24, seed: 2));
        var glacier = Ramp(52, 30, MathF.Abs(point.Z - 345)) * Ramp(40, 20, point.Y);
        return Color.Lerp(rock, Color.Lerp(DeepIce, Ice, Ramp(Floor, Floor + 34, point.Y)), glacier);
    }
}
