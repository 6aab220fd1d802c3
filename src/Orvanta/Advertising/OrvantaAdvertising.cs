/*
 * Offers the game a static surface over the advertising manager and the events hub. Calls look the
 * manager up each time and fall back to null, false or a log entry when it isn't bound yet. Events
 * take another path: the single instance subscribes static relay methods to the hub, and these
 * reduce each record to its ad type before raising the public events. Dispose undoes the
 * subscriptions and lets a later instance start relaying again.
 */
namespace OrvantaSDK;

/// <summary>
/// The game's door to ads. It is safe to call before the module has started; its events flow once the module's start has
/// made the one instance that relays them.
/// </summary>
public sealed class OrvantaAdvertising
{
    private const string NotInitialised = "Advertising not initialised.";

    private static OrvantaAdvertising? _instance;

    internal OrvantaAdvertising()
    {
        // A further instance must not subscribe, or the game would receive each event twice.
        if (_instance is not null)
            return;

        _instance = this;
        // With no hub bound there is nothing to relay, and the instance ends up without
        // subscriptions.
        if (Events is not { } events)
            return;
        events.AdRespond += RelayRespond;
        events.AdTryShow += RelayTryShow;
        events.AdOpened += RelayOpened;
        events.AdClosed += RelayClosed;
        events.AdClicked += RelayClicked;
        events.AdFullyWatched += RelayFullyWatched;
        events.BeforeFullScreenAdOpened += RelayBeforeFullScreen;
        events.AfterFullScreenAdClosed += RelayAfterFullScreen;
    }

    public static event Action? BeforeFullScreenAdOpened;
    public static event Action? AfterFullScreenAdClosed;
    /// <summary>
    /// Static, so the game can subscribe before the module has started.
    /// </summary>
    public static event Action<AdType>? OnAdLoaded;
    public static event Action<AdType>? OnAdTryShow;
    public static event Action<AdType>? OnAdOpened;
    public static event Action<AdType>? OnAdClosed;
    public static event Action<AdType>? OnAdClicked;
    public static event Action<AdType>? OnAdShowFailed;
    public static event Action? OnRewardedVideoAdRewarded;

    /// <summary>
    /// Null means that the manager isn't bound, while an empty string means that it has no provider
    /// for the type. The next two properties work alike.
    /// </summary>
    public static string? RewardPlacement => Manager?.GetPlacementForAdType(AdType.RewardedVideo);
    public static string? InterstitialPlacement => Manager?.GetPlacementForAdType(AdType.Interstitial);
    public static string? BannerPlacement => Manager?.GetPlacementForAdType(AdType.Banner);
    public static bool IsVideoAdsShowing => Manager?.IsFullScreenAdShowing ?? false;

    /// <summary>
    /// Resolved anew on every access, so a call made too early doesn't fix a null for later ones.
    /// </summary>
    private static IAdvertisingManager? Manager => Orvanta.ServiceLocator.Resolve<IAdvertisingManager>();
    private static IAdvertisingManagerEvents? Events => Orvanta.ServiceLocator.Resolve<IAdvertisingManagerEvents>();

    public static bool IsAdAvailable(AdType adType, string placement) => Manager?.IsAdTypeAvailable(adType, placement) ?? false;

    /// <summary>
    /// Without a manager this logs an error and drops the request, so the callback is not invoked.
    /// The interstitial and banner calls below do the same.
    /// </summary>
    public static void ShowRewardVideo(string placement, Action<AdActionResultType>? resultAction = null) =>
        ManagerOrLog(LogLevel.Error)?.TryShowAdByModule(AdType.RewardedVideo, placement, resultAction);

    public static void ShowInterstitialVideo(string placement, Action<AdActionResultType>? resultAction = null) =>
        ManagerOrLog(LogLevel.Error)?.TryShowAdByModule(AdType.Interstitial, placement, resultAction);

    public static void DisplayBanner(string placement, Action<AdActionResultType>? resultAction = null) =>
        ManagerOrLog(LogLevel.Error)?.TryShowAdByModule(AdType.Banner, placement, resultAction);

