namespace OrvantaSDK;

/// <summary>Reports one opening and one closing for each time a banner is really on screen.</summary>
public sealed class BannerSourceEventDispatcher(string serviceName, AdType adType)
    : AdvertisingSourceEventsDispatcher(serviceName, adType), IBannerSourceEventDispatcher
{
    private bool _isShown;

    public bool IsBannerReadyToShow { get; set; }

    public override void Invoke_OnAdShow(IAdActionParamsWriter record)
    {
        if (_isShown || !IsBannerReadyToShow)
            return;

        _isShown = true;
        base.Invoke_OnAdShow(record);
    }

    public override void Invoke_OnAdHide(IAdActionParamsWriter record)
    {
        if (!_isShown)
            return;

        _isShown = false;
        base.Invoke_OnAdHide(record);
    }
}
