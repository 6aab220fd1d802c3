using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>The OpenGL context, the textures and meshes that live in it, and the cost of the frame being drawn.</summary>
public sealed class Gpu
{
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly ResourceCache<Mesh, GpuMesh> meshes;
    private readonly ResourceCache<Mesh, GpuMesh> hulls;
    private long levelReleasedIn = -1;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer) ?? "";
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);
        textures = new(texture => new GpuTexture(gl, texture));
        meshes = new(_ => new GpuMesh(gl));
        hulls = new(_ => new GpuMesh(gl, isHull: true));
    }

    public GL Gl { get; }
    public string Name { get; }
    public int MaxSamples { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel is dear.</summary>
    public bool IsSoftware => Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>How many glyphs and sprites have been rasterised since the start.</summary>
    public int UiRasters { get; internal set; }

    /// <summary>Vertex and index buffers that meshes hold now.</summary>
    public int MeshBuffers => (meshes.Count + hulls.Count) * GpuMesh.BufferCount;

    /// <summary>Model pictures that were asked for and are still blank.</summary>
    internal Queue<ModelPicture> BlankPictures { get; } = [];

    /// <summary>The OpenGL name of a texture, uploaded at first use. Uploading changes the bound texture.</summary>
    public uint TextureOf(Texture texture)
    {
        var copy = textures.Get(texture, out var isNew);
        if (isNew && texture is ModelPicture picture)
            BlankPictures.Enqueue(picture);
        return copy.Handle;
    }

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal GpuMesh MeshOf(Mesh mesh)
    {
        var copy = meshes.Get(mesh, out _);
        copy.Refresh(mesh);
        return copy;
    }

    /// <summary>The copy of a mesh that an outline grows into its line: see <see cref="HullNormals"/>.</summary>
    internal GpuMesh HullOf(Mesh mesh)
    {
        var copy = hulls.Get(mesh, out _);
        copy.Refresh(mesh);
        return copy;
    }

    internal void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);

        // Meshes that the game's content keeps for later would otherwise hold their copies long after their level is gone.
        if (AssetReference.LastReleaseFrame > levelReleasedIn)
        {
            levelReleasedIn = AssetReference.LastReleaseFrame;
            meshes.FreeUnusedSince(levelReleasedIn);
            hulls.FreeUnusedSince(levelReleasedIn);
        }

        meshes.Sweep(Time.FrameCount, framesKept: 600);
        hulls.Sweep(Time.FrameCount, framesKept: 600);
        textures.Sweep(Time.FrameCount, framesKept: int.MaxValue);
    }
}
