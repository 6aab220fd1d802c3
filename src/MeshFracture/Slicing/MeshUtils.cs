/*
 * Assembles meshes from vertex lists and splits a mesh into its connected parts. A split groups
 * the vertices in a union-find forest, held in an int array, first by shared triangles and then by
 * equal positions. Each group gets its own vertex list and renumbered triangles, which Build turns
 * into a mesh. VertexOf gathers a vertex from the mesh's parallel arrays, and Build spreads
 * vertices back into such arrays.
 */
using System.Runtime.InteropServices;

namespace MeshFracture;

/// <summary>Builds the library's meshes, and takes them apart.</summary>
public static class MeshUtils
{
    private static readonly float SamePointDistance = MathF.Sqrt(MathUtils.SamePointSquaredDistance);

    /// <summary>
    /// The parts of a mesh that hang together, by shared vertices or by vertices in one place, each as a new mesh.
    /// </summary>
    public static Mesh[] FindDisconnectedMeshes(Mesh mesh)
    {
        var groups = GroupConnectedVertices(mesh);
        var parts = new List<(List<MeshVertex> Vertices, List<int>[] Submeshes)>();
        var (partOf, localIndex) = (new int[groups.Length], new int[groups.Length]);
        for (var i = 0; i < groups.Length; i++)
        {
            // The root of a group is its lowest index, so it comes up before the other members,
            // and partOf[first] is already set when they need it.
            var first = FirstOfGroup(groups, i);
            if (first == i)
                parts.Add(([], Array.ConvertAll(mesh.Submeshes, _ => new List<int>())));
            partOf[i] = first == i ? parts.Count - 1 : partOf[first];

            var vertices = parts[partOf[i]].Vertices;
            localIndex[i] = vertices.Count;
            vertices.Add(VertexOf(mesh, i));
        }

        // A part has as many submeshes as the mesh, in the same order, even where some stay empty.
        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            foreach (var index in mesh.Submeshes[submesh])
                parts[partOf[index]].Submeshes[submesh].Add(localIndex[index]);
        }

        return
        [
            .. parts.Select(part => Build(
                CollectionsMarshal.AsSpan(part.Vertices), [], Array.ConvertAll(part.Submeshes, indices => indices.ToArray()))),
        ];
    }

    /// <summary>A vertex of a mesh, with zeros or white for what the mesh lacks.</summary>
    internal static MeshVertex VertexOf(Mesh mesh, int i) => new(
        mesh.Vertices[i],
        i < mesh.Normals.Length ? mesh.Normals[i] : default,
        i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
        i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);

    /// <summary>
    /// Cap vertices follow the surface ones, so after 10 surface vertices the first cap vertex has
    /// index 10, and the submeshes must count that way. The index arrays go into the mesh as they
    /// are.
    /// </summary>
    internal static Mesh Build(ReadOnlySpan<MeshVertex> surface, ReadOnlySpan<MeshVertex> cap, int[][] submeshes)
    {
        var count = surface.Length + cap.Length;
        var (positions, normals, uvs, colors) = (new Vector3[count], new Vector3[count], new Vector2[count], new Color[count]);
        for (var i = 0; i < count; i++)
        {
            (positions[i], normals[i], uvs[i], colors[i]) = i < surface.Length ? surface[i] : cap[i - surface.Length];
        }
        return new Mesh { Vertices = positions, Normals = normals, Uvs = uvs, Colors = colors, Submeshes = submeshes };
    }

    /// <summary>For each vertex an earlier one of its group; the first of a group points at itself.</summary>
    private static int[] GroupConnectedVertices(Mesh mesh)
    {
        var positions = mesh.Vertices;
        int[] groups = [.. Enumerable.Range(0, positions.Length)];
        var indices = mesh.Triangles;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }

        int[] alongX = [.. Enumerable.Range(0, positions.Length)];
        var xs = Array.ConvertAll(positions, position => position.X);
        // Once the gap in X exceeds the limit, no later vertex in this order can be in the same
        // place, so the inner loop may stop there.
        Array.Sort(xs, alongX);
        for (var a = 0; a < xs.Length; a++)
        {
            for (var b = a + 1; b < xs.Length && xs[b] - xs[a] <= SamePointDistance; b++)
            {
                if (MathUtils.AreSame(positions[alongX[a]], positions[alongX[b]]))
                    Join(alongX[a], alongX[b]);
            }
        }
        return groups;

        void Join(int a, int b)
        {
            (a, b) = (FirstOfGroup(groups, a), FirstOfGroup(groups, b));
            // The lower root wins, which FindDisconnectedMeshes relies on: joining 5 and 2 sets
            // groups[5] to 2.
            groups[Math.Max(a, b)] = Math.Min(a, b);
        }
    }

    private static int FirstOfGroup(int[] groups, int vertex)
    {
        while (groups[vertex] != vertex)
        {
            // Points the vertex at its grandparent to shorten later searches: along 7, 5, 2 the
            // entry of 7 becomes 2.
            groups[vertex] = groups[groups[vertex]];
            vertex = groups[vertex];
        }
        return vertex;
    }
}
