/*
 * Connects the rewarded and interstitial sources to the shared AppLovinFullScreenAds body, each
 * with its own kind of bid adapter. InitializeModule creates that body and must run before the
 * first show or load; until then availability reads as false, and AdNeeded and DestroyLoadedAd do
 * nothing. Shows and loads call the base class first and then pass on to the body.
 */
namespace OrvantaSDK;

/// <summary>Rewarded videos from the mediation service.</summary>
public sealed class AppLovinRewardedSource : GenericRewardedSource<AppLovinAdvertisingMediatorImplementor>, IDestroyableSource
{
    private AppLovinFullScreenAds? _ads;

    public override bool IsAdAvailable
    {
        get => _ads?.IsAvailable ?? false;
        protected set => _ads?.IsAvailable = value;
    }

    public override void AdNeeded(string placement) => _ads?.ReportNeeded(placement);

    public override void ShowRewardedVideo(string placement)
    {
        base.ShowRewardedVideo(placement);
        _ads!.Show(placement);
    }

    public void DestroyLoadedAd() => _ads?.DestroyLoadedAd();

    protected override void InitializeModule() => _ads = new AppLovinFullScreenAds(this, AdvertisingMediator, RoutineRunner);

    protected override void StartLoadingAd()
    {
        base.StartLoadingAd();
        // The query is deferred: IsRewardedRequested is read when the load routine starts the
        // bids, so an adapter that has already requested is skipped then.
        _ads!.Load(AdvertisingMediator.CustomAdapters.OfType<IAppLovinCustomRewardedAdapter>()
            .Where(adapter => !adapter.IsRewardedRequested)
            .Select(adapter => adapter.RequestRewardedAd(_ads.AdUnitId)));
    }
}

/// <summary>Interstitials from the mediation service.</summary>
public sealed class AppLovinInterstitialSource
    : GenericInterstitialSource<AppLovinAdvertisingMediatorImplementor>, IDestroyableSource
{
    private AppLovinFullScreenAds? _ads;

    public override bool IsAdAvailable
    {
        get => _ads?.IsAvailable ?? false;
        protected set => _ads?.IsAvailable = value;
    }

    public override void AdNeeded(string placement) => _ads?.ReportNeeded(placement);

    public override void ShowInterstitial(string placement)
    {
        base.ShowInterstitial(placement);
        _ads!.Show(placement);
    }

    public void DestroyLoadedAd() => _ads?.DestroyLoadedAd();

    protected override void InitializeModule() => _ads = new AppLovinFullScreenAds(this, AdvertisingMediator, RoutineRunner);

    protected override void StartLoadingAd()
    {
        base.StartLoadingAd();
        // Interstitial bids come from IAppLovinCustomInterAdapter, so an adapter that implements
        // both interfaces is asked separately for each kind.
        _ads!.Load(AdvertisingMediator.CustomAdapters.OfType<IAppLovinCustomInterAdapter>()
            .Where(adapter => !adapter.IsInterRequested)
            .Select(adapter => adapter.RequestInterAd(_ads.AdUnitId)));
    }
}
