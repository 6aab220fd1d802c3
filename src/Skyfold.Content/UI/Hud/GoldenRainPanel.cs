using Skyfold.Level;
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The golden rain's countdown in the corner, and the window that offers it again when it has run out.</summary>
internal static class GoldenRainPanel
{
    public static SceneObject Build()
    {
        var widget = Panel(Skins.Disc(Tone.Blue), 136, 136,
            Picture(Icons.GoldenRain, 100).Shift(0, 14),
            // The time sits on a pill across the disc's foot, clear of the coins, also when a window shows the widget large.
            Panel(Skins.Glass, 164, 50, Text("", 34, 148).Out(out Label timeLeft)).Pin(Alignment.Bottom, 0, -26))
            .Named("Golden rain")
            .Pin(Alignment.TopRight, -30, -148);
        var booster = new UGoldenRainBooster { RootObject = widget, TimeLeftText = timeLeft };
        return Layer("Boosters", Edges("Corner", widget), ExpiredWindow(out var expired))
            .With(booster, expired, new UBoosters { GoldenRainBooster = booster, ExpiredBoosterWindow = expired });
    }

    private static SceneObject ExpiredWindow(out UExpiredBoosterWindow expired)
    {
        var window = Overlay("Golden rain ran out", UiOrder.Windows,
            Window.Titled(Window.Title("HUD_GOLDEN_RAIN").Localized(),
                // The stopwatch on the widget's shoulder says that its time has run out, so that the widget's empty timer
                // reads as the rain's end rather than as a broken value; it pops in once the widget has grown into place.
                Box(340, 380,
                    Rays(560).Shift(0, 30),
                    Box(0, 0).Scaled(1.7f).Shift(0, 30).As(out var holder),
                    Picture(Icons.Clock, 150).Tilted(-14).Shift(124, 142).PoppingIn(0, 0.2f)),
                Paragraph("HUD_RAIN_OVER", Window.InnerWidth).Localized(),
                Row(24,
                    Words("", 60).Out(out Label now),
                    Picture(Icons.ArrowUp, 76).Tilted(-90),
                    Words("", 72).Tinted(Theme.GoldText).Out(out Label again)),
                Buttons.Labelled(Tone.Blue, Icons.Video, "HUD_GET_AGAIN", out var getAgain, 600).Localized(),
                Buttons.Quiet("HUD_NO_THANKS", out var decline).Localized().Named("Decline"))).With(new UModalPanel())
                .Fading(out var panel);
        expired = new UExpiredBoosterWindow
        {
            RootCanvasGroup = panel,
            RewardBoosterHolderTransform = holder.Transform,
            RewardBaseText = now,
            RewardMultipliedText = again,
        };
        getAgain.Clicked += expired.OnGetAgainButtonClick;
        decline.Clicked += expired.OnNoThanksButtonClick;
        return window;
    }
}
