/*
 * Runs one banner ad unit through the MAX client, from creation to destruction, and reports its
 * progress through the source's event dispatcher. InitializeModule subscribes to the banner's
 * events, StartLoadingAd creates the banner once the header bids are in, and ShowBanner starts a
 * routine that waits for the first load before it shows anything. OnLoaded links the two: it sets
 * the flag that routine polls and raises the source's priority. Revenue that arrives before the
 * banner is shown is held back and sent after the show event.
 */
namespace OrvantaSDK;

/// <summary>The mediation service's banner. It ranks behind every other source until it has loaded once.</summary>
public sealed class AppLovinBannerSource : GenericBannerSource<AppLovinAdvertisingMediatorImplementor>
{
    private string _adUnitId = "";
    private string _bannerAdNetworkName = "";
    /// <summary>
    /// Set as soon as creation is planned, before the bids are in, so it also covers a banner that
    /// Banner.Create has not made yet.
    /// </summary>
    private bool _isBannerCreated;
    private bool _isBannerLoaded;
    private bool _isBannerShown;
    /// <summary>
    /// Holds at most one impression; a newer one that comes before the show replaces it.
    /// </summary>
    private MaxAdInfo? _cachedImpression;
    private Routine? _loadRoutine;
    private Routine? _showRoutine;

    public override bool IsAdAvailable { get; protected set; }

    private static IMaxBannerFormat Banner => Platform.Get<IMaxClient>().Banner;
    private IAdvertisingSourceEventsInvoker Invoker => AdvertisingSourceEventsInvoker;

    public override void SetDefaultAdvertisingPriority() => Priority = AdvertisingPriority.MediationMalfunction;

    public override void ShowBanner(string placement)
    {
        base.ShowBanner(placement);
        IsBannerReadyToShow = _isBannerLoaded;
        if (!_isBannerLoaded)
            LoadAd();
        Invoker.Invoke_OnAdTryShow(this.Record());
        // Only one routine may wait for the load, or two quick calls would each show the banner
        // and report it.
        RoutineRunner.Stop(_showRoutine);
        _showRoutine = RoutineRunner.Run(ShowWhenLoaded());
    }

    public override void HideBanner()
    {
        // Cancels a show that still waits for the load, which would otherwise bring the banner up
        // after it was hidden.
        RoutineRunner.Stop(_showRoutine);
        Banner.Hide(_adUnitId);
        Invoker.Invoke_OnAdHide(this.Record());
        _isBannerShown = false;
    }

    public override void DestroyBanner()
    {
        if (!_isBannerCreated)
            return;

        SetDefaultAdvertisingPriority();

        // A creation that still waits for its bids would otherwise make a banner after this one is gone.
        RoutineRunner.Stop(_loadRoutine);
        _cachedImpression = null;
        _isBannerLoaded = _isBannerCreated = false;
        Banner.Destroy(_adUnitId);
        base.DestroyBanner();
    }

    protected override void InitializeModule()
    {
        this.LogEventsOf(Banner);
        Banner.Loaded += OnLoaded;
        Banner.LoadFailed += OnLoadFailed;
        Banner.Clicked += (_, adInfo) => Invoker.Invoke_OnAdClick(this.Record(adInfo, AdActionResultType.Success));
        Banner.RevenuePaid += OnRevenuePaid;
        Banner.Expanded += (id, adInfo) => this.LogAd("OnAdExpandedEvent", id, adInfo);
        Banner.Collapsed += (id, adInfo) => this.LogAd("OnAdCollapsedEvent", id, adInfo);
        _adUnitId = AppLovinAdvertisingMediatorImplementor.AdUnitIdOf(AdType);
        // Available before anything has loaded; until then it is the low priority that holds this
        // source back, not this flag.
        IsAdAvailable = true;
    }

