/*
 * Adds memory and results to the plain event dispatcher. The creative and network of the last
 * response are stamped on the next attempt to show, and a full watch reported between opening and
 * closing decides the closing result.
 */
namespace OrvantaSDK;

/// <summary>A mediated source's dispatcher: it remembers the loaded creative and decides how an ad ended.</summary>
public class AdvertisingSourceEventsDispatcher(string serviceName, AdType adType) : AbstractEventsDispatcher(serviceName, adType)
{
    public override void Invoke_OnAdRespond(IAdActionParamsWriter record)
    {
        LastLoadedCreativeId = record.CreativeId;
        LastLoadedAdNetwork = record.AdNetworkName;
        base.Invoke_OnAdRespond(record);
    }

    public override void Invoke_OnAdTryShow(IAdActionParamsWriter record)
    {
        record.SetCreativeId(LastLoadedCreativeId);
        record.SetAdNetworkName(LastLoadedAdNetwork);
        base.Invoke_OnAdTryShow(record);
    }

    public override void Invoke_OnAdShow(IAdActionParamsWriter record)
    {
        // Clears a full watch that was reported only after the previous ad had closed.
        IsFullyWatched = false;
        base.Invoke_OnAdShow(record);
    }

    public override void Invoke_OnAdHide(IAdActionParamsWriter record)
    {
        // A rewarded video closed without a full watch gives Skip; an interstitial closed early
        // still gives Success. The result already in the record is replaced.
        var skipped = AdType == AdType.RewardedVideo && !IsFullyWatched;
        record.SetActionResultType(skipped ? AdActionResultType.Skip : AdActionResultType.Success);
        base.Invoke_OnAdHide(record);
        // Reset after the event, so listeners to the closing can still read it.
        IsFullyWatched = false;
    }

    public override void Invoke_OnAdFullyWatch(IAdActionParamsWriter record)
    {
        IsFullyWatched = true;
        base.Invoke_OnAdFullyWatch(record);
    }

    public override void Invoke_OnAdNeeded(IAdActionParamsWriter record, bool isAdAvailable)
    {
        if (!isAdAvailable)
            record.SetActionResultType(AdActionResultType.NotAvailable);
        base.Invoke_OnAdNeeded(record, isAdAvailable);
    }
}
