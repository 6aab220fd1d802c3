/*
 * Holds a mesh's geometry with its buffers on the graphics card, and draws its submeshes as
 * instances. A source mesh goes through Refresh, which copies and uploads it only when its version
 * has changed; geometry built directly in the Geometry property needs a call to Upload. Draw then
 * shows what was uploaded last, and reads the instances from the array buffer that the caller has
 * bound. The OpenGL names are made at construction, which needs a current context, and Dispose
 * deletes them.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Geometry and its copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh(GL gl, bool isHull = false) : IDisposable
{
    public const int BufferCount = 2;

    /// <summary>The most vertices of a mesh whose copy the processor keeps after upload, to place it into a merged batch.</summary>
    public const int MostVerticesKept = 1000;

    private const uint FirstAxisAttribute = 4;
    private const uint TintAttribute = 8;
    private const uint CoverAttribute = 9;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private int? version;

    public Geometry Geometry { get; } = new();

    public void Refresh(Mesh mesh)
    {
        // The version starts as null, which equals no number, so the first call goes through.
        if (version == mesh.Version)
            return;

        // A mesh that changes keeps its copy, so that its next change reuses the room rather than allocating it again.
        var isFirst = version is null;
        version = mesh.Version;
        Geometry.CopyFrom(mesh, isHull ? HullNormals.Of(mesh) : null);
        Upload(BufferUsageARB.StaticDraw);
        if (isFirst && Geometry.VertexCount > MostVerticesKept)
            Geometry.KeepOnlyUploaded();
    }

    public void Upload(BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, Geometry.Vertices, usage);
        // The layout records this binding, so it has to be bound first; Draw then needs to bind
        // only the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, Geometry.Indices, usage);
        Describe(0, 3, GLEnum.Float, sizeof(Vertex), 0);
        Describe(1, 3, GLEnum.Float, sizeof(Vertex), 12);
        Describe(2, 4, GLEnum.UnsignedByte, sizeof(Vertex), 24);
        Describe(3, 2, GLEnum.Float, sizeof(Vertex), 28);
    }

    /// <summary>Draws instances from the bound array buffer, and gives the triangles drawn.</summary>
    public int Draw(int submesh, int firstInstance, int instances)
    {
        // Each attribute pointer takes hold of the array buffer bound at that moment, and binding
        // the layout does not change it. Upload leaves the vertex buffer bound, so the instance
        // buffer must be bound after it.
        gl.BindVertexArray(layout);
        // The first instance is chosen by shifting the pointers. From its start, attributes 4 to 7
        // lie at bytes 0, 12, 24 and 36, the tint at 48 and the cover at 52.
        var offset = firstInstance * sizeof(Instance);
        for (var attribute = FirstAxisAttribute; attribute < TintAttribute; attribute++, offset += sizeof(Vector3))
            DescribeInstanced(attribute, 3, GLEnum.Float, offset);
        DescribeInstanced(TintAttribute, 4, GLEnum.UnsignedByte, offset);
        DescribeInstanced(CoverAttribute, 1, GLEnum.Float, offset + sizeof(uint));

        var (start, length) = Geometry.RangeOf(submesh);
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)length, GLEnum.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
        return length / 3 * instances;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void DescribeInstanced(uint attribute, int size, GLEnum type, int offset)
    {
        Describe(attribute, size, type, sizeof(Instance), offset);
        // A divisor of 1 moves the attribute on once an instance rather than once a vertex.
        gl.VertexAttribDivisor(attribute, 1);
    }

    private void Describe(uint attribute, int size, GLEnum type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized: type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
    }
}
