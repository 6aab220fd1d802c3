using System.Runtime.InteropServices;

namespace MeshFracture;

/// <summary>
/// The Delaunay triangulation of points in a plane. They are put one by one into a triangle that holds them all, and edges are
/// flipped after each. A triangle is a row of three corners, clockwise, and its three neighbours.
/// </summary>
public class Triangulator
{
    protected const int V1 = 0;
    protected const int V2 = 1;
    protected const int V3 = 2;
    protected const int E12 = 3;
    protected const int E23 = 4;
    protected const int E31 = 5;
    protected const int SUPERTRIANGLE = 0;
    protected const int OUT_OF_BOUNDS = -1;

    private const int Columns = 6;
    private const float SuperTriangleReach = 100f;

    protected int N;
    protected int triangleCount;

    // Its rows, flags and points may outnumber what the current points need: a triangulator can be loaded again and again.
    protected int[,] triangulation = new int[0, Columns];
    protected bool[] skipTriangle = [];

    private readonly Stack<(int Own, int Opposite)> edgesToCheck = new();
    private TriangulationPoint[] inBinOrder = [];

    public Triangulator(IReadOnlyList<MeshVertex>? inputPoints, Vector3 normal) => Load(inputPoints, normal);

    /// <summary>
    /// The points in the plane; after triangulating, within the unit square and followed by three helpers. A triangulator that
    /// was loaded again may have more, which mean nothing.
    /// </summary>
    public TriangulationPoint[] Points { get; private set; } = [];

    public Vector3 Normal { get; private set; }

    /// <summary>The side of the unit square, in the units of the input.</summary>
    public float NormalizationScaleFactor { get; private set; } = 1f;

    /// <summary>Three indices into the input for each triangle.</summary>
    public int[] Triangulate()
    {
        var kept = new List<int>(3 * N);
        TriangulateInto(kept);
        return [.. kept];
    }

    /// <summary>Adds three indices into the input for each triangle to a list.</summary>
    internal virtual void TriangulateInto(List<int> kept)
    {
        if (InsertAllPoints())
            KeptTriangles(kept);
    }

    /// <summary>Starts over with other points, in the room that the earlier ones left where it is enough.</summary>
    protected void Load(IReadOnlyList<MeshVertex>? inputPoints, Vector3 normal)
    {
        N = inputPoints is { Count: >= 3 } ? inputPoints.Count : 0;
        triangleCount = 2 * N + 1;
        if (triangulation.GetLength(0) < triangleCount)
            (triangulation, skipTriangle) = (new int[triangleCount, Columns], new bool[triangleCount]);
        else
        {
            MemoryMarshal.CreateSpan(ref triangulation[0, 0], triangleCount * Columns).Clear();
            skipTriangle.AsSpan(0, triangleCount).Clear();
        }
        (Normal, NormalizationScaleFactor) = (normal, 1f);
        if (N == 0)
            return;

        if (Points.Length < N + 3)
        {
            var grown = new TriangulationPoint[N + 3];
            Points.CopyTo(grown, 0);
            for (var i = Points.Length; i < grown.Length; i++)
                grown[i] = new TriangulationPoint(i, default);
            Points = grown;
        }
        var frame = PlaneFrame.Along(inputPoints![0].Position, inputPoints[1].Position, normal);
        for (var i = 0; i < N; i++)
            Points[i].Reset(i, frame.Project(inputPoints[i].Position));
    }

    /// <summary>
    /// Whether p lies within the circle through the other three, so that the edge from v1 to v2 should be flipped.
    /// </summary>
    protected static bool SwapTest(Vector2 v1, Vector2 v2, Vector2 v3, Vector2 p)
    {
        var (cosA, cosB) = (Cosine(v3, v1, v2), Cosine(p, v2, v1));
        if (cosA >= 0 && cosB >= 0)
            return false;
        if (cosA < 0 && cosB < 0)
            return true;
        return cosA * MathUtils.Turn(p, v2, v1) + MathUtils.Turn(v3, v1, v2) * cosB < 0;

        static double Cosine(Vector2 at, Vector2 a, Vector2 b) =>
            ((double)a.X - at.X) * ((double)b.X - at.X) + ((double)a.Y - at.Y) * ((double)b.Y - at.Y);
    }

    /// <summary>False when there is nothing to triangulate.</summary>
    protected bool InsertAllPoints()
    {
        if (N == 0 || !NormalizeCoordinates())
            return false;
        AddSuperTriangle();
        ComputeTriangulation();
        return true;
    }

    protected void KeptTriangles(List<int> kept)
    {
        for (var t = 0; t < triangleCount; t++)
        {
            var (a, b, c) = (triangulation[t, V1], triangulation[t, V2], triangulation[t, V3]);
            skipTriangle[t] |= a >= N || b >= N || c >= N || a == b;
            if (!skipTriangle[t])
                kept.AddRange(a, b, c);
        }
    }

    protected Vector2 At(int point) => Points[point].Coords;

    protected void SetTriangle(int t, (int V1, int V2, int V3) corners, (int E12, int E23, int E31) neighbours)
    {
        (triangulation[t, V1], triangulation[t, V2], triangulation[t, V3]) = corners;
        (triangulation[t, E12], triangulation[t, E23], triangulation[t, E31]) = neighbours;
    }

    protected void UpdateAdjacency(int t, int oldNeighbour, int newNeighbour)
    {
        if (FindSharedEdge(t, oldNeighbour, out var edge))
            triangulation[t, edge] = newNeighbour;
    }

