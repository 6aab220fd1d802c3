/*
 * Takes the Delaunay triangulation that the base class builds, forces outline edges into it, and
 * keeps the triangles on their inner side. For one constraint, FindIntersectingEdges walks from
 * its start towards its end and queues the edges in the way. RemoveIntersectingEdges then flips
 * them aside and restores the Delaunay property among the new edges. A flip rewrites two rows of
 * the shared triangulation, so SwapQuadDiagonal also updates the stored edges and vertexTriangles.
 * The flood fill that chooses what stays runs after the last constraint.
 */
namespace MeshFracture;

/// <summary>
/// Triangulates the inside of an outline: its edges are forced into the Delaunay triangulation of its points, and what lies to
/// their left is dropped. So an outline runs clockwise, and a hole in it counter-clockwise.
/// </summary>
public sealed class ConstrainedTriangulator : Triangulator
{
    /// <summary>
    /// Edges that the current constraint still has to get past. Their T1 and T1Edge must match the
    /// triangulation, since quads are looked up by them.
    /// </summary>
    private readonly Queue<EdgeConstraint> crossedEdges = new();
    /// <summary>
    /// Diagonals that flips have put clear of the current constraint, still to be tested for the
    /// Delaunay property.
    /// </summary>
    private readonly List<EdgeConstraint> newEdges = [];
    private readonly HashSet<int> outline = [];
    private readonly Queue<int> pending = new();
    private List<EdgeConstraint> constraints;
    /// <summary>
    /// For each point, helpers included, one triangle that has it as a corner: where the walk
    /// around that point begins.
    /// </summary>
    private int[] vertexTriangles = [];
    private bool[] visited = [];

    /// <summary>The constraints are kept, not copied, and their triangles change as the work goes on.</summary>
    public ConstrainedTriangulator(IReadOnlyList<MeshVertex>? inputPoints, List<EdgeConstraint> constraints, Vector3 normal)
        : base(inputPoints, normal) => this.constraints = constraints;

    /// <summary>Starts over with another outline, in the room that the earlier one left where it is enough.</summary>
    internal void Load(IReadOnlyList<MeshVertex> inputPoints, List<EdgeConstraint> outlineEdges, Vector3 normal)
    {
        Load(inputPoints, normal);
        constraints = outlineEdges;
    }

    internal override void TriangulateInto(List<int> kept)
    {
        // With fewer than three points, or points without a usable extent, nothing is added to the
        // list.
        if (!InsertAllPoints())
            return;
        if (constraints.Count > 0)
        {
            ApplyConstraints();
            DiscardTrianglesViolatingConstraints();
        }
        KeptTriangles(kept);
    }

    private void ApplyConstraints()
    {
        if (visited.Length < triangleCount)
            visited = new bool[triangleCount];
        if (vertexTriangles.Length < N + 3)
            vertexTriangles = new int[N + 3];
        // The array may be left from an earlier load, whose entries could name rows past the
        // current ones.
        vertexTriangles.AsSpan(0, N + 3).Clear();
        for (var t = 0; t < triangleCount; t++)
        {
            // Rows stay blank when points were left out.
            if (triangulation[t, V1] == triangulation[t, V2])
                continue;
            // Later triangles overwrite earlier ones; whichever remains will do, because the walk
            // goes on to its neighbours.
            for (var corner = V1; corner <= V3; corner++)
                vertexTriangles[triangulation[t, corner]] = t;
        }

        foreach (var constraint in constraints)
        {
            if (constraint.V1 == constraint.V2)
                continue;
            FindIntersectingEdges(constraint);
            RemoveIntersectingEdges(constraint);
        }
    }

    /// <summary>
    /// Follows the constraint from triangle to triangle: T1 of a crossed edge is the triangle being
    /// left and T2 the one entered. The walk ends when T2 has the constraint's end as a corner. If
    /// it gets stuck, the edges found so far stay queued and are still worked on.
    /// </summary>
    private void FindIntersectingEdges(EdgeConstraint constraint)
    {
        crossedEdges.Clear();
        for (var edge = FindStartingEdge(constraint); edge is not null && crossedEdges.Count < triangleCount;)
        {
            crossedEdges.Enqueue(edge);
            if (HasCorner(edge.T2, constraint.V2))
                return;

            edge = edge.T2 == OUT_OF_BOUNDS ? null : EdgeConstraintIntersectsTriangle(constraint, edge.T2, cameFrom: edge.T1);
            if (edge is null)
                Log.Warning("Failed to find final triangle, exiting early.");
        }
    }

