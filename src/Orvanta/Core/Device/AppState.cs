namespace OrvantaSDK;

/// <summary>Tells when the application leaves the screen and returns, and how long it was away.</summary>
public static class AppState
{
    private static IAppStateListener? _appStateListener;
    private static DateTime? _lastBackgroundEnterTime;
    private static float _timeInBackground;

    public static event Action? OnForeground
    {
        add => Listener.OnAppForeground += value;
        remove => Listener.OnAppForeground -= value;
    }

    public static event Action? OnBackground
    {
        add => Listener.OnAppBackground += value;
        remove => Listener.OnAppBackground -= value;
    }

    public static float RealtimeSinceStartupWithoutBackground => Time.RealTime - _timeInBackground;

    private static IAppStateListener Listener =>
        _appStateListener ?? throw new InvalidOperationException("The application state is followed only once the SDK exists.");

    public static void Initialize()
    {
        if (_appStateListener is not null)
            return;

        _timeInBackground = 0f;
        _appStateListener = Platform.Find<INativeAppUtility>() is { } native
            ? new AppStateListenerAndroid(native)
            : Scene.Create(nameof(AppStateListenerFocus)).Add<AppStateListenerFocus>();
        OnBackground += EnterBackground;
        OnForeground += LeaveBackground;
        Orvanta.ServiceLocator.Resolve<IEngineEventsDispatcher>()?.OnDispatcherDestroy += Dispose;
    }

    public static void Dispose()
    {
        OnBackground -= EnterBackground;
        OnForeground -= LeaveBackground;
    }

    // UTC, so that a change of clocks or time zone while away is not counted as time in the background.
    private static void EnterBackground() => _lastBackgroundEnterTime = Clock.UtcNow;

    private static void LeaveBackground()
    {
        // The entry time is used up: a second foreground report must not count the same absence again.
        if (_lastBackgroundEnterTime is { } entered)
            _timeInBackground += (float)(Clock.UtcNow - entered).TotalSeconds;
        _lastBackgroundEnterTime = null;
    }
}
