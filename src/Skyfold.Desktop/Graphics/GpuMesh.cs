using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>One drawn copy of a mesh: the rows of its matrix and a tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Origin, uint Tint)
{
    public static Instance At(in Matrix4x4 matrix, uint tint = uint.MaxValue) =>
        new(matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(), matrix.Translation, tint);

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX, AxisY), AxisZ) < 0;
}

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    public const int BufferCount = 2;

    /// <summary>In place of a submesh's number: all of them in one call.</summary>
    public const int Whole = -1;

    private const uint FirstInstanceAttribute = 4;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly List<int> submeshStarts = [];
    private int? version;

    public void Refresh(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        version = mesh.Version;
        gl.BindVertexArray(layout);
        UploadVertices(mesh);
        UploadIndices(mesh);
    }

    /// <summary>
    /// Draws instances from the bound array buffer, each <paramref name="repeats"/> times. Gives the triangles drawn.
    /// </summary>
    public int Draw(int submesh, int firstInstance, int instances, int repeats)
    {
        gl.BindVertexArray(layout);
        for (var i = 0u; i < 5; i++)
        {
            var isTint = i == 4;
            Describe(FirstInstanceAttribute + i, isTint ? 4 : 3, isTint, sizeof(Instance), firstInstance * sizeof(Instance)
                + (int)i * 12);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, (uint)repeats);
        }

        var (start, end) = submesh == Whole ? (0, submeshStarts[^1]) : (submeshStarts[submesh], submeshStarts[submesh + 1]);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int)), (uint)(instances * repeats));
        return (end - start) / 3 * instances * repeats;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void UploadVertices(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
                i < mesh.Colors.Length ? mesh.Colors[i].Packed : uint.MaxValue,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Describe(0, 3, isColor: false, sizeof(Vertex), 0);
        Describe(1, 3, isColor: false, sizeof(Vertex), 12);
        Describe(2, 4, isColor: true, sizeof(Vertex), 24);
        Describe(3, 2, isColor: false, sizeof(Vertex), 28);
    }

    private void UploadIndices(Mesh mesh)
    {
        List<int> indices = [];
        submeshStarts.Clear();
        submeshStarts.Add(0);
        foreach (var submesh in mesh.Submeshes)
        {
            indices.AddRange(submesh);
            submeshStarts.Add(indices.Count);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    private void Describe(uint attribute, int size, bool isColor, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, isColor ? GLEnum.UnsignedByte : GLEnum.Float, isColor, (uint)stride,
            (void*)offset);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);
}
