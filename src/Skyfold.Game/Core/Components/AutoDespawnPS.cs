namespace Skyfold;

/// <summary>Gives a pooled particle effect back once its last particle is gone.</summary>
public sealed class AutoDespawnPS : Behaviour
{
    protected override void OnEnable()
    {
        var effect = Get<ParticleEffect>()!;
        this.Invoke(effect.Lifetime + effect.Duration, () => ObjectPool.Despawn(Object));
    }
}
