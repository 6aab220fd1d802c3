namespace Skyfold.Engine;

/// <summary>Emits and moves particles. Playing, stopping and clearing reach the effects of its children too.</summary>
public sealed class ParticleEffect : Behaviour
{
    private const int MaxParticles = 1000;

    private static readonly List<ParticleEffect> active = [];

    private Particle[] particles = [];
    private int count;
    private float time;
    private float owed;
    private Vector3? lastOrigin;

    /// <summary>The enabled effects of the scene.</summary>
    public static IReadOnlyList<ParticleEffect> Active => active;

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; set; } = 1f;

    public bool IsLooping { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool InRealTime { get; set; }

    /// <summary>Whether particles stay where they were born rather than move and scale with the object.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>The share of <see cref="Lifetime"/> by which a particle's life may fall short.</summary>
    public float LifetimeSpread { get; set; }

    public FloatRange Speed { get; set; }
    public FloatRange Size { get; set; } = 1f;

    /// <summary>Degrees of roll at birth.</summary>
    public FloatRange Roll { get; set; }

    /// <summary>Degrees of roll a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Whether particles start at any angle and spin about all three axes.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Acceleration in the effect's space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The rate, a second, at which speed decays.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Evenly spaced tints from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Evenly spaced size factors from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1f];

    public ParticleLook Look { get; set; }

    /// <summary>Whether flat particles add light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Draws a flat particle as a streak of its last so many seconds of travel.</summary>
    public float Stretch { get; set; }

    /// <summary>With a <see cref="Material"/>, draws each particle as this mesh instead of flat.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>A plainer mesh drawn instead of <see cref="Mesh"/> for the particles beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = float.PositiveInfinity;

    public Material? Material { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Takes the particles' positions into the world, as they are drawn.</summary>
    public Matrix4x4 Space => InWorldSpace ? Matrix4x4.Identity : Transform.DrawMatrix;

    // Apart from the game's generator, so that a prettier explosion does not change how a seed plays.
    private static Random Chance => field ??= new Random(1);

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play() => ForTree(Transform, static effect => effect.Begin());

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => ForTree(Transform, static effect => effect.IsEmitting = false);

    public void Emit(int amount)
    {
        for (var i = 0; i < amount; i++)
            Spawn(Vector3.Zero, 0f);
    }

    public float SizeOf(in Particle particle)
    {
        var (from, to, share) = Between(SizeOverLife, particle.Progress);
        return particle.StartSize * float.Lerp(from, to, share);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, share) = Between(ColorOverLife, particle.Progress);
        return particle.StartColor * Color.Lerp(from, to, share);
    }

    protected override void OnEnable()
    {
        active.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        active.Remove(this);
        IsEmitting = false;
        count = 0;
    }

    protected override void OnLateFrame()
    {
        var delta = InRealTime ? Time.RealDelta : Time.Delta;
        if (count > 0)
            Move(delta);
        if (IsEmitting)
            EmitDue(delta);
    }

    private static void ForTree(Transform root, Action<ParticleEffect> action)
    {
        if (root.TryGet<ParticleEffect>(out var effect))
            action(effect);
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    private static (T From, T To, float Share) Between<T>(T[] keys, float progress)
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private static float Draw(FloatRange range) => range.At(Chance.NextSingle());

    private void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, time, owed, lastOrigin) = (true, 0f, 0f, null);
    }

    private void Move(float delta)
    {
        var keptSpeed = MathF.Exp(-Drag * delta);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particles[kept++] = particle;
        }

        count = kept;
    }

    private void EmitDue(float delta)
    {
        // A stream is laid along the way the emitter came, or a fast one would leave a row of clumps.
        var origin = Transform.DrawPosition;
        var cameFrom = InWorldSpace ? (lastOrigin ?? origin) - origin : Vector3.Zero;
        lastOrigin = origin;
        owed += Rate * delta;
        var due = (int)owed;
        owed -= due;
        for (var i = due - 1; i >= 0; i--)
            Spawn(cameFrom * i / due, delta * i / due);

        EmitBursts(time, time + delta);
        time += delta;
        if (time < Duration)
            return;
        IsEmitting = IsLooping && Duration > 0;
        if (IsEmitting)
            EmitBursts(0, time %= Duration);
    }

    private void EmitBursts(float from, float until)
    {
        foreach (var burst in Bursts)
        {
            for (var cycle = 0; cycle < burst.Cycles; cycle++)
            {
                var at = burst.Time + cycle * burst.Interval;
                if (at >= from && at < until)
                    Emit(burst.Count);
            }
        }
    }

    private void Spawn(Vector3 offset, float age)
    {
        if (count == MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, count * 2));

        var (position, direction) = Shape.Pick(Chance);
        var velocity = direction * Draw(Speed);
        var size = Draw(Size);
        if (InWorldSpace)
        {
            var matrix = Transform.DrawMatrix;
            position = Vector3.Transform(position, matrix) + offset;
            velocity = Vector3.TransformNormal(velocity, matrix);
            size *= matrix.X.Length();
        }

        particles[count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Rotation = Tumbles ? new Vector3(Draw((0, 360)), Draw((0, 360)), Draw((0, 360))) : new Vector3(0, 0, Draw(Roll)),
            Spin = Tumbles ? new Vector3(Draw(Spin), Draw(Spin), Draw(Spin)) : new Vector3(0, 0, Draw(Spin)),
            StartSize = size,
            StartColor = Colors[Chance.Next(Colors.Length)],
            Age = age,
            Lifetime = Lifetime * (1 - LifetimeSpread * Chance.NextSingle()),
        };
    }
}
