using System.Runtime.InteropServices;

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

    // Every cut fills a cap; its buffers are kept for the next, one set to a thread, as the game's loading cuts on its own.
    [ThreadStatic] private static Scratch? scratch;

    /// <summary>
    /// Three indices into the vertices for each triangle, in a list that the next fill on this thread reuses. The points are the
    /// same vertices, flat.
    /// </summary>
    public static List<int> Fill(List<MeshVertex> vertices, Vector2[] points, List<EdgeConstraint> outline, Vector3 normal)
    {
        var buffers = scratch ??= new Scratch();
        var loops = OutlineLoop.Trace(outline, points);
        var regions = new List<List<OutlineLoop>>();
        foreach (var loop in loops)
        {
            if (loop.Area > SmallestArea)
                regions.Add([loop]);
        }

        var triangles = buffers.Triangles;
        triangles.Clear();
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
            if (TryTriangulate(region, vertices, points, normal, triangles, buffers))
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
        List<OutlineLoop> region, List<MeshVertex> vertices, Vector2[] points, Vector3 normal, List<int> triangles,
        Scratch buffers)
    {
        var (sources, corners, edges) = (buffers.Sources, buffers.Corners, buffers.Edges);
        sources.Clear();
        corners.Clear();
        edges.Clear();
        var area = 0.0;
        foreach (var loop in region)
        {
            var (first, count) = (corners.Count, loop.Corners.Count);
            for (var i = 0; i < count; i++)
            {
                corners.Add(vertices[loop.Corners[i]]);
                buffers.AddEdge(first + i, first + (i + 1) % count);
            }
            sources.AddRange(loop.Corners);
            area += loop.Area;
        }

        var indices = buffers.Indices;
        indices.Clear();
        buffers.Triangulator.Load(corners, edges, normal);
        buffers.Triangulator.TriangulateInto(indices);
        var holeCount = region.Count - 1;
        if (indices.Count != 3 * (corners.Count + 2 * holeCount - 2))
            return false;

        var covered = 0.0;
        foreach (ref var index in CollectionsMarshal.AsSpan(indices))
            index = sources[index];
        for (var i = 0; i < indices.Count; i += 3)
        {
            covered -= MathUtils.Turn(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]) / 2;
        }
        if (Math.Abs(covered - area) > AreaTolerance * area)
            return false;

        triangles.AddRange(indices);
        return true;
    }

    /// <summary>The lists that filling a cap needs, and the outline edges, whose objects are used again.</summary>
    private sealed class Scratch
    {
        private readonly List<EdgeConstraint> spareEdges = [];

        public List<int> Triangles { get; } = [];

        public List<int> Sources { get; } = [];

        public List<MeshVertex> Corners { get; } = [];

        public List<EdgeConstraint> Edges { get; } = [];

        public List<int> Indices { get; } = [];

        public ConstrainedTriangulator Triangulator { get; } = new(null, [], Vector3.Zero);

        public void AddEdge(int from, int to)
        {
            if (spareEdges.Count <= Edges.Count)
                spareEdges.Add(new EdgeConstraint(from, to));
            var edge = spareEdges[Edges.Count];
            (edge.V1, edge.V2, edge.T1, edge.T2, edge.T1Edge) = (from, to, -1, -1, 0);
            Edges.Add(edge);
        }
    }
}
