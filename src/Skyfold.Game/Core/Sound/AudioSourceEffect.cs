/*
 * Wraps one SoundSource, which Init adds to the effect's own object, so Init has to run before
 * Play or Stop is called.
 */
namespace Skyfold;

/// <summary>A sound on an object of its own.</summary>
public sealed class AudioSourceEffect : Behaviour
{
    public SoundSource AudioSource { get; private set; } = null!;

    public void Init(SoundClip? clip, bool looped, float volume) =>
        AudioSource = Object.Add(new SoundSource { Clip = clip, IsLooped = looped, Volume = volume });

    public void Play() => AudioSource.Play();

    public void Stop() => AudioSource.Stop();
}
