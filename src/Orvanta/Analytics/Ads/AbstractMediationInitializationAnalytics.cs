/*
 * Sends the events of a mediation SDK's start and of custom adapter requests. The three init
 * methods share SendInit and differ by event name; the four request methods share SendRequest,
 * which fills a name template with the ad type and adds time and error fields according to two
 * flags. No state is kept, so the order of the calls is not checked.
 */
using static OrvantaSDK.AdAnalyticsEvents;

namespace OrvantaSDK;

/// <summary>The standard events of a mediator's start and of its custom adapters' requests.</summary>
public abstract class AbstractMediationInitializationAnalytics(IAnalytics analytics)
    : IMediationInitializationAnalyticsWithCustomAdapters
{
    protected virtual string InitEventName => AdMediation.Init;
    protected virtual string InitSuccessEventName => AdMediation.InitSuccess;
    protected virtual string InitFailEventName => AdMediation.InitError;

    public virtual void SendMediationInit(string mediationName, string version) =>
        SendInit(InitEventName, mediationName, version);

    public virtual void SendMediationInitSuccess(string mediationName, string version) =>
        SendInit(InitSuccessEventName, mediationName, version);

    public virtual void SendMediationInitFail(string mediationName, string version) =>
        SendInit(InitFailEventName, mediationName, version);

    public virtual void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request) =>
        SendRequest(CustomAdRequest.StartTemplate, request, hasEnded: false);

    public virtual void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request) =>
        SendRequest(CustomAdRequest.ResponseTemplate, request);

    public virtual void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request) =>
        SendRequest(CustomAdRequest.FailTemplate, request, hasFailed: true);

    public virtual void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request) =>
        SendRequest(CustomAdRequest.TimeoutTemplate, request);

    /// <summary>
    /// Matches the words in the standard event names; an unlisted type still sends its event, under
    /// "unknown".
    /// </summary>
    private static string ShortNameOf(AdType adType) => adType switch
    {
        AdType.RewardedVideo => "reward",
        AdType.Interstitial => "inter",
        AdType.Banner => "banner",
        _ => "unknown",
    };

    private void SendInit(string eventName, string mediationName, string version) => analytics.SendEvent(
        eventName, new PropertyMap { [Parameters.Mediation] = mediationName, [Parameters.Version] = version }, force: true);

    private void SendRequest(string template, ICustomAdapterRequestAdData request, bool hasEnded = true, bool hasFailed = false)
    {
        var parameters = new PropertyMap { [Parameters.Mediation] = request.Mediation, [Parameters.Adapter] = request.Adapter };
        if (hasFailed)
            (parameters[Parameters.ErrorCode], parameters[Parameters.ErrorMessage]) = (request.ErrorCode, request.ErrorMessage);
        // A start has no duration yet; success, failure and timeout all carry it.
        if (hasEnded)
            parameters[Parameters.Time] = request.Time.ToStringInvariant(3);
        // The adapter's own data fills only keys not set above, so it cannot replace the
        // mediation, the adapter or a time or error already written. The ad unit is written
        // afterwards and, when not empty, wins over the same key in the data.
        parameters.Add(request.Data, overwrite: false);
        if (!string.IsNullOrEmpty(request.AdUnitId))
            parameters[Parameters.AdUnitId] = request.AdUnitId;
        // A timeout of an interstitial becomes custom_ad_inter_response_timeout.
        analytics.SendEvent(string.Format(template, ShortNameOf(request.AdType)), parameters);
    }
}
