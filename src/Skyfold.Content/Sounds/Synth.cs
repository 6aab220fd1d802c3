namespace Skyfold.Content;

/// <summary>The few instruments that the game's sounds are made of. A signal is asked for its samples in order.</summary>
internal static class Synth
{
    private const float Step = 1f / SoundMixer.SampleRate;
    private const float EndFadeSeconds = 0.02f;
    private const float SeamSeconds = 0.25f;

    /// <summary>The value at a time in seconds.</summary>
    public delegate float Signal(float time);

    /// <summary>A sound that plays once, scaled to a peak level and ending in silence.</summary>
    public static SoundClip OneShot(string name, float seconds, float peak, Func<Signal> patch) => new(name, () =>
    {
        var signal = patch();
        return Normalise(Render(seconds, t => signal(t) * Maths.Clamp01((seconds - Step - t) / EndFadeSeconds)), peak);
    });

    /// <summary>A sound without a seam: what would follow its end is faded into its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Func<Signal> patch) => new(name, () =>
    {
        var samples = Render(seconds + SeamSeconds, patch());
        var length = (int)(seconds * SoundMixer.SampleRate);
        var seam = samples.Length - length;
        for (var i = 0; i < seam; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / seam);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return Normalise(samples[..length], peak);
    });

    /// <summary>A tone of changing pitch, with the given strength for each harmonic.</summary>
    public static Signal Tone(Signal hertz, params float[] harmonics)
    {
        var phase = 0f;
        return t =>
        {
            phase = (phase + hertz(t) * Step) % 1;
            var sum = 0f;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
            return sum;
        };
    }

    /// <summary>Noise below a changing cut-off; a resonance towards 1 makes it whistle there.</summary>
    public static Signal Noise(int seed, Signal cutOffHertz, float resonance = 0)
    {
        var random = new Random(seed);
        float low = 0, band = 0;
        return t =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(cutOffHertz(t), 6000) * Step);
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - 1.4f * (1 - resonance) * band);

            // A narrower filter lets less through; this keeps the loudness even across a sweep.
            return low / MathF.Sqrt(tuning);
        };
    }

    /// <summary>Rises within the attack, then dies away to a third in every decay.</summary>
    public static float Envelope(float time, float attack, float decay) =>
        time < 0 ? 0 : Maths.Clamp01(time / attack) * MathF.Exp(-time / decay);

    /// <summary>Slides from one value towards another, most of the way within the given seconds.</summary>
    public static Signal Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    public static float Wave(float time, float hertz) => MathF.Sin(MathF.Tau * hertz * time);

    private static float[] Render(float seconds, Signal signal)
    {
        var samples = new float[(int)(seconds * SoundMixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i * Step);
        return samples;
    }

    private static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
