namespace Skyfold.Desktop;

/// <summary>Finds the view in which a model just fills its picture.</summary>
internal static class ModelFraming
{
    private const float FieldOfView = 20f;

    /// <summary>The share of the frame that the model may take.</summary>
    private const float Fill = 0.94f;

    /// <summary>The meshes that would show if the tree's root were live and active.</summary>
    public static IEnumerable<MeshRenderer> ShownMeshes(Transform node) => node.GetAll<MeshRenderer>()
        .Where(renderer => renderer is { Enabled: true, Mesh.Vertices.Length: > 0 })
        .Concat(node.Children.Where(child => child.Object.IsActiveSelf).SelectMany(ShownMeshes));

    public static Viewpoint Frame(IReadOnlyList<MeshRenderer> model, ModelPicture picture)
    {
        var toView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -picture.ViewFrom, Vector3.UnitY);
        var toWorld = Matrix4x4.Transpose(toView);
        var points = model
            .SelectMany(renderer =>
            renderer.Mesh!.Vertices.Select(v => Vector3.Transform(v, renderer.Transform.WorldMatrix * toView)))
            .DefaultIfEmpty()
            .ToArray();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var center = (min + max) / 2;
        var aspect = picture.Width / (float)picture.Height;
        var spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Fill;
        var distance = 0.01f + points.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / spread - point.Z);
        var eye = Vector3.Transform(center - Vector3.UnitZ * distance, toWorld);
        return new Viewpoint(eye, toWorld.Z.AsVector3(), toWorld.Y.AsVector3(), FieldOfView, aspect, distance / 20,
            distance * 2 + max.Z - min.Z);
    }
}
