/*
 * Draws numbers, directions, rotations and ids from one lazily created generator. Each draw
 * advances the shared sequence, so after Seed the same calls in the same order repeat the same
 * results.
 */
namespace Skyfold.Engine;

/// <summary>The game's one random generator. Main thread only.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random? generator;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => Generator.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 OnSphere
    {
        get
        {
            // An even height spreads points evenly over the surface, since slices of equal height
            // have equal area.
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - height * height);
            return new(radius * cos, height, radius * sin);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius, so the cube root keeps points from crowding the
    /// centre: 0.125 gives radius 0.5.
    /// </summary>
    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Rotations.AngleAxis(Range(0f, 360f), OnSphere);

    private static Random Generator => generator ??= new Random();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Generator.NextBytes(bytes);
        return new Guid(bytes);
    }
}
