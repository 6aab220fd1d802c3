/*
 * Holds what is reported about one step of a cross-promotion ad: fixed names for the mediation and
 * network, and details of the creative. CrossPromoEventsDispatcher creates the record and fills it
 * through the setters before the event is raised.
 */
namespace OrvantaSDK;

/// <summary>The record of one step of a cross-promotion ad.</summary>
public sealed class CrossPromoAdActionParams : AbstractAdActionParams, ICrossPromoAdActionParamsWriter
{
    public override string MediationName => OrvantaConstants.Advertising.CrossPromo;
    public override string AdNetworkName => "Orvanta";
    public override string AdTypeName => AdType == AdType.Banner ? "BannerAds" : "Undefined";

    /// <summary>
    /// The texts start empty, not null, because a record made without a creative skips these
    /// setters.
    /// </summary>
    public string CreativeName { get; private set; } = "";
    public string AppName { get; private set; } = "";
    public string CampaignName { get; private set; } = "";
    public string PlatformAppId { get; private set; } = "";
    public string SourceType { get; private set; } = "";
    /// <summary>
    /// Both numbers stay 0 unless SetTimeoutData is called, which replaces them together.
    /// </summary>
    public int Retry { get; private set; }
    public int Timeout { get; private set; }

    public void SetCreativeName(string name) => CreativeName = name;

    public void SetAppName(string name) => AppName = name;

    public void SetCampaignName(string name) => CampaignName = name;

    public void SetPlatformAppId(string appId) => PlatformAppId = appId;

    public void SetSourceType(string sourceType) => SourceType = sourceType;

    public void SetTimeoutData(int retry, int timeout) => (Retry, Timeout) = (retry, timeout);
}
