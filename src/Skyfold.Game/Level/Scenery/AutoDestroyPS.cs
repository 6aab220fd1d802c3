namespace Skyfold;

/// <summary>Removes a particle effect once its last particle has died.</summary>
public sealed class AutoDestroyPS : Behaviour
{
    protected override void OnCreate()
    {
        if (Get<ParticleEffect>() is { } effect)
            Object.Destroy(effect.Lifetime + effect.Duration);
    }
}
