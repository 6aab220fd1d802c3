/*
 * Builds the parameter sets of ad events and sends the load-failure, click and impression steps.
 * CreateParameters lays the base, RequestParameters and ShowParameters add to it, and the format
 * classes supply the event names through the abstract properties. SendNeededUnlessRepeated is the
 * one path with state: it remembers the last sent report per mediation and placement in neededLog,
 * which is cleared when the game events service raises OnAnyEventSent.
 */
using Keys = OrvantaSDK.AdAnalyticsEvents.Parameters;

namespace OrvantaSDK;

/// <summary>
/// What the standard events of all ad formats share: their keys, and the steps that every format reports alike.
/// </summary>
public abstract class AbstractMediationAdsAnalyticsWithCounters : AbstractMediationAdsAnalytics
{
    /// <summary>
    /// Holds the last report actually sent for each pair; suppressed ones are not written. Entries
    /// leave only when the whole log is cleared.
    /// </summary>
    private readonly Dictionary<(string Mediation, string Placement), AdNeededEventLog> neededLog = [];

    /// <summary>
    /// With no game events service nothing clears the log, and repeats are then held back by the
    /// delay and the cached state alone.
    /// </summary>
    protected AbstractMediationAdsAnalyticsWithCounters(IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
        : base(analytics) => gameEvents?.OnAnyEventSent += neededLog.Clear;

    /// <summary>
    /// The keys go through these virtual properties so that a backend can rename one with a single
    /// override and the builders below follow.
    /// </summary>
    protected virtual string MediationParameter => Keys.Mediation;
    protected virtual string RetryParameter => Keys.Retry;
    protected virtual string NumberParameter => Keys.Number;
    protected virtual string ErrorCodeParameter => Keys.ErrorCode;
    protected virtual string ErrorMessageParameter => Keys.ErrorMessage;
    protected virtual string IsAdCachedParameter => Keys.IsAdCached;
    protected virtual string PlacementParameter => Keys.Placement;
    protected virtual string RevenueParameter => Keys.Revenue;
    protected virtual string CreativeIdParameter => Keys.CreativeId;
    protected virtual string AdNetworkParameter => Keys.AdNetwork;
    protected virtual string AdUnitIdParameter => Keys.AdUnitId;
    protected virtual string DeviceVolumeParameter => Keys.DeviceVolume;
    protected virtual string DeviceIsMutedParameter => Keys.DevicesIsMuted;

    protected abstract string RequestedEventName { get; }
    protected abstract string LoadedEventName { get; }
    protected abstract string LoadFailedEventName { get; }
    protected abstract string ImpressionEventName { get; }
    protected abstract string ClickedEventName { get; }

    /// <summary>For how long an unchanged "needed" report of one placement is not repeated.</summary>
    protected virtual double AdNeededEventDelaySeconds => 60;

    public override void SendAdLoadFailed(IMediationAdActionParams ad)
    {
        // A failed load reports no ad network, only the request fields plus the error.
        var parameters = RequestParameters(ad, includeAdNetwork: false);
        AddError(parameters, ad);
        Analytics.SendEvent(LoadFailedEventName, parameters);
    }

    public override void SendAdClicked(IMediationAdActionParams ad) =>
        Analytics.SendEvent(ClickedEventName, ShowParameters(ad), force: true);

    public override void SendAdImpressionReceived(IMediationAdActionParams ad)
    {
        var parameters = CreateParameters(ad, includeImpression: true);
        parameters[NumberParameter] = ad.ShowInSessionCount;
        parameters[CreativeIdParameter] = ad.CreativeId;
        Analytics.SendEvent(ImpressionEventName, parameters);
    }

    /// <summary>
    /// includeImpression wins over includeAdNetwork: the network key is then not written
    /// separately, and the impression values replace a mediation key if they contain the same one.
    /// With the defaults the result holds the mediation and the network.
    /// </summary>
    protected virtual PropertyMap CreateParameters(
        IMediationAdActionParams ad, bool includeImpression = false, bool includeMediation = true, bool includeAdNetwork = true)
    {
        var parameters = new PropertyMap();
        if (includeMediation)
            parameters[MediationParameter] = ad.MediationName;
        if (includeImpression)
            parameters.Add(ad.GetImpressionParameters(), overwrite: true);
        else if (includeAdNetwork)
            parameters[AdNetworkParameter] = ad.AdNetworkName;
        return parameters;
    }

    protected PropertyMap RequestParameters(IMediationAdActionParams ad, bool includeAdNetwork)
    {
        var parameters = CreateParameters(ad, includeAdNetwork: includeAdNetwork);
        parameters[AdUnitIdParameter] = ad.AdUnitId;
        parameters[NumberParameter] = ad.ShowInSessionCount;
        parameters[RetryParameter] = ad.RetryCount;
        return parameters;
    }

    protected PropertyMap ShowParameters(IMediationAdActionParams ad, bool includeError = false)
    {
        var parameters = CreateParameters(ad);
        parameters[NumberParameter] = ad.ShowInSessionCount;
        parameters[PlacementParameter] = ad.Placement;
        if (includeError)
            AddError(parameters, ad);
        parameters[CreativeIdParameter] = ad.CreativeId;
        return parameters;
    }

    protected void AddError(PropertyMap parameters, IMediationAdActionParams ad)
    {
        parameters[ErrorCodeParameter] = ad.ErrorCode;
        parameters[ErrorMessageParameter] = ad.ErrorMessage;
    }

    /// <summary>
    /// The game asks for an ad over and over; only a change, a new level or a long pause is worth another event.
    /// </summary>
    protected void SendNeededUnlessRepeated(string eventName, IMediationAdActionParams ad)
    {
        var key = (ad.MediationName, ad.Placement);
        // Stamped in UTC: a change of clocks must neither hide a report nor let a repeat through.
        var now = new AdNeededEventLog(Clock.UtcNow, IsAdCached: ad.ActionResultType != AdActionResultType.NotAvailable);
        // A repeat has the same cached state and comes at most AdNeededEventDelaySeconds after the
        // last sent report. With 60, a report sent at 12:00:00 silences an equal one at 12:01:00,
        // while one at 12:01:01 goes out. A switch between cached and not cached goes out at once.
        if (neededLog.TryGetValue(key, out var last) && last.IsAdCached == now.IsAdCached
            && (now.TimeStamp - last.TimeStamp).TotalSeconds <= AdNeededEventDelaySeconds)
            return;

        var parameters = CreateParameters(ad, includeAdNetwork: false);
        parameters[NumberParameter] = ad.ShowInSessionCount;
        parameters[IsAdCachedParameter] = now.IsAdCached;
        parameters[PlacementParameter] = ad.Placement;
        Analytics.SendEvent(eventName, parameters);
        // Stored only when a report was sent, so the delay runs from that report and frequent
        // calls cannot extend it.
        neededLog[key] = now;
    }

    private readonly record struct AdNeededEventLog(DateTime TimeStamp, bool IsAdCached);
}
