namespace OrvantaSDK;

/// <summary>The switch that pauses the application natively while the store is open, on the platforms that can.</summary>
public static class AppNativePauseUtility
{
    private static bool _isNativePaused;

    public static void SetNativePause(bool paused)
    {
        if (paused == _isNativePaused)
            return;

        Orvanta.Logger.LogError("Native pausing on Android not implemented");
        _isNativePaused = paused;
    }
}