    protected bool FindSharedEdge(int t, int neighbour, out int edge)
    {
        for (edge = E12; t != OUT_OF_BOUNDS && edge <= E31; edge++)
        {
            if (triangulation[t, edge] == neighbour)
                return true;
        }
        return false;
    }

    protected static int EdgeVertex1(int edge) => edge - E12;

    protected static int EdgeVertex2(int edge) => EdgeVertex1(NextEdge(edge));

    protected static int OppositePoint(int edge) => EdgeVertex1(PreviousEdge(edge));

    protected static int NextEdge(int edge) => edge == E31 ? E12 : edge + 1;

    protected static int PreviousEdge(int edge) => edge == E12 ? E31 : edge - 1;

    private void AddSuperTriangle()
    {
        Points[N].Reset(N, new Vector2(-SuperTriangleReach, -SuperTriangleReach));
        Points[N + 1].Reset(N + 1, new Vector2(0f, SuperTriangleReach));
        Points[N + 2].Reset(N + 2, new Vector2(SuperTriangleReach, -SuperTriangleReach));
        SetTriangle(SUPERTRIANGLE, (N, N + 1, N + 2), (OUT_OF_BOUNDS, OUT_OF_BOUNDS, OUT_OF_BOUNDS));
    }

    private bool NormalizeCoordinates()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < N; i++)
            (min, max) = (Vector2.Min(min, At(i)), Vector2.Max(max, At(i)));

        var extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        if (!float.IsNormal(extent))
            return false;
        NormalizationScaleFactor = extent;
        for (var i = 0; i < N; i++)
            Points[i].Coords = (At(i) - min) / extent;
        return true;
    }

    private ReadOnlySpan<TriangulationPoint> SortPointsIntoBins()
    {
        var n = (int)Math.Round(Math.Sqrt(Math.Sqrt(N)));
        for (var i = 0; i < N; i++)
            Points[i].Bin = BinSort.GetBinNumber((int)(0.99f * n * At(i).Y), (int)(0.99f * n * At(i).X), n);
        if (inBinOrder.Length < N)
            inBinOrder = new TriangulationPoint[Points.Length];
        BinSort.SortInto(Points.AsSpan(0, N), inBinOrder, n * n);
        return inBinOrder.AsSpan(0, N);
    }

    private void ComputeTriangulation()
    {
        var (search, last) = (SUPERTRIANGLE, SUPERTRIANGLE);
        foreach (var point in SortPointsIntoBins())
        {
            for (var steps = 0; steps <= last && search != OUT_OF_BOUNDS; steps++)
            {
                if (EdgeThatHides(search, point.Coords) is { } edge)
                {
                    search = triangulation[search, edge];
                    continue;
                }
                InsertPointIntoTriangle(point.Index, search, last);
                search = last += 2;
                break;
            }
        }
    }

    /// <summary>The first edge of a triangle that has the point on its outer side.</summary>
    private int? EdgeThatHides(int t, Vector2 point)
    {
        for (var edge = E12; edge <= E31; edge++)
        {
            var (from, to) = (At(triangulation[t, EdgeVertex1(edge)]), At(triangulation[t, EdgeVertex2(edge)]));
            if (!MathUtils.IsPointOnRightSideOfLine(from, to, point))
                return edge;
        }
        return null;
    }

    private void InsertPointIntoTriangle(int p, int t, int last)
    {
        var (t1, t2) = (last + 1, last + 2);
        var (a, b, c) = (triangulation[t, V1], triangulation[t, V2], triangulation[t, V3]);
        var (across12, across23, across31) = (triangulation[t, E12], triangulation[t, E23], triangulation[t, E31]);

        SetTriangle(t1, (p, b, c), (t2, across23, t));
        SetTriangle(t2, (p, a, b), (t, across12, t1));
        SetTriangle(t, (p, c, a), (t1, across31, t2));
        UpdateAdjacency(across12, t, t2);
        UpdateAdjacency(across23, t, t1);

        edgesToCheck.Push((t, across31));
        edgesToCheck.Push((t1, across23));
        edgesToCheck.Push((t2, across12));
        RestoreDelauneyTriangulation(p);
    }

    private void RestoreDelauneyTriangulation(int p)
    {
        // Every flip gives the point one more neighbour, so sound input never needs more than this.
        var flipsLeft = N + 3;
        while (edgesToCheck.TryPop(out var pair))
        {
            if (flipsLeft > 0 && SwapQuadDiagonalIfNeeded(p, pair.Own, pair.Opposite))
                flipsLeft--;
        }
    }

    private bool SwapQuadDiagonalIfNeeded(int p, int own, int opposite)
    {
        if (!FindSharedEdge(opposite, own, out var shared))
            return false;

        var v1 = triangulation[opposite, EdgeVertex2(shared)];
        var v2 = triangulation[opposite, EdgeVertex1(shared)];
        var v3 = triangulation[opposite, OppositePoint(shared)];
        if (!SwapTest(At(v1), At(v2), At(v3), At(p)))
            return false;

        var (t3, t4) = (triangulation[opposite, NextEdge(shared)], triangulation[opposite, PreviousEdge(shared)]);
        var (before, after) = (triangulation[own, E12], triangulation[own, E31]);
        UpdateAdjacency(t3, opposite, own);
        UpdateAdjacency(after, own, opposite);
        SetTriangle(own, (p, v1, v3), (before, t3, opposite));
        SetTriangle(opposite, (p, v3, v2), (own, t4, after));
        edgesToCheck.Push((own, t3));
        edgesToCheck.Push((opposite, t4));
        return true;
    }
}
