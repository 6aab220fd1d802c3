/*
 * Builds the HUD's flight-time pieces and crash banners as detached scene objects that Hud.Build
 * places into its layers. Each public method assembles its pictures and texts first, then connects
 * them to a behaviour or returns them through out parameters, so that the object driving them can
 * change them later. The methods keep no state between calls beyond the coin animation template,
 * which is built once and shared. The two banners start inactive, and Hud.Build passes their rects
 * to PlayerUIController.
 */
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>What the HUD shows during a flight and at its crash.</summary>
internal static class FlightPanels
{
    /// <summary>
    /// Height above the bottom edge at which the speedometer stands: the banner's height plus 30.
    /// The rocket buttons hang 20 higher still.
    /// </summary>
    private const float Floor = Theme.BannerHeight + 30;
    private const float RocketSize = 230;
    /// <summary>
    /// Half of the needle's travel, measured from straight up. Positive angles lean left, so the
    /// needle runs from 120 to -120, 240 degrees in all.
    /// </summary>
    private const float NeedleSweepDegrees = 120;
    private const float EarningsSize = 88;

    /// <summary>Where the boss's bar starts from the top: between the flight's coins above and the goal bar below.</summary>
    private const float BossBarTop = 144;

    /// <summary>
    /// Built on the first read and kept in the backing field, so later reads return the same
    /// template. The label and its transform go to the same animation, which therefore moves the
    /// very text it writes.
    /// </summary>
    private static UCollectedCoinAnimation CoinWorth => field ??= Template.Of<UCollectedCoinAnimation>(() =>
        Box(0, 0, Text("", 76, 460).Tinted(Tone.Gold.Color).Out(out Label text)).Named("Coin worth")
            .With(new UCollectedCoinAnimation
            {
                Text = text,
                TransformText = text.Transform,
                MoveDistance = 240,
                DisappearanceDuration = 0.9f,
                KeepsSignsClear = true,
            }));

    /// <summary>
    /// Along the top edge, where the menu's counters stand, so that the boss's bar and the goal bar below it each keep a row
    /// of their own, and the goal bar may drop and swell at a crash without touching it.
    /// </summary>
    public static SceneObject Earnings(out Label amount) =>
        Text("", EarningsSize, 680).Pin(Alignment.Top, 0, -16).Out(out amount).With(new TopRowLabel { Label = amount });

    public static SceneObject CollectedCoins() =>
        Box(0, 0).Named("Collected coins").Shift(270, 170).With(new UCollectedCoin { AnimationTemplate = CoinWorth });

    /// <summary>
    /// The needle, the label and the fade group must be declared earlier in the chain than the
    /// initializer that reads them. The needle is drawn already tilted to the first angle of
    /// MinMaxAngle, so it rests at the low end before any speed arrives.
    /// </summary>
    public static SceneObject Speedometer(out USpeedometer speedometer) =>
        Picture(Icons.Dial, 270).Named("Speedometer").WithChildren(
                Picture(Icons.Needle, 270).Tilted(NeedleSweepDegrees).As(out var needle),
                Text("0", 54, 130).Shift(0, -62).Out(out Label speed))
            .Pin(Alignment.BottomLeft, 30, Floor).Fading(out var panel).With(new SignFreeArea())
            .With(speedometer = new USpeedometer
            {
                ArrowTransform = needle.UiRect,
                SpeedText = speed,
                CanvasGroup = panel,
                MinMaxAngle = new Vector2(NeedleSweepDegrees, -NeedleSweepDegrees),
            });

    /// <summary>
    /// The count label and the finger come into being only inside RocketButton, so each rocket
    /// passes a function that makes its behaviour from them.
    /// </summary>
    public static SceneObject RocketButtons() =>
        Column(24,
            RocketButton(Tone.Purple, Icons.PremiumRocket, (count, finger) =>
                new UPremiumRocketBooster { CounterText = count, TutorialFingerTransform = finger }),
            RocketButton(Tone.Orange, Icons.Rocket, (count, finger) =>
                new URocketBooster { CounterText = count, TutorialFingerTransform = finger }))
        .Named("Rockets").Hang(Alignment.BottomRight, -40, Floor + 20).With(new SignFreeArea());

    /// <summary>
    /// UBossTab travels on the returned object, which is why there is no out parameter. The fade
    /// group is discarded, since the tab is given only the name label and the health bar.
    /// </summary>
    public static SceneObject BossHealth() =>
        Bar(Tone.Red, 640, 60, out var health).Named("Boss").WithChildren(
                Text("", 40, 520).Shift(0, 2).Out(out Label name),
                Picture(Icons.Boss, 116).Pin(Alignment.Left, -64))
            .Pin(Alignment.Top, 24, -BossBarTop).Fading(out _).With(new SignFreeArea())
            .With(new UBossTab { BossTitleText = name, HpSliderBar = health });

    public static SceneObject TargetBanner() =>
        Box(940, 160,
            Picture(Icons.Explosion, 320).Shift(0, 130),
            Ribbon(Tone.Red, 940, Window.Title("HUD_TARGET_DESTROYED").Localized())).Named("Target banner").Shift(0, -470)
            .Inactive();

    /// <summary>
    /// The gift and the empty text are only what the banner starts with. Both go out to the caller
    /// so that icon and amount can be replaced.
    /// </summary>
    public static SceneObject RewardBanner(out Image icon, out Label amount) =>
        Box(300, 300,
            Rays(560),
            Picture(Icons.Gift, 240).Out(out icon),
            Text("", 96, 300).Shift(0, -130).Out(out amount)).Named("Reward banner").Shift(0, 20).Inactive();

    private static SceneObject RocketButton(Tone tone, Sprite icon, Func<Label, Transform, URocketButton> behaviour)
    {
        var button = Panel(Skins.Disc(tone), RocketSize, RocketSize,
            Picture(icon, RocketSize * 0.76f).Shift(0, 10),
            Badge(Tone.Red, "0", 84, 76).Pin(Alignment.TopRight, 8, 4).Out(out Label count),
            Hints.Finger(-30, -30).As(out var finger)).Named(icon.Name).Clickable(out var press);
        // Add hands back the behaviour it attached, so one statement both attaches it and
        // subscribes its OnClick. This has to follow the panel's construction, which sets count,
        // finger and press.
        press.Clicked += button.Add(behaviour(count, finger.Transform)).OnClick;
        return button;
    }
}
