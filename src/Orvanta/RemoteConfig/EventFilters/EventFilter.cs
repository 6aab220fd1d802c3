namespace OrvantaSDK;

/// <summary>A block list; letter case counts.</summary>
public interface IEventConfig
{
    string[]? BlockedEvents { get; }

    bool IsEventBlocked(string eventName);
}

/// <summary>A block list as it is read from JSON.</summary>
public sealed class EventConfig : IEventConfig
{
    private HashSet<string>? blocked;

    public string[]? BlockedEvents { get; init; } = [];

    public bool IsEventBlocked(string eventName) => (blocked ??= [.. BlockedEvents ?? []]).Contains(eventName);
}

/// <summary>Lets every event through that its block list does not name.</summary>
public sealed class EventFilter : IEventFilter
{
    private readonly IEventConfig? config;

    public EventFilter(IEventConfig? config)
    {
        if (config is null)
            Orvanta.Logger.LogError("Events config is null. You should not create empty filter");
        this.config = config;
    }

    public bool CanSendEvent(string eventName) => config?.IsEventBlocked(eventName) != true;

    public string[] GetBlockedEvents() => config?.BlockedEvents ?? [];
}
