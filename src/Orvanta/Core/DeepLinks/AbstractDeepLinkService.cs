/*
 * Passes the Activated and Updated events of deep-link records on to a service's own listeners,
 * with the record as the argument. A subclass supplies a startup and a foreground record, and
 * Initialise hooks both to the relay methods. Events raised by a record before Initialise are not
 * passed on, so a listener that starts later reads the record's IsActivated instead. Dispose ends
 * the relaying from both sides.
 */
namespace OrvantaSDK;

/// <summary>A source of deep links; every one is added under this interface, so that all can be started together.</summary>
public interface IDeepLinkService : IDisposable
{
    void Initialise();
}

/// <summary>A source of deep links that owns one record for each kind.</summary>
public interface IDeepLinkService<out T> : IDeepLinkService where T : class, IDeepLinkData
{
    event Action<T>? DeepLinkDataUpdated;
    event Action<T>? DeepLinkDataActivated;

    T StartupDeepLinkData { get; }
    T LastForegroundDeepLinkData { get; }

    T? GetDeepLinkData(DeepLinkType type);
}

/// <summary>Relays the events of a service's records as its own, from <see cref="Initialise"/> on.</summary>
public abstract class AbstractDeepLinkService<T>(IServiceLocator? serviceLocator = null) : IDeepLinkService<T>
    where T : class, IDeepLinkData
{
    public event Action<T>? DeepLinkDataUpdated;
    public event Action<T>? DeepLinkDataActivated;

    public abstract T StartupDeepLinkData { get; }
    public abstract T LastForegroundDeepLinkData { get; }

    /// <summary>
    /// Looked up on first use and then kept, so a subclass that passes no locator uses the SDK's
    /// shared one.
    /// </summary>
    protected IServiceLocator ServiceLocator => serviceLocator ??= Orvanta.ServiceLocator;
    protected string LogTag => GetType().Name;

    /// <summary>
    /// Call it once: a second call would hook the records again, and listeners would hear each
    /// event twice.
    /// </summary>
    public virtual void Initialise()
    {
        LogInfo("Initialising");
        Follow(StartupDeepLinkData);
        Follow(LastForegroundDeepLinkData);
    }

    public virtual T? GetDeepLinkData(DeepLinkType type)
    {
        switch (type)
        {
            case DeepLinkType.Startup:
                return StartupDeepLinkData;
            case DeepLinkType.Foreground:
                return LastForegroundDeepLinkData;
            // Install ends here too, as the base holds no such record; a service that has one
            // overrides this method.
            default:
                Orvanta.Logger.LogError($"Unknown deep link type: {type}");
                Log.Exception(new ArgumentOutOfRangeException(nameof(type)));
                return null;
        }
    }

    public virtual void Dispose()
    {
        // Handlers added by Follow are anonymous and cannot be removed singly; disposing the
        // records drops them.
        DeepLinkDataUpdated = DeepLinkDataActivated = null;
        (StartupDeepLinkData as IDisposable)?.Dispose();
        (LastForegroundDeepLinkData as IDisposable)?.Dispose();
    }

    protected virtual void OnDeepLinkDataActivated(T data)
    {
        LogInfo("Deep link data activated", data);
        DeepLinkDataActivated?.Invoke(data);
    }

    protected virtual void OnDeepLinkDataUpdated(T data)
    {
        LogInfo("Deep link data updated", data);
        DeepLinkDataUpdated?.Invoke(data);
    }

    protected void Follow(T data)
    {
        data.Activated += () => OnDeepLinkDataActivated(data);
        data.Updated += () => OnDeepLinkDataUpdated(data);
    }

    protected void LogInfo(string message, params object?[] arguments) => Orvanta.Logger.LogInfo(() =>
        arguments.Length == 0 ? $"{LogTag}: {message}" : $"{LogTag}: {message}: {string.Join(", ", arguments)}");
}
