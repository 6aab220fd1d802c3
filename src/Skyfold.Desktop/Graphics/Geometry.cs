using System.Runtime.InteropServices;

namespace Skyfold.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

/// <summary>
/// One drawn copy of a mesh: the rows of its matrix, a tint, and how much of it is drawn (<see cref="CameraFade"/>).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Origin, uint Tint, float Cover)
{
    public const uint NoTint = uint.MaxValue;

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX, AxisY), AxisZ) < 0;
    public bool IsFaded => Cover < 1;

    public static Instance At(in Matrix4x4 matrix, uint tint = NoTint, float cover = 1) =>
        new(matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(), matrix.Translation, tint, cover);
}

/// <summary>Vertices and the indices of their submeshes, in the form that the graphics card takes.</summary>
internal sealed class Geometry
{
    /// <summary>In place of a submesh's number: all of them.</summary>
    public const int Whole = -1;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> submeshEnds = [];
    private (int Vertices, int Indices)? uploadedOnly;

    /// <summary>Empty once only the graphics card holds them.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Empty once only the graphics card holds them.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => uploadedOnly?.Vertices ?? vertices.Count;

    private int IndexCount => uploadedOnly?.Indices ?? indices.Count;

    public (int Start, int Length) RangeOf(int submesh)
    {
        var start = submesh > 0 ? submeshEnds[submesh - 1] : 0;
        return (start, (submesh == Whole ? IndexCount : submeshEnds[submesh]) - start);
    }

    public void Clear()
    {
        uploadedOnly = null;
        vertices.Clear();
        indices.Clear();
        submeshEnds.Clear();
    }

    /// <summary>
    /// Lets go of the vertices and indices once they are uploaded, keeping how many there were and where each submesh lies: a
    /// large mesh is drawn from the graphics card's copy alone, and a second copy here would only take memory.
    /// </summary>
    public void KeepOnlyUploaded()
    {
        uploadedOnly = (vertices.Count, indices.Count);
        vertices.Clear();
        vertices.TrimExcess();
        indices.Clear();
        indices.TrimExcess();
    }

    /// <summary>Copies a mesh, with <paramref name="normals"/> in place of its own where given.</summary>
    public void CopyFrom(Mesh mesh, Vector3[]? normals = null)
    {
        normals ??= mesh.Normals;
        Clear();
        vertices.EnsureCapacity(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Add(new Vertex(
                mesh.Vertices[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < mesh.Colors.Length ? mesh.Colors[i].Packed : uint.MaxValue,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero));
        }

        foreach (var submesh in mesh.Submeshes)
        {
            indices.AddRange(submesh);
            EndSubmesh();
        }
    }

    /// <summary>Adds a submesh of another geometry as an instance places it, to the submesh in the making.</summary>
    public void Append(Geometry other, int submesh, in Instance at)
    {
        var (start, length) = other.RangeOf(submesh);
        foreach (var index in other.Indices.Slice(start, length))
            indices.Add(vertices.Count + index);

        var (x, y, z) = (at.AxisX, at.AxisY, at.AxisZ);
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        foreach (var (point, normal, color, uv) in other.Vertices)
        {
            var turned = acrossX * normal.X + acrossY * normal.Y + acrossZ * normal.Z;
            vertices.Add(new Vertex(at.Origin + x * point.X + y * point.Y + z * point.Z, turned, color, uv));
        }
    }

    /// <summary>Closes the submesh in the making, and gives its number.</summary>
    public int EndSubmesh()
    {
        submeshEnds.Add(indices.Count);
        return submeshEnds.Count - 1;
    }
}
