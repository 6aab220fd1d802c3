/*
 * Connects the cross-promotion's own banner engine to the advertising module. InitializeModule
 * creates the engine, translates its events into dispatcher records, and starts the loading cycle.
 * ShowBanner and HideBanner then pass on to the engine, so they need InitializeModule to have run.
 * Beside that, a routine holds the top priority for a limited time, whose remainder is kept in
 * _timeForTopPriorityShow.
 */
namespace OrvantaSDK;

/// <summary>
/// The cross-promotion's banner as the advertising module sees it. It ranks ahead of a mediated banner that has not loaded and
/// behind one that has, except for a moment after its first show, so that it does not just flash by.
/// </summary>
public sealed class CrossPromoBannerSource : GenericBannerSource<CrossPromoMediator>
{
    private CrossPromoEventsDispatcher _dispatcher = null!;
    private BannerAdsSource? _bannerAdsSource;
    /// <summary>
    /// Seconds of top priority still to be used; zero or less means that ShowBanner starts no hold.
    /// </summary>
    private float _timeForTopPriorityShow = -1;
    private Routine? _prioritySwap;

    public override bool IsAdAvailable
    {
        // Depends only on InitializeModule having created the source; the empty setter drops
        // whatever is assigned.
        get => _bannerAdsSource is not null;
        protected set { }
    }

    public override void SetDefaultAdvertisingPriority() => Priority = AdvertisingPriority.MediationLower;

    public override void ShowBanner(string placement)
    {
        base.ShowBanner(placement);
        // The routine's first step runs inside Run, so the priority is already raised when ShowAd
        // is called.
        if (_timeForTopPriorityShow > 0)
            _prioritySwap = RoutineRunner.Run(HoldTopPriority());
        _bannerAdsSource!.ShowAd(placement, null);
    }

    public override void HideBanner()
    {
        _bannerAdsSource!.HideAd(null);
        // Stopping keeps the unused time: with 10 seconds set and 4 counted, the next show holds
        // for the remaining 6.
        RoutineRunner.Stop(_prioritySwap);
    }

    protected override AbstractEventsDispatcher CreateEventDispatcher() => _dispatcher = new(ServiceName, AdType);

    protected override void InitializeModule()
    {
        var source = _bannerAdsSource = new BannerAdsSource();
        _timeForTopPriorityShow = Orvanta.Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow;

        // The handlers bind to _dispatcher here, so CreateEventDispatcher must run first. They are
        // attached before the cycle starts, or early events would be lost.
        source.OnAdRespond += Report(_dispatcher.Invoke_OnAdRespond, AdActionResultType.Success);
        source.OnAdOpened += Report(_dispatcher.Invoke_OnAdShow, AdActionResultType.Success);
        source.OnAdFullyWatched += Report(_dispatcher.Invoke_OnAdFullyWatch);
        source.OnAdDataRefreshed += Report(_dispatcher.Invoke_OnAdDataRefreshed);
        source.OnAdImpression += Report(_dispatcher.Invoke_OnImpressionDataReceive);
        source.OnAdClicked += Report(_dispatcher.Invoke_OnAdClick);
        // The result is known only when the event arrives, so the handler is built at that moment.
        source.OnAdClosed += (adData, placement, result) => Report(_dispatcher.Invoke_OnAdHide, result)(adData, placement);
        source.OnAdPlayError += ReportPlayError;

        source.Configure(AdvertisingMediator.AdSourcesConfiguration, AdvertisingMediator.ContentProviderManager);
        new AdSourceManager(source).StartLoadingCycle();
    }

    private Action<ICrossPromoAdData, string> Report(
        Action<IAdActionParamsWriter> raise, AdActionResultType result = AdActionResultType.Unknown) =>
        (adData, placement) => raise(_dispatcher.CreateAdActionParameters(adData, placement, result));

    /// <summary>
    /// A failure to play is reported as a show whose result is Error. The engine gives a text but
    /// no code, hence the constant -1.
    /// </summary>
    private void ReportPlayError(ICrossPromoAdData adData, string placement, string error)
    {
        var record = _dispatcher.CreateAdActionParameters(adData, placement, AdActionResultType.Error);
        record.SetError(-1, error);
        _dispatcher.Invoke_OnAdShow(record);
    }

    private IEnumerator<Wait> HoldTopPriority()
    {
        Priority = AdvertisingPriority.TopPriority;
        yield return Wait.For(
            RoutinesUtility.WaitWithoutBackgroundTime(_timeForTopPriorityShow, seconds => _timeForTopPriorityShow -= seconds));
        // Reached only when the wait has run out; the -1 keeps later shows from starting another
        // hold.
        _prioritySwap = null;
        _timeForTopPriorityShow = -1;
        Priority = AdvertisingPriority.CrossPromoRegular;
    }
}
