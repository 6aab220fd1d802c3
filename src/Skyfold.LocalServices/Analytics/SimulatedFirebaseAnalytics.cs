using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The Firebase Analytics client: it journals every event, and hands out a stored instance id a moment later.</summary>
public sealed class SimulatedFirebaseAnalytics() : SimulatedService(Name), IFirebaseAnalyticsClient
{
    public const string Name = "firebase";

    /// <summary>The instance id has an outcome of its own, so that it alone can fail or come late.</summary>
    public const string InstanceIdName = "firebase-instance-id";

    private readonly InstanceIds instanceIds = new();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        ThrowIfToldTo();
        return AnswerAsync(() => Outcome == Outcome.Success ? DependencyStatus.Available : DependencyStatus.Unavailable);
    }

    public void OpenDefaultApp() => Journal.Record("open");

    public void SetLogLevel(FirebaseLogLevel level) => Journal.Record("setLogLevel", ("value", level));

    public void LogEvent(string name) => Journal.Record("event", ("name", name));

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters) =>
        Journal.Record("event", ("name", name), ("properties", parameters.ToDictionary(one => one.Name, one => one.Value)));

    public Task<string> GetAnalyticsInstanceIdAsync() => instanceIds.Request();

    private sealed class InstanceIds() : SimulatedService(InstanceIdName)
    {
        public Task<string> Request() => AnswerAsync(() => Outcome == Outcome.Success ? StoredId("Id") : throw Failure());
    }
}
