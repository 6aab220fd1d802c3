/*
 * Builds and raises the event records of the cross-promotion. CrossPromoBannerSource asks for a
 * record that describes a creative and hands it to one of the Invoke methods. The overload that
 * takes a creative first goes through the generic one, so that both treat an empty placement
 * alike.
 */
namespace OrvantaSDK;

/// <summary>How the cross-promotion reports that it swapped the creative on screen.</summary>
public interface ICrossPromoSourceEventsInvoker
{
    void Invoke_OnAdDataRefreshed(IAdActionParamsWriter record);
}

/// <summary>Makes records that describe a catalogue's creative.</summary>
public interface ICrossPromoAdActionParametersBuilder
{
    ICrossPromoAdActionParamsWriter CreateAdActionParameters(
        ICrossPromoAdData? adData, string placement, AdActionResultType result);
}

/// <summary>Raises the cross-promotion's steps with their records as given, and keeps no books.</summary>
public sealed class CrossPromoEventsDispatcher(string serviceName, AdType adType)
    : AbstractEventsDispatcher(serviceName, adType), ICrossPromoSourceEventsInvoker, ICrossPromoAdActionParametersBuilder
{
    /// <summary>
    /// An empty or null placement is replaced by CachedPlacement, so an event that comes without
    /// one can still be attributed.
    /// </summary>
    public override T CreateAdActionParameters<T>(string placement, AdActionResultType result) =>
        base.CreateAdActionParameters<T>(string.IsNullOrEmpty(placement) ? CachedPlacement : placement, result);

    public ICrossPromoAdActionParamsWriter CreateAdActionParameters(
        ICrossPromoAdData? adData, string placement, AdActionResultType result)
    {
        var record = CreateAdActionParameters<CrossPromoAdActionParams>(placement, result);
        // Without a creative the record is still valid: it carries the placement and result, and
        // its creative texts stay empty.
        if (adData is null)
            return record;

        record.SetCreativeName(adData.CreativeName);
        record.SetCreativeId(adData.CreativeId);
        record.SetAppName(adData.AppName);
        record.SetCampaignName(adData.CampaignName);
        record.SetPlatformAppId(adData.AndroidAppId);
        record.SetSourceType(adData.SourceType switch
        {
            ContentSourceType.Resources or ContentSourceType.Atlas => "local",
            ContentSourceType.Url => "remote",
            _ => "unknown",
        });
        return record;
    }
}
