/*
 * Fixes the ad type of rewarded, interstitial and banner sources and gives their show methods a
 * base step that stores the placement in AdSourceData. An override that needs the placement
 * recorded has to call that base step. Banners add a ready state, which they pass on to their
 * event dispatcher, plus hiding and destroying.
 */
namespace OrvantaSDK;

/// <summary>A source of rewarded videos.</summary>
public abstract class AbstractRewardedSource : AdvertisingSourceBase
{
    public override AdType AdType => AdType.RewardedVideo;

    public virtual void ShowRewardedVideo(string placement) => AdSourceData.CachedPlacement = placement;
}

/// <summary>A source of interstitials.</summary>
public abstract class AbstractInterstitialSource : AdvertisingSourceBase
{
    public override AdType AdType => AdType.Interstitial;

    public virtual void ShowInterstitial(string placement) => AdSourceData.CachedPlacement = placement;
}

/// <summary>A source of banners, which stay on screen until they are hidden.</summary>
public abstract class AbstractBannerSource : AdvertisingSourceBase
{
    public override AdType AdType => AdType.Banner;

    protected IBannerSourceEventDispatcher? BannerSourceEventDispatcher { get; set; }

    protected bool IsBannerReadyToShow
    {
        get;
        set
        {
            // The value is kept while no dispatcher exists, but it is not replayed: a dispatcher
            // assigned later learns it at the next assignment.
            field = value;
            BannerSourceEventDispatcher?.IsBannerReadyToShow = value;
        }
    }

    public override void AdNeeded(string placement)
    {
    }

    public virtual void ShowBanner(string placement) => AdSourceData.CachedPlacement = placement;

    public abstract void HideBanner();

    public virtual void DestroyBanner()
    {
        AdSourceData.CachedPlacement = "";
        IsAdAvailable = true;
        LoadAd();
    }
}
