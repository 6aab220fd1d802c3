using OrvantaSDK;
using Insets = OrvantaSDK.Insets;

namespace Skyfold.LocalServices;

/// <summary>
/// A phone's native utilities on a desktop: the window is its screen, and losing focus sends it to the background.
/// </summary>
public sealed class SimulatedAppUtility() : SimulatedService(Name), INativeAppUtility
{
    public const string Name = "application";

    /// <summary>A common phone, in density-independent pixels.</summary>
    private static readonly Vector2 PhoneSize = new(360, 640);

    private const int VolumeSteps = 15;

    private bool isInForeground = true;

    /// <summary>The density at which a phone's screen just fits the window.</summary>
    public static float Density => Math.Min(Screen.Width / PhoneSize.X, Screen.Height / PhoneSize.Y);

    public int ApiLevel => 34;

    public void SetCallback(IAppStateCallback callback)
    {
        Application.FocusChanged += _ => ReportState(callback);
        Application.PauseChanged += _ => ReportState(callback);
    }

    public float GetDensity() => Density;
    public Insets GetSafeAreaInsets() => Insets.Zero;
    public Insets GetSystemBarsInsets() => Insets.Zero;
    public string GetPreferenceString(string key) => Preferences.GetString(key);
    public int GetPreferenceInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);
    public bool IsMuted() => false;
    public int GetVolume() => VolumeSteps;
    public int GetMaxVolume() => VolumeSteps;

    /// <summary>Journalled, never done.</summary>
    public void RaiseUncaughtException(string message) => Journal.Record("crash", ("message", message));

    private void ReportState(IAppStateCallback callback)
    {
        if (isInForeground == (Application.HasFocus && !Application.IsPaused))
            return;

        isInForeground = !isInForeground;
        Journal.Record(isInForeground ? "foreground" : "background");
        if (isInForeground)
            callback.OnForeground();
        else
            callback.OnBackground();
    }
}
