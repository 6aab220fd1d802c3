namespace Skyfold.Content;

/// <summary>The templates that go with every airplane: its crash, the show of a new part, and a bot's name plate.</summary>
public static class FlightEffects
{
    public static ParticleEffect CrashExplosion => field ??= Template.Of<ParticleEffect>(() => Effects.Explosion());

    public static AirplanePartVisualUpgradeController PartReveal =>
        field ??= Template.Of<AirplanePartVisualUpgradeController>(BuildPartReveal);

    /// <summary>
    /// A rival's name on the dark see-through plate of the HUD's captions, readable over bright sky and snow; it gives way where
    /// it would lie over the player's airplane.
    /// </summary>
    public static NicknamePlate NicknamePlate => field ??= Template.Of<NicknamePlate>(() =>
    {
        const float Letters = 64;
        const float CanvasWidth = 400;
        var plate = Ui.Panel(Skins.Glass, 0, Letters * 1.4f, Ui.Words("", Letters).Out(out Label name))
            .With(new RowLayout { Padding = new Insets(26, 0, 26, 4), FitsContent = true });
        var canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas { Mode = CanvasMode.World, DrawsOverScene = true })
            .Scaled(9f / CanvasWidth).WithChildren(plate);
        var text = new SceneObject("WorldText").WithChildren(canvas).At(0, 3.4f, 0)
            .With(new LookAtCameraController { Rotate180YDegree = true });
        var fader = canvas.Add<CanvasGroup>();
        canvas.Add(new FlightSignFader { Group = fader });
        canvas.Add(new ReadableSign
        {
            Size = new Vector2(CanvasWidth * 0.92f, Letters * 1.4f), LetterSize = Letters, Group = plate.Add<CanvasGroup>(),
            Fader = fader, KeepsInside = true, SmallestLetters = 40, LargestLetters = 56, KeepsClear = true, GivesWayToAirplane = true,
            GivesWayBehindScenery = true, Lettering = name,
            FadesWhenEnlarged = 2.5f, GoneWhenEnlarged = 4,
        });
        return new SceneObject("NicknamePlate").WithChildren(text)
            .With(new TargetFollower(), new NicknamePlate { NameText = name });
    });

    /// <summary>
    /// The big words of an upgrade show on a ribbon, like the HUD's other moments, across the upper part of the screen. The show
    /// punches the words to 1.7 times their size, and even then they stay inside the narrowest screen; the ribbon grows and
    /// shrinks with them but holds still through the punch.
    /// </summary>
    internal static SceneObject Caption(out Label label)
    {
        const float RibbonWidth = 820;
        const float RibbonHeight = 220;
        const float Height = 520;

        // Punched to 1.7 times their size, words this wide still leave a margin either side of the narrowest screen.
        const float WordsWidth = 600;
        var words = Ui.Text("", 84, WordsWidth, RibbonHeight - 82).Tinted(Theme.GoldText).Out(out label)
            .Shift(0, Height + 21);
        var ribbon = Ui.Panel(Skins.Ribbon(Tone.Blue), RibbonWidth, RibbonHeight).Named("Ribbon").Shift(0, Height)
            .With(new RibbonUnderCaption(label.Transform));
        return new SceneObject("Caption", new UiRect()).With(new Canvas { SortOrder = UiOrder.Hud }).WithChildren(ribbon, words);
    }

    /// <summary>A line of text that stands in the world. Its size is in the units of a canvas 400 wide.</summary>
    internal static SceneObject WorldText(float unitsWide, float size, out Label label)
    {
        const float CanvasWidth = 400;
        var canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas { Mode = CanvasMode.World })
            .Scaled(unitsWide / CanvasWidth);
        return new SceneObject("WorldText")
            .WithChildren(canvas.WithChildren(Ui.Text("", size, CanvasWidth * 0.92f).Out(out label)));
    }

    private static SceneObject BuildPartReveal() => new SceneObject("PartReveal")
        .WithChildren(
            Effects.ChargeUp().Out(out ParticleEffect chargeUp),
            Effects.Sparkle().OnCue().Out(out ParticleEffect sparkle),
            Caption(out var caption))
        .With(new AirplanePartVisualUpgradeController { PreUpgradePS = chargeUp, UpgradePS = sparkle, UpgradeText = caption });

    /// <summary>Shows the ribbon only with its words, and no larger than its own size while they punch.</summary>
    private sealed class RibbonUnderCaption(Transform words) : Behaviour
    {
        // After the show's tweens have scaled the words for this frame.
        public override int ExecutionOrder => 1000;

        protected override void OnLateFrame() =>
            Transform.LocalScale = new Vector3(words.Object.IsActive ? MathF.Min(words.LocalScale.X, 1) : 0);
    }
}
