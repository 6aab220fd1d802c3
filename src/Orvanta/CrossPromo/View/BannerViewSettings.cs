/*
 * Works out the banner's layout from the settings and the screen, without touching any view. Of
 * takes the size from the size type and the anchor from the position, then turns pixel insets into
 * canvas units for the edges that the banner touches. CrossPromoBannerView applies the result when
 * it shows a banner.
 */
namespace OrvantaSDK;

/// <summary>Where the banner stands and how far its content keeps from the screen's edges, in canvas units.</summary>
public readonly record struct BannerViewSettings(
    Vector2 Size, Vector2 Anchor, Alignment ChildAlignment, int OffsetTop, int OffsetBottom, int OffsetLeft, int OffsetRight)
{
    private const float FullWidthHeight = 150;

    /// <param name="screen">The safe area's insets, in pixels.</param>
    /// <param name="bars">The system bars' insets, in pixels.</param>
    /// <param name="pictureHeight">The height of the creative's main picture, which may stick out of the banner.</param>
    public static BannerViewSettings Of(
        CrossPromoAdBannerSettings settings, float canvasWidth, float canvasScale, Insets screen, Insets bars,
        float pictureHeight)
    {
        var size = SizeOf(settings, canvasWidth);
        var (anchor, alignment) = PlaceOf(settings.Position);
        // Half of the picture's extra height sticks out below the banner. A picture of 190 on a
        // banner of 150 needs 20, but a system bar of 48 pixels at scale 2 needs 24, so the lift
        // is 24. The safe area's bottom inset caps it below.
        var lift = MathF.Max((pictureHeight - size.Y) / 2, Units(bars.Bottom));
        // Only an edge the banner is anchored to gets an offset, so a centred banner, with an X of
        // 0.5, has none at the sides.
        return new BannerViewSettings(size, anchor, alignment,
            OffsetTop: anchor.Y == 1 ? Units(screen.Top) : 0,
            OffsetBottom: anchor.Y == 0 ? (int)MathF.Min(lift, Units(screen.Bottom)) : 0,
            OffsetLeft: anchor.X == 0 ? Units(screen.Left) : 0,
            OffsetRight: anchor.X == 1 ? Units(screen.Right) : 0);

        // The cast drops the fraction: 100 pixels at scale 3 become 33 units.
        int Units(int pixels) => (int)(pixels / canvasScale);
    }

    private static Vector2 SizeOf(CrossPromoAdBannerSettings settings, float canvasWidth) => settings.SizeType switch
    {
        CrossPromoBannerSizeType.BannerType_320x50 => new(320, 50),
        CrossPromoBannerSizeType.BannerType_300x250 => new(300, 250),
        CrossPromoBannerSizeType.BannerType_728x90 => new(728, 90),
        CrossPromoBannerSizeType.BannerType_160x600 => new(160, 600),
        CrossPromoBannerSizeType.BannerType_FullWidth => new(canvasWidth, FullWidthHeight),
        CrossPromoBannerSizeType.BannerType_Custom => settings.CustomSize,
        _ => Vector2.Zero,
    };

    /// <summary>
    /// X runs from 0 at the left to 1 at the right, Y from 0 at the bottom to 1 at the top. Of
    /// compares these values exactly, so an edge must be a plain 0 or 1.
    /// </summary>
    private static (Vector2 Anchor, Alignment Alignment) PlaceOf(CrossPromoBannerPosition position) => position switch
    {
        CrossPromoBannerPosition.Top => (new(0.5f, 1), Alignment.Center),
        CrossPromoBannerPosition.Bottom => (new(0.5f, 0), Alignment.Center),
        CrossPromoBannerPosition.TopLeft => (new(0, 1), Alignment.Left),
        CrossPromoBannerPosition.TopRight => (new(1, 1), Alignment.Right),
        CrossPromoBannerPosition.BottomLeft => (new(0, 0), Alignment.Left),
        CrossPromoBannerPosition.BottomRight => (new(1, 0), Alignment.Right),
        _ => (Vector2.Zero, Alignment.Center),
    };
}
