/*
 * Fills in the banner's part of the cycle that CommonAdSource runs. Configure has to come first,
 * because it sets the queue, settings and content provider that the other methods read. The base
 * class then loads and checks creatives through this class, and ShowAd ends in ShowAdContent,
 * which loads the sprites, passes them to the canvas and marks the creative as shown. When the
 * view reports a creative as fully watched, the next one takes its place without the banner
 * closing.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>Shows the catalogue's creatives in the banner view, and swaps in the next when one has had its time.</summary>
public sealed class BannerAdsSource : CommonAdSource<BannerAdsAdContent, IBannerAdData, CrossPromoAdBannerSettings>
{
    public override string Identifier => "Banner";
    public override CrossPromoAdType AdType => CrossPromoAdType.Banner;

    public override void Configure(IAdSourcesConfigurationContext? context, IContentProviderManager contentProviderManager)
    {
        // A null context fails this pattern too, so it is logged and leaves the source unchanged.
        if (context is not AdSourcesConfiguration configuration)
        {
            Orvanta.Logger.LogError("[CrossPromo] Incorrect configuration context for " + Identifier);
            return;
        }

        ContentProviderManager = contentProviderManager;
        // Without a banner section the queue is not set, and a loading cycle that finds no queue
        // returns at once.
        if (configuration.Banner is { } banner)
            (AdsSettings, AdsQueue) = (banner.AdsSettings, banner.CreateAdsQueue());
    }

    protected override Task<BannerAdsAdContent> LoadAdContentAsync(IBannerAdData adData) =>
        Task.FromResult(new BannerAdsAdContent(adData));

    protected override bool IsAdContentValid(BannerAdsAdContent content, [NotNullWhen(false)] out string? error)
    {
        // A missing background is no error, since the view falls back to the creative's background
        // colour.
        error = ContentProviderManager.LoadSprite(content.AdData.ContentPath) is null ? "Banner image is not loaded."
            : ContentProviderManager.LoadSprite(content.AdData.DownloadButtonPath) is null
                ? "Banner download button image is not loaded."
                : null;
        return error is null;
    }

    protected override void ShowAdContent(BannerAdsAdContent content)
    {
        // The sprites must be in place before the view is called, as it measures the content
        // sprite to place the banner.
        FillBannerContent(content);
        CrossPromoAdViewCanvas.Instance?.ShowBanner(AdsSettings, content);
        AdsQueue!.MarkAdShowStatus(content.AdData, isShown: true);
    }

    protected override void HideAdContent(BannerAdsAdContent content) => CrossPromoAdViewCanvas.Instance?.HideBanner();

    protected override void FullyWatchAdContentReaction()
    {
        // With no creative to swap in, the current one stays on screen and no refresh is reported.
        if (CheckoutAdContentToShow() is not { } content)
            return;

        FillBannerContent(content);
        CrossPromoAdViewCanvas.Instance?.RefreshBanner(content);
        AdsQueue!.MarkAdShowStatus(content.AdData, isShown: true);
        ReportRefresh();
    }

    private void FillBannerContent(BannerAdsAdContent content)
    {
        content.BackgroundSprite = ContentProviderManager.LoadSprite(content.AdData.BackgroundPath);
        content.ContentSprite = ContentProviderManager.LoadSprite(content.AdData.ContentPath);
        content.DownloadButtonSprite = ContentProviderManager.LoadSprite(content.AdData.DownloadButtonPath);
    }
}
