namespace CorvelPool;

/// <summary>Ties a pooled instance to the template it was made from, and to the pool that lent it.</summary>
public sealed class PooledObject : Behaviour
{
    public Component Template { get; private set; } = null!;

    internal Pool? Owner { get; set; }

    public void Construct(Component template) => Template = template;

    /// <summary>An instance dies with the level it was lent to; the pool lets go of it, so that the level does not stay in memory.</summary>
    protected override void OnDestroy() => Owner?.Forget(this);
}
