/*
 * Reuses copies of one template through a stack of idle instances, making a new copy only when the
 * stack holds no live one. Despawn deactivates an instance, parks it under the pool's container
 * object and pushes it. When an instance is destroyed, its PooledObject calls Forget, which takes
 * it off the list but not off the stack, so Spawn has to skip dead ones.
 */
namespace CorvelPool;

/// <summary>The instances of one template. The one given back last is handed out first.</summary>
public sealed class Pool(Component template)
{
    private readonly Transform templateTransform = template.Transform;
    private readonly Transform containerTransform = Scene.Create($"Pool for [{template.Name}]").Transform;
    private readonly Stack<PooledObject> inactiveInstances = [];
    /// <summary>
    /// Holds idle instances as well as lent ones: Despawn does not take them out, and Dispose
    /// counts on finding them here to destroy them.
    /// </summary>
    private readonly List<PooledObject> activeInstances = [];

    public PooledObject Spawn() => Spawn(containerTransform);

    /// <summary>
    /// The template's pose is read at each call, so a template that has moved gives its new place
    /// to the next instance.
    /// </summary>
    public PooledObject Spawn(Transform? parent) => Spawn(templateTransform.Position, templateTransform.Rotation, parent);

    public PooledObject Spawn(Vector3 position, Quaternion rotation) => Spawn(position, rotation, containerTransform);

    public PooledObject Spawn(Vector3 position, Quaternion rotation, Transform? parent)
    {
        // With A and B pushed in that order and B since destroyed, the loop drops B and hands out
        // A. If neither is alive, it runs out and a copy is made below.
        while (inactiveInstances.TryPop(out var idle))
        {
            if (!idle.IsAlive())
                continue;
            idle.Transform.SetParent(parent);
            idle.Transform.SetPose(position, rotation);
            idle.Transform.SkipInterpolation();
            // Activated last, so that whatever wakes with the object finds its parent and pose
            // already set.
            idle.Object.SetActive(true);
            return idle;
        }

        var instance = Scene.Instantiate(template, position, rotation, parent).Object.Add<PooledObject>();
        instance.Construct(template);
        instance.Owner = this;

        // An instance made under an object that never wakes has no farewell to forget it by.
        activeInstances.RemoveAll(other => !other.IsAlive());
        activeInstances.Add(instance);
        return instance;
    }

    public void Despawn(PooledObject instance)
    {
        instance.Object.SetActive(false);
        instance.Transform.SetParent(containerTransform);
        inactiveInstances.Push(instance);
    }

    internal void Forget(PooledObject instance) => activeInstances.Remove(instance);

    public void Dispose()
    {
        // Loops over a copy because destroying an instance can lead to Forget, which removes it
        // from the list, and a list changed during its own foreach throws.
        foreach (var instance in activeInstances.ToArray())
            instance.Object.Destroy();
        inactiveInstances.Clear();
        activeInstances.Clear();
        containerTransform.Object.Destroy();
    }
}
