namespace OrvantaSDK;

/// <summary>Reports how a mediator's start ended, but not that it began.</summary>
public sealed class VelqaMediationInitializationAnalytics(IAnalytics analytics)
    : AbstractMediationInitializationAnalytics(analytics)
{
    public override void SendMediationInit(string mediationName, string version) { }
}

/// <summary>Of a mediated banner, Velqa takes the requests, the failures and the impressions.</summary>
public sealed class VelqaMediationBannerAdsAnalytics(IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationBannerAdsAnalyticsWithCounters(analytics, gameEvents)
{
    public override void SendAdLoaded(IMediationAdActionParams ad) { }
    public override void SendAdShow(IMediationAdActionParams ad) { }
    public override void SendAdClicked(IMediationAdActionParams ad) { }
    public override void SendAdClosed(IMediationAdActionParams ad) { }
}

/// <summary>The impression stands for an interstitial's show, click and close; its destruction is reported too.</summary>
public sealed class VelqaMediationInterstitialAdsAnalytics(IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationInterstitialAdsAnalyticsWithCounters(analytics, gameEvents)
{
    public override void SendAdShow(IMediationAdActionParams ad) { }
    public override void SendAdClicked(IMediationAdActionParams ad) { }
    public override void SendAdClosed(IMediationAdActionParams ad) { }
    public override void SendAdTryDestroy(IMediationAdActionParams ad) => SendDestroyEvent(TryDestroyEventName, ad);
    public override void SendAdDestroy(IMediationAdActionParams ad) => SendDestroyEvent(DestroyEventName, ad);

    public override void SendAdDestroyFailed(IMediationAdActionParams ad) =>
        SendDestroyEvent(DestroyFailedEventName, ad, includeError: true);
}

/// <summary>Like the interstitial's adapter, and it also leaves out that a video was needed or fully watched.</summary>
public sealed class VelqaMediationRewardedAdsAnalytics(IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationRewardedAdsAnalyticsWithCounters(analytics, gameEvents)
{
    public override void SendAdNeeded(IMediationAdActionParams ad) { }
    public override void SendAdShow(IMediationAdActionParams ad) { }
    public override void SendAdClicked(IMediationAdActionParams ad) { }
    public override void SendAdFullyWatched(IMediationAdActionParams ad) { }
    public override void SendAdClosed(IMediationAdActionParams ad) { }
    public override void SendAdTryDestroy(IMediationAdActionParams ad) => SendDestroyEvent(TryDestroyEventName, ad);
    public override void SendAdDestroy(IMediationAdActionParams ad) => SendDestroyEvent(DestroyEventName, ad);

    public override void SendAdDestroyFailed(IMediationAdActionParams ad) =>
        SendDestroyEvent(DestroyFailedEventName, ad, includeError: true);
}

/// <summary>Of the cross-promotion banner, Velqa takes the impressions, the play errors and the loading time-outs.</summary>
public sealed class VelqaCrossPromoBannerAdsAnalytics(IAnalytics analytics)
    : AbstractCrossPromoBannerAdsAnalyticsWithCounters(analytics)
{
    public override void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) { }
    public override void SendAdShow(ICrossPromoAdActionParams ad) { }
    public override void SendAdClicked(ICrossPromoAdActionParams ad) { }
    public override void SendAdClosed(ICrossPromoAdActionParams ad) { }
}
