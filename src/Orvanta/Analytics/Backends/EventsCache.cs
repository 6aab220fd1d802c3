namespace OrvantaSDK;

/// <summary>The events that reached a backend before it had started, oldest first.</summary>
public sealed class EventsCache(string serviceName)
{
    /// <summary>A backend that never starts must not fill the memory; a start holds a few dozen events.</summary>
    public const int Capacity = 10_000;

    private readonly Queue<Action> sends = [];

    public void RegisterEvent(string eventName, Action send)
    {
        if (sends.Count == Capacity)
            sends.Dequeue();
        sends.Enqueue(send);
        Orvanta.Logger.LogInfo(() => $"Event '{eventName}' was added in {serviceName}'s cache");
    }

    public void SendAllEvents()
    {
        Orvanta.Logger.LogInfo($"Sending all cached events for {serviceName}");
        while (sends.Count > 0)
            SendNextEvent();
    }

    public void SendNextEvent() => sends.Dequeue()();
}
