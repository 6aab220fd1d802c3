/*
 * Builds the cross-promotion banner and loads its pictures. Build leaves the image widgets empty
 * and passes them to CrossPromoBannerView, which is in turn passed to the canvas component on the
 * overlay. The pictures are loaded on first use through Art and then kept.
 */
using OrvantaSDK;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The banner for the publisher's other games, all three of them made up, and its art.</summary>
public static class CrossPromoBanner
{
    /// <summary>
    /// The file name doubles as the sprite's key in the atlas, so names must be unique:
    /// ToDictionary throws on a duplicate.
    /// </summary>
    public static SpriteAtlas Creatives => field ??=
        new(((string[])["marble-meadow", "captain-crumb", "lantern-leap"]).ToDictionary(name => name, Art));

    public static Sprite MeadowBackground => field ??= Art("meadow-background");
    public static Sprite Download => field ??= Art("download");

    public static SceneObject Build()
    {
        var content = Box(720, Theme.BannerHeight, Picture(null, 0).Stretch().Out(out Image picture));
        var callToAction = Box(350, Theme.BannerHeight,
            Picture(null, 220, 88).Pin(Alignment.Bottom, 0, 4).Out(out Image download),
            SimulatedAds.Tag(350, 54).Pin(Alignment.Top, 0, -4));
        var row = new RowLayout();
        // The whole banner is one button, and a pressed scale of one keeps it from shrinking under
        // the finger.
        var banner = Box(0, 0, content, callToAction)
            .With(new Image(), row, new Button { PressedScale = Vector2.One }).Out(out Image background).Out(out Button button);

        // Add gives back the component, not the scene object, because the canvas component below
        // needs the view itself.
        var view = banner.Add(new CrossPromoBannerView
        {
            BannerButton = button,
            ViewRect = banner.UiRect,
            BackgroundImage = background,
            ContentContainer = content.UiRect,
            CoreContentImage = picture,
            DownloadImage = download,
            LayoutGroup = row,
        });
        return Overlay("Cross-promotion", SdkOrder.Banner, banner)
            .With(new CrossPromoAdViewCanvas { CrossPromoBannerView = view });
    }

    private static Sprite Art(string name) => Icons.Load(name, folder: "Sdk/CrossPromo");
}
