/*
 * Handles requests for ads that cover the screen. ShowAd refuses when the device is offline, when
 * no source has an ad or when one is already showing; otherwise it hands over to Show, which each
 * subclass maps to its source's own call. The answer to an accepted request comes through the base
 * class, when the source reports a closing or a failed opening.
 */
namespace OrvantaSDK;

/// <summary>Shows an ad that takes the whole screen. Every request is answered exactly once.</summary>
public abstract class FullScreenProvider<T> : AbstractAdvertisingProvider<T> where T : AdvertisingSourceBase
{
    public override void ShowAd(string placement, Action<AdActionResultType>? callback)
    {
        if (!Application.IsOnline)
        {
            callback?.Invoke(AdActionResultType.NoInternet);
        }
        else if (IsAdAvailable(out var source, placement) && !IsAdShowing)
        {
            // The state is set before Show, so that a source which reports back during that call
            // finds this request's callback and can clear the flag.
            AdvertisingHideCallback = callback;
            Placement = placement;
            IsAdShowing = true;
            Show(source, placement);
        }
        else
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
        }
    }

    public override void HideAd(Action<AdActionResultType>? callback)
    {
        IsAdShowing = false;
        callback?.Invoke(AdActionResultType.Error);
        Orvanta.Logger.LogError($"HideAd method for {GetType().Name} not implemented");
    }

    protected abstract void Show(T source, string placement);
}

/// <summary>The provider of rewarded videos.</summary>
public sealed class RewardedProvider : FullScreenProvider<AbstractRewardedSource>
{
    public override AdType AdType => AdType.RewardedVideo;

    protected override void Show(AbstractRewardedSource source, string placement) => source.ShowRewardedVideo(placement);
}

/// <summary>The provider of interstitials.</summary>
public sealed class InterstitialProvider : FullScreenProvider<AbstractInterstitialSource>
{
    public override AdType AdType => AdType.Interstitial;

    protected override void Show(AbstractInterstitialSource source, string placement) => source.ShowInterstitial(placement);
}
