namespace Skyfold.Level;

/// <summary>Gives a fragment its body, and a hull of its own shape unless it is too thin to have one.</summary>
public static class FragmentPhysics
{
    private const float MinConvexMeshPointDistance = 0.001f;
    private const float MinConvexMeshPlaneDistance = 0.001f;
    private const float MinBoxColliderSize = 0.02f;

    public static Body AddTo(SceneObject fragment, Mesh mesh)
    {
        fragment.Add<Collider>(HasVolume(mesh)
            ? new MeshCollider { Mesh = mesh, IsConvex = true }
            : new BoxCollider { Center = mesh.Bounds.Center, Size = Vector3.Max(mesh.Bounds.Size, new(MinBoxColliderSize)) });
        return fragment.Add(new Body { IsContinuous = true });
    }

    private static bool HasVolume(Mesh mesh)
    {
        if (mesh.Vertices.Length < 4 || mesh.TriangleCount < 4
            || Vector3.LessThanAny(mesh.Bounds.Size, new(MinConvexMeshPointDistance)))
        {
            return false;
        }

        // Finds, one after the other, a vertex off the first, one off their line, and one off that plane.
        Vector3? line = null, normal = null;
        foreach (var vertex in mesh.Vertices)
        {
            var offset = vertex - mesh.Vertices[0];
            if (normal is not null)
            {
                if (MathF.Abs(Vector3.Dot(normal.Value, offset)) >= MinConvexMeshPlaneDistance)
                    return true;
            }
            else if (line is not null)
            {
                if (Vector3.Cross(line.Value, offset) is var across && across.Length() >= MinConvexMeshPointDistance)
                    normal = Vector3.Normalize(across);
            }
            else if (offset.Length() >= MinConvexMeshPointDistance)
            {
                line = Vector3.Normalize(offset);
            }
        }

        return false;
    }
}
