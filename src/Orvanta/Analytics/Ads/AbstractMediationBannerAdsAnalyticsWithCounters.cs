/*
 * Reports banner requests, loads and visibility, and takes load failures, impressions and clicks
 * from its base under banner event names. Showing and closing both become one visibility event
 * that differs by its on or off value. Steps such as needed, try-show and show failure stay
 * silent, since the inherited methods are empty.
 */
using static OrvantaSDK.AdAnalyticsEvents;

namespace OrvantaSDK;

/// <summary>The standard events of a mediated banner.</summary>
public abstract class AbstractMediationBannerAdsAnalyticsWithCounters(
    IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationAdsAnalyticsWithCounters(analytics, gameEvents)
{
    protected virtual string VisibilityParameter => Parameters.Visible;
    protected virtual string VisibilityEventName => Banner.VisibilityChanged;
    protected override string RequestedEventName => Banner.Requested;
    protected override string LoadedEventName => Banner.ResponseSucceed;
    protected override string LoadFailedEventName => Banner.ResponseFailed;
    protected override string ImpressionEventName => Banner.IlrdReceived;
    protected override string ClickedEventName => Banner.Clicked;

    /// <summary>
    /// Sends just the mediation name; the number, retry and ad unit that a full-screen request
    /// carries are absent.
    /// </summary>
    public override void SendAdRequested(IMediationAdActionParams ad) =>
        Analytics.SendEvent(RequestedEventName, CreateParameters(ad, includeAdNetwork: false));

    public override void SendAdLoaded(IMediationAdActionParams ad)
    {
        var parameters = CreateParameters(ad);
        parameters[NumberParameter] = ad.ShowInSessionCount;
        parameters[RetryParameter] = ad.RetryCount;
        parameters[CreativeIdParameter] = ad.CreativeId;
        Analytics.SendEvent(LoadedEventName, parameters);
    }

    public override void SendAdShow(IMediationAdActionParams ad) => SendVisibility(ad, Values.On);

    public override void SendAdClosed(IMediationAdActionParams ad) => SendVisibility(ad, Values.Off);

    /// <summary>
    /// Built directly rather than through CreateParameters, so the mediation and the network are
    /// absent.
    /// </summary>
    private void SendVisibility(IMediationAdActionParams ad, string visibility) => Analytics.SendEvent(
        VisibilityEventName, new PropertyMap { [VisibilityParameter] = visibility, [PlacementParameter] = ad.Placement });
}
