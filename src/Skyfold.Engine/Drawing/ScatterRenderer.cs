namespace Skyfold.Engine;

/// <summary>
/// One of a <see cref="ScatterRenderer"/>'s copies: where it stands in the world, and what multiplies its colours.
/// </summary>
public readonly record struct ScatteredCopy(Matrix4x4 Placement, Color Tint);

/// <summary>Draws many standing copies of one mesh, each culled on its own, without a scene object for each.</summary>
public sealed class ScatterRenderer(Mesh mesh, IReadOnlyList<ScatteredCopy> copies) : Renderer
{
    public Mesh Mesh { get; } = mesh;
    public IReadOnlyList<ScatteredCopy> Copies { get; } = copies;

    /// <summary>The box around each copy.</summary>
    public Bounds[] Boxes => field ??= [.. Copies.Select(copy => Mesh.Bounds.Transformed(copy.Placement))];

    /// <summary>
    /// Copies shrink to nothing as they near this distance from the camera, so small things cost little and never pop.
    /// </summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// A plainer mesh of the same size, drawn for the copies beyond <see cref="FarDistance"/> and for every shadow, whose soft
    /// edge hides the difference.
    /// </summary>
    public Mesh? FarMesh { get; init; }

    public float FarDistance { get; init; } = float.PositiveInfinity;

    /// <summary>The mesh to draw for a copy so far from the camera.</summary>
    public Mesh MeshAt(float distance) => FarMesh is { } far && distance > FarDistance ? far : Mesh;

    public override Bounds Bounds => Boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
}
