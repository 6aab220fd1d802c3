namespace OrvantaSDK;

/// <summary>A backend's adapter for level and screen events.</summary>
public interface IGameEventsAnalytics
{
    void NotifyLevelStart(int level, string? levelId, EventProperties? data);
    void NotifyLevelContinue(int level, string? levelId, EventProperties? data);
    void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data);
    void SendScreenShow(string screenName, int? levelNumber, EventProperties? data);
    void SendScreenAction(string screenName, string screenActionName, int? levelNumber, EventProperties? data);
}

/// <summary>Hands level and screen events to every backend, and remembers the last level reported as complete.</summary>
public interface IGameEventsAnalyticsService : IGameEventsAnalytics
{
    /// <summary>Raised after each level event, but not after screen events.</summary>
    event Action? OnAnyEventSent;

    bool IsLegacyEventSystemEnabled { get; }
    int LastNotifiedLevelCompleteValue { get; }
}
