/*
 * Decides whether an ad type may be offered by keeping a set of reasons against it, where an empty
 * set means available. Game code can add and remove its own reasons, and the manager adds three of
 * its own in answer to events from the ads hub, the consent form and the web view. Because each
 * cause has a separate reason, overlapping locks don't release one another. Listeners hear only
 * the change from free to blocked and back.
 */
namespace OrvantaSDK;

/// <summary>Keeps ad types from being offered for as long as any reason against them is held.</summary>
public interface IAdvertisingBlocker
{
    event Action<AdType>? AdTypeBlocked;
    event Action<AdType>? AdTypeUnblocked;

    bool IsAdAvailable(AdType adType);
    void LockAd(AdType adType, string reason);
    void LockAllAdTypes(string reason);
    void UnlockAd(AdType adType, string reason);
    void UnlockAllAdTypes(string reason);
}

/// <summary>Locks all ads while a full-screen ad, the consent form or a web page has the screen.</summary>
public sealed class AdvertisingBlockerManager : IAdvertisingBlocker, IDisposable
{
    private const string FullScreenAdReason = "ORSDK_AdBlocker_FullScreenAd";
    private const string ConsentFormReason = "ORSDK_AdBlocker_CMP";
    private const string WebViewReason = "ORSDK_AdBlocker_WebView";

    /// <summary>
    /// The bulk calls cover just these three types; another type can be locked only through LockAd.
    /// </summary>
    private static readonly AdType[] AllAdTypes = [AdType.RewardedVideo, AdType.Interstitial, AdType.Banner];

    private readonly Dictionary<AdType, HashSet<string>> _blockers = [];
    private readonly IReadOnlySet<AdType> _fullScreenAdTypes;
    private readonly IAdvertisingManagerEvents? _events = Orvanta.ServiceLocator.Resolve<IAdvertisingManagerEvents>();
    private readonly IConsentManager? _consentManager = Orvanta.ServiceLocator.Resolve<IConsentManager>();
    /// <summary>
    /// A presenter that is not an IWebView gives null here, and the web view then causes no locks.
    /// </summary>
    private readonly IWebView? _webView = Orvanta.ServiceLocator.Resolve<IWebPresenter>() as IWebView;

    public AdvertisingBlockerManager(IReadOnlySet<AdType> fullScreenAdTypes)
    {
        // Keeps the caller's set itself, so a type added to it later counts as full-screen from
        // the next event on.
        _fullScreenAdTypes = fullScreenAdTypes;
        _events?.AdTryShow += OnAdTryShow;
        _events?.AdOpened += OnAdOpened;
        _events?.AdClosed += OnAdClosed;
        _consentManager?.OnConsentFormShowed += OnConsentFormShowed;
        _consentManager?.OnConsentFormClosed += OnConsentFormClosed;
        _webView?.OnShowed += OnWebViewShowed;
        _webView?.OnClosed += OnWebViewClosed;
    }

    public event Action<AdType>? AdTypeBlocked;
    public event Action<AdType>? AdTypeUnblocked;

    public bool IsAdAvailable(AdType adType) => ReasonsAgainst(adType).Count == 0;

    public void LockAd(AdType adType, string reason)
    {
        var reasons = ReasonsAgainst(adType);
        // Only the first reason raises the event. Adding "a" makes the count 1 and notifies, "a"
        // again is refused by the set, and "b" makes it 2 in silence.
        if (reasons.Add(reason) && reasons.Count == 1)
            AdTypeBlocked?.Invoke(adType);
    }

    public void UnlockAd(AdType adType, string reason)
    {
        var reasons = ReasonsAgainst(adType);
        // Reasons are not counted, so one unlock undoes any number of locks with the same text.
        // With "a" and "b" held, removing "a" leaves 1 and stays silent; removing "b" reaches 0
        // and notifies. An unknown reason changes nothing.
        if (reasons.Remove(reason) && reasons.Count == 0)
            AdTypeUnblocked?.Invoke(adType);
    }

    public void LockAllAdTypes(string reason)
    {
        foreach (var adType in AllAdTypes)
            LockAd(adType, reason);
    }

    public void UnlockAllAdTypes(string reason)
    {
        foreach (var adType in AllAdTypes)
            UnlockAd(adType, reason);
    }

    public void Dispose()
    {
        _consentManager?.OnConsentFormShowed -= OnConsentFormShowed;
        _consentManager?.OnConsentFormClosed -= OnConsentFormClosed;
        _webView?.OnShowed -= OnWebViewShowed;
        _webView?.OnClosed -= OnWebViewClosed;
        _events?.AdTryShow -= OnAdTryShow;
        _events?.AdOpened -= OnAdOpened;
        _events?.AdClosed -= OnAdClosed;
    }

    private HashSet<string> ReasonsAgainst(AdType adType) =>
        _blockers.TryGetValue(adType, out var reasons) ? reasons : _blockers[adType] = [];

    private void OnAdTryShow(IAdActionParams record)
    {
        // Locks from the attempt on, before the ad has opened, and covers banners as well as
        // full-screen types.
        if (_fullScreenAdTypes.Contains(record.AdType))
            LockAllAdTypes(FullScreenAdReason);
    }

    private void OnAdOpened(IAdActionParams record)
    {
        // A failed opening releases the lock at once; after any other result it is held until the
        // close event.
        if (record.ActionResultType == AdActionResultType.Error)
            OnAdClosed(record);
    }

    private void OnAdClosed(IAdActionParams record)
    {
        if (_fullScreenAdTypes.Contains(record.AdType))
            UnlockAllAdTypes(FullScreenAdReason);
    }

    private void OnConsentFormShowed() => LockAllAdTypes(ConsentFormReason);

    private void OnConsentFormClosed() => UnlockAllAdTypes(ConsentFormReason);

    private void OnWebViewShowed() => LockAllAdTypes(WebViewReason);

    private void OnWebViewClosed() => UnlockAllAdTypes(WebViewReason);
}
