namespace OrvantaSDK;

/// <summary>The Firebase Remote Config client. Fetched values come into force only when they are activated.</summary>
public interface IFirebaseRemoteConfig
{
    /// <summary>The service has pushed new values; they still have to be activated.</summary>
    event Action<ConfigUpdate>? ConfigUpdated;

    IConfigInfo Info { get; }
    IEnumerable<string> Keys { get; }

    /// <summary>The defaults, overlaid with the activated values.</summary>
    IReadOnlyDictionary<string, IFirebaseConfigValue> AllValues { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the service only when the last fetch is older than the expiration.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task<bool> ActivateAsync();
    IFirebaseConfigValue GetValue(string key);
    IEnumerable<string> GetKeysByPrefix(string prefix);
}

/// <summary>How the last fetch went.</summary>
public interface IConfigInfo
{
    /// <summary>When the service last answered, in UTC; the Unix epoch if it never has.</summary>
    DateTime FetchTime { get; }

    LastFetchStatus LastFetchStatus { get; }
    string LastFetchFailureReason { get; }
}

/// <summary>A value as the client reads it. A typed read of a text that does not parse throws a format exception.</summary>
public interface IFirebaseConfigValue
{
    bool BooleanValue { get; }
    IEnumerable<byte> ByteArrayValue { get; }
    double DoubleValue { get; }
    long LongValue { get; }
    string StringValue { get; }
    ConfigValueSource Source { get; }
}

/// <summary>The outcome of a fetch.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Where a value came from.</summary>
public enum ConfigValueSource
{
    Missing,
    Remote,
    Default,
}

/// <summary>What can go wrong with the stream of updates.</summary>
public enum ConfigUpdateError
{
    None,
    Unreadable,
}

/// <summary>A notice from the stream of updates.</summary>
public sealed record ConfigUpdate(ConfigUpdateError Error, IReadOnlyList<string> UpdatedKeys);
