/*
 * Splits a piece into two along a plane and closes the opening of both with the same cap. Slice
 * first sorts the vertices by side and copies each to its half, which fills the index maps that
 * the triangle pass relies on. Triangles that cross the plane are divided, and leave crossing
 * points and outline edges behind for FillCutFaces, which must therefore run last. The source is
 * only read, and recycling it is left to the caller.
 */
using System.Buffers;

namespace MeshFracture;

/// <summary>Cuts a piece in two along a plane, and closes both halves.</summary>
public static class MeshSlicer
{
    /// <summary>The top slice is the one that the normal points to; it also gets what lies exactly on the plane.</summary>
    public static void Slice(
        FragmentData meshData, Vector3 sliceNormal, Vector3 sliceOrigin, Vector2 textureScale, Vector2 textureOffset,
        out FragmentData topSlice, out FragmentData bottomSlice)
    {
        var count = meshData.VertexCount;
        var isAbove = ArrayPool<bool>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            isAbove[i] = meshData[i].Position.IsAbovePlane(sliceNormal, sliceOrigin);

        var aboveCount = isAbove.AsSpan(0, count).Count(true);
        topSlice = FragmentData.PartOf(meshData, aboveCount);
        bottomSlice = FragmentData.PartOf(meshData, count - aboveCount);
        // The indexer runs on into the source's own cap vertices, so an older cap becomes ordinary
        // vertices here while its triangles stay in the CutFace submesh.
        for (var i = 0; i < count; i++)
            (isAbove[i] ? topSlice : bottomSlice).AddMappedVertex(meshData[i], i);

        var cut = new Cut(meshData, sliceNormal, sliceOrigin, topSlice, bottomSlice, isAbove);
        SplitTriangles(cut, SlicedMeshSubmesh.Default);
        SplitTriangles(cut, SlicedMeshSubmesh.CutFace);
        ArrayPool<bool>.Shared.Return(isAbove);
        FillCutFaces(topSlice, bottomSlice, -sliceNormal, textureScale, textureOffset);
    }

