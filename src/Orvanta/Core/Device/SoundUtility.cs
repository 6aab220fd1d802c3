namespace OrvantaSDK;

/// <summary>The device's media volume.</summary>
public interface IPlatformSoundUtility
{
    bool IsMuted { get; }

    /// <summary>From 0 to 1.</summary>
    float Volume { get; }
}

/// <summary>The media volume of the running platform.</summary>
public static class SoundUtility
{
    public static bool IsMuted => Instance.IsMuted;
    public static float Volume => Instance.Volume;

    private static IPlatformSoundUtility Instance => field ??=
        Platform.Find<INativeAppUtility>() is { } native ? new AndroidSoundUtility(native) : new DefaultSoundUtility();
}

/// <summary>The volume as the native library reports it.</summary>
internal sealed class AndroidSoundUtility(INativeAppUtility native) : IPlatformSoundUtility
{
    public bool IsMuted => native.IsMuted();
    public float Volume => native.GetMaxVolume() is > 0 and var max ? (float)native.GetVolume() / max : 0f;
}

/// <summary>Full volume, for platforms that cannot tell.</summary>
internal sealed class DefaultSoundUtility : IPlatformSoundUtility
{
    public bool IsMuted => false;
    public float Volume => 1f;
}
