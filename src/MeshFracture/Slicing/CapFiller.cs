namespace MeshFracture;

/// <summary>
/// Turns the outline of a cut into triangles. A model is often several closed shells pushed into each other, whose outlines
/// cross; no triangulation can honour those all at once, so each ring is filled on its own, with just its holes.
/// </summary>
internal static class CapFiller
{
    private const double AreaTolerance = 1e-3;

    // Where two shells share a face, the outline runs there and back in a ring that is neither matter nor hole.
    private const double SmallestArea = 1e-6;

    /// <summary>Three indices into the vertices for each triangle. The points are the same vertices, flat.</summary>
    public static List<int> Fill(List<MeshVertex> vertices, Vector2[] points, List<EdgeConstraint> outline, Vector3 normal)
    {
        var loops = OutlineLoop.Trace(outline, points);
        var regions = new List<List<OutlineLoop>>();
        foreach (var loop in loops)
        {
            if (loop.Area > SmallestArea)
                regions.Add([loop]);
        }

        var triangles = new List<int>(3 * points.Length);
        foreach (var hole in loops)
        {
            if (hole.Area > SmallestArea)
                continue;
            if (hole.Area < -SmallestArea && SmallestAround(hole, regions) is { } region)
                region.Add(hole);
            else
                hole.ClipEars(triangles);
        }

        foreach (var region in regions)
        {
            if (TryTriangulate(region, vertices, points, normal, triangles))
                continue;
            foreach (var loop in region)
                loop.ClipEars(triangles);
        }
        return triangles;
    }

    private static List<OutlineLoop>? SmallestAround(OutlineLoop hole, List<List<OutlineLoop>> regions)
    {
        List<OutlineLoop>? smallest = null;
        foreach (var region in regions)
        {
            if ((smallest is null || region[0].Area < smallest[0].Area) && region[0].Encloses(hole))
                smallest = region;
        }
        return smallest;
    }

    private static bool TryTriangulate(
        List<OutlineLoop> region, List<MeshVertex> vertices, Vector2[] points, Vector3 normal, List<int> triangles)
    {
        var room = region[0].Corners.Count;
        var (sources, corners, edges) = (new List<int>(room), new List<MeshVertex>(room), new List<EdgeConstraint>(room));
        var area = 0.0;
        foreach (var loop in region)
        {
            var (first, count) = (corners.Count, loop.Corners.Count);
            for (var i = 0; i < count; i++)
            {
                corners.Add(vertices[loop.Corners[i]]);
                edges.Add(new EdgeConstraint(first + i, first + (i + 1) % count));
            }
            sources.AddRange(loop.Corners);
            area += loop.Area;
        }

        var indices = new ConstrainedTriangulator(corners, edges, normal).Triangulate();
        var holeCount = region.Count - 1;
        if (indices.Length != 3 * (corners.Count + 2 * holeCount - 2))
            return false;

        var covered = 0.0;
        foreach (ref var index in indices.AsSpan())
            index = sources[index];
        for (var i = 0; i < indices.Length; i += 3)
        {
            covered -= MathUtils.Turn(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]) / 2;
        }
        if (Math.Abs(covered - area) > AreaTolerance * area)
            return false;

        triangles.AddRange(indices);
        return true;
    }
}
