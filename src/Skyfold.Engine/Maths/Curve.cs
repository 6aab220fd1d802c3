namespace Skyfold.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A keyframed cubic curve, level before its first key and after its last. In a table: <c>[[time, value], ...]</c>.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (points.Length < 2)
            return 0;
        segment = Math.Clamp(segment, 0, points.Length - 2);
        var (a, b) = (points[segment], points[segment + 1]);
        return b.Time == a.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
