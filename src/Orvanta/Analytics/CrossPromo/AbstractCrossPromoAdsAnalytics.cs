namespace OrvantaSDK;

/// <summary>A cross-promotion adapter that ignores every step but those it overrides.</summary>
public abstract class AbstractCrossPromoAdsAnalytics : ICrossPromoAdsAnalytics
{
    public virtual void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) { }
    public virtual void SendAdClicked(ICrossPromoAdActionParams ad) { }
    public virtual void SendAdShow(ICrossPromoAdActionParams ad) { }
    public virtual void SendAdImpressionReceived(ICrossPromoAdActionParams ad) { }
    public virtual void SendAdClosed(ICrossPromoAdActionParams ad) { }
    public virtual void SendAdPlayError(ICrossPromoAdActionParams ad) { }
    public virtual void SendAdLoadingTimeout(ICrossPromoAdActionParams ad) { }
}

/// <summary>The standard events of the cross-promotion banner, numbered by its shows in this run.</summary>
public abstract class AbstractCrossPromoBannerAdsAnalyticsWithCounters(IAnalytics analytics) : AbstractCrossPromoAdsAnalytics
{
    protected const string NumParameter = AdAnalyticsEvents.Parameters.Number;
    protected const string MediationParameter = AdAnalyticsEvents.Parameters.Mediation;
    protected const string VisibilityParameter = AdAnalyticsEvents.Parameters.Visible;
    protected const string PlacementParameter = AdAnalyticsEvents.Parameters.Placement;
    protected const string CreativeIdParameter = CrossPromoEvents.Parameters.CreativeId;
    protected const string SourceParameter = CrossPromoEvents.Parameters.Source;
    protected const string ErrorParameter = CrossPromoEvents.Parameters.Error;

    /// <summary>Events take its count, not the counter itself: they may be held while it moves on.</summary>
    protected EventCounter Number { get; } = new();

    protected virtual string OnVisibilityEvent => AdAnalyticsEvents.Banner.VisibilityChanged;
    protected virtual string OnShowEvent => CrossPromoEvents.Banner.Showed;
    protected virtual string OnClickedEvent => AdAnalyticsEvents.Banner.Clicked;
    protected virtual string OnClosedEvent => CrossPromoEvents.Banner.Closed;
    protected virtual string OnPlayErrorEvent => CrossPromoEvents.Banner.PlayError;

    public override void SendAdShow(ICrossPromoAdActionParams ad)
    {
        Number.Increment();
        analytics.SendEvent(OnShowEvent, ShowParameters(ad));
    }

    public override void SendAdPlayError(ICrossPromoAdActionParams ad)
    {
        var parameters = ShowParameters(ad);
        parameters[ErrorParameter] = ad.ErrorMessage;
        analytics.SendEvent(OnPlayErrorEvent, parameters);
    }

    public override void SendAdClosed(ICrossPromoAdActionParams ad) => analytics.SendEvent(OnClosedEvent, new PropertyMap());

    public override void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) =>
        analytics.SendEvent(OnVisibilityEvent, new PropertyMap
        {
            [VisibilityParameter] = isVisible ? AdAnalyticsEvents.Values.On : AdAnalyticsEvents.Values.Off,
            [PlacementParameter] = ad.Placement,
        });

    public override void SendAdClicked(ICrossPromoAdActionParams ad)
    {
        var parameters = new PropertyMap
        {
            [MediationParameter] = ad.MediationName,
            [NumParameter] = Number.Count,
            [CreativeIdParameter] = ad.CreativeId,
            [PlacementParameter] = ad.Placement,
        };
        analytics.SendEvent(OnClickedEvent, parameters, force: true);
    }

    private PropertyMap ShowParameters(ICrossPromoAdActionParams ad) =>
        new() { [NumParameter] = Number.Count, [CreativeIdParameter] = ad.CreativeId, [SourceParameter] = ad.SourceType };
}
