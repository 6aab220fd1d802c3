/*
 * Copies a MaxAdInfo into the ad's record in two forms, the named fields and the impression
 * parameters, adding the country code from the service's configuration to both.
 */
namespace OrvantaSDK;

/// <summary>A mediated ad's record, filled from what the mediation service tells about the ad.</summary>
public sealed class AppLovinMediationAdActionParams : AbstractMediationAdActionParams
{
    private static string ServiceCountryCode => Platform.Get<IMaxClient>().SdkConfiguration.CountryCode;

    public void SetAdUnitIdParameter(string adUnitId) => SetAdUnitId(adUnitId);

    public void SetBaseParameters(MaxAdInfo? adInfo)
    {
        // Set before the null check, so a record without ad details still carries the country.
        SetCountryCode(ServiceCountryCode);
        if (adInfo is null)
            return;

        // A blank placement leaves whatever the record already holds.
        if (!string.IsNullOrWhiteSpace(adInfo.Placement))
            SetPlacement(adInfo.Placement);
        SetAdUnitId(adInfo.AdUnitId);
        SetAdNetworkName(adInfo.NetworkName);
        SetAdFormatName(adInfo.AdFormat);
        SetRevenue(adInfo.Revenue);
        SetCreativeId(adInfo.CreativeIdentifier);
    }

    public void SetImpressionParameters(MaxAdInfo adInfo)
    {
        SetImpressionParameter("adUnitId", adInfo.AdUnitId);
        SetImpressionParameter("adFormat", adInfo.AdFormat);
        SetImpressionParameter("networkName", adInfo.NetworkName);
        SetImpressionParameter("placement", adInfo.Placement);
        // An unknown revenue of -1 becomes 0 here, while SetBaseParameters passes the -1 on.
        SetImpressionParameter("revenue", Math.Max(adInfo.Revenue, 0));
        SetImpressionParameter("countryCode", ServiceCountryCode);
        SetImpressionParameter("networkPlacement", adInfo.NetworkPlacement);
    }
}
