namespace MeshFracture;

/// <summary>
/// One closed ring of a cut's outline: indices into the cut's points, which are given flat, in the cut's plane.
/// </summary>
internal sealed class OutlineLoop
{
    private readonly Vector2[] points;

    private OutlineLoop(List<int> corners, Vector2[] points)
    {
        Corners = corners;
        this.points = points;
        for (var i = 2; i < corners.Count; i++)
            Area -= MathUtils.Turn(points[corners[0]], points[corners[i - 1]], points[corners[i]]) / 2;
    }

    public List<int> Corners { get; }

    /// <summary>Positive around matter, negative around a hole.</summary>
    public double Area { get; }

    /// <summary>Chains edges into rings. The gap that an open mesh leaves in one is closed by a straight line.</summary>
    public static List<OutlineLoop> Trace(List<EdgeConstraint> edges, Vector2[] points)
    {
        // The unused edges that leave each point, as lists linked through nextEdge.
        var (firstEdge, nextEdge) = (new int[points.Length], new int[edges.Count]);
        var (surplus, placeInPath) = (new int[points.Length], new int[points.Length]);
        Array.Fill(firstEdge, -1);
        Array.Fill(placeInPath, -1);
        for (var e = 0; e < edges.Count; e++)
        {
            var (from, to) = (edges[e].V1, edges[e].V2);
            if (from == to)
                continue;
            (nextEdge[e], firstEdge[from]) = (firstEdge[from], e);
            surplus[from]++;
            surplus[to]--;
        }

        var loops = new List<OutlineLoop>();
        var path = new List<int>();
        for (var start = 0; start < points.Length; start++)
        {
            if (surplus[start] > 0)
                Follow(start);
        }
        for (var start = 0; start < points.Length; start++)
        {
            if (firstEdge[start] >= 0)
                Follow(start);
        }
        return loops;

        void Follow(int at)
        {
            while (true)
            {
                if (placeInPath[at] >= 0)
                    CutOffLoop(placeInPath[at]);
                placeInPath[at] = path.Count;
                path.Add(at);

                var edge = firstEdge[at];
                if (edge < 0)
                    break;
                firstEdge[at] = nextEdge[edge];
                at = edges[edge].V2;
            }
            CutOffLoop(0);
        }

        void CutOffLoop(int from)
        {
            var count = path.Count - from;
            if (count >= 3)
                loops.Add(new OutlineLoop(path.GetRange(from, count), points));
            for (var i = from; i < path.Count; i++)
                placeInPath[path[i]] = -1;
            path.RemoveRange(from, count);
        }
    }

    public bool Encloses(OutlineLoop other) => Area > -other.Area && other.Corners.TrueForAll(corner => Holds(points[corner]));

    /// <summary>
    /// Fills the ring by cutting off one corner after another, a sound one whenever there is one. The triangles are uglier than a
    /// triangulator's, but their rim is the ring even when it crosses itself, so the piece stays closed.
    /// </summary>
    public void ClipEars(List<int> triangles)
    {
        var ring = new List<int>(Corners);
        for (int i = 0, misses = 0; ring.Count >= 3; i %= ring.Count)
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            if (misses++ < ring.Count && !IsEar(a, b, c, ring))
            {
                i++;
                continue;
            }
            triangles.AddRange(a, b, c);
            ring.RemoveAt(i);
            misses = 0;
        }
    }

    private bool IsEar(int a, int b, int c, List<int> ring)
    {
        if (!IsInward(a, b, c))
            return false;
        foreach (var p in ring)
        {
            if (p != a && p != b && p != c && IsInward(a, b, p) && IsInward(b, c, p) && IsInward(c, a, p))
                return false;
        }
        return true;
    }

    private bool IsInward(int from, int to, int point) => MathUtils.Turn(points[from], points[to], points[point]) * Area <= 0;

    private bool Holds(Vector2 point)
    {
        var isInside = false;
        var from = points[Corners[^1]];
        foreach (var corner in Corners)
        {
            var to = points[corner];
            if (from.Y > point.Y != to.Y > point.Y && MathUtils.Turn(from, to, point) > 0 == to.Y > from.Y)
                isInside = !isInside;
            from = to;
        }
        return isInside;
    }
}