    public static void HideBanner(Action<AdActionResultType>? resultAction = null) =>
        ManagerOrLog(LogLevel.Error)?.TryHideAdByModule(AdType.Banner, resultAction);

    /// <summary>
    /// A lock requested before the manager is bound is logged as information and not remembered, so
    /// it has to be requested again.
    /// </summary>
    public static void LockAd(AdType adType, string reason) => ManagerOrLog(LogLevel.Info)?.LockAd(adType, reason);

    public static void UnlockAd(AdType adType, string reason) => ManagerOrLog(LogLevel.Info)?.UnlockAd(adType, reason);

    public static void ValidateIntegration() => Manager?.ValidateIntegration();

    /// <summary>Allows or stops new loads of a type. It has an effect only while automatic loading is off.</summary>
    public static void SetAdLoadingStatus(AdType adType, bool canBeLoaded)
    {
        var settings = Orvanta.Settings.AdvertisingSettings;
        // The types are combined as flags, so one changes without touching the rest. With rewarded
        // video and banner active, stopping banner leaves rewarded video, and allowing banner
        // again restores both.
        if (canBeLoaded)
            settings.ActiveLoadingAdModules |= adType;
        else
            settings.ActiveLoadingAdModules &= ~adType;
    }

    /// <summary>Stops relaying and drops the listeners, except those of the two full-screen events.</summary>
    public static void Dispose()
    {
        // The relays are static methods, so these removals match what the constructor added
        // without needing the instance.
        if (Events is { } events)
        {
            events.AdRespond -= RelayRespond;
            events.AdTryShow -= RelayTryShow;
            events.AdOpened -= RelayOpened;
            events.AdClosed -= RelayClosed;
            events.AdClicked -= RelayClicked;
            events.AdFullyWatched -= RelayFullyWatched;
            events.BeforeFullScreenAdOpened -= RelayBeforeFullScreen;
            events.AfterFullScreenAdClosed -= RelayAfterFullScreen;
        }

        // Clearing the field lets the next constructed instance subscribe; otherwise it would
        // return early.
        _instance = null;
        OnAdLoaded = OnAdTryShow = OnAdOpened = OnAdClosed = OnAdClicked = OnAdShowFailed = null;
        OnRewardedVideoAdRewarded = null;
    }

    /// <summary>
    /// Returns null after logging at the given level, which lets callers chain the real call with a
    /// null check.
    /// </summary>
    private static IAdvertisingManager? ManagerOrLog(LogLevel level)
    {
        var manager = Manager;
        if (manager is null)
            Orvanta.Logger.Log(level, NotInitialised);
        return manager;
    }

    private static void RelayRespond(IAdActionParams record)
    {
        // Only successful loads reach the game; a failed response raises no event here.
        if (record.ActionResultType == AdActionResultType.Success)
            OnAdLoaded?.Invoke(record.AdType);
    }

    private static void RelayTryShow(IAdActionParams record) => OnAdTryShow?.Invoke(record.AdType);

    /// <summary>
    /// Every result but Success goes to OnAdShowFailed, so a Skip counts as a failed show here,
    /// although the analytics leaves it unreported.
    /// </summary>
    private static void RelayOpened(IAdActionParams record) =>
        (record.ActionResultType == AdActionResultType.Success ? OnAdOpened : OnAdShowFailed)?.Invoke(record.AdType);

    private static void RelayClosed(IAdActionParams record)
    {
        // A close that carries any other result, such as Error, is not passed on.
        if (record.ActionResultType is AdActionResultType.Success or AdActionResultType.Skip)
            OnAdClosed?.Invoke(record.AdType);
    }

    private static void RelayClicked(IAdActionParams record) => OnAdClicked?.Invoke(record.AdType);

    private static void RelayFullyWatched(IAdActionParams record)
    {
        // The reward event carries no type, so it must be limited to rewarded video; an
        // interstitial watched to its end raises nothing.
        if (record.AdType == AdType.RewardedVideo)
            OnRewardedVideoAdRewarded?.Invoke();
    }

    private static void RelayBeforeFullScreen() => BeforeFullScreenAdOpened?.Invoke();

    private static void RelayAfterFullScreen() => AfterFullScreenAdClosed?.Invoke();
}
