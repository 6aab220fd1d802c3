/*
 * Puts one creative at a time into the banner's images and reports back through that creative's
 * own events. ShowBanner places the view, starts the pulse and passes on to RefreshBanner, which
 * can also swap the creative later without placing the view again. Each refresh restarts the watch
 * timer, whose report may bring in the next creative. HideBanner undoes the show and raises the
 * close event.
 */
namespace OrvantaSDK;

/// <summary>Draws a creative, pulses its download button, and tells the creative when it is seen, clicked and closed.</summary>
public sealed class CrossPromoBannerView : Behaviour
{
    private const float PulseScale = 1.1f;
    private const float PulseHalfSeconds = 0.3f;
    private const float PulsePauseSeconds = 1;

    private BannerAdsAdContent? _bannerAdsAdContent;
    private float _bannerFullWatchTime;
    private Routine? _refreshRoutine;

    public required Button BannerButton { get; init; }
    public required UiRect ViewRect { get; init; }
    public required Image BackgroundImage { get; init; }
    public required UiRect ContentContainer { get; init; }
    public required Image CoreContentImage { get; init; }
    public required Image DownloadImage { get; init; }
    public required LayoutGroup LayoutGroup { get; init; }

    public void ShowBanner(CrossPromoAdBannerSettings settings, BannerAdsAdContent content, UiRect canvasRect, float canvasScale)
    {
        // Set before RefreshBanner, whose timer reads it. Later refreshes keep using the time from
        // this show.
        _bannerFullWatchTime = settings.RefreshTime;
        var screen = Orvanta.ServiceLocator.Require<ScreenUtility>();
        Place(BannerViewSettings.Of(
            settings, canvasRect.Size.X, canvasScale, screen.GetScreenInsets(), screen.GetSystemBarsInsets(),
            PictureHeight(content)));

        Object.SetActive(true);
        // Paired with the removal in HideBanner. A second show without a hide between them would
        // report each click twice.
        BannerButton.Clicked += BannerButtonOnClick;
        BannerButton.Interactable = true;
        StartRoutine(Pulse());
        RefreshBanner(content);
        // Raised last, so a listener that reacts by hiding the ad finds the banner fully set up.
        content.InvokeOnAdShow();
    }

    public void RefreshBanner(BannerAdsAdContent content)
    {
        _bannerAdsAdContent = content;
        BackgroundImage.Sprite = content.BackgroundSprite;
        BackgroundImage.Color = content.BackgroundSprite is null ? content.AdData.BackgroundColor : Color.White;
        CoreContentImage.Sprite = content.ContentSprite;
        CoreContentImage.UiRect.AnchoredPosition = Vector2.Zero;
        // The height is stored as a difference from the container's: a picture of 190 in a
        // container of 150 gives 40, and a lower picture gives a negative number.
        CoreContentImage.UiRect.SizeDelta = new Vector2(0, PictureHeight(content) - ContentContainer.SizeDelta.Y);
        DownloadImage.Sprite = content.DownloadButtonSprite;

        // Stops the earlier creative's timer, which could otherwise report a creative that is no
        // longer shown.
        StopRoutine(_refreshRoutine);
        _refreshRoutine = StartRoutine(ReportWhenWatched(content));
    }

    public void HideBanner()
    {
        Object.SetActive(false);
        BannerButton.Interactable = false;
        BannerButton.Clicked -= BannerButtonOnClick;
        // Hiding can catch the button in mid-pulse, and the next Pulse takes whatever scale it
        // finds as its resting one.
        DownloadImage.Transform.LocalScale = Vector3.One;

        var content = _bannerAdsAdContent;
        // Cleared before the event, so a listener that shows another ad at once does not have its
        // creative wiped. A second hide finds null and reports no second close.
        _bannerAdsAdContent = null;
        content?.InvokeOnAdClose(AdActionResultType.Success);
    }

    public void BannerButtonOnClick() => _bannerAdsAdContent?.InvokeOnAdClicked();

    private static float PictureHeight(BannerAdsAdContent content) => content.ContentSprite?.Size.Y ?? 0;

    private void Place(BannerViewSettings place)
    {
        ViewRect.AnchorMin = ViewRect.AnchorMax = ViewRect.Pivot = place.Anchor;
        ViewRect.AnchoredPosition = Vector2.Zero;
        ViewRect.SizeDelta = place.Size;
        LayoutGroup.Alignment = place.ChildAlignment;
        LayoutGroup.Padding = new(place.OffsetLeft, place.OffsetTop, place.OffsetRight, place.OffsetBottom);
    }

    private IEnumerator<Wait> ReportWhenWatched(BannerAdsAdContent content)
    {
        yield return Wait.For(RoutinesUtility.WaitWithoutBackgroundTime(_bannerFullWatchTime));

        // With no refresh time at all, the report must still come after the show.
        yield return Wait.Frame;
        // This call can lead back into RefreshBanner, which stops this routine and starts a new
        // one, so no work should follow it.
        content.InvokeOnAdFullyWatched();
    }

    private IEnumerator<Wait> Pulse()
    {
        var button = DownloadImage.Transform;
        var resting = button.LocalScale;
        while (true)
        {
            // One pulse lasts 0.6 seconds. The scale factor is 1 at the start, 1.05 after 0.15
            // seconds, 1.1 at 0.3 and back near 1 at the end.
            for (var elapsed = 0f; elapsed < 2 * PulseHalfSeconds; elapsed += Time.Delta)
            {
                button.LocalScale = resting * Maths.Lerp(PulseScale, 1, MathF.Abs(elapsed / PulseHalfSeconds - 1));
                yield return Wait.Frame;
            }

            // The loop seldom ends exactly on the resting scale, so it is restored before the
            // pause.
            button.LocalScale = resting;
            yield return Wait.Seconds(PulsePauseSeconds);
        }
    }
}
