/*
 * Runs the life cycle of the remote values. Initialize puts the defaults in Cache, attaches the
 * handlers to Backend, fills the data classes and begins a fetch; CheckForUpdates begins later
 * ones. A result arrives through Backend's StatusChanged, whose handler copies the values into
 * Cache, refills the data classes and then raises this class's events. Fetched, ValuesUpdated and
 * FetchError lead only to analytics and Error and do not touch Cache. While Cache is locked,
 * results are still announced but the values stay.
 */
using System.Reflection;
using System.Text;

namespace OrvantaSDK;

/// <summary>Keeps the backend's values in a cache, fills the remote data classes from it and reports each fetch.</summary>
public sealed partial class OrvantaRemoteConfig(IServiceLocator locator, ILogger logger, IRemoteConfigDefaults defaults)
    : IRemoteConfig
{
    /// <summary>Device consoles cut longer lines off.</summary>
    private const int MaxLogLineLength = 990;

    private readonly HashSet<IRemoteConfigData> allData = [];
    private readonly HashSet<IRemoteConfigData> updatableData = [];
    private IRemoteConfigAnalyticsService? analytics;
    private bool isFirstUpdate = true;

    public OrvantaRemoteConfig() : this(Orvanta.ServiceLocator, Orvanta.Logger, RemoteConfigDefaults.Instance)
    {
    }

    public event Action? ServiceInitialized;
    public event Action? FullyInitialized;
    public event Action<RemoteConfigError>? Error;
    public event Action<RemoteConfigStatus>? StatusChanged;

    public bool IsServiceInitialized { get; private set; }
    public bool IsFullyInitialized { get; private set; }
    public RemotesCache Cache { get; } = new();
    public RemoteConfigStatus Status => Cache.Status;

    private IRemoteConfigService Backend => field ??= locator.Resolve<IRemoteConfigService>() ?? new AbsentRemoteConfigService();

    /// <summary>
    /// To be called once: a second call would attach the handlers again, and one result would then
    /// be handled twice.
    /// </summary>
    public void Initialize()
    {
        analytics = locator.Resolve<IRemoteConfigAnalyticsService>();
        var defaultValues = defaults.GetDefaults();
        Cache.Save(RemoteConfigStatus.Defaults, defaultValues);

        logger.LogInfo($"{Backend.RemoteConfigLabel} RemoteConfig service is {Backend.GetType().Name}");
        // Attached before Backend.Initialize, so that a result raised while it runs is not missed.
        Backend.StatusChanged += OnStatusChanged;
        Backend.ValuesUpdated += OnValuesUpdated;
        Backend.FetchError += OnFetchError;
        Backend.Fetched += OnFetched;
        Log.Guard(() => Backend.Initialize(defaultValues), Backend);
        analytics?.SendRemotesRequested(Backend.ServiceName);

        foreach (var data in locator.ResolveAll<IRemoteConfigData>())
        {
            allData.Add(data);
            // A class without the attribute, or with IsPermanent false, counts as updatable.
            if (data.GetType().GetCustomAttribute<RemoteConfigDataAttribute>() is not { IsPermanent: true })
                updatableData.Add(data);
            Refill(data);
        }

        // A backend that reports its result inside Fetch causes FullyInitialized to be raised
        // before ServiceInitialized.
        GuardedFetch();
        IsServiceInitialized = true;
        ServiceInitialized?.Invoke();
    }

    public IRemoteConfig StopFetch()
    {
        Backend.CancelFetch();
        return this;
    }

    public IRemoteConfig LockStatus()
    {
        Cache.IsLocked = true;
        return this;
    }

    public IRemoteConfig UpdateCache()
    {
        // Save does nothing while the cache is locked; the loop below then refills from the old
        // values.
        Cache.Save(Backend.Status, Backend.GetAllKeyValues());
        // Permanent data gets the defaults in Initialize and the values of the first update, and
        // then keeps them.
        foreach (var data in isFirstUpdate ? allData : updatableData)
            Refill(data);
        isFirstUpdate = false;
        return this;
    }

    public void CheckForUpdates()
    {
        analytics?.SendRemotesRequested(Backend.ServiceName);
        // Unlocked before the fetch, since a result may arrive inside it and Save would drop it.
        Cache.IsLocked = false;
        GuardedFetch();
    }

    /// <summary>
    /// Status is read when the action runs, not when it is registered.
    /// </summary>
    public void InvokeOnFullyInitialized(Action<RemoteConfigStatus> action) => InvokeOnFullyInitialized(() => action(Status));

    public void InvokeOnFullyInitialized(Action action)
    {
        if (IsFullyInitialized)
            action();
        else
            FullyInitialized += action;
    }

    public void InvokeOnServiceInitialized(Action action)
    {
        if (IsServiceInitialized)
            action();
        else
            ServiceInitialized += action;
    }

    public void LogAllKeyValues()
    {
        if (logger.LogLevel != LogLevel.Info)
            return;

        var header = $"{Backend.RemoteConfigLabel} Current values for {Status} status:";
        var text = new StringBuilder(header);
        var part = 1;
        foreach (var (key, value) in Cache.KeyValues)
        {
            text.Append('\n');
            if (text.Length + value.StringValue.Length > MaxLogLineLength)
            {
                logger.LogInfo($"{text}\n...");
                // The part number rises before it is written, so the first continuation is headed
                // part 2.
                text.Clear().Append($"... {header} part {++part}\n");
            }

            text.Append($"{key}: {value}");
        }

        logger.LogInfo(text.ToString());
    }

    /// <summary>
    /// A throw is only logged, so that Initialize can go on to raise ServiceInitialized.
    /// </summary>
    private void GuardedFetch()
    {
        try
        {
            Backend.Fetch();
        }
        catch (Exception exception)
        {
            logger.LogError($"{Backend.RemoteConfigLabel} Fetch failed: {exception}");
        }
    }

    private void Refill(IRemoteConfigData data)
    {
        RemoteFields.Fill(data, Read, "Error during {0} update  on field {1}: {2}");
        data.UpdateNotify();
    }

    private void OnStatusChanged(RemoteConfigStatus status)
    {
        logger.LogInfo($"{Backend.RemoteConfigLabel} React to new Remote service status {status}");
        // The cache is updated first, so that handlers of the events below read the new values.
        UpdateCache();
        LogAllKeyValues();
        if (!IsFullyInitialized)
        {
            // Set before the event, so that an InvokeOnFullyInitialized call made from a handler
            // runs its action at once. It is not reset, so the event is raised only once.
            IsFullyInitialized = true;
            FullyInitialized?.Invoke();
        }

        StatusChanged?.Invoke(status);
    }

    private void OnFetched() => analytics?.SendRemotesResponse(Backend.ServiceName, BackendValueTexts());

    private void OnValuesUpdated() => analytics?.SendRemotesUpdate(Backend.ServiceName, BackendValueTexts());

    private void OnFetchError(RemoteConfigError error)
    {
        Error?.Invoke(error);
        analytics?.SendRemotesResponseError(Backend.ServiceName, error.Log);
    }

    /// <summary>
    /// Reads Backend rather than Cache, so analytics get the backend's values also while the cache
    /// is locked.
    /// </summary>
    private PropertyMap BackendValueTexts() =>
        Backend.GetAllKeyValues().ToDictionary(pair => pair.Key, object? (pair) => pair.Value.StringValue);
}
