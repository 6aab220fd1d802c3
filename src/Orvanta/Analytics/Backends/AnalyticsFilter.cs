using static OrvantaSDK.OrvantaConstants.Analytics;

namespace OrvantaSDK;

/// <inheritdoc cref="IAnalyticsFilter"/>
public sealed class AnalyticsFilter : IAnalyticsFilter
{
    private readonly Dictionary<string, IEventFilter?> filters = [];

    public IEventFilter? VelqaFilter { get => this[Velqa]; set => this[Velqa] = value; }
    public IEventFilter? AppMetricaAnalyticsFilter { get => this[AppMetrica]; set => this[AppMetrica] = value; }
    public IEventFilter? AppsFlyerAnalyticsFilter { get => this[AppsFlyer]; set => this[AppsFlyer] = value; }
    public IEventFilter? GameAnalyticsFilter { get => this[GameAnalytics]; set => this[GameAnalytics] = value; }
    public IEventFilter? FacebookAnalyticsFilter { get => this[Facebook]; set => this[Facebook] = value; }
    public IEventFilter? FirebaseAnalyticsFilter { get => this[Firebase]; set => this[Firebase] = value; }

    private IEventFilter? this[string serviceName]
    {
        get => GetFilterForService(serviceName);
        set => SetFilterForService(serviceName, value);
    }

    public IEventFilter? GetFilterForAnalytics(IAnalytics analytics) => GetFilterForService(analytics.ServiceName);

    public IEventFilter? GetFilterForService(string serviceName) => filters.GetValueOrDefault(serviceName);

    public void SetFilterForService(string serviceName, IEventFilter? filter)
    {
        if (filter is null)
            Orvanta.Logger.LogWarning($"Set empty filter for {serviceName}, check for proper json format of filter");
        else
            Orvanta.Logger.LogInfo(() => $"Set filter for {serviceName} with events:{ListOf(filter.GetBlockedEvents())}");
        filters[serviceName] = filter;
    }

    internal static string ListOf(string[] eventNames) => string.Concat(eventNames.Select(name => $" {name};"));
}
