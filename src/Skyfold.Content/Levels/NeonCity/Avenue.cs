using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>
/// The city's plan: one avenue that winds from the waterfront between towers and over the river. Its two roads run along its
/// sides, and part round a square wherever it widens.
/// </summary>
internal static class Avenue
{
    public const float Floor = -24f, WaterLevel = -27f;
    public const float ShoreZ = 78f, NearBankZ = 414f, FarBankZ = 504f, EndZ = 900f;
    public const float RobotSquareZ = 280f, PowerSquareZ = 726f, SpireSquareZ = 832f;
    public const float RoadWidth = 10f, PavementWidth = 7f;

    /// <summary>The distance between the cross-sections of whatever follows the avenue.</summary>
    private const float Step = 6f;

    public static float MiddleAt(float z) => 20 * Ramp(100, 280, z) - 38 * Ramp(300, 540, z) + 24 * Ramp(600, 820, z);

    public static float HalfWidthAt(float z) => 27 + 17 * Around(RobotSquareZ, 20, z) + 11 * Around(475, 50, z)
        + 12 * Around(PowerSquareZ, 12, z) + 16 * Around(SpireSquareZ, 16, z);

    /// <summary>Half the width of the garden between the two roads.</summary>
    public static float GardenAt(float z) => HalfWidthAt(z) - PavementWidth - RoadWidth;

    public static bool IsOverRiver(float z, float margin = 0) => z > NearBankZ - margin && z < FarBankZ + margin;

    /// <summary>A point so far to the right of the middle, and so high above the street.</summary>
    public static Vector3 At(float z, float aside = 0, float height = 0) => new(MiddleAt(z) + aside, Floor + height, z);

    /// <summary>A point so far out from the garden's kerb, on the left (-1) or the right (1).</summary>
    public static Vector3 Beside(int side, float z, float outward, float height = 0) =>
        At(z, side * (GardenAt(z) + outward), height);

    /// <summary>A strip that faces up, between two edges given by z.</summary>
    public static Shape Ribbon(float fromZ, float toZ, Func<float, Vector3> edge, Func<float, Vector3> otherEdge)
    {
        var steps = (int)MathF.Ceiling((toZ - fromZ) / Step);
        var (left, right) = edge(fromZ).X < otherEdge(fromZ).X ? (edge, otherEdge) : (otherEdge, edge);
        return new Shape(Enumerable.Range(0, steps).SelectMany(i =>
        {
            var (near, far) = (float.Lerp(fromZ, toZ, (float)i / steps), float.Lerp(fromZ, toZ, (i + 1f) / steps));
            return new Face[]
            {
                new(left(near), left(far), right(far), Color.White), new(left(near), right(far), right(near), Color.White),
            };
        }));
    }

    public static IEnumerable<float> Every(float spacing, float fromZ, float toZ) =>
        Enumerable.Range(0, (int)((toZ - fromZ) / spacing) + 1).Select(i => fromZ + i * spacing);

    private static float Around(float center, float reach, float z) => Ramp(reach + 52, reach, MathF.Abs(z - center));
}
