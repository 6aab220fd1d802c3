/*
 * Builds the full-screen ad and the banner as canvases for the AdOverlayView and AdBannerView that
 * drive them. Each call makes one creative per entry of Advertisers, a Poster or a Strip, and
 * every creative starts inactive. The same objects go both into the canvas and into the view's
 * Creatives array, so the view can switch on the one to show. Buttons, labels and bars reach the
 * view through out variables, which are filled while the canvas is put together and read
 * afterwards in With.
 */
using Skyfold.LocalServices;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The simulated mediation service's full-screen ad and banner, for three made-up businesses.</summary>
public static class SimulatedAds
{
    /// <summary>A banner's business name ends well short of the mark in its corner, also in the longer language.</summary>
    private const float StripTitleWidth = 480;

    /// <summary>
    /// The array is made anew at each access. A new entry needs two texts under its key: AD_TOURS,
    /// for instance, is shown through AD_TOURS_NAME and AD_TOURS_SLOGAN.
    /// </summary>
    private static Advertiser[] Advertisers =>
    [
        new("AD_PILLOWS", Icons.Cloud, Tone.Blue),
        new("AD_TOURS", Icons.Moon, Tone.Purple),
        new("AD_REPAIRS", Icons.Wrench, Tone.Orange),
    ];

    public static SceneObject FullScreen()
    {
        // Made before the canvas because the layer and the view must hold the same objects; a
        // second Select would give the view posters that are not on the screen.
        SceneObject[] creatives = [.. Advertisers.Select(Poster)];
        var rewardHint = Row(16, Picture(Icons.Gift, 90), Words("AD_REWARD_HINT", 42).Localized()).Pin(Alignment.Bottom, 0, 190);
        // Starts inactive, unlike the reward hint, and is handed to the view as ClickNote.
        var clickNote = Text("AD_CLICK_NOTE", 38, 1000).Localized().Shift(0, -560).Inactive();
        return Overlay("Simulated ad", SdkOrder.FullScreenAd,
                Backdrop(Theme.Ink),
                Layer("Creatives", creatives),
                Tag(440, 76).Pin(Alignment.TopLeft, 36, -56),
                Buttons.Close(out var close).Pin(Alignment.TopRight, -36, -36),
                Buttons.Labelled(Tone.Green, "AD_LEARN_MORE", out var learnMore, 520).Localized().Named("LearnMore")
                    .Shift(0, -430),
                clickNote,
                rewardHint,
                Bar(Tone.Gold, 820, 56, out var progress).Pin(Alignment.Bottom, -50, 100),
                Badge(Tone.Navy, "", 96, 96).Pin(Alignment.Bottom, 430, 80).Out(out Label countdown))
            .With(new AdOverlayView
            {
                CloseButton = close,
                AdButton = learnMore,
                Progress = progress,
                Countdown = countdown,
                RewardHint = rewardHint,
                ClickNote = clickNote,
                Creatives = creatives,
            });
    }

    /// <summary>
    /// The whole banner starts inactive, and its creatives are inactive on their own as well, so
    /// showing it takes two steps: the root, then one creative.
    /// </summary>
    public static SceneObject Banner()
    {
        SceneObject[] creatives = [.. Advertisers.Select(Strip)];
        return Overlay("Simulated banner", SdkOrder.Banner,
                Box(Canvas.ReferenceWidth, Theme.BannerHeight, creatives).With(new Image()).Out(out Image background)
                    .WithChildren(Tag(360, 56).Pin(Alignment.TopRight, -22, -18))
                    .With(new Button { PressedScale = Vector2.One }).Out(out Button button))
            .Inactive()
            .With(new AdBannerView { Button = button, Background = background, Creatives = creatives });
    }

    /// <summary>The mark that every simulated ad carries.</summary>
    /// <remarks>Its words keep clear of the pill's round ends, so that the longer Portuguese mark does not touch them.</remarks>
    internal static SceneObject Tag(float width, float height) =>
        Panel(Skins.Pill(Tone.Navy), width, height,
                Text("AD_SIMULATED", MathF.Max(Theme.SmallestText, height * 0.52f), 0).Localized()
                    .Stretch(new Insets(height * 0.36f, 0, height * 0.36f, 5)))
            .Named("Ad mark");

    private static SceneObject Poster(Advertiser advertiser) =>
        Layer(advertiser.Key,
            Backdrop(advertiser.Tone.Color),
            Rays(2000, Color.Hex(advertiser.Tone.Light)).Shift(0, 280),
            Picture(advertiser.Icon, 600).Shift(0, 280).Floating(24),
            UiEffects.Sparkles(900, 700).Shift(0, 280),
            Text(advertiser.Key + "_NAME", 104, 1000).Localized().Shift(0, -130).PoppingIn(),
            Text(advertiser.Key + "_SLOGAN", 54, 1000).Tinted(Theme.GoldText).Localized().Shift(0, -250)).Inactive();

    /// <summary>
    /// The panel's size is zero because Stretch fits it to the banner's box. The icon begins at 28
    /// and is 108 wide, so it ends at 136; both texts begin at 156, and a wider icon must push them
    /// along.
    /// </summary>
    private static SceneObject Strip(Advertiser advertiser) =>
        Panel(Skins.Card(advertiser.Tone), 0, 0,
            Picture(advertiser.Icon, 108).Pin(Alignment.Left, 28, 6),
            Text(advertiser.Key + "_NAME", 50, StripTitleWidth).Aligned(Alignment.Left).Localized().Pin(Alignment.Left, 156, 30),
            Text(advertiser.Key + "_SLOGAN", 36, 860).Aligned(Alignment.Left).Tinted(Theme.GoldText).Localized()
                .Pin(Alignment.Left, 156, -22))
        .Stretch(new Insets(6, 4, 6, 0)).Inactive();

    private sealed record Advertiser(string Key, Sprite Icon, Tone Tone);
}
