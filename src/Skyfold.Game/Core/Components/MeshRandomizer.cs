/*
 * Picks a random entry of Meshes on the first frame and at each RandomizeMesh call; an empty array
 * leaves the mesh as it is and logs a warning.
 */
namespace Skyfold;

/// <summary>Gives a renderer one of several meshes.</summary>
public sealed class MeshRandomizer : Behaviour
{
    public required MeshRenderer TargetMeshFilter { get; init; }
    public required Mesh[] Meshes { get; init; }

    public void RandomizeMesh()
    {
        if (Meshes.Length == 0)
            Log.Warning($"{Name} - Meshes is not assigned!!!");
        else
            TargetMeshFilter.Mesh = Meshes.GetRandomElement();
    }

    protected override void OnFirstFrame() => RandomizeMesh();
}
