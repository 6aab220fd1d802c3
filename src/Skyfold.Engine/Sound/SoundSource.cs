namespace Skyfold.Engine;

/// <summary>Plays its own clip, once or looped, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Behaviour
{
    public SoundClip? Clip { get; set; }
    public bool IsLooped { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsMuted { get; set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, whether or not anything can be heard.</summary>
    public bool IsStarted { get; private set; }

    public void Play()
    {
        Stop();
        IsStarted = Clip is not null;
        if (Clip is not null)
            SoundMixer.Start(this, Clip, 1, IsLooped);
    }

    public void PlayOnce(SoundClip clip, float volume = 1) => SoundMixer.Start(this, clip, volume, looped: false);

    public void Stop()
    {
        IsStarted = false;
        SoundMixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
