/*
 * Keeps two slots, one creative on screen and one waiting, and turns the events of the one on
 * screen into the source's own events. RunLoadingCycleAsync fills the waiting slot from the queue,
 * and CheckoutAdContentToShow moves that creative to the current slot and subscribes to it. ShowAd
 * uses the checkout for a first show, while a subclass may use it again to replace a creative that
 * was fully watched. A close event from the creative empties the current slot, which lets ShowAd
 * work again. Configure must have set the queue before the cycle starts.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>The cycle that keeps the next creative waiting, and the bookkeeping of the one on screen.</summary>
public abstract class CommonAdSource<TContent, TAdData, TAdSettings> : IAdSource
    where TContent : class, IAdContent<TAdData>
    where TAdData : class, ICrossPromoAdData
{
    private const int DefaultCheckForNextAdsLoading = 1000;
    private const int NextAdsLoadingDelayAfterErrorAttempt = 2000;

    private TContent? _currentAdContent;
    private TContent? _nextAdContent;

    public event Action<ICrossPromoAdData, string>? OnAdRespond;
    public event Action<ICrossPromoAdData, string>? OnAdOpened;
    public event Action<ICrossPromoAdData, string>? OnAdFullyWatched;
    public event Action<ICrossPromoAdData, string>? OnAdDataRefreshed;
    public event Action<ICrossPromoAdData, string>? OnAdImpression;
    public event Action<ICrossPromoAdData, string>? OnAdClicked;
    public event Action<ICrossPromoAdData, string, AdActionResultType>? OnAdClosed;
    public event Action<ICrossPromoAdData, string, string>? OnAdPlayError;
    public event Action<ICrossPromoAdData, string, int, int>? OnAdLoadingTimeout;

    public abstract string Identifier { get; }
    public abstract CrossPromoAdType AdType { get; }
    public bool IsShowing => _currentAdContent is not null;
    public bool IsAdAvailable => _nextAdContent is not null;
    public string Placement { get; protected set; } = "";

    protected IAdsQueue? AdsQueue { get; set; }
    protected TAdSettings AdsSettings { get; set; } = default!;
    protected IContentProviderManager ContentProviderManager { get; set; } = null!;

    private string Label => $"[CrossPromo] [{Identifier}] ";
    /// <summary>
    /// Valid only while a creative is current, so handlers read it before anything that may release
    /// that creative.
    /// </summary>
    private TAdData CurrentAdData => _currentAdContent!.AdData;

    public abstract void Configure(IAdSourcesConfigurationContext? context, IContentProviderManager contentProviderManager);

    public async Task RunLoadingCycleAsync(CancellationToken token)
    {
        // A missing or empty queue ends the run at once, so a queue configured later needs a new
        // call.
        if (AdsQueue is not { Count: > 0 } queue)
            return;

        while (!token.IsCancellationRequested)
        {
            var milliseconds = DefaultCheckForNextAdsLoading;
            // While a creative is waiting nothing is loaded, and the slot is only looked at again
            // after each 1000 ms delay.
            if (_nextAdContent is null)
            {
                if (queue.GetNextItem() is not TAdData item)
                {
                    Orvanta.Logger.LogInfo(Label + "Impression queue is empty.");
                    break;
                }

                // True skips the delay. After a dropped creative the next item is tried at once,
                // and after a loaded one the next pass finds the slot full and waits there.
                if (await TryPrepareOrDropAsync(item, queue))
                    continue;
                milliseconds = NextAdsLoadingDelayAfterErrorAttempt;
            }

            // Cancelling during the delay throws nothing here, so the loop condition ends the
            // cycle and the lines after it still run. Staying on the captured context keeps the
            // slot changes on the caller's context, where there is one.
            await Clock.Delay(milliseconds, token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        }

        // A creative that is on screen stays the current one, or nothing could ever hide it.
        Orvanta.Logger.LogInfo(Label + "Exit from loading cycle.");
        _nextAdContent = null;
    }

    public void ShowAd(string placement, Action<AdActionResultType>? callback)
    {
        // IsShowing is tested first so that a refused call does not use up the waiting creative.
        if (IsShowing || CheckoutAdContentToShow() is not { } content)
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        // The placement is set before the show because the view can report the opening during that
        // call, and the events carry this value.
        Placement = content.Placement = placement;
        ShowAdContent(content);
    }

    public void HideAd(Action<AdActionResultType>? callback)
    {
        // The current slot is not cleared here. That happens in OnContentClosed, once the view has
        // raised the creative's close event. With nothing on screen the callback still gets
        // Success.
        if (_currentAdContent is { } content)
            HideAdContent(content);
        callback?.Invoke(AdActionResultType.Success);
    }

    protected abstract Task<TContent> LoadAdContentAsync(TAdData adData);

    protected abstract bool IsAdContentValid(TContent content, [NotNullWhen(false)] out string? error);

    protected abstract void ShowAdContent(TContent content);

    protected abstract void HideAdContent(TContent content);

    protected abstract void FullyWatchAdContentReaction();

    /// <summary>Makes the waiting creative the current one. Without one that can be shown, the current one stays.</summary>
    protected TContent? CheckoutAdContentToShow()
    {
        // The slot is emptied even when the creative is then refused for being offline, so a
        // running cycle can load another.
        var next = _nextAdContent;
        _nextAdContent = null;
        if (next is null || (next.ContentSourceType == ContentSourceType.Url && !Application.IsOnline))
            return null;

        // The previous creative is unsubscribed without OnAdClosed being raised, so a refresh does
        // not look like a close to listeners.
        ReleaseCurrent();
        next.OnAdShow += OnContentShown;
        next.OnAdClose += OnContentClosed;
        next.OnAdClicked += OnContentClicked;
        next.OnAdFullyWatched += OnContentFullyWatched;
        next.OnAdPlayError += OnContentPlayError;
        next.OnAdLoadingTimeout += OnContentLoadingTimeout;
        return _currentAdContent = next;
    }

    /// <summary>
    /// Call this after a successful checkout, so that the event carries the new creative and not
    /// the replaced one.
    /// </summary>
    protected void ReportRefresh()
    {
        Orvanta.Logger.LogInfo(Label + "Refresh ad content.");
        OnAdDataRefreshed?.Invoke(CurrentAdData, Placement);
    }

    /// <summary>False when the creative failed and is still in the queue: the cycle must pause, or it would spin.</summary>
    private async Task<bool> TryPrepareOrDropAsync(TAdData item, IAdsQueue queue)
    {
        // The try also covers the OnAdRespond listeners. If one of them throws, the creative
        // already waits in its slot, but the result is false and the cycle pauses for 2000 ms.
        try
        {
            var content = await LoadAdContentAsync(item);
            if (IsAdContentValid(content, out var error))
            {
                Orvanta.Logger.LogInfo(Label + "next ad content is available");
                _nextAdContent = content;
                OnAdRespond?.Invoke(item, Placement);
                return true;
            }

            Orvanta.Logger.LogError($"{Label}ad config is not valid: CreativeId: {item.CreativeId} Error: {error}");
            // An invalid creative from Resources or Atlas leaves the queue for good, while one of
            // another source type stays for a later try.
            if (content.ContentSourceType is not (ContentSourceType.Resources or ContentSourceType.Atlas))
                return false;
            queue.RemoveItem(item);
            return true;
        }
        catch (Exception exception)
        {
            Orvanta.Logger.LogError($"[CrossPromo] loading with exception: {exception}.");
            return false;
        }
    }

    /// <summary>
    /// Mirrors the subscriptions in CheckoutAdContentToShow, so change both together. A handler
    /// left attached would report a replaced creative's events under the data of the current one.
    /// </summary>
    private void ReleaseCurrent()
    {
        if (_currentAdContent is not { } content)
            return;

        content.OnAdShow -= OnContentShown;
        content.OnAdClose -= OnContentClosed;
        content.OnAdClicked -= OnContentClicked;
        content.OnAdFullyWatched -= OnContentFullyWatched;
        content.OnAdPlayError -= OnContentPlayError;
        content.OnAdLoadingTimeout -= OnContentLoadingTimeout;
        _currentAdContent = null;
    }

    private void OnContentShown()
    {
        // Kept in a local because an OnAdOpened listener may hide the ad, which clears the current
        // creative before the impression is reported.
        var adData = CurrentAdData;
        OnAdOpened?.Invoke(adData, Placement);
        OnAdImpression?.Invoke(adData, Placement);
    }

    private void OnContentClosed(AdActionResultType result)
    {
        var adData = CurrentAdData;
        // Released before the event, so a listener already sees IsShowing as false and can call
        // ShowAd from its handler.
        ReleaseCurrent();
        OnAdClosed?.Invoke(adData, Placement, result);
    }

    private void OnContentClicked() => OnAdClicked?.Invoke(CurrentAdData, Placement);

    private void OnContentFullyWatched()
    {
        // Raised before the reaction, which may already replace the current creative with the
        // next.
        OnAdFullyWatched?.Invoke(CurrentAdData, Placement);
        FullyWatchAdContentReaction();
    }

    private void OnContentPlayError(string error) => OnAdPlayError?.Invoke(CurrentAdData, Placement, error);

    private void OnContentLoadingTimeout(int retry, int timeout)
    {
        Orvanta.Logger.LogInfo(() => $"{Identifier} {CurrentAdData.CreativeId} timeout");
        OnAdLoadingTimeout?.Invoke(CurrentAdData, Placement, retry, timeout);
    }
}
