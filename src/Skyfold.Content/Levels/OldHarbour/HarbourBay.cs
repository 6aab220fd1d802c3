/*
 * Shapes the harbour's terrain from two functions, HeightAt and ColorAt, which Terrain is given to
 * sample. HeightAt starts from the sea bed, raises it to the highest of the mounds and the
 * lighthouse shoal, then blends in the headland. The levels and places here are shared with the
 * scenery built on top.
 */
using static Skyfold.Content.HarbourColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>The lie of the land: an inlet of an island, with the town's hill to the left and the docks to the right.</summary>
internal static class HarbourBay
{
    public const float SeaLevel = -28f;

    /// <summary>The height of every quay and pier.</summary>
    public const float Deck = -24.5f;

    public const float BridgeZ = 392f;

    public static readonly Vector2 LighthouseRock = new(-8, 556);

    /// <summary>Overlapping mounds make the island. Each meets the sea at its radius.</summary>
    private static readonly (Vector2 Place, float Radius, float Height)[] Mounds =
    [
        (new(-98, 50), 72, 34), (new(-112, 150), 76, 44), (new(-104, 236), 74, 54), (new(-140, 320), 84, 46),
        (new(-108, 400), 68, 36), (new(-150, 490), 70, 30),
        (new(92, 30), 66, 28), (new(96, 120), 58, 20), (new(160, 220), 84, 36), (new(150, 320), 80, 44),
        (new(100, 398), 62, 42), (new(140, 480), 60, 26), (new(62, 640), 24, 14), (new(-84, 650), 30, 20),
    ];

    /// <summary>
    /// Keep this below LighthouseRock and Mounds: static initialisers run in textual order, and
    /// HeightAt reads both.
    /// </summary>
    public static Terrain Terrain { get; } = new(
        new TerrainGrid(HalfWidth: 280, FromZ: -400, ToZ: 730) { Cell = 7.5f, CorridorHalfWidth = 85, OuterCell = 21 },
        HeightAt, ColorAt);

    private static float HeightAt(float x, float z)
    {
        var place = new Vector2(x, z);
        var ragged = 4 * Smooth(x, z, 19, seed: 4);
        var height = SeaLevel - 12 + Ramp(150, 90, MathF.Abs(x)) * Ramp(-60, -20, z)
            * (7.5f * Ramp(190, 40, z) + 2.5f * Hills(x, z, 30, seed: 2) * Ramp(600, 400, z));
        foreach (var (center, radius, peak) in Mounds)
        {
            var inland = radius - Vector2.Distance(place, center) + ragged;
            // Zero at the shoreline from either side, so land and sea bed meet without a step. Ten
            // units out it lies 3 below the sea; at the heart of the first mound it reaches 3 + 34
            // = 37 above.
            var shelf = inland < 0 ? inland * 0.3f : 3 * Ramp(0, 6, inland) + peak * Ramp(0, radius, inland);
            height = MathF.Max(height, SeaLevel + shelf);
        }

        var shoal = Vector2.Distance(place, LighthouseRock) + ragged;
        height = MathF.Max(height, SeaLevel - 1 - MathF.Max(0, shoal - 16) * 0.3f);

        var upland = Ledge.Top - 0.8f - 14 * Ramp(-45, -130, z) + 3 * Hills(x, z, 40) * Ramp(-40, -80, z);
        var headland = Ramp(-9, -22, z + ragged - MathF.Min(MathF.Abs(x) * 0.3f, 26))
            * Ramp(250, 170, MathF.Abs(x) + 5 * ragged) * Ramp(-385, -330, z);
        // Taking the maximum first means the headland only ever raises the ground.
        return float.Lerp(height, MathF.Max(height, upland), headland);
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var green = Color.Lerp(Scrub, Palette.Green * 0.85f, Ramp(-0.3f, 0.7f, Hills(point.X, point.Z, 30, seed: 8)));
        var ground = Color.Lerp(green, Cliff, Ramp(0.68f, 0.56f, normal.Y));
        // Sand is blended last, so it covers even steep rock near the water.
        return Color.Lerp(ground, Sand, Ramp(SeaLevel + 4.4f, SeaLevel + 3, point.Y));
    }
}
