using Skyfold.Level;
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The pointing hand, and the three hints that teach the first moves with it.</summary>
internal static class Hints
{
    private const float SwipeReach = 190;
    private const float StickHintDelaySeconds = 0.4f;

    /// <summary>Where the pull hint's words stand, as a share of the screen's height from its bottom.</summary>
    private const float PullHintHeight = 0.85f;

    /// <summary>Positioned, and scaled, by its fingertip.</summary>
    public static SceneObject Finger(float x = 0, float y = 0) =>
        Picture(Icons.Hand, 200).Set<UiRect>(rect => rect.Pivot = new Vector2(0.41f, 0.94f)).Tilted(18).Shift(x, y);

    /// <summary>
    /// The words stand in the top sixth of the screen, over the land beyond the sling: a wide window shows the
    /// airplane higher up and larger, and words at a fixed height above the middle would cover its pilot.
    /// </summary>
    public static SceneObject Slingshot()
    {
        var caption = Caption("HUD_HINT_PULL").Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, PullHintHeight));
        return Layer("Slingshot hint", caption, Finger(0, -50).Out(out Image finger))
            .With(new USlingshotTutorial { FingerTransform = finger.UiRect, FingerImage = finger });
    }

    /// <summary>
    /// Shows with the flying panel, once the airplane has cleared the launcher and the camera has left it: a first flight is
    /// short, but a hint over the sling's bands reads as being about them.
    /// </summary>
    public static SceneObject Stick()
    {
        var hint = Box(0, 0,
                Caption("HUD_HINT_STEER").Shift(0, 230),
                Steering.Base().As(out var stickBase),
                Box(0, 0, Steering.Knob().As(out var knob), Finger().Out(out Image finger)).As(out var hand))
            .Named("Stick hint").Pin(Alignment.Bottom, 0, 470)
            .With(new UJoystickTutorial
            {
                FingerTransform = hand.UiRect,
                FingerImage = finger,
                JoystickBackgroundObject = stickBase,
                JoystickHandleObject = knob,
            });
        var layer = Layer("Stick hint", hint).Inactive();
        return Layer("Steering hint", layer).With(new UStatePanel
        {
            Panel = layer, States = [LevelGameplayState.Flying], ShowDelaySeconds = StickHintDelaySeconds,
        });
    }

    public static SceneObject LaunchHill()
    {
        var swipe = new TweenAnimation
        {
            Recipe = hand => hand.UiRect.TweenAnchoredX(SwipeReach, 0.9f).SetEase(Ease.InOutSine)
                .SetLoops(Tween.Endless, LoopKind.Yoyo),
        };
        var hint = Box(0, 0,
            Caption("HUD_HINT_GATES").Shift(0, 150),
            Picture(Icons.Back, 110).Shift(-SwipeReach - 70, 0),
            Picture(Icons.Back, 110).Turned(0, 180, 0).Shift(SwipeReach + 70, 0),
            Finger(-SwipeReach).With(swipe)).Pin(Alignment.Bottom, 0, 540);
        return Layer("Hill hint", hint).With(new ULaunchHillTutorial { RootObject = hint, TutorialAnimation = swipe });
    }

    private static SceneObject Caption(string key) => Panel(Skins.Glass, 820, 110, Text(key, 54, 750).Localized().Shift(0, 3));
}
