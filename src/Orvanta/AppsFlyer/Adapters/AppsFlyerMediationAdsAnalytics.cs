/*
 * Turns watched ads and paid impressions into AppsFlyer reports. The first class sends each
 * impression's revenue straight to the backend's ad revenue call and hands watched ads to the
 * inherited milestone logic; the second sends one named event for rewarded videos whose lifetime
 * count the settings include.
 */
namespace OrvantaSDK;

/// <summary>Reports the revenue of every impression, and the sampled counts of ads watched.</summary>
public sealed class AppsFlyerMediationAdsAnalytics(AppsFlyerAnalyticsService backend, IMediationAnalyticsService mediationService)
    : AbstractMediationAdsAnalytics<AppsFlyerAnalyticsOverridesSettings>(backend, mediationService)
{
    // The attribution service's numbers for mediation networks.
    private const ulong AppLovinNetwork = 3;
    private const ulong CustomNetwork = 13;

    public override void SendAdFullyWatched(IMediationAdActionParams ad) => SendWatchMilestone(ad);

    public override void SendAdImpressionReceived(IMediationAdActionParams ad)
    {
        var mediation = ad.MediationName;
        // An unknown name is only logged: the revenue still goes out below, under CustomNetwork,
        // as it does for Editor.
        if (mediation is not (OrvantaConstants.Advertising.AppLovin or OrvantaConstants.Advertising.Editor))
            Orvanta.Logger.LogError($"Not supported mediation: {mediation}.");

        var revenue = ValueUtility.ToInvariantText(ad.Revenue);
        Orvanta.Logger.LogEvent(backend.ServiceName,
            $"Revenue: Format: {ad.AdTypeName}, Mediation: {mediation}, AdNetwork: {ad.AdNetworkName}, Revenue: {revenue}",
            json: "");
        var network = mediation == OrvantaConstants.Advertising.AppLovin ? AppLovinNetwork : CustomNetwork;
        // The amount goes out as the number it came as, labelled USD without conversion; the text
        // above is for the log alone.
        backend.SendAdRevenue(new AdRevenueData(ad.AdNetworkName, network, "USD", ad.Revenue));
    }
}

/// <summary>Reports every rewarded video watched under one name, with the lifetime count as a parameter.</summary>
public sealed class AppsFlyerNewRewardedAdsAnalytics(IAnalytics analytics, IMediationAnalyticsService mediationService)
    : AbstractMediationAdsAnalytics<AppsFlyerAnalyticsOverridesSettings>(analytics, mediationService)
{
    public override void SendAdFullyWatched(IMediationAdActionParams ad)
    {
        if (IsShouldNotify(ad.ShowInLifetimeCount, ad.AdType))
            Analytics.SendEvent("af_ad_reward", new PropertyMap { ["af_rewarded_count"] = ad.ShowInLifetimeCount });
    }

    /// <summary>
    /// The ad type is checked first, so an interstitial never passes, whatever its count. With
    /// settings that include 5 but not 6, the fifth rewarded video is sent and the sixth is not.
    /// </summary>
    protected override bool IsShouldNotify(int value, AdType adType) =>
        adType == AdType.RewardedVideo
        && Overrides.CurrentNewRewardedEventSettings.Includes(value, nameof(AbstractMediationAdsAnalytics));
}