    private static void SplitTriangles(in Cut cut, SlicedMeshSubmesh subMesh)
    {
        var indices = cut.Source.Triangles[(int)subMesh];
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (aIsAbove, bIsAbove, cIsAbove) = (cut.IsAbove[a], cut.IsAbove[b], cut.IsAbove[c]);
            // The corners are rotated, never swapped, so the lone one comes third and the winding
            // stays: with only a above, the call gets b, c, a.
            if (aIsAbove == bIsAbove && bIsAbove == cIsAbove)
                (aIsAbove ? cut.Top : cut.Bottom).AddMappedTriangle(a, b, c, subMesh);
            else if (aIsAbove == bIsAbove)
                SplitTriangle(cut, a, b, c, subMesh);
            else if (bIsAbove == cIsAbove)
                SplitTriangle(cut, b, c, a, subMesh);
            else
                SplitTriangle(cut, c, a, b, subMesh);
        }
    }

    /// <summary>Splits a triangle whose third corner is alone on its side: that side gets its tip, the other the rest.</summary>
    private static void SplitTriangle(in Cut cut, int v1, int v2, int v3, SlicedMeshSubmesh subMesh)
    {
        // Both crossings are sought before anything is added, so a miss drops the triangle without
        // leaving half an edge in the outline.
        if (!TryCrossEdge(cut, v1, v3, out var x13) || !TryCrossEdge(cut, v2, v3, out var x23))
            return;

        cut.Top.AddCutFaceVertex(x13);
        cut.Top.AddCutFaceVertex(x23);
        cut.Bottom.AddCutFaceVertex(x13);
        cut.Bottom.AddCutFaceVertex(x23);

        var v3BelowCutPlane = !cut.IsAbove[v3];
        var (tip, rest) = v3BelowCutPlane ? (cut.Bottom, cut.Top) : (cut.Top, cut.Bottom);
        // The crossings were just appended to both halves, so with 50 vertices now in the tip, x13
        // is 48 and x23 is 49. IndexMap holds good only for corners on that half's own side.
        var (tip13, rest13) = (tip.Vertices.Count - 2, rest.Vertices.Count - 2);
        var (tip23, rest23) = (tip13 + 1, rest13 + 1);
        var (rest1, rest2) = (rest.IndexMap[v1], rest.IndexMap[v2]);
        tip.AddTriangle(tip13, tip23, tip.IndexMap[v3], subMesh);
        rest.AddTriangle(rest23, rest13, rest2, subMesh);
        rest.AddTriangle(rest13, rest1, rest2, subMesh);

        // Each cap edge runs against the surface edge it shares, which gives the outline the
        // direction by which CapFiller tells matter from holes.
        tip.AddConstraint(tip.CutVertices.Count - 1, tip.CutVertices.Count - 2);
        rest.AddConstraint(rest.CutVertices.Count - 2, rest.CutVertices.Count - 1);
    }

    private static bool TryCrossEdge(in Cut cut, int first, int second, out MeshVertex crossing)
    {
        // Always from the upper end down, so that both triangles on an edge find exactly the same point and the outline closes.
        if (!cut.IsAbove[first])
            (first, second) = (second, first);
        ref readonly var from = ref cut.Source[first];
        ref readonly var to = ref cut.Source[second];

        var isFound = MathUtils.LinePlaneIntersection(from.Position, to.Position, cut.Normal, cut.Origin, out var x, out var s);
        crossing = new MeshVertex(
            x, Vector3.Lerp(from.Normal, to.Normal, s)
                .Normalized(), Vector2.Lerp(from.Uv, to.Uv, s), Color.Lerp(from.Color, to.Color, s));
        return isFound;
    }

    private static void FillCutFaces(
        FragmentData topSlice, FragmentData bottomSlice, Vector3 capNormal, Vector2 textureScale, Vector2 textureOffset)
    {
        // Each split triangle added its own copies of its crossings. Only the top's are welded,
        // since the bottom's are replaced below by copies in the same order.
        topSlice.WeldCutFaceVertices();
        var cap = topSlice.CutVertices;
        if (cap.Count < 3)
            return;

        var frame = PlaneFrame.Along(cap[0].Position, cap[1].Position, capNormal);
        var points = new Vector2[cap.Count];
        var corner = new Vector2(float.MaxValue);
        for (var i = 0; i < points.Length; i++)
            corner = Vector2.Min(corner, points[i] = frame.Project(cap[i].Position));

        bottomSlice.CutVertices.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            // Taking off the lowest corner starts the texture at its offset: with scale 1, offset
            // 0 and corner (-2, 1), the point (0, 4) gets (2, 3).
            cap[i] = new MeshVertex(
                cap[i].Position, capNormal, textureOffset + textureScale * (points[i] - corner), topSlice.CapColor);
            bottomSlice.CutVertices.Add(cap[i] with { Normal = -capNormal });
        }

        var triangles = CapFiller.Fill(cap, points, topSlice.Constraints, capNormal);
        // Cap indices count from zero but the cap's vertices follow the surface's, so with 50 of
        // those, cap index 2 becomes 52.
        var (top, bottom) = (topSlice.Vertices.Count, bottomSlice.Vertices.Count);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            topSlice.AddTriangle(top + a, top + b, top + c, SlicedMeshSubmesh.CutFace);
            // Two corners swap because this cap faces the other way.
            bottomSlice.AddTriangle(bottom + a, bottom + c, bottom + b, SlicedMeshSubmesh.CutFace);
        }
    }

    /// <summary>A cut under way: the plane, the piece, its two halves, and the side that each of its vertices is on.</summary>
    private readonly record struct Cut(
        FragmentData Source, Vector3 Normal, Vector3 Origin, FragmentData Top, FragmentData Bottom, bool[] IsAbove);
}
