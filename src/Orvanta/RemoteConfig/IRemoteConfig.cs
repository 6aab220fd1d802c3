namespace OrvantaSDK;

/// <summary>Where the values in force came from.</summary>
public enum RemoteConfigStatus
{
    NotInitialized,
    Defaults,
    Remotes,
    Cached,
}

/// <summary>Why a fetch brought no values.</summary>
public enum ErrorType
{
    FetchFailed,
    FetchPending,
    ActivationFailed,
    Cancelled,
    Timeout,
    Other,
}

/// <summary>A failed fetch, with a text for the log.</summary>
public readonly record struct RemoteConfigError(ErrorType ErrorType, string Log);

/// <summary>Typed reads by key. None of them fails: an unknown key or an unreadable text gives the type's default.</summary>
public interface IValuesGetter
{
    bool GetBool(string key);
    string? GetString(string key);
    int GetInt(string key);
    long GetLong(string key);
    float GetFloat(string key);
    double GetDouble(string key);
    IEnumerable<byte> GetBytes(string key);
    T GetEnum<T>(string key) where T : struct, Enum;
    object? GetEnum(string key, Type enumType);
}

/// <summary>A status whose event is raised at every fetch result, also when the status stays the same.</summary>
public interface IRemoteConfigStatus
{
    event Action<RemoteConfigStatus>? StatusChanged;

    RemoteConfigStatus Status { get; }
}

/// <summary>All values at once.</summary>
public interface IValuesCollector
{
    ConfigValues GetAllKeyValues();
}

/// <summary>The SDK's store of remote values: the build's defaults at first, then whatever its backend fetched.</summary>
public interface IRemoteConfig : IValuesGetter, IRemoteConfigStatus, IValuesCollector
{
    /// <summary>The defaults are in force and the first fetch has begun.</summary>
    event Action? ServiceInitialized;

    /// <summary>The first fetch has ended, successfully or not.</summary>
    event Action? FullyInitialized;

    event Action<RemoteConfigError>? Error;

    bool IsServiceInitialized { get; }
    bool IsFullyInitialized { get; }
    RemotesCache Cache { get; }

    void Initialize();
    IRemoteConfig StopFetch();

    /// <summary>Keeps the current values until the next <see cref="CheckForUpdates"/>.</summary>
    IRemoteConfig LockStatus();

    IRemoteConfig UpdateCache();
    void CheckForUpdates();
    void LogAllKeyValues();
    void InvokeOnFullyInitialized(Action<RemoteConfigStatus> action);
    void InvokeOnFullyInitialized(Action action);

    /// <exception cref="InvalidCastException">The type has no getter, or the key has no value of it.</exception>
    T GetValue<T>(string key);
}
