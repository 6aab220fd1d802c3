namespace Skyfold;

/// <summary>Fans the particles of a repeating burst out round a circle, each turned a step further than the one before.</summary>
public sealed class CircularParticleEmitter : Behaviour
{
    private int numberOfParticles;
    private float timeBetweenEmission;
    private int initializedNumber;
    private float timePassed;

    /// <summary>By default the effect on this object.</summary>
    public ParticleEffect Ps { get => field ??= Get<ParticleEffect>()!; init; }

    public float AngleOffset { get; init; } = 30;
    public float FullAnglesAmount { get; init; } = 500;

    protected override void OnCreate()
    {
        numberOfParticles = Ps.Bursts[0].Cycles;
        timePassed = timeBetweenEmission = MathF.Max(Ps.Bursts[0].Interval, 1e-4f);
    }

    protected override void OnFrame()
    {
        timePassed += Time.Delta;
        var emitted = (int)(timePassed / timeBetweenEmission);
        timePassed -= emitted * timeBetweenEmission;

        var particles = Ps.Particles;
        var stepDegrees = FullAnglesAmount / (numberOfParticles + 1);
        for (var i = 1; i <= Math.Min(emitted, particles.Length); i++)
            particles[^i].Rotation = new Vector3(0, 0, AngleOffset - stepDegrees * initializedNumber++);
        Enabled = initializedNumber < numberOfParticles;
    }
}
