namespace OrvantaSDK;

/// <summary>The publisher's native device library. Where it is absent, the SDK's helpers fall back on the engine.</summary>
public interface INativeAppUtility
{
    int ApiLevel { get; }

    void SetCallback(IAppStateCallback callback);
    float GetDensity();
    Insets? GetSafeAreaInsets();
    Insets? GetSystemBarsInsets();

    /// <summary>Reads the application's shared preferences, where consent platforms store their strings.</summary>
    string GetPreferenceString(string key);

    int GetPreferenceInt(string key, int defaultValue);
    bool IsMuted();
    int GetVolume();
    int GetMaxVolume();

    /// <summary>Ends the application as an uncaught exception would.</summary>
    void RaiseUncaughtException(string message);
}

/// <summary>What the native library calls when the application comes to the front or leaves it.</summary>
public interface IAppStateCallback
{
    void OnForeground();
    void OnBackground();
}
