namespace Skyfold.Engine;

/// <summary>Draws a mesh at its object's pose. Renderers that share a mesh and a material are drawn in one call.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A plainer mesh of the same size and colours, drawn and casting the shadow instead of <see cref="Mesh"/> once the renderer
    /// is further than <see cref="FarDistance"/> from the camera, where it covers too few pixels for the difference to show.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The mesh to draw from so far away.</summary>
    public Mesh? MeshAt(float distance) => FarMesh is { } far && distance > FarDistance ? far : Mesh;

    public override Bounds Bounds =>
        Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? new Bounds(Transform.Position, Vector3.Zero);
}
