/*
 * Fetches header bids from the outside service and stores each result as a local extra parameter
 * of the ad unit, for the mediation service to read. Initialize must come first, as it fills the
 * settings that the requests need. Each request method is a coroutine that lets one attempt for
 * its format through, builds a Bid and a request, and passes them to Run, which sends the request
 * and reports to the analytics. Bid receives the service's callbacks, and its state tells Run how
 * the request ended.
 */
namespace OrvantaSDK;

/// <summary>Asks for one header bid for each format in a run, and hands it to the mediation service's auction.</summary>
public sealed class AmazonAdsAdapter : IAppLovinCustomBannerAdapter, IAppLovinCustomInterAdapter, IAppLovinCustomRewardedAdapter
{
    private const string Label = "AmazonAdsAdapter: ";
    private const string ErrorParameter = "amazon_ad_error";
    private const string ResponseParameter = "amazon_ad_response";
    private const float BannerTimeoutSeconds = 10;
    private const float FullScreenTimeoutSeconds = 15;

    /// <summary>
    /// Null until Initialize runs; the request methods read it without a check.
    /// </summary>
    private AmazonSettings _amazonSettings = null!;
    private IMediationAnalyticsService? _analytics;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Set by the first request and not cleared afterwards, so it tells that a bid was asked for,
    /// not that one came in.
    /// </summary>
    public bool IsBannerRequested { get; private set; }
    public bool IsInterRequested { get; private set; }
    public bool IsRewardedRequested { get; private set; }

    private static IAmazonClient Client => Platform.Get<IAmazonClient>();
    private static IMaxClient Mediation => Platform.Get<IMaxClient>();

    public void Initialize()
    {
        if (IsInitialized)
            return;

        Orvanta.Logger.LogInfo(Label + "Initializing started.");
        // Set before the work begins, so a second call returns at once, whichever step the first
        // has reached.
        IsInitialized = true;
        var locator = Orvanta.ServiceLocator;
        _amazonSettings = locator.Require<AmazonSettings>();
        _analytics = locator.Resolve<IMediationAnalyticsService>();

        Client.Initialize(_amazonSettings.AppId.CurrentPlatformValue);
        Client.EnableLogging(locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled);
        Client.UseGeoLocation(false);
        Client.SetMraidPolicy("CUSTOM");
        Client.SetAdNetwork("MAX");
        Client.SetMraidSupportedVersions(["1.0", "2.0", "3.0"]);
        Orvanta.Logger.LogInfo(() => $"{Label}Amazon is initialized: {Client.IsInitialized}, test mode: {Client.IsTestMode}" +
                                     $", is get location enabled {Client.IsLocationEnabled}");
    }

    public IEnumerator<Wait> RequestBannerAd(string adUnitId)
    {
        // The body of an iterator runs only once it is stepped, so calling this method alone
        // neither sets the flag nor asks for a bid.
        if (IsBannerRequested)
            yield break;

        IsBannerRequested = true;
        var request = new AmazonAdRequest(AmazonRequestKind.Banner, _amazonSettings.BannerSlotId.CurrentPlatformValue, 320, 50);
        yield return Wait.For(Run(new Bid(AdType.Banner, Mediation.Banner, adUnitId), request, BannerTimeoutSeconds));
    }

    public IEnumerator<Wait> RequestRewardedAd(string adUnitId)
    {
        if (IsRewardedRequested)
            yield break;

        IsRewardedRequested = true;
        var bid = new Bid(AdType.RewardedVideo, Mediation.Rewarded, adUnitId);
        yield return Wait.For(Run(bid, VideoRequest(_amazonSettings.RewardSlotId), FullScreenTimeoutSeconds));
    }

    public IEnumerator<Wait> RequestInterAd(string adUnitId)
    {
        if (IsInterRequested)
            yield break;

        IsInterRequested = true;
        var video = new Bid(AdType.Interstitial, Mediation.Interstitial, adUnitId, "Video");
        yield return Wait.For(Run(video, VideoRequest(_amazonSettings.InterVideoSlotId), FullScreenTimeoutSeconds));
        // The static slot is tried only when the video has not won, whether it failed or has no
        // answer yet.
        if (video.IsWon)
            yield break;

        // Both bids write to the same ad unit, so if the video's answer comes late, the last
        // response to arrive is the one that stays.
        var still = new Bid(AdType.Interstitial, Mediation.Interstitial, adUnitId, "Static");
        var request = new AmazonAdRequest(AmazonRequestKind.Interstitial, _amazonSettings.InterStaticSlotId.CurrentPlatformValue);
        yield return Wait.For(Run(still, request, FullScreenTimeoutSeconds));
    }

    private static AmazonAdRequest VideoRequest(PlatformSpecificStringSetting slotId) =>
        new(AmazonRequestKind.Video, slotId.CurrentPlatformValue, 320, 480);

    private IEnumerator<Wait> Run(Bid bid, AmazonAdRequest request, float timeoutSeconds)
    {
        Orvanta.Logger.LogInfo($"{Label}Start {bid.Name} request");
        var start = Time.RealTime;
        // Time keeps its default of -1 in the start event; the copy made below carries the
        // measured seconds. Only interstitials have a type to send, Video or Static.
        var record = new CustomAdapterRequestAdData(
            bid.AdType, bid.Subtype is null ? null : new PropertyMap { ["type"] = bid.Subtype });
        _analytics?.SendCustomAdapterAdRequestStart(record);
        Client.LoadAd(request, bid.Succeed, bid.Fail);

        yield return Wait.For(RoutinesUtility.WaitWhile(() => bid.IsWon || bid.Error is not null, timeoutSeconds));

        record = record with { Time = Time.RealTime - start };
        // The error is looked at first, and a bid with neither error nor win counts as timed out.
        // Its callbacks stay usable, so a later answer still updates the ad unit but sends no
        // further event.
        if (bid.Error is { } error)
            _analytics?.SendCustomAdapterAdRequestFail(record with { ErrorCode = error.Code, ErrorMessage = error.Message });
        else if (bid.IsWon)
            _analytics?.SendCustomAdapterAdRequestSuccess(record);
        else
            _analytics?.SendCustomAdapterAdRequestTimeout(record);
    }

    /// <summary>One request's answer. It reaches the ad unit even when it comes after the time-out.</summary>
    private sealed class Bid(AdType adType, IMaxAdFormat format, string adUnitId, string? subtype = null)
    {
        public AdType AdType => adType;
        public string? Subtype => subtype;
        /// <summary>
        /// A missing subtype adds nothing: Banner stays Banner, while Interstitial with Video gives
        /// InterstitialVideo.
        /// </summary>
        public string Name => adType + subtype;
        public bool IsWon { get; private set; }
        public AmazonAdError? Error { get; private set; }

        public void Succeed(AmazonAdResponse response)
        {
            Orvanta.Logger.LogInfo($"{Label}{Name}: Request succeed.");
            // Clears the error that an earlier attempt may have left on this ad unit, as when the
            // video fails and the static bid then succeeds.
            format.SetLocalExtraParameter(adUnitId, ErrorParameter, null);
            format.SetLocalExtraParameter(adUnitId, ResponseParameter, response.NativeResponse);
            IsWon = true;
        }

        public void Fail(AmazonAdError error)
        {
            Orvanta.Logger.LogWarning($"{Label}{Name}: Failed to request ad: Code: {error.Code} Message: {error.Message}");
            // Only the error parameter is written; a response already stored for the ad unit
            // stays.
            format.SetLocalExtraParameter(adUnitId, ErrorParameter, error.NativeError);
            Error = error;
        }
    }
}
