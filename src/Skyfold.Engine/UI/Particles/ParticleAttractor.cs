namespace Skyfold.Engine;

/// <summary>While enabled, draws the particles of its emitters to its own position, and reports each arrival.</summary>
public sealed class ParticleAttractor : Behaviour
{
    private readonly List<UiParticles> emitters = [];

    public event Action? Arrived;

    /// <summary>Real seconds for which the first particle flies freely.</summary>
    public float Delay { get; init; } = 0.18f;

    /// <summary>Real seconds by which the last particle of a burst follows the first.</summary>
    public float Stagger { get; init; } = 0.35f;

    /// <summary>Real seconds that the way takes, however long it is.</summary>
    public float TravelTime { get; init; } = 0.3f;

    public void Add(UiParticles emitter)
    {
        if (!emitters.Contains(emitter))
            emitters.Add(emitter);
    }

    public void Remove(UiParticles emitter) => emitters.Remove(emitter);

    public void ClearListeners() => Arrived = null;

    protected override void OnLateFrame()
    {
        var arrivals = 0;
        emitters.RemoveAll(static emitter => !emitter.IsAlive());
        foreach (var emitter in emitters)
            arrivals += Attract(emitter);
        for (; arrivals > 0; arrivals--)
            Arrived?.Invoke();
    }

    private int Attract(UiParticles emitter)
    {
        var target = emitter.UiRect.ScreenToLocal(Transform.Position.AsVector2());
        var arrivals = 0;
        for (var i = emitter.Particles.Length - 1; i >= 0; i--)
        {
            ref var particle = ref emitter.Particles[i];
            var time = Maths.Clamp01((particle.Age - Delay - Stagger * particle.Lateness) / TravelTime);
            var pull = time * time;
            particle.Position = Vector2.Lerp(particle.Position, target, (pull - particle.Pull) / (1 - particle.Pull));
            particle.Pull = pull;
            if (time < 1)
                continue;
            emitter.RemoveAt(i);
            arrivals++;
        }

        return arrivals;
    }
}
