namespace OrvantaSDK;

/// <summary>Something that fetches values and tells how it went.</summary>
public interface IFetchable
{
    event Action? Fetched;

    /// <summary>The service pushed new values, and they are now in force.</summary>
    event Action? ValuesUpdated;

    event Action<RemoteConfigError>? FetchError;

    void Fetch();
    void CancelFetch();
}

/// <summary>A remote-configuration backend.</summary>
public interface IRemoteConfigService : IValuesGetter, IValuesCollector, IFetchable, IRemoteConfigStatus, IDisposable
{
    /// <summary>The short tag under which the analytics know the backend.</summary>
    string ServiceName { get; }

    string RemoteConfigLabel { get; }

    void Initialize(ConfigValues defaults);
}

/// <summary>A backend's source of real-time updates.</summary>
public interface IRemoteConfigUpdateListener
{
    event Action? Updated;

    void StartTracking();
    void StopTracking();
}
