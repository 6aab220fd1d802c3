/*
 * Runs once, in the first frame: splits the renderers below it into submeshes, groups these by
 * material, and merges each group into one mesh in world space. The results go under the
 * dependency transform, and this object is then destroyed with all its children.
 */
namespace Skyfold;

/// <summary>Replaces the scenery under it, colliders and all, by one mesh for each material.</summary>
public sealed class MeshCombiner : Behaviour
{
    [Inject] private IDependencyTransform dependencyTransform = null!;

    protected override void OnFirstFrame()
    {
        // Submeshes pair with materials by index, so a renderer whose counts differ, or that has
        // no mesh, is left out.
        var byMaterial =
            from renderer in GetAllInChildren<MeshRenderer>()
            where renderer.Mesh?.Submeshes.Length == renderer.Materials.Length
            from slot in renderer.Materials.Index()
            group new Piece(renderer.Mesh!, slot.Index, renderer.Transform.WorldMatrix) by slot.Item;

        var combined = byMaterial.Select(pieces =>
            new SceneObject($"CombinedMesh_{pieces.Key.Name}")
                .With(new MeshRenderer { Mesh = Merge(pieces), Material = pieces.Key }));
        // The query is lazy and reads the renderers only when enumerated, so destroying them has
        // to come last.
        new SceneObject($"CombinedMesh - {Name}").WithChildren(combined).Transform.SetParent(dependencyTransform.Transform);
        Object.Destroy();
    }

    private static Mesh Merge(IEnumerable<Piece> pieces)
    {
        List<Vector3> vertices = [], normals = [];
        List<Color> colors = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];

        foreach (var (mesh, submesh, toWorld) in pieces)
        {
            Matrix4x4.Invert(toWorld, out var inverse);
            // The inverse transpose keeps normals at right angles to surfaces under uneven
            // scaling.
            var normalsToWorld = Matrix4x4.Transpose(inverse);
            // Maps a source vertex to its merged index, -1 while not copied. Shared vertices are
            // copied once, and those this submesh does not use are left out.
            var placed = new int[mesh.Vertices.Length];
            Array.Fill(placed, -1);

            // Marks where this piece's triangles begin, so that a flip leaves earlier pieces
            // alone.
            var first = triangles.Count;
            foreach (var index in mesh.Submeshes[submesh])
            {
                if (placed[index] < 0)
                {
                    placed[index] = vertices.Count;
                    vertices.Add(Vector3.Transform(mesh.Vertices[index], toWorld));
                    // The lists run parallel, so missing data gets a filler to keep one entry for
                    // each vertex.
                    normals.Add(
                        mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[index], normalsToWorld) : Vector3.Up);
                    colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White);
                    uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[index] : Vector2.Zero);
                }

                triangles.Add(placed[index]);
            }

            // A mirrored piece would otherwise be inside out.
            if (toWorld.GetDeterminant() < 0f)
                triangles.Reverse(first, triangles.Count - first);
        }

        return new Mesh
        {
            Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], Uvs = [.. uvs], Triangles = [.. triangles],
        };
    }

    private readonly record struct Piece(Mesh Mesh, int Submesh, Matrix4x4 ToWorld);
}
