namespace Skyfold.Engine;

/// <summary>
/// Triangles with clockwise front faces. The arrays are the mesh's own, not copies: after writing into one, assign it again or
/// call <see cref="MarkChanged"/>. Normals, colours and texture coordinates are each empty or as many as the vertices.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];
    public Color[] Colors { get; set => Change(ref field, value); } = [];
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    /// <summary>Three indices a triangle, in one array for each material.</summary>
    public int[][] Submeshes { get; set => Change(ref field, value); } = [];

    /// <summary>The indices of all submeshes; assigning them leaves one submesh.</summary>
    public int[] Triangles
    {
        get => Submeshes.Length == 1 ? Submeshes[0] : [.. Submeshes.SelectMany(indices => indices)];
        set => Submeshes = [value];
    }

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>Grows with every change, so that whatever was derived from the mesh knows when it is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    public Mesh Clone() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Uvs = [.. Uvs],
        Submeshes = [.. Submeshes.Select(indices => indices.ToArray())],
    };

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}
