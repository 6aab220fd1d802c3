using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The screen after a crash: the flight's money, two ways to multiply it, and the way on.</summary>
internal static class FlightResultScreen
{
    private const float ButtonWidth = 388;
    private const float PreviewSize = 440;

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
        var picture = Box(PreviewSize, PreviewSize).Add<TextureImage>();
        // What is still to earn shows as the airplane's blueprint, in blue, rather than as a dark blot that hides its shape.
        var silhouette = Box(PreviewSize, PreviewSize).Add(new TextureImage { Color = Color.Hex("#3d63d9").WithAlpha(0.85f) });
        var unearned = Box(0, 0, silhouette.Object).With(new Mask(), new Silhouette(picture, silhouette));
        return Card(Tone.Purple, Window.InnerWidth, 210,
                Panel(Icons.Glow, 400, 190).Pin(Alignment.Left, 10, 8),
                picture.Object.WithChildren(unearned).Pin(Alignment.Left, -10, 8),
                Text("HUD_BONUS_AIRPLANE", 40, 360).Localized().Pin(Alignment.Right, -30, 52),
                Text("", 76, 360).Tinted(Theme.GoldText).Pin(Alignment.Right, -30, -22).Out(out Label percent))
            .Named("Bonus airplane")
            .With(bar = new UBonusAirplaneBar
            {
                CurrentBarPercentText = percent,
                AirplaneRenderImage = picture,
                ParentRect = picture.UiRect,
                FillImageRect = unearned.UiRect,
            });
    }

    /// <summary>Keeps a dark copy of a picture exactly over it, while the game moves the mask that the copy is in.</summary>
    private sealed class Silhouette(TextureImage picture, TextureImage copy) : Behaviour
    {
        protected override void OnLateFrame() =>
            (copy.Texture, copy.Transform.Position) = (picture.Texture, picture.Transform.Position);
    }
}
