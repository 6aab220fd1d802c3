namespace OrvantaSDK;

/// <summary>A source that can throw away the ad it holds and load another.</summary>
public interface IDestroyableSource
{
    void DestroyLoadedAd();
}

/// <summary>The game's handle on one format's loaded ad.</summary>
public interface IDestroyableAdWrapper : IDisposable
{
    event Action<IMediationAdActionParams>? OnAdLoaded;
    event Action<IMediationAdActionParams>? OnAdDestroy;
    event Action<IMediationAdActionParams>? OnAdDestroyFailed;

    IDestroyableSource? AdSource { get; }

    void InvokeOnAdLoaded(IMediationAdActionParams record);
    void InvokeOnAdDestroy(IMediationAdActionParams record);
    void InvokeOnAdDestroyFailed(IMediationAdActionParams record);
    void DestroyLoadedAd();
}

/// <summary>Passes a destroy on to <typeparamref name="TSource"/> when the settings allow it for the ad type.</summary>
public abstract class AbstractDestroyableAdWrapper<TSource> : IDestroyableAdWrapper where TSource : class, IDestroyableSource
{
    public event Action<IMediationAdActionParams>? OnAdLoaded;
    public event Action<IMediationAdActionParams>? OnAdDestroy;
    public event Action<IMediationAdActionParams>? OnAdDestroyFailed;

    public abstract AdType AdType { get; }
    public IDestroyableSource? AdSource => Orvanta.ServiceLocator.Resolve<TSource>();

    public bool IsAdDestroyEnabled =>
        AppLovinAdditionalSettings.DoesInstanceExist && AppLovinAdditionalSettings.Instance.IsAdDestroyEnabled(AdType);

    public void InvokeOnAdLoaded(IMediationAdActionParams record) => OnAdLoaded?.Invoke(record);

    public void InvokeOnAdDestroy(IMediationAdActionParams record) => OnAdDestroy?.Invoke(record);

    public void InvokeOnAdDestroyFailed(IMediationAdActionParams record) => OnAdDestroyFailed?.Invoke(record);

    public void DestroyLoadedAd()
    {
        if (AdSource is not { } source)
            Orvanta.Logger.LogError(typeof(TSource).Name + " is not initialised.");
        else if (!IsAdDestroyEnabled)
            Orvanta.Logger.LogError($"{typeof(TSource).Name}: Not allowed to destroy ad for type: {AdType}.");
        else
            source.DestroyLoadedAd();
    }

    public void Dispose() => OnAdLoaded = OnAdDestroy = OnAdDestroyFailed = null;
}

/// <summary>The handle on the loaded rewarded video.</summary>
public sealed class DestroyableRewardedWrapper : AbstractDestroyableAdWrapper<AppLovinRewardedSource>
{
    public override AdType AdType => AdType.RewardedVideo;
}

/// <summary>The handle on the loaded interstitial.</summary>
public sealed class DestroyableInterstitialWrapper : AbstractDestroyableAdWrapper<AppLovinInterstitialSource>
{
    public override AdType AdType => AdType.Interstitial;
}
