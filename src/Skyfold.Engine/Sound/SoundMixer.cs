namespace Skyfold.Engine;

/// <summary>Adds up what is playing for the audio device. With no device nobody calls <see cref="Mix"/>, and the game is silent.</summary>
public static class SoundMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>Gains change by at most this much a sample (full scale in 5 ms), so that nothing clicks.</summary>
    private const float GainSlew = 1f / 240;

    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Mixing = [];

    /// <summary>Fills interleaved stereo samples. Any one thread may call it.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();

        // Mixed outside the lock: a clip's first use synthesises it, and no frame may wait for that.
        Mixing.Clear();
        lock (Voices)
            Mixing.AddRange(Voices);
        foreach (var voice in Mixing)
            voice.AddTo(output);

        // A soft limit: quiet sound passes as it is, and no pile of explosions can clip.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool looped)
    {
        lock (Voices)
        {
            Voices.RemoveAll(static voice => voice.IsOver);
            if (Voices.Count == MostVoices)
                Voices.RemoveAt(Math.Max(Voices.FindIndex(static voice => voice.IsExpendable), 0));
            Voices.Add(new Voice(source, clip, volume, looped));
        }
    }

    internal static void Stop(SoundSource source)
    {
        lock (Voices)
        {
            foreach (var voice in Voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float volume, bool looped)
    {
        private double position;
        private float gain;

        public SoundSource Source => source;
        public bool IsStopping { get; set; }
        public bool IsOver { get; private set; }
        public bool IsExpendable => IsStopping || !looped;

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            var wanted = IsStopping || source.IsMuted || Application.IsPaused ? 0 : volume * source.Volume;
            var speed = MathF.Max(source.Pitch, 0);
            for (var i = 0; i + 1 < output.Length && position < samples.Length; i += Channels)
            {
                gain = Maths.MoveTowards(gain, wanted, GainSlew);
                var at = (int)position;
                var next = at + 1 < samples.Length ? samples[at + 1] : looped ? samples[0] : 0;
                var sample = float.Lerp(samples[at], next, (float)(position - at)) * gain;
                output[i] += sample;
                output[i + 1] += sample;
                position = looped ? (position + speed) % samples.Length : position + speed;
            }

            IsOver = position >= samples.Length || (IsStopping && gain == 0);
        }
    }
}
