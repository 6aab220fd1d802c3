namespace Skyfold.Level;

/// <summary>Shows an object's wounds, and its end. An old wreck that is put back with its level shows nothing.</summary>
public sealed class DestructionEffect : Behaviour
{
    public required DestructionObject DestructionObject { get; init; }

    /// <summary>Taken from the pool at the object's end, placed at this object and scaled by it.</summary>
    public required ParticleEffect BurstTemplate { get; init; }

    /// <summary>Taken from the pool where a hit lands that the object survives.</summary>
    public ParticleEffect? WoundTemplate { get; init; }

    /// <summary>An effect of the object's own that plays on after an explosion, such as a fire.</summary>
    public ParticleEffect? Aftermath { get; init; }

    protected override void OnFirstFrame()
    {
        DestructionObject.OnDamagedEvent += OnDamaged;
        DestructionObject.OnDestroyedEvent += OnDestroyed;
    }

    protected override void OnDestroy()
    {
        DestructionObject.OnDamagedEvent -= OnDamaged;
        DestructionObject.OnDestroyedEvent -= OnDestroyed;
    }

    private void OnDamaged()
    {
        if (WoundTemplate is not null && DestructionObject.CurrentHP > 0)
            ObjectPool.Spawn(WoundTemplate, DestructionObject.LastHitPoint);
    }

    private void OnDestroyed(DestructionType type)
    {
        var burst = ObjectPool.Spawn(BurstTemplate, Transform.Position);
        burst.Transform.LocalScale = BurstTemplate.Transform.LocalScale * Transform.WorldScale;
        if (type == DestructionType.Explosion)
            Aftermath?.Play();
    }
}
