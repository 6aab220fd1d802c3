using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Engine;

/// <summary>What scene objects and their components share: an end, and the search for components around them.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    internal bool IsDestroyed { get; private protected set; }

    internal abstract SceneObject Owner { get; }

    /// <summary>Destroys this, and only this, at the frame's end or after <paramref name="delay"/> game seconds.</summary>
    public void Destroy(float delay = 0) => Scene.Doom(this, delay);

    public T? Get<T>() where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    /// <summary>Searches this object first, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        var children = Owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if ((includeInactive || children[i].Object.IsActiveSelf) && children[i].GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds the matching components of this object and its descendants to <paramref name="found"/>.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        CollectOwn(found);
        var children = Owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Object.IsActiveSelf)
                children[i].Collect(found, includeInactive);
        }
    }

    /// <summary>Searches this object first, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Owner.Transform.Parent?.GetInParent<T>();

    internal abstract void DestroyNow();

    private void CollectOwn<T>(List<T> found)
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                found.Add(match);
        }
    }
}

public static class SceneItemExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
