namespace Skyfold.Engine;

/// <summary>The one live tree of scene objects.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly List<(SceneItem Item, double Due)> Doomed = [];
    private static long serial;

    /// <summary>A live object has got a new parent.</summary>
    internal static event Action<Transform>? Reparented;

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    public static int ObjectCount { get; internal set; }

    /// <summary>Wakes a dormant tree at the top level.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root} has a parent; only a root can be added to the scene.");
        if (!RootObjects.Contains(root))
            RootObjects.Add(root);
        root.Refresh(inScene: true);
        return root;
    }

    public static SceneObject Create(string name, Transform? parent = null) => Place(new SceneObject(name), parent);

    /// <summary>Builds a fresh copy of a template's object, or of the object of one of its components, at its local pose.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : SceneItem =>
        Adopt(Template.Copy(template), parent);

    /// <summary>Wakes a dormant copy made earlier by <see cref="Template.Copy{T}(T)"/>, at its local pose.</summary>
    public static T Adopt<T>(T dormantCopy, Transform? parent = null) where T : SceneItem
    {
        var root = dormantCopy.Owner;
        if (root.IsInScene || root.IsDestroyed || root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root} is not a dormant copy of its own, so it cannot be adopted.");
        Place(root, parent);
        return dormantCopy;
    }

    /// <summary>Builds a fresh copy at a world pose.</summary>
    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : SceneItem
    {
        var copy = Template.Copy(template);
        copy.Owner.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Owner.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        Place(copy.Owner, parent);
        return copy;
    }

    /// <summary>Walks the whole scene: for set-up and tests, not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => RootObjects
        .Where(root => includeInactive || root.IsActive)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootObjects.Where(root => includeInactive || root.IsActive))
            root.Collect(found, includeInactive);
        return found;
    }

    internal static long NextSerial() => ++serial;

    internal static void NotifyReparented(Transform transform) => Reparented?.Invoke(transform);

    internal static void ForgetRoot(SceneObject root)
    {
        if (root.IsInScene || root.IsDestroyed)
            RootObjects.Remove(root);
    }

    internal static void Doom(SceneItem item, float delay) => Doomed.Add((item, delay > 0 ? Time.Elapsed + delay : 0));

    internal static void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (item, due) = Doomed[i];
            if (item.IsDestroyed)
                continue;
            if (due > Time.Elapsed)
                Doomed[kept++] = (item, due);
            else
                item.DestroyNow();
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    internal static SceneObject Place(SceneObject dormant, Transform? parent)
    {
        dormant.Transform.SkipInterpolation();
        if (parent is null)
            return Add(dormant);
        dormant.Transform.SetParent(parent, keepWorldPose: false);
        return dormant;
    }
}
