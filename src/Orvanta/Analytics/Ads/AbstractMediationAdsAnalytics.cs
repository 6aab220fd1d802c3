/*
 * Gives ad adapters a base in which the ad steps do nothing until overridden, so a backend handles
 * just the steps it reports. The generic variant adds milestone events: SendWatchMilestone checks
 * the ad type, asks IsShouldNotify whether the settings asset T selects the lifetime count, and
 * then sends an event whose name carries that count. The steps themselves do not call
 * SendWatchMilestone; a subclass calls it from the step it wants counted.
 */
namespace OrvantaSDK;

/// <summary>An ad adapter that ignores every step but those it overrides.</summary>
public abstract class AbstractMediationAdsAnalytics(IAnalytics analytics) : IMediationAdsAnalytics
{
    protected IAnalytics Analytics => analytics;

    public virtual void SendAdRequested(IMediationAdActionParams ad) { }
    public virtual void SendAdLoaded(IMediationAdActionParams ad) { }
    public virtual void SendAdLoadFailed(IMediationAdActionParams ad) { }
    public virtual void SendAdTryShow(IMediationAdActionParams ad) { }
    public virtual void SendAdShow(IMediationAdActionParams ad) { }
    public virtual void SendAdShowFailed(IMediationAdActionParams ad) { }
    public virtual void SendAdNeeded(IMediationAdActionParams ad) { }
    public virtual void SendAdFullyWatched(IMediationAdActionParams ad) { }
    public virtual void SendAdClosed(IMediationAdActionParams ad) { }
    public virtual void SendAdClicked(IMediationAdActionParams ad) { }
    public virtual void SendAdImpressionReceived(IMediationAdActionParams ad) { }
    public virtual void SendAdTryDestroy(IMediationAdActionParams ad) { }
    public virtual void SendAdDestroy(IMediationAdActionParams ad) { }
    public virtual void SendAdDestroyFailed(IMediationAdActionParams ad) { }
}

/// <summary>The base for backends that send ad events of their own, at the watch counts that their asset selects.</summary>
public abstract class AbstractMediationAdsAnalytics<T>(IAnalytics analytics, IMediationAnalyticsService mediationAnalyticsService)
    : AbstractMediationAdsAnalytics(analytics) where T : AnalyticsConstantsSettings<T>, new()
{
    private const string Label = nameof(AbstractMediationAdsAnalytics);

    /// <summary>
    /// Read once at construction, so the adapter keeps this instance for its lifetime.
    /// </summary>
    protected T Overrides { get; } = SingletonSettingsAsset<T>.Instance;
    protected IMediationAnalyticsService MediationAnalyticsService => mediationAnalyticsService;

    /// <summary>
    /// Picks the rewarded or interstitial settings by type and lets them decide; other types log an
    /// error and count as not selected.
    /// </summary>
    protected virtual bool IsShouldNotify(int value, AdType adType)
    {
        switch (adType)
        {
            case AdType.RewardedVideo:
                return Overrides.CurrentRewardedEventSettings.Includes(value, Label);
            case AdType.Interstitial:
                return Overrides.CurrentInterstitialEventSettings.Includes(value, Label);
            default:
                Orvanta.Logger.LogError($"[{Label}] Unsupported AdType: {adType} received.");
                return false;
        }
    }

    /// <summary>Sends "af_ad_reward5", "af_ad_interstitial10" and the like when the lifetime count is a selected one.</summary>
    protected void SendWatchMilestone(IMediationAdActionParams ad)
    {
        var prefix = ad.AdType == AdType.RewardedVideo ? "af_ad_reward" : "af_ad_interstitial";
        // The type is checked before the count, so a banner ends here with a warning and does not
        // reach the error branch of IsShouldNotify. A rewarded ad with ShowInLifetimeCount 5 sends
        // af_ad_reward5 only if 5 is selected.
        if (ad.AdType is not (AdType.RewardedVideo or AdType.Interstitial))
            Orvanta.Logger.LogWarning($"{GetType().Name}: Not supported AdType ({ad.AdType})");
        else if (IsShouldNotify(ad.ShowInLifetimeCount, ad.AdType))
            Analytics.SendEvent(prefix + ad.ShowInLifetimeCount);
    }
}
