namespace Skyfold.Level;

/// <summary>Shows an object's end where this one stands. An old wreck that is put back with its level shows nothing.</summary>
public sealed class DestructionEffect : Behaviour
{
    public required DestructionObject DestructionObject { get; init; }

    /// <summary>Taken from the pool, and made as large as this object is.</summary>
    public required ParticleEffect BurstTemplate { get; init; }

    /// <summary>An effect of the object's own that plays on after an explosion, such as a fire.</summary>
    public ParticleEffect? Aftermath { get; init; }

    protected override void OnFirstFrame() => DestructionObject.OnDestroyedEvent += Play;

    protected override void OnDestroy() => DestructionObject.OnDestroyedEvent -= Play;

    private void Play(DestructionType type)
    {
        ObjectPool.Spawn(BurstTemplate, Transform.Position).Transform.LocalScale = Transform.WorldScale;
        if (type == DestructionType.Explosion)
            Aftermath?.Play();
    }
}
