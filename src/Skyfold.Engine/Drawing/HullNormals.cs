namespace Skyfold.Engine;

/// <summary>
/// Normals for drawing a mesh's hull, grown outwards: one for all the vertices at a place, where hard edges give each its own,
/// so that the grown hull stays closed; and long enough that moved out along it, the surface clears each face around that
/// place by the same distance.
/// </summary>
public static class HullNormals
{
    /// <summary>Positions nearer than this share of the mesh's size are one place.</summary>
    private const float Closeness = 1e-4f;

    /// <summary>Where faces meet at a blade's edge, a normal that cleared both would reach far out of the line.</summary>
    private const float MostLength = 2;

    public static Vector3[] Of(Mesh mesh)
    {
        var points = mesh.Vertices;
        var step = MathF.Max(mesh.Bounds.Extents.Length() * Closeness, 1e-7f);
        var places = new Dictionary<(int, int, int), int>();
        var placeOf = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var key = ((int)MathF.Round(points[i].X / step), (int)MathF.Round(points[i].Y / step), (int)MathF.Round(points[i].Z / step));
            if (!places.TryGetValue(key, out var place))
                places.Add(key, place = places.Count);
            placeOf[i] = place;
        }

        // Each face counts by its angle at the place, so that a face cut into many triangles counts as much as one.
        var sums = new Vector3[places.Count];
        ForEachCorner(mesh, (corner, face, angle) => sums[placeOf[corner]] += face * angle);
        var directions = new Vector3[places.Count];
        for (var i = 0; i < points.Length; i++)
        {
            var sum = sums[placeOf[i]];
            directions[placeOf[i]] = sum.LengthSquared() > 1e-12f ? Vector3.Normalize(sum)
                : i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
        }

        var leastClearances = new float[places.Count];
        Array.Fill(leastClearances, 1f);
        ForEachCorner(mesh, (corner, face, _) =>
        {
            ref var least = ref leastClearances[placeOf[corner]];
            least = MathF.Min(least, Vector3.Dot(directions[placeOf[corner]], face));
        });

        var normals = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            normals[i] = directions[placeOf[i]] / MathF.Max(leastClearances[placeOf[i]], 1 / MostLength);
        return normals;
    }

    /// <summary>Calls for each corner of each triangle with its face's outward normal and its angle there.</summary>
    private static void ForEachCorner(Mesh mesh, Action<int, Vector3, float> visit)
    {
        var points = mesh.Vertices;
        foreach (var indices in mesh.Submeshes)
        {
            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
                var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                if (face.LengthSquared() < 1e-20f)
                    continue;
                face = Vector3.Normalize(face);
                visit(a, face, Angle(points[a], points[b], points[c]));
                visit(b, face, Angle(points[b], points[c], points[a]));
                visit(c, face, Angle(points[c], points[a], points[b]));
            }
        }
    }

    private static float Angle(Vector3 at, Vector3 one, Vector3 other)
    {
        var cosine = Vector3.Dot(Vector3.Normalize(one - at), Vector3.Normalize(other - at));
        return MathF.Acos(Math.Clamp(cosine, -1f, 1f));
    }
}
