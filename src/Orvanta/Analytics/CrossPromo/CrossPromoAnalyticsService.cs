namespace OrvantaSDK;

/// <inheritdoc cref="ICrossPromoAnalyticsService"/>
public sealed class CrossPromoAnalyticsService : ICrossPromoAnalyticsService
{
    private readonly AdaptersByAdType<ICrossPromoAdsAnalytics> adapters = new();

    private ICrossPromoClickProcessor? ClickProcessor => field ??= Orvanta.ServiceLocator.Resolve<ICrossPromoClickProcessor>();

    public void AddCrossPromoAdsAnalytics(ICrossPromoAdsAnalytics adapter, AdType adType)
    {
        if (adapter is not ICrossPromoAnalyticsService)
            adapters.Add(adType, adapter);
    }

    // The SDK's own mediator has no start worth reporting.
    public void SendMediationInit(string mediationName, string version) { }
    public void SendMediationInitSuccess(string mediationName, string version) { }
    public void SendMediationInitFail(string mediationName, string version) { }

    public void SendAdClicked(ICrossPromoAdActionParams ad)
    {
        ClickProcessor?.OnClick(ad);
        adapters.Call(ad, adapter => adapter.SendAdClicked(ad));
    }

    public void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) =>
        adapters.Call(ad, adapter => adapter.SendAdVisibilityChanged(ad, isVisible));

    public void SendAdImpressionReceived(ICrossPromoAdActionParams ad) =>
        adapters.Call(ad, adapter => adapter.SendAdImpressionReceived(ad));

    public void SendAdShow(ICrossPromoAdActionParams ad) => adapters.Call(ad, adapter => adapter.SendAdShow(ad));
    public void SendAdClosed(ICrossPromoAdActionParams ad) => adapters.Call(ad, adapter => adapter.SendAdClosed(ad));
    public void SendAdPlayError(ICrossPromoAdActionParams ad) => adapters.Call(ad, adapter => adapter.SendAdPlayError(ad));

    public void SendAdLoadingTimeout(ICrossPromoAdActionParams ad) =>
        adapters.Call(ad, adapter => adapter.SendAdLoadingTimeout(ad));
}
