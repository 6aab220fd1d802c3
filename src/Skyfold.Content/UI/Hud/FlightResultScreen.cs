using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The screen after a crash: the flight's money, two ways to multiply it, and the way on.</summary>
internal static class FlightResultScreen
{
    private const float ButtonWidth = 388;

    public static SceneObject Build(UTopBar counters, out UFlightResult result)
    {
        var sheet = Window.Sheet(Tone.Orange, Window.Title("HUD_FLIGHT_OVER").Localized(),
            Panel(Skins.Well, Window.InnerWidth, 190,
                Row(16,
                    Picture(Icons.Coin, 140).With(new ParticleAttractor { Delay = 0.08f, TravelTime = 0.4f }).Out(out ParticleAttractor coin),
                    Words("0", 112).Tinted(Theme.GoldText).Out(out Label money))),
            BonusAirplane(out var bonusAirplane),
            MultiplyGauge.Build(),
            Box(Window.InnerWidth, Buttons.Height,
                Buttons.Labelled(Tone.Blue, Icons.Video, "HUD_DOUBLE_IT", out var doubleIt, ButtonWidth).Localized().Pin(Alignment.Left),
                Buttons.Labelled(Tone.Green, "HUD_NEXT", out var next, ButtonWidth).Localized().Named("Next").Pin(Alignment.Right)));

        var root = Layer("Screen",
            Layer("Earnings", Backdrop(Theme.Backdrop.WithAlpha(0.45f)), sheet.Shift(0, -110).PoppingIn()).Fading(out var earnings),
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
            Rays(900).Shift(0, 70),
            Picture(Icons.Trophy, 320).Shift(0, 100),
            UiEffects.Sparkles(700, 420),
            Ribbon(Tone.Red, 860, Window.Title("HUD_NEW_RECORD").Localized()).Shift(0, -120)).Named("New record").Shift(0, 300);

    private static SceneObject BonusAirplane(out UBonusAirplaneBar bar) =>
        Card(Tone.Purple, Window.InnerWidth, 210,
            Box(170, 170, Box(0, 0).With(new Image { Color = Theme.Ink.WithAlpha(0.7f) }).As(out var cover))
                .With(new TextureImage()).Out(out TextureImage picture).As(out var frame).Pin(Alignment.Left, 40, 8),
            Text("HUD_BONUS_AIRPLANE", 46, 340, 130).Localized().Shift(0, 8),
            Text("", 72, 190).Tinted(Theme.GoldText).Pin(Alignment.Right, -30, 8).Out(out Label percent))
        .Named("Bonus airplane")
        .With(bar = new UBonusAirplaneBar
        {
            CurrentBarPercentText = percent,
            AirplaneRenderImage = picture,
            ParentRect = frame.UiRect,
            FillImageRect = cover.UiRect,
        });
}
