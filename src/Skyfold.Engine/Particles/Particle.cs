namespace Skyfold.Engine;

/// <summary>One live particle. Position and velocity are in its effect's space: the world, or the effect's object.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler degrees. A flat particle rolls by z, and x and y make it flutter.</summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second.</summary>
    public Vector3 Spin;

    public float StartSize;
    public Color StartColor;
    public float Age;

    /// <summary>Set it to 0 to remove the particle at the next update.</summary>
    public float Lifetime;

    /// <summary>0 at birth, 1 at the end of its life.</summary>
    public readonly float Progress => Lifetime > Age ? Age / Lifetime : 1f;
}

/// <summary>Particles released at once, <paramref name="Time"/> seconds into an effect, and again at each interval.</summary>
public readonly record struct Burst(int Count, float Time = 0f, int Cycles = 1, float Interval = 0.05f);

/// <summary>A value drawn anew for each particle. Written as a number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>The picture on a flat particle that faces the camera.</summary>
public enum ParticleLook
{
    Glow,
    Disc,
    Ring,
    Star,
    Square,
}
