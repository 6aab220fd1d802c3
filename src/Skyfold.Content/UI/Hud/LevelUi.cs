using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The UI that lasts as long as a level: its progress bars, the win screen and the shop.</summary>
public static class LevelUi
{
    private const float BarWidth = 560;
    private const float TagWidth = 124;
    private const float TaggedBarShorter = 60;

    /// <summary>How far the marker, at the start of the bar, stands out of its left end.</summary>
    private const float MarkerReach = 64;

    public static SceneObject Build(out ULevelUIController controller)
    {
        var shop = ShopScreen.Build();
        var distanceLayer = Distance(out var distance, out var distanceBar);
        var targetsLayer = Targets(out var targets, out var targetsBar);
        return Overlay("Level UI", UiOrder.LevelProgress,
                distanceLayer, targetsLayer, WinScreen(distanceBar, targetsBar), shop.Object)
            .With(controller = new() { Shop = shop, LevelProgressDistance = distance, LevelProgressTargets = targets });
    }

    /// <summary>
    /// The bar under the level's name, with the level's goal at its end. With a marker riding the fill, the number goes on a
    /// tag before the bar's start, where the marker never passes.
    /// </summary>
    internal static SceneObject GoalBar(
        Tone tone, Sprite goal, out Slider slider, out Label text, SceneObject? overFill = null, SceneObject? marker = null)
    {
        // Room for the tag comes out of the bar's start, so that its end and goal stay where the other bars have theirs.
        var width = marker is null ? BarWidth : BarWidth - TaggedBarShorter;
        var bar = Bar(tone, width, 56, out slider, marker, overFill).Named("Goal")
            .Pin(Alignment.Top, -10 + (BarWidth - width) / 2, -230);
        var number = Text("", 36, marker is null ? 300 : TagWidth - 24).Shift(0, 2).Out(out text);
        if (marker is not null)
            number = Panel(Skins.Glass, TagWidth, 64, number).Named("Tag").Pin(Alignment.Left, -TagWidth - MarkerReach);
        return bar.WithChildren(number, Picture(goal, 92).Pin(Alignment.Right, 52, 4));
    }

    private static SceneObject Distance(out ULevelProgressDistance distance, out SceneObject bar)
    {
        var coins = new UiParticles
        {
            Sprite = Icons.Coin,
            Rate = 26,
            Duration = 0.6f,
            Lifetime = (0.7f, 0.7f),
            Speed = (150, 450),
            Direction = (200, 340),
            Size = (48, 66),
        };
        var grow = new TweenAnimation { Recipe = grown => grown.TweenScale(new Vector3(1.12f), 0.35f).SetEase(Ease.OutBack) };
        bar = GoalBar(Tone.Green, Icons.Finish, out var progress, out var percent,
            BarFill(Tone.Gold, out var gold, Box(0, 0).With(coins)), Picture(Icons.Airplane, 104).Tilted(-20).Shift(0, 4));
        // It empties as the next airplane comes and hides at the same time; fading out, it would read 0 % on the way to the menu.
        var panel = new UCanvasGroup { DeactivatesImmediately = true, FadeDuration = 0 };
        return Layer("Distance", bar.With(grow).With(new CanvasGroup(), panel)).With(distance = new ULevelProgressDistance
        {
            ScaleUpAnimation = grow,
            CounterText = percent,
            ProgressSliderBar = progress,
            GoldSliderBar = gold,
            GoldBarHandleVFX = coins,
            CanvasGroup = panel,
        });
    }

    /// <summary>
    /// The count of a target level's wrecked targets, which stays in view through the flight as the distance bar does. What
    /// it hides on the launcher and in flight is only the glow that draws the eye to it in the menu and at a crash.
    /// </summary>
    private static SceneObject Targets(out ULevelProgressTargets targets, out SceneObject bar)
    {
        var glow = Picture(Icons.Glow, 190).Named("Glow").Pin(Alignment.Right, 52, 4).Fading(out var panel);
        bar = GoalBar(Tone.Orange, Icons.Target, out var slider, out var count, glow);
        return Layer("Targets", bar)
            .With(targets = new ULevelProgressTargets { CounterText = count, ProgressSliderBar = slider, CanvasGroup = panel });
    }

    /// <summary>The level-complete screen, whose stars stand where the level's progress bar is, which it hides.</summary>
    private static SceneObject WinScreen(params SceneObject[] progressBars)
    {
        var prize = Layer("Prize",
            Layer("Stars", Star(-268, 0, 230, 14, 0.25f), Star(268, 0, 230, -14, 0.55f), Star(0, 46, 290, 0, 0.4f))
                .Shift(0, 640),
            Window.Sheet(Tone.Red, Window.Title("HUD_LEVEL_COMPLETE").Localized(),
                Showcase(Picture(Icons.Gem, 320).As(out var gem)),
                Panel(Skins.Well, 380, 150,
                    Row(4, Words("+", 96), Words("1", 96).Out(out Label amount), Box(10, 0), Picture(Icons.Gem, 104))),
                Buttons.Labelled(Tone.Blue, Icons.Video, "HUD_DOUBLE_IT", out var doubleIt, 560).Localized(),
                Buttons.Labelled(Tone.Green, "HUD_NEXT_LEVEL", out var next, 560).Localized().Named("Next")).Shift(0, -110)
                .PoppingIn());
        var screen = Overlay("Screen", UiOrder.LevelWin,
            Backdrop(Theme.Backdrop.WithAlpha(0.6f)),
            UiEffects.Confetti(),
            prize,
            Edges("Corner", Counters.Gems(out var gems, opensShop: false).Pin(Alignment.TopRight, -40, -30)))
            .With(new HidesWhileShown(progressBars)).Inactive();

        var win = new ULevelWin
        {
            RootObject = screen,
            GemsCounter = gems,
            GemIconTransform = gem.Transform,
            AddedMoneyText = amount,
            BarObject = prize,
        };
        doubleIt.Clicked += win.OnDoubleItButtonClick;
        next.Clicked += win.OnNextButtonClick;
        return Layer("Level win", screen).With(win);

        static SceneObject Star(float x, float y, float size, float tilt, float delay) =>
            Picture(Icons.Star, size).Shift(x, y).Tilted(tilt).PoppingIn(from: 0, delay);
    }
}
