namespace MeshFracture;

/// <summary>
/// Breaks the mesh of a scene object into copies of a template, one for each piece. The source is left as it was, and the
/// template needs a mesh renderer with two materials: for the old surface and for the cut faces.
/// </summary>
public static class Fragmenter
{
    private const float InsideShade = 0.7f;

    /// <summary>
    /// Cuts the pieces through their middles, the oldest first, until there are enough. With physics the template also needs a
    /// mesh collider and a body. Fragments are never saved, whatever is asked.
    /// </summary>
    public static void Fracture(
        SceneObject sourceObject, FractureOptions options, SceneObject fragmentTemplate, Transform parent,
        bool saveToDisk = false, string saveFolderPath = "", bool withPhysics = true)
    {
        var pieces = Uncut(sourceObject, options);
        while (pieces.Count < options.FragmentCount)
            CutOldest(pieces, options);
        CreateFragments(pieces, sourceObject, fragmentTemplate, parent, options, withPhysics);
    }

    /// <summary>The same with one cut a frame, and always with physics.</summary>
    public static IEnumerator<Wait> FractureAsync(
        SceneObject sourceObject, FractureOptions options, SceneObject fragmentTemplate, Transform parent,
        Action? onCompletion = null)
    {
        var pieces = Uncut(sourceObject, options);
        while (pieces.Count < options.FragmentCount)
        {
            CutOldest(pieces, options);
            yield return Wait.Frame;
        }
        CreateFragments(pieces, sourceObject, fragmentTemplate, parent, options, withPhysics: true);
        onCompletion?.Invoke();
    }

    /// <summary>Makes one cut, along a plane in the mesh's own space, and two fragments with physics.</summary>
    public static void Slice(
        SceneObject sourceObject, Vector3 sliceNormal, Vector3 sliceOrigin, SliceOptions options, SceneObject fragmentTemplate,
        Transform parent)
    {
        var whole = Read(sourceObject, options);
        MeshSlicer.Slice(
            whole, sliceNormal, sliceOrigin, options.TextureScale, options.TextureOffset, out var top, out var bottom);
        whole.Recycle();
        CreateFragments([top, bottom], sourceObject, fragmentTemplate, parent, options, withPhysics: true);
    }

    /// <summary>
    /// Makes the object for a piece, or one for each of its separate parts, numbering them from <paramref name="i"/>.
    /// </summary>
    public static void CreateFragment(
        FragmentData fragmentMeshData, SceneObject sourceObject, SceneObject fragmentTemplate, Transform parent,
        bool detectFloatingFragments, ref int i, bool withPhysics)
    {
        var piece = fragmentMeshData.ToMesh();
        foreach (var mesh in detectFloatingFragments ? MeshUtils.FindDisconnectedMeshes(piece) : [piece])
        {
            mesh.Name = Rng.NextGuid().ToString();
            var fragment = Template.Copy(fragmentTemplate).At(Vector3.Zero);
            fragment.Name = $"Fragment{i++}";
            fragment.Transform.LocalRotation = Quaternion.Identity;
            fragment.Transform.LocalScale = sourceObject.Transform.LocalScale;
            fragment.Get<MeshRenderer>()!.Mesh = mesh;
            if (withPhysics)
            {
                var collider = fragment.Get<MeshCollider>()!;
                (collider.Mesh, collider.IsConvex, collider.Material) = (mesh, true, fragment.Get<Collider>()!.Material);
                fragment.Get<Body>()!.Mass = (sourceObject.Get<Body>()?.Mass ?? 0f) * ShareOf(piece, MeshOf(sourceObject));
            }
            fragment.Transform.SetParent(parent, keepWorldPose: false);
        }
    }

    private static Mesh MeshOf(SceneObject source) =>
        source.Get<MeshRenderer>()?.Mesh ?? throw new ArgumentException($"{source} has no mesh to break.", nameof(source));

    private static FragmentData Read(SceneObject source, CutOptions options)
    {
        var mesh = MeshOf(source);
        var data = FragmentData.Of(mesh);
        if (options.InsideMaterial is not null || mesh.Colors.Length == 0)
            return data;

        var sum = Vector4.Zero;
        foreach (var color in mesh.Colors)
            sum += color.ToVector4();
        data.CapColor = Color.From(sum / mesh.Colors.Length) * InsideShade;
        return data;
    }

    // Enqueued, not handed to the constructor: that copies from a one-item list whose code would be compiled in the break.
    private static Queue<FragmentData> Uncut(SceneObject source, FractureOptions options)
    {
        var pieces = new Queue<FragmentData>();
        pieces.Enqueue(Read(source, options));
        return pieces;
    }

    private static void CutOldest(Queue<FragmentData> pieces, FractureOptions options)
    {
        var piece = pieces.Dequeue();
        piece.CalculateBounds();
        var normal = new Vector3(Tilt(options.XAxis), Tilt(options.YAxis), Tilt(options.ZAxis));
        MeshSlicer.Slice(
            piece, normal, piece.Bounds.Center, options.TextureScale, options.TextureOffset, out var top, out var bottom);
        pieces.Enqueue(top);
        pieces.Enqueue(bottom);
        piece.Recycle();

        static float Tilt(bool isAllowed) => isAllowed ? Rng.Range(-1f, 1f) : 0f;
    }

    private static void CreateFragments(
        IEnumerable<FragmentData> pieces, SceneObject source, SceneObject template, Transform parent, CutOptions options,
        bool withPhysics)
    {
        var number = 0;
        foreach (var piece in pieces)
        {
            CreateFragment(piece, source, template, parent, options.DetectFloatingFragments, ref number, withPhysics);
            piece.Recycle();
        }
    }

    /// <summary>The share of the box around the whole that the box around a piece fills; a flat axis does not count.</summary>
    private static float ShareOf(Mesh piece, Mesh whole)
    {
        var (part, all) = (piece.Bounds.Size, whole.Bounds.Size);
        return (all.X > 0f ? part.X / all.X : 1f) * (all.Y > 0f ? part.Y / all.Y : 1f) * (all.Z > 0f ? part.Z / all.Z : 1f);
    }
}
