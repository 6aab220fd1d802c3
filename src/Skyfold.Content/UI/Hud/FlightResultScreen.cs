using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The screen after a crash: the flight's money, two ways to multiply it, and the way on.</summary>
internal static class FlightResultScreen
{
    private const float ButtonWidth = 388;
    private const float PreviewSize = 440;

    /// <summary>
    /// Where the bonus airplane is not yet earned it shows as a flat dark shape on the card, the outline of what is still to come.
    /// </summary>
    private static readonly Color Silhouette = Color.Black.WithAlpha(0.42f);

    public static SceneObject Build(UTopBar counters, out UFlightResult result)
    {
        var sheet = Window.Sheet(Tone.Orange, Window.Title("HUD_FLIGHT_OVER").Localized(),
            Panel(Skins.Well, Window.InnerWidth, 190,
                Row(16,
                    Picture(Icons.Coin, 140).With(new ParticleAttractor { Delay = 0.08f, TravelTime = 0.4f })
                        .Out(out ParticleAttractor coin),
                    Words("0", 112).Tinted(Theme.GoldText).Out(out Label money))),
            BonusAirplane(out var bonusAirplane),
            MultiplyGauge.Build(),
            Box(Window.InnerWidth, Buttons.Height,
                Buttons.Labelled(Tone.Blue, Icons.Video, "HUD_DOUBLE_IT", out var doubleIt, ButtonWidth).Localized()
                    .Pin(Alignment.Left),
                Buttons.Labelled(Tone.Green, "HUD_NEXT", out var next, ButtonWidth).Localized().Named("Next")
                    .Pin(Alignment.Right)));

        var root = Layer("Screen",
            Layer("Earnings", Backdrop(Theme.Backdrop.WithAlpha(0.45f)), sheet.Shift(0, -110).PoppingIn())
                .Fading(out var earnings),
            RecordBadge().As(out var record)).Inactive();
        result = new UFlightResult
        {
            RootObject = root,
            NextButtonObject = next.Object,
            NewRecordObject = record,
            WinBarCanvasGroup = earnings,
            CurrenciesCounters = counters,
            CoinIconTransform = coin.Transform,
            AddedMoneyText = money,
            BonusAirplaneBar = bonusAirplane,
            ProgressToMoneyVFXHandler = new ProgressToMoneyVFXHandler { ParticleAttractor = coin },
        };
        next.Clicked += result.OnNextButtonClick;
        doubleIt.Clicked += result.OnDoubleItButtonClick;
        return Layer("Flight result", root).With(result);
    }

    private static SceneObject RecordBadge() =>
        Box(860, 400,
            Rays(900, Color.Hex("#fff3a8")).Shift(0, 70),
            Picture(Icons.Trophy, 280).Shift(0, 84),
            UiEffects.Sparkles(700, 420),
            Ribbon(Tone.Red, 860, Window.Title("HUD_NEW_RECORD").Localized()).Shift(0, -120)).Named("New record").Shift(0, 420);

    private static SceneObject BonusAirplane(out UBonusAirplaneBar bar)
    {
        var ghost = Box(PreviewSize, PreviewSize).Add(new TextureImage { Color = Silhouette });
        var picture = Box(PreviewSize, PreviewSize).Add<TextureImage>();
        picture.Object.Pin(Alignment.Bottom);
        var earned = Box(PreviewSize, 0, picture.Object).With(new Mask()).Hang(Alignment.Bottom);
        var unearned = Box(0, 0);
        ghost.Object.WithChildren(earned, unearned).With(new Uncovering(picture, ghost, earned.UiRect, unearned.UiRect));
        return Card(Tone.Purple, Window.InnerWidth, 210,
                Panel(Icons.Glow, 400, 190).Pin(Alignment.Left, 10, 8),
                ghost.Object.Pin(Alignment.Left, -10, 8),
                Text("HUD_BONUS_AIRPLANE", 40, 360).Localized().Pin(Alignment.Right, -30, 52),
                Text("", 76, 360).Tinted(Theme.GoldText).Pin(Alignment.Right, -30, -22).Out(out Label percent))
            .Named("Bonus airplane")
            .With(bar = new UBonusAirplaneBar
            {
                CurrentBarPercentText = percent,
                AirplaneRenderImage = picture,
                ParentRect = ghost.UiRect,
                FillImageRect = unearned.UiRect,
            });
    }

    /// <summary>
    /// Shows the picture in its own colours below the band that the game leaves unearned, and only its dark silhouette within that
    /// band, so that the part still to come reads as not filled yet rather than as a second, faded airplane.
    /// </summary>
    private sealed class Uncovering(TextureImage picture, TextureImage ghost, UiRect earned, UiRect unearned) : Behaviour
    {
        protected override void OnLateFrame()
        {
            ghost.Texture = picture.Texture;
            var height = unearned.SizeDelta.Y > 0 ? unearned.AnchoredPosition.Y : ghost.UiRect.Rect.Height;
            earned.SizeDelta = new Vector2(earned.SizeDelta.X, height);
        }
    }
}
