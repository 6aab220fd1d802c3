namespace OrvantaSDK;

/// <summary>A creative made ready to show, through which its view reports what happens to it.</summary>
public interface IAdContent<out TAdData> where TAdData : ICrossPromoAdData
{
    event Action? OnAdShow;
    event Action<AdActionResultType>? OnAdClose;
    event Action? OnAdClicked;
    event Action? OnAdFullyWatched;
    event Action<string>? OnAdPlayError;

    /// <summary>Raised with the retry and the time-out.</summary>
    event Action<int, int>? OnAdLoadingTimeout;

    TAdData AdData { get; }
    string Placement { get; set; }
    ContentSourceType ContentSourceType { get; }

    void InvokeOnAdShow();
    void InvokeOnAdClose(AdActionResultType result);
    void InvokeOnAdClicked();
    void InvokeOnAdFullyWatched();
}

/// <summary>A banner's creative with its pictures.</summary>
public sealed class BannerAdsAdContent(IBannerAdData adData) : IAdContent<IBannerAdData>
{
    public event Action? OnAdShow;
    public event Action<AdActionResultType>? OnAdClose;
    public event Action? OnAdClicked;
    public event Action? OnAdFullyWatched;

    // Still pictures that are already loaded can neither fail to play nor time out.
    event Action<string>? IAdContent<IBannerAdData>.OnAdPlayError { add { } remove { } }
    event Action<int, int>? IAdContent<IBannerAdData>.OnAdLoadingTimeout { add { } remove { } }

    public IBannerAdData AdData => adData;
    public ContentSourceType ContentSourceType => adData.SourceType;
    public string Placement { get; set; } = "";
    public Sprite? BackgroundSprite { get; set; }
    public Sprite? ContentSprite { get; set; }
    public Sprite? DownloadButtonSprite { get; set; }

    public void InvokeOnAdShow() => OnAdShow?.Invoke();

    public void InvokeOnAdClose(AdActionResultType result) => OnAdClose?.Invoke(result);

    public void InvokeOnAdClicked() => OnAdClicked?.Invoke();

    public void InvokeOnAdFullyWatched() => OnAdFullyWatched?.Invoke();
}
