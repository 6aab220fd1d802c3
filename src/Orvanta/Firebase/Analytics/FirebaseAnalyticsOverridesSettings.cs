/*
 * Holds two settings assets for the Firebase adapters. FirebaseInstaller passes the level sampling
 * to the level adapter, and the ads adapter takes the first class as its settings type. The second
 * class is read by FirebaseMediationAdsAnalytics when it is built, to decide which networks'
 * impressions to hold back.
 */
namespace OrvantaSDK;

/// <summary>Which levels and ad counts Firebase hears of.</summary>
public sealed class FirebaseAnalyticsOverridesSettings : AnalyticsConstantsSettings<FirebaseAnalyticsOverridesSettings>
{
    public override string SettingsFolderName => "Firebase";
    public override EventsSequenceLogicSettings DefaultGameEventsSettings => new(notifyEveryNEvent: 5, maxNotifyLevel: 20);

    public override EventsSequenceLogicSettings DefaultInterstitialEventsSettings =>
        new(notifyEveryNEvent: 5, maxNotifyLevel: 15);

    public override EventsSequenceLogicSettings DefaultRewardedEventsSettings => new(notifyEveryNEvent: 5, maxNotifyLevel: 10);
    public override bool HasGameEvents => true;
    public override bool HasInterEvents => true;
    public override bool HasRewardedEvents => true;
}

/// <summary>The ad networks that report their revenue to Firebase themselves, and would be counted twice.</summary>
public sealed class FirebaseRevenueFilterSettings : SettingsAsset<FirebaseRevenueFilterSettings>
{
    /// <summary>
    /// Matched as parts of a network's name, ignoring case, so "AdMob" also covers a name such as
    /// "admob bidding".
    /// </summary>
    public static IReadOnlyList<string> DefaultNetworksToFilter => ["AdMob", "Google Ad Manager"];

    public override string SettingsFolderName => "Firebase";

    public bool RevenueFilterEnabledAndroid { get; init; }
    public bool RevenueFilterEnabledIos { get; init; }
    public bool RevenueFilterEnabled => RevenueFilterEnabledAndroid;
    /// <summary>
    /// The spread makes a separate list for each instance, so changing it leaves the defaults
    /// alone.
    /// </summary>
    public List<string> NetworksToFilter { get; init; } = [.. DefaultNetworksToFilter];
}
