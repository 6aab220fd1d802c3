using System.Runtime.InteropServices;

namespace Skyfold.Engine;

/// <summary>
/// A named node of the scene that carries components. A new one is dormant: its behaviours hear nothing until it is added to
/// the <see cref="Scene"/> or put under an object that is in it.
/// </summary>
public sealed class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool isDying;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        components.Add(Transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The recipe that built this object, and the object's place in the tree that it builds.</summary>
    internal (Template Template, int Index)? Origin { get; set; }

    internal override SceneObject Owner => this;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        Refresh(IsInScene);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        (component as Behaviour)?.Sync();
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more)
            Add(component);
        return this;
    }

    /// <summary>Adopts the objects, each keeping its local pose.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Names the object in the middle of a chain.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Settles the whole subtree's flags first and calls its behaviours after, so that they may change it freely.</summary>
    internal void Refresh(bool inScene)
    {
        if (!inScene && !IsInScene)
            return;
        using var changed = BehaviourBatch.Rent();
        Settle(inScene, Transform.Parent?.Object.IsActive ?? true, changed);
        changed.Sync();
    }

    internal override void DestroyNow()
    {
        if (isDying)
            return;
        var tree = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in tree)
            component.Object.isDying = true;
        foreach (var component in tree)
            (component as Behaviour)?.Retire();
        foreach (var component in tree)
            (component as Behaviour)?.RunDestroy();

        // The farewells may have added to the tree.
        Refresh(inScene: false);
        Collect(tree, includeInactive: true);
        foreach (var component in tree)
        {
            component.MarkDestroyed();
            component.Object.IsDestroyed = true;
        }

        Transform.Unlink();
    }

    private void Settle(bool inScene, bool parentIsActive, BehaviourBatch changed)
    {
        var active = inScene && parentIsActive && IsActiveSelf;
        if (inScene == IsInScene && active == IsActive)
            return;
        if (inScene != IsInScene)
            Scene.ObjectCount += inScene ? 1 : -1;
        (IsInScene, IsActive) = (inScene, active);

        foreach (var component in components)
        {
            if (component is not Behaviour behaviour)
                continue;
            if (!active)
                behaviour.StopAllRoutines();
            changed.Add(behaviour);
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Object.Settle(inScene, active, changed);
    }
}
