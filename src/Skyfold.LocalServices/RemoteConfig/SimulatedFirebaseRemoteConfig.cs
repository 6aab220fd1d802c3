/*
 * Serves values in two stages: a fetch copies the local file into Stored.Fetched, and only
 * ActivateAsync makes them visible by copying them to Stored.Active. Reads take the active value
 * first, then the default. Fetches come from FetchAsync or, once someone subscribes to
 * ConfigUpdated, from a watch on the file. Both stages are saved under one key, while the defaults
 * and the last fetch's status live only as long as the object.
 */
using System.Globalization;
using System.Text;
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The Firebase Remote Config client over the local file. What it has fetched and activated outlives the run.</summary>
public sealed class SimulatedFirebaseRemoteConfig() : SimulatedService(Name), IFirebaseRemoteConfig
{
    public const string Name = "remote-config";

    private const string RecordKey = "SimulatedFirebaseRemoteConfig";
    private const float UsualFetchSeconds = 0.1f;

    private readonly RemoteConfigFile file = new();
    private Dictionary<string, string> defaults = [];
    private Action<ConfigUpdate>? configUpdated;
    private (LastFetchStatus Status, string FailureReason) lastFetch = (LastFetchStatus.Success, "None");

    public event Action<ConfigUpdate>? ConfigUpdated
    {
        add
        {
            configUpdated += value;
            // Watch ignores repeated calls, so several subscribers share one loop. A file that
            // exists but has not been read yet counts as changed at the first check.
            file.Watch(OnFileChanged);
        }
        remove => configUpdated -= value;
    }

    public IConfigInfo Info => new ConfigInfo(Stored.FetchTime, lastFetch.Status, lastFetch.FailureReason);
    public IEnumerable<string> Keys => defaults.Keys.Union(Stored.Active.Keys);
    public IReadOnlyDictionary<string, IFirebaseConfigValue> AllValues => Keys.ToDictionary(key => key, GetValue);

    /// <summary>
    /// Loaded on first use and then kept, so a change to it must be followed by a save to outlive
    /// the run.
    /// </summary>
    private StoredValues Stored => field ??= SaveFile.Load(RecordKey, new StoredValues());

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        defaults = values.ToDictionary(pair => pair.Key, pair => ValueUtility.ToInvariantText(pair.Value));
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Journal.Record("fetch", ("expirationSeconds", cacheExpiration.TotalSeconds));
        // Throws before the status becomes Pending, so a call that throws leaves the last status
        // as it was.
        ThrowIfToldTo();
        lastFetch.Status = LastFetchStatus.Pending;
        // A failed fetch does not fail this task; callers learn of it from Info. A silent service
        // leaves the status at Pending.
        return AnswerAsync(() => FetchUnlessFresh(cacheExpiration), UsualFetchSeconds);
    }

    public Task<bool> ActivateAsync() => AnswerAsync(() =>
    {
        // Compare before copying: afterwards the two sets are equal and nothing would count as
        // news.
        var isNews = ChangedKeys().Count > 0;
        Stored.Active = new(Stored.Fetched);
        SaveFile.Save(RecordKey, Stored);
        Journal.Record("activate", ("values", Stored.Active));
        return isNews;
    });

    public IFirebaseConfigValue GetValue(string key) =>
        Stored.Active.TryGetValue(key, out var remote) ? new Value(remote, ConfigValueSource.Remote)
        : defaults.TryGetValue(key, out var fallback) ? new Value(fallback, ConfigValueSource.Default)
        : new Value("", ConfigValueSource.Missing);

    public IEnumerable<string> GetKeysByPrefix(string prefix) =>
        Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    private bool FetchUnlessFresh(TimeSpan cacheExpiration)
    {
        var age = Clock.UtcNow - Stored.FetchTime;
        // With an expiration of 12 hours, values 3 hours old are kept and the file is not read. A
        // negative age, after the clock was set back, counts as stale, as does the initial Unix
        // epoch.
        if (age < TimeSpan.Zero || age >= cacheExpiration)
            return Fetch();

        lastFetch = (LastFetchStatus.Success, "None");
        return true;
    }

    private bool Fetch()
    {
        // A missing file reads as an empty set, so it succeeds and replaces the fetched values
        // with none. Only an unreadable file or an unreachable service fails, and then the earlier
        // values stay.
        if (!IsReachable || file.Read() is not { } values)
        {
            lastFetch = (LastFetchStatus.Failure, Application.IsOnline ? "Error" : "Offline");
            return false;
        }

        lastFetch = (LastFetchStatus.Success, "None");
        (Stored.Fetched, Stored.FetchTime) = (values, Clock.UtcNow);
        SaveFile.Save(RecordKey, Stored);
        return true;
    }

    private void OnFileChanged()
    {
        // Leaving without a read keeps the file's old stamp, so the watch reports the same change
        // again once the service is reachable.
        if (!IsReachable)
            return;

        // The keys are those that differ from the active values, so a change that was fetched
        // earlier but not activated is listed again.
        var update = Fetch() ? new ConfigUpdate(ConfigUpdateError.None, ChangedKeys()) : new(ConfigUpdateError.Unreadable, []);
        Journal.Record("update", ("error", update.Error), ("keys", update.UpdatedKeys));
        configUpdated?.Invoke(update);
    }

    /// <summary>
    /// A key missing on one side compares as null. Fetched a=1, b=2 against active b=2, c=3 gives a
    /// and c.
    /// </summary>
    private List<string> ChangedKeys() =>
    [
        .. Stored.Fetched.Keys.Union(Stored.Active.Keys)
            .Where(key => Stored.Fetched.GetValueOrDefault(key) != Stored.Active.GetValueOrDefault(key)),
    ];

    private sealed class StoredValues
    {
        public DateTime FetchTime { get; set; } = DateTime.UnixEpoch;
        public Dictionary<string, string> Fetched { get; set; } = [];
        public Dictionary<string, string> Active { get; set; } = [];
    }

    private sealed record ConfigInfo(DateTime FetchTime, LastFetchStatus LastFetchStatus, string LastFetchFailureReason)
        : IConfigInfo;

    private sealed record Value(string StringValue, ConfigValueSource Source) : IFirebaseConfigValue
    {
        public bool BooleanValue => bool.Parse(StringValue);
        public IEnumerable<byte> ByteArrayValue => Encoding.UTF8.GetBytes(StringValue);
        public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);
        public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);
    }
}
