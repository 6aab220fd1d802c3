/*
 * Bends a few map points into a smooth curve and stores it once, in the constructor, as a chain of
 * short straight pieces. Distances and evenly spaced places are both measured along those pieces,
 * so they describe the same line. The Y of a Vector2 holds the map's z here.
 */
namespace Skyfold.Content;

/// <summary>A smooth line over the map through (x, z) points: a river, a road, a hedge.</summary>
public sealed class Route
{
    private const int StepsPerLeg = 6;

    private readonly Vector2[] points;

    public Route(params (float X, float Z)[] through)
    {
        points = [.. Enumerable.Range(0, (through.Length - 1) * StepsPerLeg + 1).Select(step =>
            Bend(step / StepsPerLeg, step % StepsPerLeg))];

        Vector2 Given(int i)
        {
            var (x, z) = through[Math.Clamp(i, 0, through.Length - 1)];
            return new Vector2(x, z);
        }

        // A Catmull-Rom curve, which passes through the given points; Given repeats an end point
        // where a neighbour is lacking. The step is a float so that the division by StepsPerLeg
        // keeps its fraction.
        Vector2 Bend(int leg, float step)
        {
            var (before, from, to, after, t) = (Given(leg - 1), Given(leg), Given(leg + 1), Given(leg + 2), step / StepsPerLeg);
            return from + 0.5f * t
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        }
    }

    public float DistanceTo(float x, float z)
    {
        var (place, least) = (new Vector2(x, z), float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var (leg, offset) = (points[i] - points[i - 1], place - points[i - 1]);
            least = MathF.Min(least, (offset - leg * Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1))
                .LengthSquared());
        }

        return MathF.Sqrt(least);
    }

    /// <summary>Evenly spaced places from the start on, each with the unit vector to its right.</summary>
    public IEnumerable<(Vector2 Place, Vector2 Right)> Every(float spacing)
    {
        var ahead = 0f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            var heading = (to - from) / length;
            // The rest of a spacing carries over: at 1.5 over a length of 2, places fall at 0 and
            // 1.5, and the next piece starts at 3 - 2 = 1. The spacing must be above 0 for the
            // loop to end.
            for (; ahead <= length; ahead += spacing)
                yield return (from + heading * ahead, new Vector2(heading.Y, -heading.X));
            ahead -= length;
        }
    }
}
