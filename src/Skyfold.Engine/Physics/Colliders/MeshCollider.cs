namespace Skyfold.Engine;

/// <summary>
/// The shape of a mesh. Scenery keeps every triangle, solid from the front; a convex one, a trigger and a part of a body are
/// wrapped in their convex hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? outerPoints;

    public Mesh? Mesh
    {
        get;
        set { field = value; outerPoints = null; Reshape(); }
    }

    public bool IsConvex
    {
        get;
        set { field = value; Reshape(); }
    }

    /// <summary>
    /// Builds what scenery of this mesh, at this scale, needs in order to collide, which is otherwise built when it is first
    /// placed. Any thread may do it ahead, as long as nothing changes the mesh meanwhile.
    /// </summary>
    public static void Prepare(Mesh mesh, Vector3 scale) => _ = TriangleTree.Of(mesh, scale);

    internal override void Describe(in Matrix4x4 placement, Hull hull) =>
        hull.Set(outerPoints ??= Mesh is null ? [] : OuterPoints.Of(Mesh.Vertices), placement, radius: 0f);
}
