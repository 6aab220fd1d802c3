namespace MeshFracture.Tests;

/// <summary>What can be told about a mesh from its triangles alone.</summary>
internal static class MeshMeasures
{
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(this Mesh mesh, int[] indices) =>
        indices.Chunk(3).Select(face => (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]));

    /// <summary>Only for a closed mesh is this the same from every point of view.</summary>
    public static float Volume(this Mesh mesh, Vector3 from = default) =>
        mesh.Faces(mesh.Triangles).Sum(face => Vector3.Dot(face.A - from, Vector3.Cross(face.B - face.A, face.C - face.A))) / 6;

    public static float Area(this Mesh mesh, SlicedMeshSubmesh submesh) =>
        mesh.Faces(mesh.Submeshes[(int)submesh]).Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length()) / 2;

    public static List<Mesh> Meshes(this SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
}
