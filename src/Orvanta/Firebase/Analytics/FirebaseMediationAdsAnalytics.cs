/*
 * Turns mediation callbacks into Firebase events: a fully watched ad goes to the base class's
 * milestone logic, and an impression sends one or two revenue events.
 */
namespace OrvantaSDK;

/// <summary>Reports the revenue of every impression, and the sampled counts of ads watched.</summary>
public sealed class FirebaseMediationAdsAnalytics(IAnalytics analytics, IMediationAnalyticsService mediationService)
    : AbstractMediationAdsAnalytics<FirebaseAnalyticsOverridesSettings>(analytics, mediationService)
{
    /// <summary>
    /// Copied once when the adapter is built, so later changes to the settings are not seen. With
    /// the filter off the set is empty and nothing is held back.
    /// </summary>
    private readonly HashSet<string> ignoredNetworks =
        FirebaseRevenueFilterSettings.Instance is { RevenueFilterEnabled: true } filter ? [.. filter.NetworksToFilter] : [];

    public override void SendAdFullyWatched(IMediationAdActionParams ad) => SendWatchMilestone(ad);

    public override void SendAdImpressionReceived(IMediationAdActionParams ad)
    {
        var properties = new PropertyMap
        {
            ["ad_platform"] = ad.MediationName,
            ["ad_source"] = ad.AdNetworkName,
            ["ad_unit_name"] = ad.AdType.ToString(),
            ["ad_format"] = ad.AdFormatName,
            ["placement"] = ad.Placement,
            ["currency"] = "USD",
            ["value"] = ad.Revenue,
        };

        Analytics.SendEvent("custom_ad_impression", properties);
        // The custom event above goes out for every network; only this one is filtered. "Google
        // AdMob" contains "AdMob", so it would be skipped.
        if (!ignoredNetworks.Any(network => ad.AdNetworkName.Contains(network, StringComparison.OrdinalIgnoreCase)))
            Analytics.SendEvent("ad_impression", properties);
    }
}
