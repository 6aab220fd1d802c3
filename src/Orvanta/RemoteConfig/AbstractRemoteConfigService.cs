/*
 * Turns a backend's fetch outcomes into a status and events. A subclass ends each fetch with
 * NotifyFetchCompleted or NotifyFetchFailed, which cache the keys, set the status and then raise
 * the matching event. Pushed values take another path: the update listener's event leads to
 * UpdateValues, and NotifyValuesUpdated reports them once they are in force. Initialize supplies
 * the defaults and attaches the listener; Dispose detaches it.
 */
namespace OrvantaSDK;

/// <summary>A backend's status and events. Its typed getters read <see cref="GetString"/> unless they are overridden.</summary>
public abstract class AbstractRemoteConfigService(IServiceLocator? serviceLocator = null, ILogger? logger = null)
    : IRemoteConfigService
{
    private IRemoteConfigUpdateListener? updateListener;

    public event Action<RemoteConfigStatus>? StatusChanged;
    public event Action? Fetched;
    public event Action? ValuesUpdated;
    public event Action<RemoteConfigError>? FetchError;

    public abstract string ServiceName { get; }
    public virtual string RemoteConfigLabel => "[RemoteConfig] ";

    public RemoteConfigStatus Status
    {
        get;
        private set
        {
            // Saved before the assignment, so the log message names the old status whenever its
            // text is built.
            var previous = field;
            Logger.LogInfo(() => $"{RemoteConfigLabel} new remote service status: {value}, old: {previous}");
            field = value;
            // Raised even if the status is unchanged: two fetches that both end in Remotes raise
            // it twice, and AbTestInstallerBase relies on this to look for tests after each.
            StatusChanged?.Invoke(value);
        }
    }

    protected IServiceLocator ServiceLocator { get; } = serviceLocator ?? Orvanta.ServiceLocator;
    protected ILogger Logger { get; } = logger ?? Orvanta.Logger;
    /// <summary>
    /// Empty rather than null until Initialize is called.
    /// </summary>
    protected ConfigValues Defaults { get; private set; } = new Dictionary<string, ConfigValue>();

    public virtual void Initialize(ConfigValues defaults)
    {
        Defaults = defaults;
        updateListener = ServiceLocator.Resolve<IRemoteConfigUpdateListener>();
        updateListener?.Updated += OnRemotesUpdated;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        updateListener?.Updated -= OnRemotesUpdated;
        updateListener?.StopTracking();
    }

    public abstract void Fetch();
    public abstract void CancelFetch();
    public abstract ConfigValues GetAllKeyValues();
    public abstract string? GetString(string key);

    public virtual bool GetBool(string key) => new ConfigValue(GetString(key)).BoolValue;
    /// <summary>
    /// A null or unreadable text gives 0, so a caller cannot tell a missing number from a stored 0.
    /// </summary>
    public virtual int GetInt(string key) => ConfigValue.ParseNumber<int>(GetString(key));
    public virtual long GetLong(string key) => ConfigValue.ParseNumber<long>(GetString(key));
    public virtual float GetFloat(string key) => ConfigValue.ParseNumber<float>(GetString(key));
    public virtual double GetDouble(string key) => ConfigValue.ParseNumber<double>(GetString(key));
    public virtual IEnumerable<byte> GetBytes(string key) => new ConfigValue(GetString(key)).BytesValue;
    public virtual T GetEnum<T>(string key) where T : struct, Enum => new ConfigValue(GetString(key)).GetEnum<T>();
    public virtual object? GetEnum(string key, Type enumType) => new ConfigValue(GetString(key)).GetEnum(enumType);

    /// <summary>
    /// Asked after failed fetches as well as completed ones, so it must describe the values now in
    /// force, not the outcome of the last fetch.
    /// </summary>
    protected abstract RemoteConfigStatus GetActualStatus();

    /// <summary>Lets the backend note which keys it now has, before each fetch result is reported.</summary>
    protected virtual void CacheKeys()
    {
    }

    /// <summary>Brings pushed values into force, and calls back only once they are.</summary>
    protected virtual void UpdateValues(Action onUpdated) => onUpdated();

    protected void NotifyFetchCompleted()
    {
        updateListener?.StartTracking();
        // Must precede the status, whose setter calls the StatusChanged handlers at once; they may
        // already look up keys.
        CacheKeys();
        Status = GetActualStatus();
        Fetched?.Invoke();
    }

    protected void NotifyFetchFailed(ErrorType errorType, string log)
    {
        CacheKeys();
        Status = GetActualStatus();
        FetchError?.Invoke(new RemoteConfigError(errorType, log));
    }

    private void OnRemotesUpdated()
    {
        // Values pushed while the status is still NotInitialized are ignored; the first fetch
        // result opens this path.
        if (Status != RemoteConfigStatus.NotInitialized)
            UpdateValues(NotifyValuesUpdated);
    }

    private void NotifyValuesUpdated()
    {
        // Set directly, without GetActualStatus, and before the event, so that ValuesUpdated
        // handlers already see Remotes.
        Status = RemoteConfigStatus.Remotes;
        ValuesUpdated?.Invoke();
        Logger.LogInfo(() => $"{RemoteConfigLabel}Remote updated values: {JsonUtility.Serialize(GetAllKeyValues())}");
    }
}
