using System.Buffers;
using System.Runtime.InteropServices;

namespace MeshFracture;

/// <summary>The two submeshes of every fragment, and so its two materials.</summary>
public enum SlicedMeshSubmesh { Default = 0, CutFace = 1 }

/// <summary>The working copy of one piece of a mesh.</summary>
public sealed class FragmentData
{
    // A cut adds about this share to a piece; lists that have to grow double, and would waste more.
    private const float RoomForCuts = 0.3f;

    // A fracture keeps about twice its fragment count of pieces at once; more spares would only hold memory.
    private const int MostSpares = 32;

    // The pieces of a fracture are scratch that dies with it. Kept for the next one, they spare the collector a frame's worth
    // of garbage at every explosion. One store to a thread, since the game's loading breaks meshes on a thread of its own.
    [ThreadStatic] private static Stack<FragmentData>? spares;

    // The outline edges of a cap that this piece had before it was used again.
    private readonly List<EdgeConstraint> spareEdges = [];

    /// <summary>An empty piece with room for so many vertices and indices.</summary>
    public FragmentData(int vertexCount, int triangleCount) : this(vertexCount, triangleCount, vertexCount) { }

    /// <summary>Copies a mesh's first two submeshes. A mesh painted by vertex needs no texture coordinates.</summary>
    public FragmentData(Mesh mesh) : this(mesh.Vertices.Length, 0) => Read(mesh);

    private FragmentData(int vertexRoom, int indexRoom, int sourceVertexCount)
    {
        Vertices = new List<MeshVertex>(vertexRoom);
        CutVertices = new List<MeshVertex>(vertexRoom / 10);
        Triangles = [new List<int>(indexRoom), new List<int>(indexRoom / 10)];
        IndexMap = new int[sourceVertexCount];
    }

    public List<MeshVertex> Vertices { get; }

    /// <summary>The vertices of the newest cap. In the piece's numbering they follow the others.</summary>
    public List<MeshVertex> CutVertices { get; }

    /// <summary>The indices of each <see cref="SlicedMeshSubmesh"/>.</summary>
    public List<int>[] Triangles { get; }

    /// <summary>The outline of the newest cap, as indices into <see cref="CutVertices"/>.</summary>
    public List<EdgeConstraint> Constraints { get; } = [];

