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

    public static DestructionObjectHPBar HitPointBar => field ??= Template.Of<DestructionObjectHPBar>(() =>
        Billboard("Hit points", 300, 52, worldWidth: 6.5f,
            Bar(Tone.Red, 300, 52, out var slider).Shift(0, 150).Fading(out var fader, hidden: true),
            sign => new ReadableSign
            {
                Size = new Vector2(300, 52), LetterSize = 52, Group = sign, SmallestLetters = 24, LargestLetters = 44,
            })
            .With(new DestructionObjectHPBar { HpSliderBar = slider, CanvasGroup = fader }));

    /// <summary>The rules scale it by its distance from the camera, so its width is a share of that distance.</summary>
    public static TargetPointerController Arrow => field ??= Template.Of<TargetPointerController>(() =>
        Billboard("Target arrow", 128, 128, worldWidth: 0.085f,
            Layer("Fader", Picture(ArrowSprite, 128).Floating()).Fading(out var fader))
            .With(new TargetPointerController { CanvasGroup = fader }));

    /// <summary>
    /// White in the kit's dark outline, which reads on smoke, fire and snow alike; smaller on screen than the flight's coin
    /// count, so that it never reads as money lost. It stands off to the side of the hit rather than over it.
    /// </summary>
    public static DamagedText DamageNumber => field ??= Template.Of<DamagedText>(() =>
        Billboard("Damage", 400, 160, worldWidth: 9, Box(400, 160, Text("", DamageLetters, 400).Out(out Label number)).Shift(110, 0),
            sign => new ReadableSign
            {
                Size = new Vector2(400, 160), LetterSize = DamageLetters, Group = sign, SmallestLetters = 60, LargestLetters = 84,
            }).With(new DamagedText
        {
            Text = number, TransformText = number.Transform, DefaultHitTextColor = Tone.Orange.Color,
            CriticalHitTextColor = Theme.DamageText,
            MoveDistance = 70, DisappearanceDuration = 2, SolidShare = 0.6f,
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
}
