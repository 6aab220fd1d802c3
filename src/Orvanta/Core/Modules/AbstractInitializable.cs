namespace OrvantaSDK;

/// <summary>How a service's start ended. Only a success makes the service available.</summary>
public enum InitializationStatus
{
    None,
    Success,
    Failed,
    Warning,
}

/// <summary>A service inside a module, such as an analytics backend or an ad mediator, that starts and then reports.</summary>
public interface IInitializable
{
    event Action<IInitializable>? OnServiceInitializationStart;
    event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    /// <summary>Services with a higher priority start earlier.</summary>
    int Priority { get; }

    bool IsInitialized { get; }

    void Initialize(bool isTrackingEnabled);
}

/// <summary>The events and the flag that every startable service shares.</summary>
public abstract class AbstractInitializable : IInitializable
{
    public event Action<IInitializable>? OnServiceInitializationStart;
    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public virtual int Priority => 0;
    public bool IsInitialized { get; private set; }

    public virtual void Initialize(bool isTrackingEnabled) => OnServiceInitializationStart?.Invoke(this);

    protected virtual void OnInitialized()
    {
    }

    protected void InvokeOnServiceInitialized(InitializationStatus status)
    {
        OnServiceInitialized?.Invoke(this, status);
        if (status != InitializationStatus.Success)
            return;

        IsInitialized = true;
        OnInitialized();
    }
}
