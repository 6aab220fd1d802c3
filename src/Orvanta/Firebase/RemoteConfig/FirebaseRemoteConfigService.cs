/*
 * Fetches values through the client, activates them and answers typed reads, reporting outcomes
 * through the base class's notifications. Fetch waits for the client's task, OnFetchCompleted
 * sorts the result, and a success goes on to ActivateFetch, the one place that reports completion.
 * UpdateValues enters at the activation step, since pushed values need no fetch. The single-key
 * getters go through Read, which consults knownKeys; Initialize seeds that set with the default
 * keys and CacheKeys later replaces it.
 */
namespace OrvantaSDK;

/// <summary>
/// The remote backend over Firebase Remote Config: it fetches, activates, and judges freshness by the fetch time.
/// </summary>
public sealed class FirebaseRemoteConfigService(IServiceLocator serviceLocator, ILogger logger, IFirebaseRemoteConfig client)
    : AbstractRemoteConfigService(serviceLocator, logger)
{
    /// <summary>Values fetched longer ago than this came from the client's own cache.</summary>
    public const int RemotesFetchThresholdSeconds = 3;

    public const string Label = "[RemoteConfig] [Firebase] ";

    /// <summary>
    /// Keys that Read may ask the client for; any other key gets the type's fallback and a warning.
    /// </summary>
    private HashSet<string> knownKeys = [];
    /// <summary>
    /// Null until the first Fetch; each Fetch puts a new source here, and CancelFetch signals the
    /// latest one.
    /// </summary>
    private CancellationTokenSource? fetchCancellation;

    public FirebaseRemoteConfigService() : this(Orvanta.ServiceLocator, Orvanta.Logger, Platform.Get<IFirebaseRemoteConfig>())
    {
    }

    public override string ServiceName => "FBS";
    public override string RemoteConfigLabel => Label;

    /// <summary>
    /// The default setting of 43,200 seconds lets a fetch reuse values for 12 hours. Without a
    /// settings asset the expiration is zero, so an earlier fetch counts as expired at once.
    /// </summary>
    private static TimeSpan Expiration => TimeSpan.FromSeconds(
        FirebaseRemoteConfigSettings.DoesInstanceExist ? FirebaseRemoteConfigSettings.Instance.ExpirationTimeInSeconds : 0);

    public override void Initialize(ConfigValues defaults)
    {
        base.Initialize(defaults);
        knownKeys.UnionWith(defaults.Keys);
        // Defaults are handed over as text, and the typed getters parse them on reading. The task
        // is not awaited, so Initialize can return before the client has taken them in.
        _ = client.SetDefaultsAsync(defaults.ToDictionary(pair => pair.Key, object (pair) => pair.Value.StringValue));
    }

    public override async void Fetch()
    {
        var cancellation = (fetchCancellation = new CancellationTokenSource()).Token;
        Task fetch;
        try
        {
            // A client may throw here before it returns a task; in an async void method that
            // exception could not reach the caller, so it becomes a failure notice.
            fetch = client.FetchAsync(Expiration);
        }
        catch (Exception exception)
        {
            NotifyFetchFailed(ErrorType.FetchFailed, $"Fetch was not completed, error occured {exception.Message};");
            return;
        }

        // The token ends only this wait, because the client's fetch is not given it and may run
        // on. The outcome is then read from the token and the task.
        await fetch.WaitAsync(cancellation).Settled();
        // Cancellation is checked first, so a fetch that has also finished is still reported as
        // cancelled and its values are not activated here. The closing semicolon in the message
        // marks a fetch that was still running.
        if (cancellation.IsCancellationRequested)
            NotifyFetchFailed(
                ErrorType.Cancelled, fetch.IsCompleted ? "Fetch was manually cancelled" : "Fetch was manually cancelled;");
        else
            OnFetchCompleted(fetch);
    }

    public override void CancelFetch()
    {
        fetchCancellation?.Cancel();
        Logger.LogInfo($"[RemoteConfig] actual status on cancel {GetActualStatus()}");
    }

    public override ConfigValues GetAllKeyValues() =>
        client.AllValues.ToDictionary(pair => pair.Key, pair => new ConfigValue(pair.Value.StringValue));

    public override string GetString(string key) => Read(key, value => value.StringValue, "");
    public override bool GetBool(string key) => Read(key, value => value.BooleanValue, false);
    public override long GetLong(string key) => Read(key, value => value.LongValue, 0L);
    public override double GetDouble(string key) => Read(key, value => value.DoubleValue, 0d);
    public override IEnumerable<byte> GetBytes(string key) => Read(key, value => value.ByteArrayValue, []);
    /// <summary>
    /// Keeps the low 32 bits instead of throwing: 4294967297 is read as 1, and 3000000000 as
    /// -1294967296.
    /// </summary>
    public override int GetInt(string key) => unchecked((int)GetLong(key));
    public override float GetFloat(string key) => (float)GetDouble(key);

    protected override RemoteConfigStatus GetActualStatus()
    {
        var info = client.Info;
        // Flooring stretches the threshold to just under four seconds: an age of 3.9 counts as 3
        // and is still Remotes, while 4.0 is not.
        var seconds = Math.Floor((Clock.UtcNow - info.FetchTime).TotalSeconds);
        Logger.LogInfo(
            () => $"{Label} Last fetch status {info.LastFetchStatus} {info.FetchTime:u} {info.LastFetchFailureReason}, "
            + $"time since last fetch {seconds}, has keys ? {client.Keys.Any()}");

        if (seconds <= RemotesFetchThresholdSeconds && info.LastFetchStatus == LastFetchStatus.Success)
            return RemoteConfigStatus.Remotes;
        // The Unix epoch means that the service has never answered, so only defaults can be in
        // force. Any other time means an earlier answer, reported as Cached even when the latest
        // fetch failed.
        return info.FetchTime == DateTime.UnixEpoch ? RemoteConfigStatus.Defaults : RemoteConfigStatus.Cached;
    }

    protected override void CacheKeys()
    {
        // An empty key list from the client leaves the present set alone; replacing it would make
        // Read refuse the default keys too.
        if (client.Keys.Any())
            knownKeys = [.. client.Keys];
    }

    // Pushed values are read only once they are activated, so the update is reported after the activation: reported at once,
    // the facade would refill its cache from the values that are still in force.
    protected override void UpdateValues(Action onUpdated) => ActivateFetch(onUpdated);

    private void OnFetchCompleted(Task fetch)
    {
        var reason = client.Info.LastFetchFailureReason;
        switch (client.Info.LastFetchStatus)
        {
            // This case has to stay first. A faulted or cancelled task must count as a failure
            // even if the client's status still says Success.
            case var _ when !fetch.IsCompletedSuccessfully:
                NotifyFetchFailed(ErrorType.FetchFailed, $"Fetch was not completed, last failure reason: {reason}");
                break;
            case LastFetchStatus.Success:
                Logger.LogInfo($"{Label}Fetch is completed");
                ActivateFetch();
                break;
            case LastFetchStatus.Pending:
                NotifyFetchFailed(ErrorType.FetchPending, $"{Label} Fetch still in pending, last failure reason: {reason}");
                break;
            case LastFetchStatus.Failure:
                NotifyFetchFailed(ErrorType.FetchFailed, $"{Label} Fetch failed with reason: {reason}");
                break;
            default:
                NotifyFetchFailed(
                    ErrorType.FetchFailed, $"{Label} Fetch failed with unknown status, last failure reason: {reason}");
                break;
        }
    }

    /// <summary>
    /// Both the fetch path and UpdateValues end here. A throw from the call and a task that ends
    /// badly are both reported as ActivationFailed, and in either case onActivated is not run.
    /// </summary>
    private async void ActivateFetch(Action? onActivated = null)
    {
        Task activation;
        try
        {
            activation = client.ActivateAsync();
        }
        catch (Exception exception)
        {
            NotifyFetchFailed(ErrorType.ActivationFailed, $"{Label} activation failed: {exception.Message}");
            return;
        }

        await activation.Settled();
        // Only the task's own success matters; the boolean that ActivateAsync yields is not read,
        // so false also leads to completion.
        if (!activation.IsCompletedSuccessfully)
        {
            NotifyFetchFailed(
                ErrorType.ActivationFailed, $"{Label} activation failed: {activation.Status} {activation.Exception?.Message}");
            return;
        }

        var fetchTime = client.Info.FetchTime.ToLocalTime();
        Logger.LogInfo(() => $"{Label}Remote data loaded and ready for use. Last fetch time {fetchTime:s}. "
            + $"Will expire at {fetchTime + Expiration:s}");
        // The callback runs before completion is reported, and both come after the activation, so
        // readers of either see the new values.
        onActivated?.Invoke();
        NotifyFetchCompleted();
    }

    /// <summary>
    /// Text that does not parse, or a number out of range, gives the fallback without a log line.
    /// Other exceptions pass on to the caller.
    /// </summary>
    private T Read<T>(string key, Func<IFirebaseConfigValue, T> read, T fallback)
    {
        if (!knownKeys.Contains(key))
        {
            Logger.LogWarning($"{Label} Has no data for {key}, return type default value");
            return fallback;
        }

        try
        {
            return read(client.GetValue(key));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return fallback;
        }
    }
}
