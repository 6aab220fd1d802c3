namespace OrvantaSDK;

/// <summary>Reports that the application came to the front or left it.</summary>
public interface IAppStateListener
{
    event Action? OnAppForeground;
    event Action? OnAppBackground;
}

/// <summary>Takes the application's state from the native library.</summary>
public sealed class AppStateListenerAndroid : IAppStateListener, IAppStateCallback
{
    public AppStateListenerAndroid(INativeAppUtility native) => native.SetCallback(this);

    public event Action? OnAppForeground;
    public event Action? OnAppBackground;

    public void OnForeground()
    {
        Orvanta.Logger.LogInfo("AppStateListenerAndroid: App state: Foreground");
        OnAppForeground?.Invoke();
    }

    public void OnBackground()
    {
        Orvanta.Logger.LogInfo("AppStateListenerAndroid: App state: Background");
        OnAppBackground?.Invoke();
    }
}

/// <summary>Takes the application's state from the engine's focus.</summary>
public sealed class AppStateListenerFocus : Behaviour, IAppStateListener
{
    public event Action? OnAppForeground;
    public event Action? OnAppBackground;

    protected override void OnFocusChanged(bool hasFocus) => (hasFocus ? OnAppForeground : OnAppBackground)?.Invoke();

    protected override void OnDestroy() => OnAppForeground = OnAppBackground = null;
}
