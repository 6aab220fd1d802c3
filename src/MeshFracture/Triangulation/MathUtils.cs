namespace MeshFracture;

/// <summary>The geometric tests of slicing and triangulation.</summary>
public static class MathUtils
{
    /// <summary>Points whose squared distance is below this are the same point.</summary>
    public const float SamePointSquaredDistance = 9.99999944e-11f;

    /// <summary>Whether two segments cross or touch, other than end to end.</summary>
    public static bool LinesIntersect(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        LinesIntersectInternal(a1, a2, b1, b2, includeSharedEndpoints: false);

    /// <summary>Whether the quad with these two diagonals is convex.</summary>
    public static bool IsQuadConvex(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        LinesIntersectInternal(a1, a2, b1, b2, includeSharedEndpoints: true);

    public static bool IsPointOnRightSideOfLine(Vector2 a, Vector2 b, Vector2 c) => Turn(a, b, c) <= 0;

    /// <summary>Finds the point x where the segment from a to b meets a plane, at the share s of its length.</summary>
    public static bool LinePlaneIntersection(Vector3 a, Vector3 b, Vector3 n, Vector3 p0, out Vector3 x, out float s)
    {
        (x, s) = (Vector3.Zero, 0f);
        if (AreSame(a, b) || AreSame(n, Vector3.Zero))
            return false;

        // From the same heights that sorted the ends to their sides, so rounding cannot push s out of its range.
        var (heightOfA, heightOfB) = (Vector3.Dot(n, a - p0), Vector3.Dot(n, b - p0));
        s = heightOfA / (heightOfA - heightOfB);
        if (s is not (>= 0f and <= 1f))
            return false;
        x = a + (b - a) * s;
        return true;
    }

    internal static bool AreSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePointSquaredDistance;

    /// <summary>
    /// Positive when c is left of the line from a to b. An outline is full of points that are all but in line, and single
    /// precision would give them sides that contradict each other.
    /// </summary>
    internal static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    private static bool LinesIntersectInternal(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, bool includeSharedEndpoints)
    {
        if (AreSame(a1, b1) || AreSame(a1, b2) || AreSame(a2, b1) || AreSame(a2, b2))
            return includeSharedEndpoints;

        var (d1, d2) = (Turn(b1, b2, a1), Turn(b1, b2, a2));
        if (d1 * d2 > 0)
            return false;
        if (d1 != 0 || d2 != 0)
            return Turn(a1, a2, b1) * Turn(a1, a2, b2) <= 0;

        // Segments on one line only touch where they overlap.
        var (low, high) =
            (Vector2.Max(Vector2.Min(a1, a2), Vector2.Min(b1, b2)), Vector2.Min(Vector2.Max(a1, a2), Vector2.Max(b1, b2)));
        return low.X <= high.X && low.Y <= high.Y;
    }

    private static bool AreSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquaredDistance;
}
