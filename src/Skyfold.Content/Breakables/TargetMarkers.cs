using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>What stands over a target: its bar, the arrow that points it out, and the number of each hit.</summary>
public static class TargetMarkers
{
    private const string ArrowSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" stroke-linejoin="round" stroke-linecap="round">
          <linearGradient id="red" x2="0" y2="1"><stop stop-color="#ff8a6e"/><stop offset="1" stop-color="#ee2540"/></linearGradient>
          <path d="M64 112 106 64H82V18H46V64H22z" fill="{Theme.InkHex}" stroke="{Theme.InkHex}" stroke-width="24"/>
          <path d="M64 112 106 64H82V18H46V64H22z" fill="url(#red)" stroke="#fff" stroke-width="9"/>
        </svg>
        """;

    public static DestructionObjectHPBar HitPointBar => field ??= Template.Of<DestructionObjectHPBar>(() =>
        Billboard("Hit points", 300, 52, worldWidth: 12, Bar(Tone.Red, 300, 52, out var slider).Fading(out var fader, hidden: true))
            .With(new DestructionObjectHPBar { HpSliderBar = slider, CanvasGroup = fader }));

    /// <summary>The rules scale it by its distance from the camera, so its width is a share of that distance.</summary>
    public static TargetPointerController Arrow => field ??= Template.Of<TargetPointerController>(() =>
        Billboard("Target arrow", 128, 128, worldWidth: 0.085f, Layer("Fader", Picture(ArrowSprite, 128).Floating()).Fading(out var fader))
            .With(new TargetPointerController { CanvasGroup = fader }));

    public static DamagedText DamageNumber => field ??= Template.Of<DamagedText>(() =>
    {
        var sign = Billboard("Damage", 400, 160, worldWidth: 16, Text("", 130, 400).Out(out Label number));
        sign.Transform.UpdateThisAndChildrenLayer(LevelLayers.Overlay, true);
        return sign.With(new DamagedText
        {
            Text = number, TransformText = number.Transform, CriticalHitTextColor = Theme.GoldText,
            MoveDistance = 180, DisappearanceDuration = 1.4f,
        });
    });

    private static Sprite ArrowSprite => field ??= Sprite.FromSvg("Target arrow", ArrowSvg, new Vector2(128));

    /// <summary>A widget in the world that always faces the camera.</summary>
    public static SceneObject Billboard(string name, float width, float height, float worldWidth, SceneObject widget) =>
        new SceneObject(name)
            .With(new LookAtCameraController { Rotate180YDegree = true })
            .WithChildren(WorldCanvas("Canvas", width, height, worldWidth, widget));
}
