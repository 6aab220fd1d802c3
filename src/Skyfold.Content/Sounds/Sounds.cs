/*
 * Builds each clip by handing Synth a patch, a function that first makes its tones and noises and
 * then returns the signal that mixes them under envelopes. The instruments keep a phase or a
 * filter state from sample to sample, so they must be made outside the returned function. Synth
 * scales the finished samples to the given peak, so the factors in a mix mostly set the balance
 * between its layers, not the final loudness.
 */
using static Skyfold.Content.Synth;

namespace Skyfold.Content;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    /// <summary>The band snaps and hums, and the airplane whooshes off.</summary>
    public static SoundClip SlingTwang { get; } = OneShot(nameof(SlingTwang), 0.9f, 0.6f, () =>
    {
        var pitch = Glide(260, 105, 0.05f);
        var band = Tone(t => pitch(t) * (1 + 0.05f * Wave(t, 19)), 1, 0.6f, 0.35f, 0.2f, 0.1f);
        var snap = Noise(1, _ => 4000);
        var whoosh = Noise(2, Glide(2400, 500, 0.3f), 0.5f);
        // The decay runs from time zero, not from the end of the attack: the whoosh peaks at 0.12
        // s with exp(-0.6), about 0.55, times 0.9.
        return t => band(t) * Envelope(t, 0.002f, 0.15f) + snap(t) * Envelope(t, 0.001f, 0.012f) * 2
            + whoosh(t) * Envelope(t, 0.12f, 0.2f) * 0.9f;
    });

    public static SoundClip HillLaunch { get; } = OneShot(nameof(HillLaunch), 1.4f, 0.6f, () =>
    {
        var thump = Tone(Glide(140, 50, 0.08f), 1);
        var lift = Tone(Glide(200, 720, 0.4f), 1, 0.3f);
        var rush = Noise(3, Glide(400, 2600, 0.4f), 0.6f);
        return t => thump(t) * Envelope(t, 0.003f, 0.12f) + (lift(t) * 0.25f + rush(t)) * Envelope(t, 0.25f, 0.35f);
    });

    public static SoundClip Wind { get; } = Loop(nameof(Wind), 4, 0.22f, () =>
    {
        // Each wave here fits a whole number of times into the four seconds, 0.5 Hz twice and 1.25
        // Hz five times, so the sweeps stay in step across the seam.
        var body = Noise(4, t => 420 + 130 * Wave(t, 0.5f), 0.3f);
        var whistle = Noise(5, t => 1050 + 260 * Wave(t, 0.25f) + 60 * Wave(t, 1.25f), 0.88f);
        return t => body(t) * (1 + 0.2f * Wave(t, 0.75f)) + whistle(t) * 0.16f;
    });

    public static SoundClip Engine { get; } = Loop(nameof(Engine), 2, 0.7f, () =>
    {
        // Every pitch fits a whole number of times into the loop.
        var drone = Tone(t => 84 + 1.5f * Wave(t, 1), 1, 0.8f, 0.55f, 0.35f, 0.25f, 0.15f, 0.1f);
        var exhaust = Noise(6, _ => 900);
        return t => (drone(t) + exhaust(t) * 0.7f) * (0.75f + 0.25f * Wave(t, 28));
    });

    public static SoundClip Explosion { get; } = OneShot(nameof(Explosion), 1.6f, 0.8f, () =>
    {
        var thump = Tone(Glide(150, 38, 0.09f), 1, 0.25f);
        var blast = Noise(7, Glide(5000, 160, 0.13f));
        var debris = Noise(8, _ => 2600, 0.4f);
        // Tanh holds thump and blast within 1, so larger factors there add distortion. The eighth
        // power leaves only brief crackles of debris: 0.9 becomes 0.43, but 0.5 only 0.004.
        return t => MathF.Tanh(1.4f * thump(t) * Envelope(t, 0.002f, 0.22f) + 2.2f * blast(t) * Envelope(t, 0.002f, 0.3f))
            + debris(t) * MathF.Pow(MathF.Abs(Wave(t, 7.3f) * Wave(t, 11.9f)), 8) * Envelope(t - 0.1f, 0.1f, 0.35f) * 0.6f;
    });

    public static SoundClip Splash { get; } = OneShot(nameof(Splash), 1.2f, 0.65f, () =>
    {
        const float bubbleSeconds = 0.085f;
        var plunge = Tone(Glide(260, 70, 0.06f), 1);
        var spray = Noise(9, Glide(5200, 1100, 0.3f), 0.2f);
        // Floor holds one base pitch per bubble, 520 Hz for the first and about 695 Hz for the
        // second, and each rises by some 77% before the next begins.
        var bubbles = Tone(t => (520 + 240 * Wave(MathF.Floor(t / bubbleSeconds), 0.37f)) * (1 + 9 * (t % bubbleSeconds)), 1);
        return t => plunge(t) * Envelope(t, 0.004f, 0.09f) + spray(t) * Envelope(t, 0.015f, 0.22f) * 1.3f
            + bubbles(t) * Envelope(t % bubbleSeconds, 0.004f, 0.016f) * Envelope(t - 0.15f, 0.1f, 0.35f) * 0.5f;
    });
}
