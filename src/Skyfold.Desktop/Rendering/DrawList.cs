using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>The meshes of one pass, gathered into a batch for each mesh and material, which is then one instanced call.</summary>
internal sealed class DrawList(Gpu gpu)
{
    private readonly Dictionary<(Mesh, int, Material?, bool), Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        foreach (var batch in batches)
        {
            (batch.Mesh, batch.Material) = (null!, null);
            batch.Instances.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        byKey.Clear();
    }

    /// <summary>Batches are drawn by the lowest <paramref name="order"/> among their instances.</summary>
    public void Add(Mesh mesh, int submesh, Material? material, in Instance instance, float order = 0f)
    {
        var isMirrored = instance.IsMirrored;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, (mesh, submesh, material, isMirrored), out _);
        if (batch is null)
        {
            batch = spare.TryPop(out var reused) ? reused : new Batch();
            (batch.Mesh, batch.Submesh, batch.Material, batch.IsMirrored, batch.Order) = (mesh, submesh, material, isMirrored,
                order);
            batches.Add(batch);
        }

        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
    }

    /// <summary>Sorts the batches and sends their instances to the graphics card.</summary>
    public void Upload()
    {
        if (batches.Count == 0)
            return;
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        instances.Clear();
        foreach (var batch in batches)
        {
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
        }

        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public void Draw(Batch batch, int repeats = 1)
    {
        var mesh = gpu.MeshOf(batch.Mesh);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.CountDraw(mesh.Draw(batch.Submesh, batch.FirstInstance, batch.Instances.Count, repeats));
    }

    public void DrawAll(int repeats = 1)
    {
        foreach (var batch in batches)
            Draw(batch, repeats);
    }

    /// <summary>The instances that share a mesh, a material and a handedness.</summary>
    public sealed class Batch
    {
        public Mesh Mesh { get; set; } = null!;
        public int Submesh { get; set; }
        public Material? Material { get; set; }
        public bool IsMirrored { get; set; }
        public float Order { get; set; }
        public int FirstInstance { get; set; }
        public List<Instance> Instances { get; } = [];
    }
}
