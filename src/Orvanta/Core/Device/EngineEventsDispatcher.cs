/*
 * Passes engine callbacks on as events that objects outside the scene can subscribe to. Each
 * property is updated before its event is raised, so handlers read the new state, and late
 * subscribers can read the property for what they missed.
 */
namespace OrvantaSDK;

/// <summary>The engine's focus, pause and shut-down callbacks, for plain objects.</summary>
public interface IEngineEventsDispatcher
{
    event Action<bool>? OnFocus;
    event Action<bool>? OnPause;
    event Action? OnDispatcherDestroy;

    bool IsPaused { get; }
    bool IsFocused { get; }
}

/// <inheritdoc cref="IEngineEventsDispatcher"/>
public sealed class EngineEventsDispatcher : Behaviour, IEngineEventsDispatcher
{
    public event Action<bool>? OnFocus;
    public event Action<bool>? OnPause;
    public event Action? OnDispatcherDestroy;

    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; }

    /// <summary>
    /// Focus gained before creation brings no callback here, so the starting value is read
    /// directly.
    /// </summary>
    protected override void OnCreate() => IsFocused = Application.HasFocus;

    protected override void OnPauseChanged(bool isPaused)
    {
        IsPaused = isPaused;
        OnPause?.Invoke(isPaused);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        IsFocused = hasFocus;
        OnFocus?.Invoke(hasFocus);
    }

    protected override void OnDestroy()
    {
        // Raised before the lists are cleared, so that listeners such as AppState still get this
        // last call.
        OnDispatcherDestroy?.Invoke();
        OnDispatcherDestroy = null;
        OnFocus = OnPause = null;
    }
}
