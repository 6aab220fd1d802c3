namespace Skyfold.Engine;

/// <summary>Mono samples at <see cref="SoundMixer.SampleRate"/>, synthesised when they are first heard.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public ReadOnlySpan<float> Samples => samples.Value;
}
