namespace Skyfold;

/// <summary>Plays the game's sounds, unless the player has switched them off.</summary>
public sealed class AudioPlayer : Behaviour
{
    private static readonly List<AudioSourceEffect> soundEffects = [];
    private static PlayerAccount playerAccount = null!;
    private static SoundSource audioSource = null!;

    public static bool IsSoundsEnabled => playerAccount.IsEnabledSounds.Value;

    public static bool IsSoundsDisabled => !IsSoundsEnabled;

    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsSoundsEnabled)
            audioSource.PlayOnce(clip, volume);
    }

    public static void PlayRandom(SoundClip[]? clips, float volume = 1)
    {
        if (clips is [_, ..] && IsSoundsEnabled)
            Play(clips.GetRandomElement(), volume);
    }

    /// <summary>The game's buttons have no sound.</summary>
    public static void PlayDefaultButtonSound() => Play(null);

    /// <summary>
    /// The caller disposes of the effect. While sounds are off it gets one too, so that it has something to hold and dispose
    /// of, but a muted one: a player who switched sounds off must not hear the next airplane's wind and engine.
    /// </summary>
    public static AudioSourceEffect PlayLooped(SoundClip? clip, float volume)
    {
        var effect = CreateSoundEffect(clip, looped: true, volume);
        effect.AudioSource.IsMuted = IsSoundsDisabled;
        effect.Play();
        soundEffects.Add(effect);
        return effect;
    }

    public static AudioSourceEffect CreateSoundEffect(SoundClip? clip, bool looped, float volume)
    {
        var effect = Scene.Create("SoundEffect").Add<AudioSourceEffect>();
        effect.Init(clip, looped, volume);
        return effect;
    }

    public static void DisposeAudioEffect(AudioSourceEffect? effect)
    {
        if (!effect.IsAlive())
            return;
        soundEffects.Remove(effect);
        effect.Object.Destroy();
    }

    public static void ToggleSounds()
    {
        if (IsSoundsEnabled)
            DisableSounds();
        else
            EnableSounds();
    }

    public static void DisableSounds()
    {
        if (IsSoundsDisabled)
            return;
        playerAccount.IsEnabledSounds.Value = false;
        StopAll();
    }

    /// <summary>Restarts nothing, but the loops that began in silence are heard from now on.</summary>
    public static void EnableSounds()
    {
        playerAccount.IsEnabledSounds.Value = true;
        foreach (var effect in soundEffects)
            effect.AudioSource.IsMuted = false;
    }

    public static void StopAll()
    {
        audioSource.Stop();
        for (var i = soundEffects.Count - 1; i >= 0; i--)
            DisposeAudioEffect(soundEffects[i]);
        soundEffects.Clear();
    }

    [Inject]
    private void Construct(PlayerAccount account) => (playerAccount, audioSource) = (account, Get<SoundSource>()!);
}
