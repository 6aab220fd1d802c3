/*
 * Answers questions about the running platform through one of two implementations, chosen when an
 * AppUtility is constructed. With the native library present, AndroidAppUtility asks it; otherwise
 * DefaultAppUtility makes do with the engine's preferences and the .NET runtime. AppUtility itself
 * only forwards calls, so a new platform fact needs a member in the interface and in all three
 * classes.
 */
namespace OrvantaSDK;

/// <summary>The platform's version and its shared preferences.</summary>
public interface IPlatformAppUtility
{
    /// <summary>What <see cref="GetCachedIntValue"/> gives for a key that was never stored.</summary>
    const int MissingValue = -1;

    int ApiLevel { get; }

    string GetCachedStringValue(string key);
    int GetCachedIntValue(string key);
    void ForceCrash(string message);
}

/// <summary>The application facts of the running platform.</summary>
public sealed class AppUtility
{
    private readonly IPlatformAppUtility platform =
        Platform.Find<INativeAppUtility>() is { } native ? new AndroidAppUtility(native) : new DefaultAppUtility();

    public int ApiLevel => platform.ApiLevel;

    public string GetCachedStringValue(string key) => platform.GetCachedStringValue(key);
    /// <summary>
    /// A stored -1 cannot be told from a key that was never stored.
    /// </summary>
    public int GetCachedIntValue(string key) => platform.GetCachedIntValue(key);
    public void ForceCrash(string message) => platform.ForceCrash(message);
}

/// <summary>Application facts from the native library.</summary>
internal sealed class AndroidAppUtility(INativeAppUtility native) : IPlatformAppUtility
{
    /// <summary>
    /// Nullable, so that any level, even 0, counts as already read and the native call and its log
    /// line happen once per instance.
    /// </summary>
    private int? _apiLevel;

    public int ApiLevel => _apiLevel ??= GetApiLevel();

    public string GetCachedStringValue(string key) => native.GetPreferenceString(key);
    public int GetCachedIntValue(string key) => native.GetPreferenceInt(key, IPlatformAppUtility.MissingValue);
    public void ForceCrash(string message) => native.RaiseUncaughtException(message);

    private int GetApiLevel()
    {
        var level = native.ApiLevel;
        Orvanta.Logger.LogInfo($"Android API Level: {level}");
        return level;
    }
}

/// <summary>Application facts from the engine alone.</summary>
internal sealed class DefaultAppUtility : IPlatformAppUtility
{
    public int ApiLevel
    {
        get
        {
            Orvanta.Logger.LogWarning("ApiLevel isn't supported for the current platform.");
            // With 0, a check such as "level at least 30" fails, so callers take the path for
            // older systems.
            return 0;
        }
    }

    public string GetCachedStringValue(string key) => Preferences.GetString(key, "");
    public int GetCachedIntValue(string key) => Preferences.GetInt(key, IPlatformAppUtility.MissingValue);
    /// <summary>
    /// Ends the process at once, without running finally blocks.
    /// </summary>
    public void ForceCrash(string message) => Environment.FailFast(message);
}
