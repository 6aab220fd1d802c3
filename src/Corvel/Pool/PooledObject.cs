namespace CorvelPool;

/// <summary>Ties a pooled instance to the template it was made from, and to the pool that lent it.</summary>
public sealed class PooledObject : Behaviour
{
    private Pool? pool;

    public Component Template { get; private set; } = null!;

    public void Construct(Component template, Pool owner) => (Template, pool) = (template, owner);

    /// <summary>An instance dies with the level it was lent to; the pool lets go of it, so that the level does not stay in memory.</summary>
    protected override void OnDestroy() => pool?.Forget(this);
}
