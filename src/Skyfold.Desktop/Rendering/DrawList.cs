using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>
/// The meshes of one pass, gathered into a batch for each mesh and material, which is one instanced call. Where
/// <paramref name="mergesSmallBatches"/>, the small ones of a material are placed on the processor and share a call: fragments
/// and airplane parts are all different meshes. Where <paramref name="drawsHulls"/>, each mesh is drawn as an outline's hull.
/// </summary>
internal sealed class DrawList(Gpu gpu, RasterPacing pacing, bool mergesSmallBatches = false, bool drawsHulls = false)
{
    private const int MostVerticesToMerge = GpuMesh.MostVerticesKept;

    private readonly Dictionary<(Mesh, int, Material?, bool, bool), Batch> byKey = [];
    private readonly List<Batch> pool = [];
    private readonly List<Batch> batches = [];
    private readonly List<Instance> instances = [];
    private readonly GpuMesh merged = new(gpu.Gl);
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        batches.Clear();
        byKey.Clear();
    }

    /// <summary>Batches are drawn by the lowest <paramref name="order"/> among their instances.</summary>
    public void Add(Mesh mesh, int submesh, Material? material, in Instance instance, float order = 0f)
    {
        var (isMirrored, isFaded) = (instance.IsMirrored, instance.IsFaded);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(
            byKey, (mesh, submesh, material, isMirrored, isFaded), out _);
        if (batch is null)
        {
            if (pool.Count == batches.Count)
                pool.Add(new Batch());
            batches.Add(batch = pool[batches.Count]);
            (batch.Mesh, batch.Submesh, batch.Material) = (drawsHulls ? gpu.HullOf(mesh) : gpu.MeshOf(mesh), submesh, material);
            (batch.IsMirrored, batch.IsFaded, batch.IsTinted, batch.Order) = (isMirrored, isFaded, false, order);
            batch.Instances.Clear();
        }

        batch.Order = MathF.Min(batch.Order, order);
        batch.IsTinted |= instance.Tint != Instance.NoTint;
        batch.Instances.Add(instance);
    }

    /// <summary>Sorts and merges the batches, and sends their instances to the graphics card.</summary>
    public void Upload()
    {
        if (batches.Count == 0)
            return;
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (mergesSmallBatches)
            MergeSmallBatches();

        instances.Clear();
        foreach (var batch in batches)
        {
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
        }

        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public void Draw(Batch batch)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var triangles = batch.Mesh.Draw(batch.Submesh, batch.FirstInstance, batch.Instances.Count);
        gpu.CountDraw(triangles);
        pacing.Sent(triangles);
    }

    public void DrawAll()
    {
        foreach (var batch in batches)
            Draw(batch);
    }

    private static bool IsSmall(Batch batch) => batch is { IsMirrored: false, IsTinted: false, IsFaded: false }
        && batch.Mesh.Geometry.VertexCount * batch.Instances.Count <= MostVerticesToMerge;

    // The first small batch of each material takes the others in, and keeps its place in the order.
    private void MergeSmallBatches()
    {
        merged.Geometry.Clear();
        for (var i = 0; i < batches.Count; i++)
        {
            var first = batches[i];
            if (!IsSmall(first))
                continue;
            for (var j = batches.Count - 1; j >= i; j--)
            {
                var other = batches[j];
                if (other.Material != first.Material || !IsSmall(other))
                    continue;
                foreach (var instance in other.Instances)
                    merged.Geometry.Append(other.Mesh.Geometry, other.Submesh, instance);
                if (j > i)
                    batches.RemoveAt(j);
            }

            (first.Mesh, first.Submesh) = (merged, merged.Geometry.EndSubmesh());
            first.Instances.Clear();
            first.Instances.Add(Instance.At(Matrix4x4.Identity));
        }

        merged.Upload(BufferUsageARB.StreamDraw);
    }

    /// <summary>The instances that share a mesh, a material, a handedness and whether they are drawn only in part.</summary>
    public sealed class Batch
    {
        public GpuMesh Mesh { get; set; } = null!;
        public int Submesh { get; set; }
        public Material? Material { get; set; }
        public bool IsMirrored { get; set; }
        public bool IsFaded { get; set; }
        public bool IsTinted { get; set; }
        public float Order { get; set; }
        public int FirstInstance { get; set; }
        public List<Instance> Instances { get; } = [];
    }
}
