/*
 * Passes the player's A/B test groups from AbTestData to the analytics service.
 * ResolveDependencies only fetches that service and registers a callback; once the remote config
 * is fully initialized, the callback reports the current tests and subscribes to later updates.
 * Dispose ends the subscription.
 */
namespace OrvantaSDK;

/// <summary>Reports the remote A/B tests to the analytics, from the first fetch result on.</summary>
public sealed class AbTestControl : IResolvable, IDisposable
{
    private IAbTestsAnalyticsService? analytics;
    private AbTestData? abTestData;

    private static string Abbreviation => Orvanta.Settings.RemoteConfigSettings.PreferredRemoteConfigService switch
    {
        RemoteConfigServiceType.Firebase => "FBS",
        RemoteConfigServiceType.GameAnalytics => "GMA",
        _ => "Unknown",
    };

    public void ResolveDependencies(IServiceLocator serviceLocator)
    {
        analytics = serviceLocator.Resolve<IAbTestsAnalyticsService>();
        serviceLocator.Require<IRemoteConfig>().InvokeOnFullyInitialized(() => OnRemotesInitialize(serviceLocator));
    }

    public void Dispose() => abTestData?.Updated -= OnAbTestDataUpdated;

    private void OnRemotesInitialize(IServiceLocator serviceLocator)
    {
        abTestData = serviceLocator.Resolve<AbTestData>();
        if (abTestData is null || analytics is null)
        {
            Orvanta.Logger.LogWarning($"A/B tests are not reported: {nameof(AbTestData)} or its analytics service is missing");
            return;
        }

        // Reported by hand before subscribing, because the data may have been filled already and
        // that Updated event would not come again.
        OnAbTestDataUpdated(abTestData);
        abTestData.Updated += OnAbTestDataUpdated;
    }

    private void OnAbTestDataUpdated(AbTestData data)
    {
        // An empty set makes no call, so it does not replace groups reported earlier.
        if (!data.ActiveABTestsExist)
            return;

        var groups = new Dictionary<string, string>();
        foreach (var (name, group) in data.ABTests)
        {
            // The first entry wins: tests (a, 1) and (a, 2) are reported as a = 1.
            if (!groups.TryAdd(name, group))
                Orvanta.Logger.LogWarning($"Two A/B tests are named {name}; reporting the first");
        }

        analytics?.SetAbProperties(Abbreviation, groups);
    }
}
