namespace Skyfold.Engine;

/// <summary>Draws a mesh at its object's pose. Renderers that share a mesh and a material are drawn in one call.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds =>
        Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? new Bounds(Transform.Position, Vector3.Zero);
}
