namespace OrvantaSDK;

/// <summary>The Firebase Analytics client.</summary>
public interface IFirebaseAnalyticsClient
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Creates the client's default application, if it does not exist yet.</summary>
    void OpenDefaultApp();

    void SetLogLevel(FirebaseLogLevel level);
    void LogEvent(string name);
    void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters);
    Task<string> GetAnalyticsInstanceIdAsync();
}

/// <summary>Whether the client has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>How much the client logs.</summary>
public enum FirebaseLogLevel
{
    Debug,
    Warning,
    Error,
}

/// <summary>An event parameter. The client takes texts, 64-bit integers and doubles; anything else becomes its text.</summary>
public sealed class FirebaseParameter(string name, object? value)
{
    public string Name => name;

    public object Value { get; } = value switch
    {
        long or double => value,
        int integer => (long)integer,
        _ => ValueUtility.ToInvariantText(value),
    };
}
