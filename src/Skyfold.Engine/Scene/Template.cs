namespace Skyfold.Engine;

/// <summary>
/// A recipe for a tree of scene objects. Every copy is built afresh, so its inner references are its own. The game refers to a
/// template by an object or component of its dormant tree, which it may read and hand to <see cref="Scene.Instantiate{T}(T, Transform)"/>.
/// </summary>
public sealed class Template(Func<SceneObject> recipe)
{
    /// <summary>The root of the recipe's dormant tree.</summary>
    public static SceneObject Of(Func<SceneObject> recipe) => new Template(recipe).Build();

    /// <summary>The first <typeparamref name="T"/> in the recipe's dormant tree.</summary>
    public static T Of<T>(Func<SceneObject> recipe) where T : Component
    {
        var root = Of(recipe);
        return root.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template {root} has no {typeof(T).Name}.");
    }

    /// <summary>A dormant copy of an object that a recipe built, as that recipe builds it, or the copy's matching component.</summary>
    public static T Copy<T>(T original) where T : SceneItem
    {
        var (template, index) = original.Owner.Origin
            ?? throw new InvalidOperationException($"{original} was not built by a template, so it cannot be copied.");
        var copy = template.Build();
        if (index > 0)
        {
            copy = copy.GetAllInChildren<Transform>(includeInactive: true)[index].Object;
            copy.Transform.SetParent(null, keepWorldPose: false);
        }

        return original is SceneObject ? (T)(SceneItem)copy : copy.GetAll<T>()[original.GetAll<T>().IndexOf(original)];
    }

    /// <summary>A fresh dormant tree.</summary>
    public SceneObject Build()
    {
        var root = recipe();
        if (root.IsInScene || root.Origin?.Template == this)
            throw new InvalidOperationException($"The recipe of {root} must build a new, dormant tree each time.");
        var next = 0;
        Stamp(root.Transform, ref next);
        return root;
    }

    private void Stamp(Transform node, ref int next)
    {
        // A subtree that another template contributed is cheaper to copy from that one.
        node.Object.Origin = next > 0 && node.Object.Origin is { } inner ? inner : (this, next);
        next++;
        node.SkipInterpolation();
        for (var i = 0; i < node.Children.Count; i++)
            Stamp(node.Children[i], ref next);
    }
}
