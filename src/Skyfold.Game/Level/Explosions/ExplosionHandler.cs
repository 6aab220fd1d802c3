namespace Skyfold.Level;

/// <summary>A charge inside an object, which goes off when an explosion destroys that object.</summary>
public sealed class ExplosionHandler : Behaviour
{
    [Inject] private IDependencyTransform dependencyTransform = null!;

    public ExplosionProperties ExplosionProperties { get; init; } = new();

    /// <summary>Stands at the centre of the blast.</summary>
    public required ParticleEffect ExplosionPS { get; init; }

    /// <summary>The nearest destruction object among the parents, unless another is named.</summary>
    public DestructionObject? DestructionObject { get; set; }

    protected override void OnFirstFrame()
    {
        DestructionObject ??= GetInParent<DestructionObject>();
        if (DestructionObject is { IsDestroyed: false })
            DestructionObject.OnDestroyedEvent += OnDestroyed;
    }

    protected override void OnDestroy() => DestructionObject?.OnDestroyedEvent -= OnDestroyed;

    private void OnDestroyed(DestructionType type)
    {
        if (type != DestructionType.Explosion)
            return;

        // The object is about to be switched off, and the effect must outlast it.
        Transform.SetParent(dependencyTransform.Transform);
        ExplosionExtensions.ExplodeDestructionObjects(true, ExplosionProperties, ExplosionPS.Transform.Position);
    }
}
