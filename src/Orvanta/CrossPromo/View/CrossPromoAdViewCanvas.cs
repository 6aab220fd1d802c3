namespace OrvantaSDK;

/// <summary>The canvas that holds the cross-promotion's banner. It is made from its template at the first show.</summary>
public sealed class CrossPromoAdViewCanvas : Behaviour
{
    public static CrossPromoAdViewCanvas? Instance => Resource.Instance;

    public required CrossPromoBannerView CrossPromoBannerView { get; init; }

    private static ResourceComponent<CrossPromoAdViewCanvas> Resource => field ??= new(nameof(CrossPromoAdViewCanvas));

    public void ShowBanner(CrossPromoAdBannerSettings settings, BannerAdsAdContent content) =>
        CrossPromoBannerView.ShowBanner(settings, content, this.UiRect, Get<Canvas>()!.ScaleFactor);

    public void RefreshBanner(BannerAdsAdContent content) => CrossPromoBannerView.RefreshBanner(content);

    public void HideBanner() => CrossPromoBannerView.HideBanner();

    protected override void OnCreate() => CrossPromoBannerView.Object.SetActive(false);
}
