namespace OrvantaSDK;

/// <summary>Starts the analytics backends, and holds the feature services through which everything reports to them.</summary>
public interface IAnalyticsManager
{
    bool IsInitialized { get; }
    IMediationAnalyticsService? MediationAnalyticsService { get; }
    IGameEventsAnalyticsService? GameEventsAnalyticsService { get; }
    IUserAnalyticsService? UserAnalyticsService { get; }
    IInAppPurchasesAnalyticsService? InAppPurchasesAnalyticsService { get; }
    ICrossPromoAnalyticsService? CrossPromoAnalyticsService { get; }
    IApplicationHealthAnalyticsService? ApplicationHealthAnalyticsService { get; }
    IDeepLinkAnalyticsService? DeepLinkAnalyticsService { get; }
    IRemoteConfigAnalyticsService? RemoteConfigAnalyticsService { get; }
    IAbTestsAnalyticsService? AbTestsAnalyticsService { get; }

    /// <summary>Ends when every backend has reported, whatever it reported.</summary>
    IEnumerator<Wait> Initialize();

    /// <summary>The backend of exactly this class, if it started successfully.</summary>
    T? GetService<T>() where T : class, IAnalytics;
}
