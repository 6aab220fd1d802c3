namespace OrvantaSDK;

/// <summary>A backend's adapter for the steps of a cross-promotion ad.</summary>
public interface ICrossPromoAdsAnalytics
{
    void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible);
    void SendAdClicked(ICrossPromoAdActionParams ad);
    void SendAdShow(ICrossPromoAdActionParams ad);
    void SendAdImpressionReceived(ICrossPromoAdActionParams ad);
    void SendAdClosed(ICrossPromoAdActionParams ad);
    void SendAdPlayError(ICrossPromoAdActionParams ad);
    void SendAdLoadingTimeout(ICrossPromoAdActionParams ad);
}

/// <summary>Hands each cross-promotion step to the adapters registered for the ad's type.</summary>
public interface ICrossPromoAnalyticsService : ICrossPromoAdsAnalytics, IMediationInitializationAnalytics
{
    void AddCrossPromoAdsAnalytics(ICrossPromoAdsAnalytics adapter, AdType adType);
}

/// <summary>Attributes a click on a cross-promotion ad and takes the player to the promoted game.</summary>
public interface ICrossPromoClickProcessor
{
    void OnClick(ICrossPromoAdActionParams ad);
}
