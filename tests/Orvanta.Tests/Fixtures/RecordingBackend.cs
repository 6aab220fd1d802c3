namespace OrvantaSDK.Tests;

/// <summary>A backend that keeps what it is sent as "name {json}", with "!" after a forced event's name.</summary>
public class RecordingBackend(string name = "Recorder") : AbstractAnalyticsService
{
    public List<string> Sent { get; } = [];

    public override string ServiceName => name;

    public static RecordingBackend Started() => new RecordingBackend().Report(InitializationStatus.Success);

    public RecordingBackend Report(InitializationStatus status)
    {
        InvokeOnServiceInitialized(status);
        return this;
    }

    protected override void SendEventToService(string eventName, IReadOnlyDictionary<string, object?>? properties, bool force) =>
        Sent.Add($"{eventName}{(force ? "!" : "")} {(properties is null ? "" : JsonUtility.Serialize(properties))}"
            .Replace('"', '\'').Trim());
}
