/*
 * Carries the details of one ad event from the source that fills them in to the listeners that
 * read them. Sources write through IAdActionParamsWriter, while listeners get the same object as
 * IAdActionParams, which offers only SetCounters for writing. Text fields start empty rather than
 * null.
 */
namespace OrvantaSDK;

/// <summary>The fields that mediated and cross-promotion records share. A record serves one event.</summary>
public abstract class AbstractAdActionParams : IAdActionParamsWriter
{
    public AdType AdType { get; private set; }
    public AdActionResultType ActionResultType { get; private set; }
    public int ErrorCode { get; private set; }
    public string ErrorMessage { get; private set; } = "";
    public string Placement { get; private set; } = "";
    public string CreativeId { get; private set; } = "";
    public int RetryCount { get; private set; }
    public int ShowInSessionCount { get; private set; }
    public int ShowInLifetimeCount { get; private set; }
    public virtual string MediationName { get; protected set; } = "";
    public virtual string AdNetworkName { get; protected set; } = "";
    public abstract string AdTypeName { get; }

    public void SetMediationName(string name) => MediationName = name;

    public void SetAdNetworkName(string name) => AdNetworkName = name;

    public void SetAdType(AdType adType) => AdType = adType;

    public void SetActionResultType(AdActionResultType result) => ActionResultType = result;

    /// <summary>
    /// Leaves ActionResultType alone, so a failure needs SetActionResultType as well.
    /// </summary>
    public void SetError(int code, string message) => (ErrorCode, ErrorMessage) = (code, message);

    public void SetPlacement(string placement) => Placement = placement;

    public void SetCreativeId(string creativeId) => CreativeId = creativeId;

    public void SetCounters(AdvertisingShowCounter counter)
    {
        // The numbers are copied, so the record keeps the counts of this moment when the counters
        // move on.
        RetryCount = counter.RetryCounter.Count;
        ShowInSessionCount = counter.ShowInSessionCounter.Count;
        ShowInLifetimeCount = counter.ShowInLifetimeCounter.Count;
    }
}
