namespace Skyfold.Engine;

/// <summary>A place on a <see cref="Spline"/>, facing along it and as upright as its slope allows.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    /// <summary>The point so far to the right, above and ahead of the sample.</summary>
    public Vector3 Offset(Vector3 offset) => Position + Rotation.Rotate(offset);
}

/// <summary>A smooth line through points. A position on it is the share of its length: 0 at the start, 1 at the end.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 32;

    private readonly Vector3[] points;
    private readonly Vector3[] directions;
    private readonly float[] distances;

    public Spline(params Vector3[] knots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Length, 2);
        var count = (knots.Length - 1) * StepsPerSpan + 1;
        (points, directions, distances) = (new Vector3[count], new Vector3[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            var span = Math.Min(i / StepsPerSpan, knots.Length - 2);
            (points[i], directions[i]) = Evaluate(knots, span, i / (float)StepsPerSpan - span);
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public SplineSample Sample(double position)
    {
        var distance = (float)(Math.Clamp(position, 0, 1) * Length);
        var found = Array.BinarySearch(distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        var share = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return new SplineSample(
            Vector3.Lerp(points[next - 1], points[next], share),
            Rotations.Look(Vector3.Lerp(directions[next - 1], directions[next], share)));
    }

    /// <summary>
    /// The position reached by going a distance along the spline, or back for a negative one; it stops at the ends.
    /// </summary>
    public double Travel(double position, float distance) =>
        Length > 0f ? Math.Clamp(position + (double)distance / Length, 0, 1) : 1;

    // A cubic Hermite span. Its end slopes are scaled by its own length, so unevenly spaced knots cause no loops.
    private static (Vector3 Point, Vector3 Direction) Evaluate(Vector3[] knots, int span, float t)
    {
        var chord = knots[span + 1] - knots[span];
        var (leaving, arriving) = (HeadingAt(knots, span) * chord.Length(), HeadingAt(knots, span + 1) * chord.Length());
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (knots[span] + t * (leaving + t * (square + t * cube)), (leaving + t * (2 * square + 3 * t * cube)).Normalized());
    }

    private static Vector3 HeadingAt(Vector3[] knots, int index) => (
        (knots[index] - knots[Math.Max(index - 1, 0)]).Normalized()
        + (knots[Math.Min(index + 1, knots.Length - 1)] - knots[index]).Normalized()).Normalized();
}
