/*
 * Turns the request, load, needed, show and close steps of full-screen ads into analytics events,
 * with the inherited builders filling the parameters. The interstitial and rewarded classes differ
 * in the event names they supply, in the shorter delay for repeated needed reports of
 * interstitials, and in the fully-watched event of rewarded videos. Destroy steps are not sent by
 * default: a backend that wants them overrides those methods and calls SendDestroyEvent with one
 * of the destroy names.
 */
using static OrvantaSDK.AdAnalyticsEvents;

namespace OrvantaSDK;

/// <summary>The standard events that interstitials and rewarded videos share.</summary>
public abstract class AbstractMediationFullScreenAdsAnalyticsWithCounters(
    IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationAdsAnalyticsWithCounters(analytics, gameEvents)
{
    protected abstract string NeededEventName { get; }
    protected abstract string TryShowEventName { get; }
    protected abstract string ShowRequestedEventName { get; }
    protected abstract string ShowFailedEventName { get; }
    protected abstract string ClosedEventName { get; }
    /// <summary>
    /// The destroy names are inputs for SendDestroyEvent; supplying them does not by itself cause
    /// an event, because the inherited destroy steps are empty.
    /// </summary>
    protected abstract string TryDestroyEventName { get; }
    protected abstract string DestroyEventName { get; }
    protected abstract string DestroyFailedEventName { get; }

    /// <summary>
    /// The network is left out of the request and appears once the ad has loaded.
    /// </summary>
    public override void SendAdRequested(IMediationAdActionParams ad) =>
        Analytics.SendEvent(RequestedEventName, RequestParameters(ad, includeAdNetwork: false));

    public override void SendAdLoaded(IMediationAdActionParams ad)
    {
        // Holds the same fields as the request, so the two can be compared by ad unit, number and
        // retry; network, revenue and creative come on top.
        var parameters = RequestParameters(ad, includeAdNetwork: true);
        parameters[RevenueParameter] = ad.Revenue;
        parameters[CreativeIdParameter] = ad.CreativeId;
        Analytics.SendEvent(LoadedEventName, parameters);
    }

    /// <summary>
    /// Interstitial and rewarded adapters are separate instances with separate logs, so a report
    /// from one does not silence the other at the same placement.
    /// </summary>
    public override void SendAdNeeded(IMediationAdActionParams ad) => SendNeededUnlessRepeated(NeededEventName, ad);

    public override void SendAdTryShow(IMediationAdActionParams ad)
    {
        var parameters = ShowParameters(ad);
        // Volume and mute are read at this call rather than taken from the ad, so they describe
        // the moment of the attempt.
        parameters[DeviceVolumeParameter] = SoundUtility.Volume.ToStringInvariant(2);
        parameters[DeviceIsMutedParameter] = SoundUtility.IsMuted;
        Analytics.SendEvent(TryShowEventName, parameters);
    }

    public override void SendAdShow(IMediationAdActionParams ad) =>
        Analytics.SendEvent(ShowRequestedEventName, ShowParameters(ad));

    /// <summary>
    /// Carries the fields of a successful show plus the error code and text.
    /// </summary>
    public override void SendAdShowFailed(IMediationAdActionParams ad) =>
        Analytics.SendEvent(ShowFailedEventName, ShowParameters(ad, includeError: true));

    public override void SendAdClosed(IMediationAdActionParams ad) => Analytics.SendEvent(ClosedEventName, ShowParameters(ad));

    /// <summary>For the backends that report the destruction of a loaded ad; the standard events do not.</summary>
    protected void SendDestroyEvent(string eventName, IMediationAdActionParams ad, bool includeError = false)
    {
        var parameters = CreateParameters(ad);
        parameters[NumberParameter] = ad.ShowInSessionCount;
        // An empty ad unit drops the key here, whereas RequestParameters writes it whatever its
        // value.
        if (!string.IsNullOrEmpty(ad.AdUnitId))
            parameters[AdUnitIdParameter] = ad.AdUnitId;
        parameters[CreativeIdParameter] = ad.CreativeId;
        parameters[RevenueParameter] = ad.Revenue;
        // The error fields are opt-in, so a failed destroy has to pass includeError: true or its
        // event carries no reason.
        if (includeError)
            AddError(parameters, ad);
        Analytics.SendEvent(eventName, parameters);
    }
}

/// <summary>The standard events of an interstitial.</summary>
public abstract class AbstractMediationInterstitialAdsAnalyticsWithCounters(
    IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationFullScreenAdsAnalyticsWithCounters(analytics, gameEvents)
{
    /// <summary>
    /// Replaces the base value of 60: after a sent report, an unchanged one at second 15 is still
    /// dropped and one at second 16 is sent.
    /// </summary>
    protected override double AdNeededEventDelaySeconds => 15;
    protected override string RequestedEventName => Inter.Requested;
    protected override string LoadedEventName => Inter.ResponseSucceed;
    protected override string LoadFailedEventName => Inter.ResponseFailed;
    protected override string NeededEventName => Inter.Needed;
    protected override string TryShowEventName => Inter.TryShow;
    protected override string ShowRequestedEventName => Inter.ShowRequested;
    protected override string ShowFailedEventName => Inter.ShowFailed;
    protected override string ImpressionEventName => Inter.IlrdReceived;
    protected override string ClosedEventName => Inter.Closed;
    protected override string ClickedEventName => Inter.Clicked;
    protected override string TryDestroyEventName => Inter.TryDestroy;
    protected override string DestroyEventName => Inter.DestroyRequested;
    protected override string DestroyFailedEventName => Inter.DestroyFailed;
}

/// <summary>The standard events of a rewarded video.</summary>
public abstract class AbstractMediationRewardedAdsAnalyticsWithCounters(
    IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
    : AbstractMediationFullScreenAdsAnalyticsWithCounters(analytics, gameEvents)
{
    protected virtual string FullyWatchedEventName => Rewarded.FullyWatched;
    protected override string RequestedEventName => Rewarded.Requested;
    protected override string LoadedEventName => Rewarded.ResponseSucceed;
    protected override string LoadFailedEventName => Rewarded.ResponseFailed;
    protected override string NeededEventName => Rewarded.Needed;
    protected override string TryShowEventName => Rewarded.TryShow;
    protected override string ShowRequestedEventName => Rewarded.ShowRequested;
    protected override string ShowFailedEventName => Rewarded.ShowFailed;
    protected override string ImpressionEventName => Rewarded.IlrdReceived;
    protected override string ClosedEventName => Rewarded.Closed;
    protected override string ClickedEventName => Rewarded.Clicked;
    protected override string TryDestroyEventName => Rewarded.TryDestroy;
    protected override string DestroyEventName => Rewarded.DestroyRequested;
    protected override string DestroyFailedEventName => Rewarded.DestroyFailed;

    /// <summary>
    /// Interstitials have no counterpart: for them the inherited step stays empty.
    /// </summary>
    public override void SendAdFullyWatched(IMediationAdActionParams ad) =>
        Analytics.SendEvent(FullyWatchedEventName, ShowParameters(ad));
}
