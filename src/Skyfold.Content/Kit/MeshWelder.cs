namespace Skyfold.Content;

/// <summary>Turns faces into a mesh in which neighbours that lie in one plane share their vertices.</summary>
internal static class MeshWelder
{
    private const float NormalSteps = 200f;

    public static Mesh Weld(Face[] faces)
    {
        var normals = new Vector3[faces.Length];
        for (var i = 0; i < faces.Length; i++)
            normals[i] = Vector3.Round(faces[i].Normal * NormalSteps) / NormalSteps;

        // Vertices are numbered in the order in which their first corners come. The table, open and at most half full, holds the
        // first corner of each vertex, which is compared in place, so that no vertex is copied into a key.
        var firstCorners = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(faces.Length * 6, 8))];
        Array.Fill(firstCorners, -1);
        var mask = firstCorners.Length - 1;
        var triangles = new int[faces.Length * 3];
        var count = 0;
        for (var corner = 0; corner < triangles.Length; corner++)
        {
            var (position, normal, color) = VertexAt(corner);
            for (var slot = HashCode.Combine(position, normal, color) & mask;; slot = (slot + 1) & mask)
            {
                var first = firstCorners[slot];
                if (first < 0)
                {
                    (firstCorners[slot], triangles[corner]) = (corner, count++);
                    break;
                }
                if (VertexAt(first) is var (p, n, c) && p.Equals(position) && n.Equals(normal) && c.Equals(color))
                {
                    triangles[corner] = triangles[first];
                    break;
                }
            }
        }

        var (positions, vertexNormals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        for (int corner = 0, next = 0; corner < triangles.Length; corner++)
        {
            if (triangles[corner] == next)
                (positions[next], vertexNormals[next], colors[next++]) = VertexAt(corner);
        }
        return new Mesh { Vertices = positions, Normals = vertexNormals, Colors = colors, Submeshes = [triangles] };

        (Vector3 Position, Vector3 Normal, Color Color) VertexAt(int corner)
        {
            ref readonly var face = ref faces[corner / 3];
            var normal = normals[corner / 3];
            return (corner % 3) switch
            {
                0 => (face.A, normal, face.ColorA),
                1 => (face.B, normal, face.ColorB),
                _ => (face.C, normal, face.ColorC),
            };
        }
    }
}
