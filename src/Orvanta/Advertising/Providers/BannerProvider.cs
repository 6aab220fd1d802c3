namespace OrvantaSDK;

/// <summary>Keeps the best source's banner on screen for as long as the game wants one and nothing blocks it.</summary>
public sealed class BannerProvider : AbstractAdvertisingProvider<AbstractBannerSource>
{
    private AbstractBannerSource? _activeSource;
    private bool _isBannerWanted;

    public override AdType AdType => AdType.Banner;

    public override void Initialize(
        IAdvertisingMediator[] mediators, IAdvertisingEventsCollector collector, IAdvertisingBlocker blocker)
    {
        base.Initialize(mediators, collector, blocker);
        blocker.AdTypeUnblocked += adType =>
        {
            if (adType == AdType)
                ShowAgainIfWanted();
        };
        blocker.AdTypeBlocked += adType =>
        {
            if (adType == AdType)
                HideBanner(null);
        };
    }

    /// <summary>Answers at once, and once more when the banner has come on screen.</summary>
    public override void ShowAd(string placement, Action<AdActionResultType>? callback)
    {
        _isBannerWanted = true;
        if (!string.IsNullOrEmpty(placement))
            Placement = placement;
        AdvertisingHideCallback = callback;
        ShowBanner(callback);
    }

    public override void HideAd(Action<AdActionResultType>? callback)
    {
        _isBannerWanted = false;
        HideBanner(callback);
    }

    public void DestroyBanner(Action<AdActionResultType>? callback)
    {
        HideAd(null);
        foreach (var source in OrderedSources)
            source.DestroyBanner();
        callback?.Invoke(AdActionResultType.Success);
    }

    protected override void AdvertisingSource_OnPriorityChanged(AdvertisingPriority priority)
    {
        base.AdvertisingSource_OnPriorityChanged(priority);
        ShowAgainIfWanted();
    }

    protected override void AdvertisingSource_OnAdOpened(IAdActionParams record)
    {
        base.AdvertisingSource_OnAdOpened(record);
        IsAdShowing = true;
        var callback = AdvertisingHideCallback;
        AdvertisingHideCallback = null;
        callback?.Invoke(record.ActionResultType);
    }

    // A re-show that was queued while no source was ready runs only if the banner is still wanted, so that one hidden in
    // the meantime (after the no-ads purchase, say) does not come back when the first source arrives.
    private void ShowAgainIfWanted()
    {
        if (_isBannerWanted)
            ShowBanner(null);
    }

    private void ShowBanner(Action<AdActionResultType>? callback)
    {
        if (!IsAdAvailable(out var source, Placement))
        {
            ScheduleOperation(ShowAgainIfWanted);
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        if (source != _activeSource || !IsAdShowing)
        {
            if (IsAdShowing)
                _activeSource?.HideBanner();
            _activeSource = source;
            IsAdShowing = true;
            source.ShowBanner(Placement);
        }

        callback?.Invoke(AdActionResultType.Success);
    }

    private void HideBanner(Action<AdActionResultType>? callback)
    {
        if (IsAdShowing)
        {
            if (_activeSource is not { } source)
            {
                callback?.Invoke(AdActionResultType.Error);
                Orvanta.Logger.LogInfo("No active banner showing");
                return;
            }

            IsAdShowing = false;
            _activeSource = null;
            source.HideBanner();
        }

        callback?.Invoke(AdActionResultType.Success);
    }
}