    protected override void StartLoadingAd()
    {
        base.StartLoadingAd();

        // A creation that is still waiting for its bids is left to finish; after it the service refreshes the banner.
        if (_isBannerCreated)
            return;
        _isBannerCreated = true;
        _loadRoutine = RoutineRunner.Run(CreateAfterBids());
    }

    private IEnumerator<Wait> CreateAfterBids()
    {
        // The filter is deferred and runs when RunBids starts the bids, so adapters that have
        // already requested a banner are passed over at that moment.
        yield return Wait.For(RoutineRunner.RunBids(AdvertisingMediator.CustomAdapters.OfType<IAppLovinCustomBannerAdapter>()
            .Where(adapter => !adapter.IsBannerRequested)
            .Select(adapter => adapter.RequestBannerAd(_adUnitId))));

        Invoker.Invoke_OnAdRequested(this.Record());
        var settings = Orvanta.Settings.AppLovinSdkSettings;
        Banner.Create(_adUnitId, settings.AppLovinBannerPosition);
        Banner.SetPlacement(_adUnitId, AdSourceData.CachedPlacement);
        Banner.SetBackgroundColor(_adUnitId, settings.BannerBackgroundColor);
        this.LogInfo(() => "Banner created");
    }

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        // Polls once a frame with no time limit; a failed load leaves it waiting until OnLoaded
        // runs or the routine is stopped.
        while (!_isBannerLoaded)
            yield return Wait.Frame;

        this.LogInfo(() => "Actually show ad");
        Banner.Show(_adUnitId);
        // Set again because the placement may have changed since the banner was created.
        Banner.SetPlacement(_adUnitId, AdSourceData.CachedPlacement);
        var record = this.Record(AdActionResultType.Success);
        record.SetAdNetworkName(_bannerAdNetworkName);
        // Set before the show event, so revenue paid from here on is sent at once instead of
        // cached.
        _isBannerShown = true;
        Invoker.Invoke_OnAdShow(record);
        SendCachedImpression();
    }

    private void OnLoaded(string adUnitId, MaxAdInfo adInfo)
    {
        AdvertisingMediator.AbTestHandler.SetAbTestInfoIfNeeded(adUnitId, adInfo.WaterfallInfo);
        Priority = AdvertisingPriority.MediationRegular;
        _bannerAdNetworkName = adInfo.NetworkName;
        _isBannerLoaded = IsBannerReadyToShow = IsAdAvailable = true;
        Invoker.Invoke_OnAdRespond(this.Record(adInfo, AdActionResultType.Success));
    }

    private void OnLoadFailed(string adUnitId, MaxErrorInfo error)
    {
        var record = this.Record(AdActionResultType.Error);
        record.SetError(error.Code, error.Message);
        Invoker.Invoke_OnAdRespond(record);
    }

    private void OnRevenuePaid(string adUnitId, MaxAdInfo adInfo)
    {
        if (_isBannerShown)
        {
            SendImpression(adInfo);
            return;
        }

        this.LogInfo(() => "OnAdRevenuePaidEvent. Cached to be sent later.");
        _cachedImpression = adInfo;
    }

    private void SendImpression(MaxAdInfo adInfo)
    {
        var record = this.Record(adInfo);
        record.SetImpressionParameters(adInfo);
        if (string.IsNullOrEmpty(adInfo.Placement))
            record.SetImpressionParameter("placement", AdSourceData.CachedPlacement);
        Invoker.Invoke_OnImpressionDataReceive(record);
    }

    private void SendCachedImpression()
    {
        if (_cachedImpression is not { } adInfo)
            return;

        // Cleared before sending, so that an impression whose handlers throw is not sent again at
        // the next show.
        _cachedImpression = null;
        try
        {
            SendImpression(adInfo);
        }
        catch (Exception exception)
        {
            Orvanta.Logger.LogError($"[AppLovinBannerSource] Failed to invoke OnImpressionsEvent. {exception}");
            Log.Exception(exception);
        }
    }
}
