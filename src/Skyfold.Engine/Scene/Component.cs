/*
 * Binds a piece to one object for life: SceneObject's constructor and Add call AttachTo before
 * listing it, and DestroyNow takes it off that list last.
 */
namespace Skyfold.Engine;

/// <summary>A piece of a scene object.</summary>
public abstract class Component : SceneItem
{
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    internal override SceneObject Owner => Object;

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        Object = owner;
        OnAttached();
    }

    internal override void DestroyNow()
    {
        // An object cannot lose its transform alone, so the whole object goes with it.
        if (this is Transform)
        {
            Object.DestroyNow();
            return;
        }

        (this as Behaviour)?.Retire();
        (this as Behaviour)?.RunDestroy();
        // Marked only after the farewells, so OnDisable and OnDestroy still find it alive and
        // listed.
        MarkDestroyed();
        Object.Remove(this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>For the engine's components that must work on dormant and inactive objects too.</summary>
    private protected virtual void OnAttached() { }
}
