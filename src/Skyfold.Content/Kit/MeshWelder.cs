namespace Skyfold.Content;

/// <summary>Turns faces into a mesh in which neighbours that lie in one plane share their vertices.</summary>
internal static class MeshWelder
{
    private const float NormalSteps = 200f;

    public static Mesh Weld(Face[] faces)
    {
        Dictionary<(Vector3 Position, Vector3 Normal, Color Color), int> numbers = new(faces.Length * 2);
        var triangles = new int[faces.Length * 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            var normal = Vector3.Round(face.Normal * NormalSteps) / NormalSteps;
            triangles[i * 3] = NumberOf((face.A, normal, face.ColorA));
            triangles[i * 3 + 1] = NumberOf((face.B, normal, face.ColorB));
            triangles[i * 3 + 2] = NumberOf((face.C, normal, face.ColorC));
        }

        return new Mesh
        {
            Vertices = [.. numbers.Keys.Select(vertex => vertex.Position)],
            Normals = [.. numbers.Keys.Select(vertex => vertex.Normal)],
            Colors = [.. numbers.Keys.Select(vertex => vertex.Color)],
            Submeshes = [triangles],
        };

        int NumberOf((Vector3, Vector3, Color) vertex) =>
            numbers.TryGetValue(vertex, out var number) ? number : numbers[vertex] = numbers.Count;
    }
}
