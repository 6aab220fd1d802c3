using System.Runtime.InteropServices;

namespace Skyfold.Engine;

/// <summary>One flying sprite, in the space of its emitter's rectangle.</summary>
public struct UiParticle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    /// <summary>A number in 0..1 that staggers the particles of a burst; 0 for the first.</summary>
    public float Lateness;

    /// <summary>The share of its way to an attractor that it has covered.</summary>
    public float Pull;
}

/// <summary>Sprites thrown from a rectangle, in canvas units and real time: coin bursts, sparkles, confetti.</summary>
public sealed class UiParticles : Graphic
{
    private const float GrowSeconds = 0.1f;
    private const float ShrinkShare = 0.3f;

    private readonly List<UiParticle> particles = [];
    private float emittingFor = float.PositiveInfinity;
    private float owed;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The tints that particles pick from; none leaves the sprite as it is.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public bool PlaysOnEnable { get; init; }
    public bool Loops { get; init; }

    /// <summary>How many particles start at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it is emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (200, 600);
    public (float Min, float Max) Size { get; init; } = (40, 70);

    /// <summary>The directions of departure in degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turning, in degrees a second either way.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }
    public float DragPerSecond { get; init; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public Span<UiParticle> Particles => CollectionsMarshal.AsSpan(particles);

    private bool IsEmitting => Loops ? float.IsFinite(emittingFor) : emittingFor < Duration;

    public void Play()
    {
        emittingFor = 0;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    public void Stop() => emittingFor = float.PositiveInfinity;

    public void Clear()
    {
        particles.Clear();
        SetVerticesDirty();
    }

    public void Emit(int count)
    {
        var area = this.UiRect.Rect;
        for (var i = 0; i < count; i++)
        {
            var (y, x) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            particles.Add(new UiParticle
            {
                Position = area.Min + area.Size * new Vector2(Pick((0, 1)), Pick((0, 1))),
                Velocity = new Vector2(x, y) * Pick(Speed),
                Lifetime = Pick(Lifetime),
                Size = Pick(Size),
                Angle = Spin == 0 ? 0 : Pick((0, 360)),
                Spin = Pick((-Spin, Spin)),
                Color = Colors.Count == 0 ? Color.White : Colors[Rng.Range(0, Colors.Count)],
                Lateness = (float)i / count,
            });
        }
    }

    internal void RemoveAt(int index) => particles.RemoveAt(index);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var seconds = Time.RealDelta;
        if (IsEmitting)
        {
            emittingFor += seconds;
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }

        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref Particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-DragPerSecond * seconds) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime && particle.Pull == 0)
                particles.RemoveAt(i);
        }

        SetVerticesDirty();
    }

    protected override void Build(UiMesh quads, Rect area)
    {
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        var art = UiArt.Of(Sprite, shape * Size.Max);
        foreach (var particle in Particles)
        {
            var left = particle.Pull > 0 ? 1 : (1 - particle.Age / particle.Lifetime) / ShrinkShare;
            var half = shape * particle.Size / 2 * Maths.Clamp01(MathF.Min(particle.Age / GrowSeconds, left));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var (right, up) = (new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y);
            var (middle, color) = (particle.Position, particle.Color * Color);
            quads.Add([
                new(middle - right + up, Vector2.UnitY, color),
                new(middle + right + up, Vector2.One, color),
                new(middle + right - up, Vector2.UnitX, color),
                new(middle - right - up, Vector2.Zero, color),
            ], art);
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
}