    /// <summary>
    /// Looks at the triangles around the constraint's start for the first edge in its way; none when it is an edge.
    /// </summary>
    private EdgeConstraint? FindStartingEdge(EdgeConstraint constraint)
    {
        visited.AsSpan(0, triangleCount).Clear();
        for (var t = vertexTriangles[constraint.V1]; t != OUT_OF_BOUNDS; t = NextTriangleAround(constraint.V1, t))
        {
            visited[t] = true;
            if (HasCorner(t, constraint.V1) && HasCorner(t, constraint.V2))
                return null;
            if (EdgeConstraintIntersectsTriangle(constraint, t, cameFrom: null) is { } crossed)
                return crossed;
        }
        return null;
    }

    /// <summary>
    /// The visited marks rule out the triangle that the walk came from, so it turns one way round
    /// the point and ends when no new triangle is left.
    /// </summary>
    private int NextTriangleAround(int point, int t)
    {
        for (var edge = E12; edge <= E31; edge++)
        {
            var neighbour = triangulation[t, edge];
            if (HasCorner(neighbour, point) && !visited[neighbour])
                return neighbour;
        }
        return OUT_OF_BOUNDS;
    }

    /// <summary>
    /// The edge shared with cameFrom is passed over, or the walk would step straight back through
    /// it. With null, no edge is passed over.
    /// </summary>
    private EdgeConstraint? EdgeConstraintIntersectsTriangle(EdgeConstraint constraint, int t, int? cameFrom)
    {
        for (var edge = E12; edge <= E31; edge++)
        {
            var (from, to, neighbour) =
                (triangulation[t, EdgeVertex1(edge)], triangulation[t, EdgeVertex2(edge)], triangulation[t, edge]);
            if (neighbour != cameFrom && Crosses(constraint, from, to))
                return new EdgeConstraint(from, to, t, neighbour, edge);
        }
        return null;
    }

    /// <summary>
    /// An edge that cannot be flipped yet goes to the back of the queue, since flips of others may
    /// make its quad convex. Only an edge that gets clear resets tries, so the loop ends without
    /// progress: three stubborn edges get four turns, tries 0 to 3.
    /// </summary>
    private void RemoveIntersectingEdges(EdgeConstraint constraint)
    {
        newEdges.Clear();
        for (var tries = 0; crossedEdges.Count > 0 && tries <= crossedEdges.Count; tries++)
        {
            var edge = crossedEdges.Dequeue();
            if (FindQuadFromSharedEdge(edge.T1, edge.T1Edge) is not { } quad)
                continue;

            // The two diagonals must meet, or the flipped triangles would overlap.
            if (MathUtils.LinesIntersect(At(quad.Q4), At(quad.Q3), At(quad.Q1), At(quad.Q2)))
            {
                edge = SwapQuadDiagonal(quad);
                if (!Crosses(constraint, edge.V1, edge.V2))
                {
                    newEdges.Add(edge);
                    tries = 0;
                    continue;
                }
            }
            crossedEdges.Enqueue(edge);
        }
        RestoreConstrainedDelauneyTriangulation(constraint);
    }

    private void RestoreConstrainedDelauneyTriangulation(EdgeConstraint constraint)
    {
        // Four points on a circle could be flipped to and fro for ever.
        var hasSwapped = true;
        // A pass without a flip ends the loop, and n new edges get at most n + 1 passes.
        for (var pass = 0; hasSwapped && pass <= newEdges.Count; pass++)
        {
            hasSwapped = false;
            for (var i = 0; i < newEdges.Count; i++)
            {
                var edge = newEdges[i];
                // The constraint itself is among the new edges once it has been forced in, and
                // must not be flipped away again.
                if (edge.Equals(constraint) || FindQuadFromSharedEdge(edge.T1, edge.T1Edge) is not { } quad)
                    continue;
                if (!SwapTest(At(quad.Q1), At(quad.Q2), At(quad.Q3), At(quad.Q4)))
                    continue;
                newEdges[i] = SwapQuadDiagonal(quad);
                hasSwapped = true;
            }
        }
    }

    /// <summary>
    /// Both triangles are clockwise, so the shared edge runs opposite ways in them, and Q1 is its
    /// start in t1 but its end in t2. If t1 has corners 5, 7, 9 and shares E12, then Q1 is 5, Q2 is
    /// 7 and Q4 is 9. Null when there is no triangle across, or it does not point back.
    /// </summary>
    private Quad? FindQuadFromSharedEdge(int t1, int t1Edge)
    {
        var t2 = triangulation[t1, t1Edge];
        if (!FindSharedEdge(t2, t1, out var t2Edge))
            return null;
        return new Quad(
            Q1: triangulation[t2, EdgeVertex2(t2Edge)], Q2: triangulation[t2, EdgeVertex1(t2Edge)],
            Q3: triangulation[t2, OppositePoint(t2Edge)], Q4: triangulation[t1, OppositePoint(t1Edge)],
            t1, t2,
            T1L: triangulation[t1, PreviousEdge(t1Edge)], T1R: triangulation[t1, NextEdge(t1Edge)],
            T2L: triangulation[t2, NextEdge(t2Edge)], T2R: triangulation[t2, PreviousEdge(t2Edge)]);
    }

