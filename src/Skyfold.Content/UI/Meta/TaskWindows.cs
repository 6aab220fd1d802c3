/*
 * Builds the level task's card and its reward window, and joins them under one ULevelTasks.
 * Widgets are caught in out variables while the trees are laid out, then assigned to the
 * components that drive them. Build gives the card back separately for the caller to place, while
 * the returned component hosts the reward window.
 */
using Skyfold.Zorrin.LevelTasks;
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The task card at the menu's right edge, and the window in which a task pays.</summary>
internal static class TaskWindows
{
    private const float CardWidth = 340;
    // Room for a title of two lines above the progress bar.
    private const float CardHeight = 244;

    /// <summary>Where the prize stands in the reward window, above the middle of the screen.</summary>
    private const float PrizeHeight = 200;

    public static ULevelTasks Build(out SceneObject card)
    {
        var icon = Box(92, 92, Picture(Icons.Coin, 92).Out(out Image iconImage));
        // The bar is 340 - 120 = 220 wide and starts 20 from the left, so it ends at 240; the
        // icon, 92 wide and 4 from the right edge, begins at 244. A wider bar would run under the
        // icon.
        var bar = Bar(Tone.Green, CardWidth - 120, 52, out var progress)
            .WithChildren(Text("", 40, CardWidth - 150).Shift(0, 1).Out(out Label amounts));
        // The outer box is 22 taller than the card, which stands at its bottom, so the timer's
        // pill rises 22 above the card's top edge and covers 32 of it.
        card = Box(CardWidth, CardHeight + 22,
            Card(Tone.Cream, CardWidth, CardHeight,
                Paragraph("", CardWidth - 30, 100, 40).Pin(Alignment.Top, 0, -32).Out(out Label title),
                bar.Pin(Alignment.BottomLeft, 20, 34),
                icon.Pin(Alignment.BottomRight, -4, 16)).Blocking().Pin(Alignment.Bottom),
            Panel(Skins.Pill(Tone.Navy), 230, 54, Text("", 40, 170).Shift(18, 2).Out(out Label timer)).Pin(Alignment.Top, 10),
            Picture(Icons.Task, 84).Pin(Alignment.Top, -108, 16).Tilted(10)).Named("Task card");

        var rewardBar = RewardWindow();
        // The scale-up animation is a function: each call makes a new tween and returns it paused,
        // so nothing moves until the receiver plays it.
        return new ULevelTasks
        {
            RootObject = card,
            RewardBar = rewardBar,
            TaskTitle = title,
            TimerText = timer,
            SliderText = amounts,
            TaskProgressSlider = progress,
            TaskRewardIcon =
                icon.Add(new UTaskRewardIcon { TaskRewardIconImage = iconImage, CoinBarRewardSprite = Icons.CoinPile }),
            ProgressBarScaleUpAnimation = () => bar.Transform.TweenScale(1.12f, 0.25f).KeepAfterCompletion().Pause(),
        }.Hosting(rewardBar.Object);
    }

    private static ULevelTasksRewardBar RewardWindow()
    {
        // The empty box is a stand for a booster's model or picture, enlarged 1.8 times; the
        // reward holder component is added to this box, not to the prize around it.
        var prize = Box(300, 300,
            Picture(Icons.Coin, 270).Shift(0, 44).Out(out Image icon),
            Box(0, 0).Scaled(1.8f).Shift(0, 10).As(out var boosterStand),
            UiEffects.StarBurst().Out(out UiParticles stars));
        // Both sets of buttons are built: the video offer with its quiet claim, and the plain
        // claim. They are handed over as separate objects so that each can be shown without the
        // other.
        var window = Window.Titled(Tone.Green, Title("TASK_COMPLETE"),
            Box(Window.InnerWidth, 70, Paragraph("", Window.InnerWidth, 70, 54).Out(out Label youGot).Fading(out var titlePanel)),
            Stage(Tone.Blue, prize,
                Text("", 104, 700).Tinted(Theme.GoldText).Pin(Alignment.Bottom, 0, 14).Out(out Label amount).As(out var texts)),
            Column(24,
                DoubleItButton(out var doubleIt, out var doubled),
                Buttons.Quiet(out var noThanks, Row(16, DarkWords("CLAIM").Localized(), DarkWords("").Out(out Label single)))
                    .Named("Claim")).As(out var withVideo),
            MainButton("CLAIM", out var claim).Named("Claim")).Modal(out var panel);
        // An empty object that only marks a position, 200 above the middle. It is hosted beside
        // the window, not inside it, so the window's own layout does not move it.
        var landing = Box(0, 0).Shift(0, PrizeHeight);
        var bar = new ULevelTasksRewardBar
        {
            CanvasGroup = panel,
            RewardHolder = boosterStand.Add(new ULevelTaskRewardHolder
            {
                RewardAppearParticle = stars,
                RewardTitleText = youGot,
                RewardTitleCanvasGroup = titlePanel,
                RewardTextObject = texts,
                RewardBaseText = single,
                RewardMultipliedText = doubled,
                RewardIcon = icon,
                RewardAmountText = amount,
            }),
            RewardHolderTransform = landing.Transform,
            ClaimButtonObject = claim.Object,
            RootRewardWithAdsObject = withVideo,
            NoThanksButtonTransform = noThanks.Transform,
        };
        doubleIt.Clicked += bar.OnDoubleItButtonClick;
        noThanks.Clicked += bar.OnNoThanksButtonClick;
        // The plain claim and the quiet one share a handler, so a change there affects both
        // buttons.
        claim.Clicked += bar.OnNoThanksButtonClick;
        return bar.Hosting(window, landing);
    }
}
