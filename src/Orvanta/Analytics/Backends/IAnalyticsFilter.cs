namespace OrvantaSDK;

/// <summary>Decides which events one backend may send.</summary>
public interface IEventFilter
{
    bool CanSendEvent(string eventName);
    string[] GetBlockedEvents();
}

/// <summary>The event filter of each backend. A backend without one sends everything.</summary>
public interface IAnalyticsFilter
{
    IEventFilter? VelqaFilter { get; set; }
    IEventFilter? AppMetricaAnalyticsFilter { get; set; }
    IEventFilter? AppsFlyerAnalyticsFilter { get; set; }
    IEventFilter? GameAnalyticsFilter { get; set; }
    IEventFilter? FacebookAnalyticsFilter { get; set; }
    IEventFilter? FirebaseAnalyticsFilter { get; set; }

    IEventFilter? GetFilterForAnalytics(IAnalytics analytics);
}
