namespace CorvelPool;

/// <summary>Ties a pooled instance to the template it was made from.</summary>
public sealed class PooledObject : Behaviour
{
    public Component Template { get; private set; } = null!;

    public void Construct(Component template) => Template = template;
}
