using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>
/// The GameAnalytics client's remote configurations over the local file. Offline, it serves what it fetched last.
/// </summary>
public sealed class SimulatedGameAnalyticsRemoteConfigs()
    : SimulatedService(SimulatedFirebaseRemoteConfig.Name), IGameAnalyticsRemoteConfigs
{
    private const string RecordKey = "SimulatedGameAnalyticsRemoteConfigs";
    private const float UsualFetchSeconds = 0.2f;

    private readonly RemoteConfigFile file = new();
    private Dictionary<string, string>? values;
    private Action? updated;

    public event Action? Updated
    {
        add
        {
            updated += value;
            file.Watch(OnFileChanged);
        }
        remove => updated -= value;
    }

    public bool IsInitializeCalled { get; private set; }
    public bool IsReady => values is not null;
    public string ContentAsJson => values is { Count: > 0 } ? JsonUtility.Serialize(values) : "";
    public string ContentAsText => string.Join(',', (values ?? []).Select(pair => $"{pair.Key}:{pair.Value}"));

    /// <summary>
    /// This client runs one test at a time: the first that the file describes for the other service. The key of the test's name
    /// serves as its id, under which the SDK then finds that name.
    /// </summary>
    public string AbTestingId =>
        values?.Keys.FirstOrDefault(
            key => key.StartsWith(FirebaseAbTestInstaller.AbTestNamePrefix, StringComparison.Ordinal)) ?? "";

    public string AbTestingVariantId =>
        GetValue(AbTestingId.Replace(FirebaseAbTestInstaller.AbTestNamePrefix, FirebaseAbTestInstaller.AbTestGroupPrefix)) ?? "";

    public string? GetValue(string key) => values?.GetValueOrDefault(key);

    internal void Start()
    {
        IsInitializeCalled = true;
        Answer(Fetch, UsualFetchSeconds);
    }

    private void OnFileChanged()
    {
        if (IsInitializeCalled && IsReachable)
            Fetch();
    }

    private void Fetch()
    {
        if (IsReachable && file.Read() is { } fetched)
            SaveFile.Save(RecordKey, values = fetched);
        else if (values is null)
            values = SaveFile.Load<Dictionary<string, string>?>(RecordKey, null);
        else
            return;

        if (IsReady)
            updated?.Invoke();
    }
}