    /// <summary>
    /// Where each vertex of the piece that this one was cut from has gone, if it came to this side. A piece used again may have
    /// more entries than that piece had vertices.
    /// </summary>
    public int[] IndexMap { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>The vertex colour of the caps that cuts give this piece and its parts.</summary>
    public Color CapColor { get; set; } = Color.White;

    public int VertexCount => Vertices.Count + CutVertices.Count;

    /// <summary>The number of indices, three to a triangle.</summary>
    public int TriangleCount => Triangles[0].Count + Triangles[1].Count;

    public ref readonly MeshVertex this[int index] => ref index < Vertices.Count
        ? ref CollectionsMarshal.AsSpan(Vertices)[index]
        : ref CollectionsMarshal.AsSpan(CutVertices)[index - Vertices.Count];

    public void AddMappedVertex(in MeshVertex vertex, int sourceIndex)
    {
        IndexMap[sourceIndex] = Vertices.Count;
        Vertices.Add(vertex);
    }

    /// <summary>Adds a vertex on the cut, once for the surface and once for the cap.</summary>
    public void AddCutFaceVertex(in MeshVertex vertex)
    {
        Vertices.Add(vertex);
        CutVertices.Add(vertex);
    }

    /// <summary>Adds an edge from one cap vertex to another to the outline.</summary>
    public void AddConstraint(int v1, int v2)
    {
        if (spareEdges.Count == 0)
        {
            Constraints.Add(new EdgeConstraint(v1, v2));
            return;
        }

        var edge = spareEdges[^1];
        spareEdges.RemoveAt(spareEdges.Count - 1);
        (edge.V1, edge.V2, edge.T1, edge.T2, edge.T1Edge) = (v1, v2, -1, -1, 0);
        Constraints.Add(edge);
    }

    public void AddTriangle(int v1, int v2, int v3, SlicedMeshSubmesh subMesh)
    {
        var indices = Triangles[(int)subMesh];
        indices.Add(v1);
        indices.Add(v2);
        indices.Add(v3);
    }

    public void AddMappedTriangle(int v1, int v2, int v3, SlicedMeshSubmesh subMesh) =>
        AddTriangle(IndexMap[v1], IndexMap[v2], IndexMap[v3], subMesh);

    public int[] GetTriangles(int subMeshIndex) => [.. Triangles[subMeshIndex]];

    public void CalculateBounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        }
        Bounds = Vertices.Count > 0 ? Bounds.Between(min, max) : default;
    }

    /// <summary>Merges the cap's vertices that are in one place, which joins the edges of its outline up.</summary>
    public void WeldCutFaceVertices()
    {
        var vertices = CollectionsMarshal.AsSpan(CutVertices);
        var weldedTo = ArrayPool<int>.Shared.Rent(vertices.Length);
        var kept = 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, match) = (vertices[i].Position, 0);
            while (match < kept && !MathUtils.AreSame(vertices[match].Position, position))
                match++;
            if (match == kept)
                vertices[kept++] = vertices[i];
            weldedTo[i] = match;
        }

        CutVertices.RemoveRange(kept, vertices.Length - kept);
        foreach (var edge in Constraints)
            (edge.V1, edge.V2) = (weldedTo[edge.V1], weldedTo[edge.V2]);
        ArrayPool<int>.Shared.Return(weldedTo);
    }

    public Mesh ToMesh() => MeshUtils.Build(
        CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(CutVertices), [GetTriangles(0), GetTriangles(1)]);

    /// <summary>The working copy of a mesh, in a spare piece where there is one.</summary>
    internal static FragmentData Of(Mesh mesh)
    {
        var data = Spare(mesh.Vertices.Length, 0, mesh.Vertices.Length);
        data.Read(mesh);
        return data;
    }

    /// <summary>An empty piece that is about to take some of the vertices of another.</summary>
    internal static FragmentData PartOf(FragmentData whole, int vertexCount)
    {
        var share = (float)vertexCount / Math.Max(whole.VertexCount, 1) + RoomForCuts;
        var part = Spare((int)(whole.VertexCount * share), (int)(whole.TriangleCount * share), whole.VertexCount);
        part.CapColor = whole.CapColor;
        return part;
    }

    /// <summary>Hands a piece that nothing refers to any more back, for a later cut to fill.</summary>
    internal void Recycle()
    {
        spares ??= new Stack<FragmentData>(MostSpares);
        if (spares.Count < MostSpares)
            spares.Push(this);
    }

    private static FragmentData Spare(int vertexRoom, int indexRoom, int sourceVertexCount)
    {
        if (spares is null || !spares.TryPop(out var data))
            return new FragmentData(vertexRoom, indexRoom, sourceVertexCount);

        data.Vertices.Clear();
        data.CutVertices.Clear();
        data.spareEdges.AddRange(data.Constraints);
        data.Constraints.Clear();
        foreach (var indices in data.Triangles)
            indices.Clear();
        data.Vertices.EnsureCapacity(vertexRoom);
        data.Triangles[0].EnsureCapacity(indexRoom);
        if (data.IndexMap.Length < sourceVertexCount)
            data.IndexMap = new int[sourceVertexCount];
        (data.Bounds, data.CapColor) = (default, Color.White);
        return data;
    }

    private void Read(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        var isComplete = mesh.Normals.Length >= count && Math.Max(mesh.Uvs.Length, mesh.Colors.Length) >= count;
        if (!isComplete)
            Log.Error($"Cannot slice - {mesh.Name}");

        for (var i = 0; i < count; i++)
            Vertices.Add(MeshUtils.VertexOf(mesh, i));
        for (var i = 0; i < Math.Min(Triangles.Length, mesh.Submeshes.Length); i++)
            Triangles[i].AddRange(mesh.Submeshes[i].AsSpan());
        CalculateBounds();
    }
}
