/*
 * Serves the configurations that the GameAnalytics client fetches by itself. Fetch starts a
 * routine that polls the client until it is ready or the time is up, and the client's Updated
 * event reports through the same CompleteFetch. Reads ask the client first and turn to the
 * defaults when it has nothing.
 */
namespace OrvantaSDK;

/// <summary>The remote backend over GameAnalytics. The client fetches by itself, so a fetch here is a wait for it.</summary>
public sealed class GameAnalyticsRemoteConfigService : AbstractRemoteConfigService
{
    public const string Label = "[RemoteConfig] [GA]";

    private const int DefaultTimeoutSeconds = 5;

    private readonly IGameAnalyticsRemoteConfigs client = Platform.Get<IGameAnalyticsRemoteConfigs>();
    private Routine? waitRoutine;

    public override string ServiceName => "GMA";
    public override string RemoteConfigLabel => Label;

    /// <summary>
    /// Once a settings asset exists its TimeOut is used as it stands, zero included; the five
    /// seconds apply only without an asset.
    /// </summary>
    private static int TimeoutSeconds =>
        GameAnalyticsRemoteConfigSettings.DoesInstanceExist
            ? GameAnalyticsRemoteConfigSettings.Instance.TimeOut
            : DefaultTimeoutSeconds;

    private IRoutineRunner RoutineRunner => field ??= ServiceLocator.Require<IRoutineRunner>();

    public override void Initialize(ConfigValues defaults)
    {
        base.Initialize(defaults);
        client.Updated += OnRemotesUpdate;
    }

    public override void Fetch() => waitRoutine = RoutineRunner.Run(WaitForRemotes());

    public override void CancelFetch()
    {
        // The routine is stopped first so that it cannot report a second result after the
        // cancellation.
        RoutineRunner.Stop(waitRoutine);
        CompleteFetch(isCancelled: true);
    }

    /// <summary>Remote content is not merged with the defaults; those are reached through the getters.</summary>
    public override ConfigValues GetAllKeyValues()
    {
        var json = client.ContentAsJson;
        if (string.IsNullOrEmpty(json))
            return Defaults;

        // Content that does not deserialize to a map is read again from its plain-text form. A map
        // without entries is returned empty, not replaced by the defaults.
        return JsonUtility.Deserialize(json) is PropertyMap map
            ? map.ToDictionary(pair => pair.Key, pair => new ConfigValue(pair.Value))
            : ParsePlainText(client.ContentAsText);
    }

    /// <summary>
    /// An empty remote value counts as missing and gives way to the default; null means that
    /// neither side has the key.
    /// </summary>
    public override string? GetString(string key) => client.GetValue(key) is { Length: > 0 } remote ? remote
        : Defaults.TryGetValue(key, out var fallback) ? fallback.StringValue
        : null;

    protected override RemoteConfigStatus GetActualStatus()
    {
        if (!client.IsInitializeCalled || !client.IsReady || string.IsNullOrEmpty(client.ContentAsJson))
            return RemoteConfigStatus.Defaults;
        // The client does not tell fresh content from stored content here, so the network decides:
        // ready content counts as Cached when the device is offline.
        return DeviceState.Reachability == NetworkReachability.NotReachable
            ? RemoteConfigStatus.Cached
            : RemoteConfigStatus.Remotes;
    }

    /// <summary>
    /// Splits only at an entry's first colon: a value such as an address or a time of day keeps its own colons, where a
    /// split at every colon would cut it short.
    /// </summary>
    private Dictionary<string, ConfigValue> ParsePlainText(string content)
    {
        var values = new Dictionary<string, ConfigValue>();
        foreach (var entry in content.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // The shape is tested before the key is added. From "a:1,b,a:2,c:" the result is a = 1
            // and c = empty text; b has no colon, and the second a is skipped because the first
            // one wins.
            if (entry.Split(':', count: 2) is not [var key, var value] || !values.TryAdd(key, new ConfigValue(value)))
                Logger.LogWarning($"{Label} Skipped an entry that has no value or repeats a key: {entry}");
        }

        return values;
    }

    private IEnumerator<Wait> WaitForRemotes()
    {
        var deadline = Time.RealTime + TimeoutSeconds;
        // The deadline ends the wait only after the client's initialization has been called. With
        // a start at 10 and a timeout of 5, a call at 12 leaves until 15; a call at 20 ends the
        // wait at once, as a timeout if the client is not ready.
        while (!client.IsInitializeCalled || (!client.IsReady && Time.RealTime <= deadline))
            yield return Wait.Frame;
        CompleteFetch(isTimeout: Time.RealTime > deadline);
    }

    private void OnRemotesUpdate() => CompleteFetch();

    private void CompleteFetch(bool isTimeout = false, bool isCancelled = false)
    {
        // Readiness outranks the flags, so a cancelled or late wait still reports completion when
        // the client has its content.
        if (client.IsReady)
            NotifyFetchCompleted();
        else if (isCancelled)
            NotifyFetchFailed(ErrorType.Cancelled, "Fetch was manually cancelled");
        else if (isTimeout)
            NotifyFetchFailed(ErrorType.Timeout, "Remotes were not ready within timeout");
        else
            NotifyFetchFailed(ErrorType.FetchFailed, "Remotes are not ready");
    }
}
