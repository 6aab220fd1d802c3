using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>What stands over a target: its bar, the arrow that points it out, and the number of each hit.</summary>
public static class TargetMarkers
{
    private const string ArrowSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" stroke-linejoin="round" stroke-linecap="round">
          <linearGradient id="red" x2="0" y2="1">
            <stop stop-color="#ff8a6e"/><stop offset="1" stop-color="#ee2540"/>
          </linearGradient>
          <path d="M64 112 106 64H82V18H46V64H22z" fill="{Theme.InkHex}" stroke="{Theme.InkHex}" stroke-width="24"/>
          <path d="M64 112 106 64H82V18H46V64H22z" fill="url(#red)" stroke="#fff" stroke-width="9"/>
        </svg>
        """;

    private const float DamageLetters = 130;

    /// <summary>
    /// The kit's lettering with a broader outline and a deeper shadow: the number fades as it rises, and its dark edge fades
    /// faster than its white, so it needs more of it to stay readable over smoke and white walls.
    /// </summary>
    private static readonly TextStyle DamageLettering = Theme.Outlined with
    {
        OutlineWidth = 0.16f, ShadowOffset = new Vector2(0, -0.1f),
    };
    private const float ArrowSize = 128;

    /// <summary>How far above its target the rules hold the arrow's middle, in the arrow's own units: a tenth of the distance.</summary>
    private const float ArrowHeightOverTarget = 0.1f / ArrowWorldWidth * ArrowSize;

    private const float ArrowWorldWidth = 0.085f;

    public static DestructionObjectHPBar HitPointBar => field ??= Template.Of<DestructionObjectHPBar>(() =>
        Billboard("Hit points", 300, 52, worldWidth: 6.5f,
            Bar(Tone.Red, 300, 52, out var slider).Shift(0, 150).Fading(out var fader, hidden: true),
            sign => new ReadableSign
            {
                Size = new Vector2(300, 52), LetterSize = 52, Group = sign, SmallestLetters = 24, LargestLetters = 44,
            })
            .With(new DestructionObjectHPBar { HpSliderBar = slider, CanvasGroup = fader }));

    /// <summary>
    /// The rules scale it by its distance from the camera, so its width is a share of that distance. It comes down towards its
    /// target out of the HUD's top row and the screen's top edge.
    /// </summary>
    public static TargetPointerController Arrow => field ??= Template.Of<TargetPointerController>(() =>
    {
        var arrow = Billboard("Target arrow", ArrowSize, ArrowSize, worldWidth: ArrowWorldWidth,
            Layer("Fader", Picture(ArrowSprite, ArrowSize).Floating()).Fading(out var fader));
        var canvas = arrow.Transform.Children[0].Object;
        canvas.Add(new ArrowBelowTopRow(fader.UiRect, fader, canvas.Add<CanvasGroup>()));
        return arrow.With(new TargetPointerController { CanvasGroup = fader });
    });

    /// <summary>
    /// White in the kit's dark outline, which reads on smoke, fire and snow alike; smaller on screen than the flight's coin
    /// count, so that it never reads as money lost. It stands off to the side of the hit rather than over it, and fades from
    /// under the HUD's widgets.
    /// </summary>
    public static DamagedText DamageNumber => field ??= Template.Of<DamagedText>(() =>
        Billboard("Damage", 400, 160, worldWidth: 9, Box(400, 160, Text("", DamageLetters, 400).Out(out Label number)
            .Set<Label>(label => label.Style = DamageLettering)).Shift(110, 0),
            sign => new ReadableSign
            {
                Size = new Vector2(400, 160), LetterSize = DamageLetters, Group = sign, SmallestLetters = 60, LargestLetters = 84,
                KeepsClear = true, Lettering = number,
            }).With(new DamagedText
        {
            Text = number, TransformText = number.Transform, DefaultHitTextColor = Tone.Orange.Color,
            CriticalHitTextColor = Theme.DamageText,
            MoveDistance = 70,
        }));

    private static Sprite ArrowSprite => field ??= Sprite.FromSvg("Target arrow", ArrowSvg, new Vector2(128));

    /// <summary>
    /// A widget in the world that faces the camera, and that nothing hides. Given a way to stay readable, it keeps to it;
    /// without one it is as large as the world makes it.
    /// </summary>
    private static SceneObject Billboard(
        string name, float width, float height, float worldWidth, SceneObject widget, Func<CanvasGroup, ReadableSign>? readable = null)
    {
        var canvas = WorldCanvas("Canvas", width, height, worldWidth, widget);
        if (readable is not null)
            canvas.Add(readable(canvas.Add<CanvasGroup>()));
        var billboard = new SceneObject(name)
            .With(new LookAtCameraController { Rotate180YDegree = true })
            .WithChildren(canvas);
        billboard.Transform.UpdateThisAndChildrenLayer(LevelLayers.Overlay, true);
        return billboard;
    }

    /// <summary>
    /// Lowers the arrow where it would stand under the HUD's counters, the level's name and the goal bar, or past the top of
    /// the screen, if need be over the top of what it points at. Where that would take it below its target, which the HUD then
    /// hides, it stands just under the HUD instead, turned to point up at it. It fades from over the signs in the world that keep
    /// clear, such as a gate's or a rival's name, rather than hide their words.
    /// </summary>
    private sealed class ArrowBelowTopRow(UiRect arrow, UCanvasGroup shown, CanvasGroup clearance) : Behaviour
    {
        /// <summary>How far down from the top, in the HUD's canvas units, the row of the menu and of a flight reaches.</summary>
        private const float TopRow = 300;

        /// <summary>
        /// How far the arrow may come down, in its own units, over the top of what it points at, before the target's own place
        /// lies half an arrow deep in the HUD's row, which then hides it.
        /// </summary>
        private const float DropToTarget = ArrowHeightOverTarget + ArrowSize;

        // After the rules have put the arrow over its target for this frame.
        public override int ExecutionOrder => 1000;

        protected override void OnDestroy() => ScreenClearance.Forget(clearance);

        protected override void OnLateFrame()
        {
            clearance.Alpha = 1;
            if (Camera.Main is not { } camera)
                return;
            var anchor = camera.WorldToScreen(Transform.Position);
            var pixelsPerOwnUnit =
                Transform.WorldScale.Y * (camera.WorldToScreen(Transform.Position + camera.Transform.Up).Y - anchor.Y);
            if (anchor.Z <= camera.NearClip || pixelsPerOwnUnit <= 0)
                return;

            var hudScale = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
            var topFromTop = (Screen.Height - anchor.Y - ArrowSize / 2 * pixelsPerOwnUnit) / hudScale;
            var drop = MathF.Max(0, TopRow - topFromTop) * hudScale / pixelsPerOwnUnit;
            arrow.AnchoredPosition = new Vector2(0, -drop);
            arrow.LocalRotation = Rotations.Euler(0, 0, drop > DropToTarget ? 180 : 0);
            if (shown.CanvasGroup is not { Alpha: > 0 })
                return;

            var half = new Vector2(ArrowSize / 2 * pixelsPerOwnUnit);
            var middle = new Vector2(anchor.X, anchor.Y - drop * pixelsPerOwnUnit);
            // It stands on the overlay, nearer than anything it points over, yet gives way to every sign as if behind them.
            ScreenClearance.Place(new Rect(middle - half, 2 * half), float.MaxValue, clearance);
        }
    }
}
