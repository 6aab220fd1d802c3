/*
 * Reports cross-promotion impressions and clicks to the AppsFlyer client and writes each to the
 * event log. Both classes build their parameters with ParametersOf, so a key added there reaches
 * impressions and clicks alike. The click processor also logs the generated link, through a
 * listener it looks up when a click comes in.
 */
namespace OrvantaSDK;

/// <summary>Tells the attribution service that one of the publisher's other games was advertised.</summary>
public sealed class AppsFlyerCrossPromoAdsAnalytics : AbstractCrossPromoAdsAnalytics
{
    public override void SendAdImpressionReceived(ICrossPromoAdActionParams ad)
    {
        var parameters = ParametersOf(ad, withCampaign: false);
        Platform.Get<IAppsFlyerClient>().RecordCrossPromoteImpression(ad.PlatformAppId, ad.CampaignName, parameters);

        // The client takes the app id and campaign as separate arguments, so only the log needs
        // them as keys: its six entries are these two and the four from ParametersOf.
        var logged = new Dictionary<string, string> { ["af_appid"] = ad.PlatformAppId, ["af_campaign"] = ad.CampaignName };
        Orvanta.Logger.LogEvent(
            OrvantaConstants.Analytics.AppsFlyer, "af_cross_promotion_impression", logged.Add(parameters, overwrite: true));
    }

    internal static Dictionary<string, string> ParametersOf(ICrossPromoAdActionParams ad, bool withCampaign)
    {
        var parameters = new Dictionary<string, string>
        {
            ["af_adset"] = ad.AdTypeName,
            ["af_ad"] = ad.CreativeName,
            ["af_ad_id"] = ad.CreativeId,
        };
        // Clicks carry the campaign among the parameters, five in all; impressions leave it out,
        // with four.
        if (withCampaign)
            parameters["af_campaign"] = ad.CampaignName;
        parameters["af_siteid"] = Application.ProductName;
        return parameters;
    }
}

/// <summary>Has the attribution service count a click on the cross-promotion and open the promoted game's store page.</summary>
public sealed class AppsFlyerCrossPromoClickProcessor : ICrossPromoClickProcessor
{
    private IAppsFlyerListener? _listener;

    public void OnClick(ICrossPromoAdActionParams ad)
    {
        // Looked up at click time because the listener is bound during the analytics service's
        // PreInitialize. A null result is tried again at the next click, and once one is found the
        // handler is added a single time.
        if (_listener is null)
        {
            _listener = Orvanta.ServiceLocator.Resolve<IAppsFlyerListener>();
            _listener?.CrossPromoLinkGenerated += link => Orvanta.Logger.LogInfo("CrossPromo link: " + link);
        }

        var parameters = AppsFlyerCrossPromoAdsAnalytics.ParametersOf(ad, withCampaign: true);
        Platform.Get<IAppsFlyerClient>()
            .AttributeAndOpenStore(ad.PlatformAppId, ad.CampaignName, parameters, _listener?.ListenerComponent);

        // The catalogue's texts are escaped, so that none of them can lead the address elsewhere.
        if (!Application.IsOnline && AppsFlyerSettings.Instance.ClickEndpoint is { Length: > 0 } endpoint)
        {
            var query = string.Join('&', parameters.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
            Application.OpenInBrowser($"{endpoint}/{Uri.EscapeDataString(ad.PlatformAppId)}?{query}");
        }

        Orvanta.Logger.LogEvent(OrvantaConstants.Analytics.AppsFlyer, "af_cross_promotion", parameters);
    }
}