    /// <summary>Flips the shared edge of a quad, and returns the edge that takes its place.</summary>
    private EdgeConstraint SwapQuadDiagonal(in Quad quad)
    {
        // T1 gives up Q2 and T2 gives up Q1, so the vertexTriangles entries of these two are set
        // anew; Q3 and Q4 are corners of both. Of the outer neighbours only T2L and T1R change
        // hands and must be told.
        SetTriangle(quad.T1, (quad.Q4, quad.Q1, quad.Q3), (quad.T1L, quad.T2L, quad.T2));
        SetTriangle(quad.T2, (quad.Q4, quad.Q3, quad.Q2), (quad.T1, quad.T2R, quad.T1R));
        UpdateAdjacency(quad.T2L, quad.T2, quad.T1);
        UpdateAdjacency(quad.T1R, quad.T1, quad.T2);

        foreach (var edge in crossedEdges)
            UpdateEdgeAfterSwap(edge, quad);
        foreach (var edge in newEdges)
            UpdateEdgeAfterSwap(edge, quad);
        foreach (var edge in constraints)
            UpdateEdgeAfterSwap(edge, quad);
        (vertexTriangles[quad.Q1], vertexTriangles[quad.Q2]) = (quad.T1, quad.T2);
        return new EdgeConstraint(quad.Q3, quad.Q4, quad.T1, quad.T2, E31);
    }

    /// <summary>
    /// Matches an edge by its triangles before the flip and gives it the slots that
    /// SwapQuadDiagonal has just written. Seen from an outer triangle only T2 can change, because
    /// that triangle's own row keeps its slots. Edges towards T1L and T2R stay with their triangle
    /// and change slot only.
    /// </summary>
    private static void UpdateEdgeAfterSwap(EdgeConstraint edge, in Quad quad)
    {
        var sides = (edge.T1, edge.T2);
        if (sides == (quad.T1, quad.T1R))
            (edge.T1, edge.T1Edge) = (quad.T2, E31);
        else if (sides == (quad.T1, quad.T1L))
            edge.T1Edge = E12;
        else if (sides == (quad.T1R, quad.T1))
            edge.T2 = quad.T2;
        else if (sides == (quad.T2, quad.T2R))
            edge.T1Edge = E23;
        else if (sides == (quad.T2, quad.T2L))
            (edge.T1, edge.T1Edge) = (quad.T1, E23);
        else if (sides == (quad.T2L, quad.T2))
            edge.T2 = quad.T1;
    }

    /// <summary>Keeps what can be reached from the inner side of a constraint without crossing another.</summary>
    private void DiscardTrianglesViolatingConstraints()
    {
        // Everything starts out as dropped, and the fill clears the flag of what it reaches.
        // KeptTriangles later drops triangles with a helper corner as well.
        skipTriangle.AsSpan(0, triangleCount).Fill(true);
        outline.Clear();
        foreach (var constraint in constraints)
            outline.Add(EdgeKey(constraint.V1, constraint.V2));

        for (var seed = 0; seed < triangleCount; seed++)
        {
            // A seed has an outline edge in its own clockwise direction, which puts it on the
            // inner side; the triangle across has that edge reversed. Separate regions each get a
            // seed of their own.
            if (!skipTriangle[seed] || !(IsOutline(seed, E12) || IsOutline(seed, E23) || IsOutline(seed, E31)))
                continue;

            pending.Enqueue(seed);
            while (pending.TryDequeue(out var t))
            {
                // A triangle can be queued by several neighbours, and only its first turn counts.
                if (t == OUT_OF_BOUNDS || !skipTriangle[t])
                    continue;
                skipTriangle[t] = false;
                for (var edge = E12; edge <= E31; edge++)
                {
                    if (!IsOutline(t, edge))
                        pending.Enqueue(triangulation[t, edge]);
                }
            }
        }

        bool IsOutline(int t, int edge) =>
            outline.Contains(EdgeKey(triangulation[t, EdgeVertex1(edge)], triangulation[t, EdgeVertex2(edge)]));
    }

    /// <summary>
    /// The direction is part of the key: with N = 10, the edge from 2 to 5 gives 31 and the one
    /// from 5 to 2 gives 67.
    /// </summary>
    private int EdgeKey(int from, int to) => from * (N + 3) + to;

    /// <summary>
    /// A shared end is no crossing, but touching anywhere else is.
    /// </summary>
    private bool Crosses(EdgeConstraint constraint, int from, int to) =>
        MathUtils.LinesIntersect(At(constraint.V1), At(constraint.V2), At(from), At(to));

    /// <summary>
    /// False beyond the rim, so callers can pass a neighbour without checking it first.
    /// </summary>
    private bool HasCorner(int t, int point) =>
        t != OUT_OF_BOUNDS && (triangulation[t, V1] == point || triangulation[t, V2] == point || triangulation[t, V3] == point);
}
