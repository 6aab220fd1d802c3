/*
 * Reduces a mesh to at most 96 of its own vertices, so that a hull made of them is quick to
 * search. Of loads the vertices into PointColumns, asks for the furthest one in each fixed
 * direction and keeps those that it does not hold yet. The directions are worked out once and only
 * read afterwards.
 */
using System.Buffers;

namespace Skyfold.Engine;

/// <summary>Picks the few vertices of a mesh that decide its convex hull: those furthest out in a spread of directions.</summary>
internal static class OuterPoints
{
    private const int DirectionCount = 96;
    /// <summary>
    /// Squared, so points less than 0.0001 apart count as one.
    /// </summary>
    private const float SamePointSquaredDistance = 1e-8f;

    private static readonly Vector3[] Directions = SpreadOverSphere();

    public static Vector3[] Of(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.IsEmpty)
            return [];

        var (min, max) = (vertices[0], vertices[0]);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));

        // Directions are spread as if the mesh filled a cube, or a plank would only be sampled at its two ends.
        var stretch = Vector3.One / Vector3.Max(max - min, new Vector3(1e-4f));
        // A rented array may be too long and hold old values; Fill overwrites every block that
        // Furthest reads.
        var storage = ArrayPool<float>.Shared.Rent(PointColumns.StorageFor(vertices.Length));
        var columns = new PointColumns(storage, vertices.Length);
        columns.Fill(vertices, Matrix4x4.Identity);

        Span<Vector3> found = stackalloc Vector3[DirectionCount];
        var count = 0;
        foreach (var direction in Directions)
        {
            // Scaling the direction ranks the vertices as scaling the mesh would, yet the point
            // comes back unscaled.
            var point = columns.Furthest(direction * stretch);
            if (!Holds(found[..count], point))
                found[count++] = point;
        }
        ArrayPool<float>.Shared.Return(storage);
        return found[..count].ToArray();
    }

    private static bool Holds(ReadOnlySpan<Vector3> points, Vector3 point)
    {
        foreach (var held in points)
        {
            if (Vector3.DistanceSquared(held, point) < SamePointSquaredDistance)
                return true;
        }
        return false;
    }

    private static Vector3[] SpreadOverSphere()
    {
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var goldenAngle = MathF.PI * (3f - MathF.Sqrt(5f));
        var spiralCount = DirectionCount - axes.Length;
        var spiral = Enumerable.Range(0, spiralCount).Select(i =>
        {
            // Heights are the middles of 90 equal slices, from 0.989 down to -0.989, so ring stays
            // above zero; the poles come from axes.
            var y = 1f - (2f * i + 1f) / spiralCount;
            var ring = MathF.Sqrt(1f - y * y);
            return new Vector3(ring * MathF.Cos(goldenAngle * i), y, ring * MathF.Sin(goldenAngle * i));
        });
        return [.. axes, .. spiral];
    }
}
