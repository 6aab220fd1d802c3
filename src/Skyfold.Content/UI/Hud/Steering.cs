using Skyfold.Level;
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The on-screen stick, which appears under the pointer anywhere in the window.</summary>
internal static class Steering
{
    public static SceneObject Base() => Picture(Icons.StickBase, 320);

    /// <summary>
    /// The stick's knob, see-through, since it is held near the middle of the window, where the airplane flies: its rim still
    /// shows where it is.
    /// </summary>
    public static SceneObject Knob() => Panel(Skins.Disc(Tone.Sky), 140, 140).Tinted(Color.White.WithAlpha(0.45f));

    public static SceneObject Stick()
    {
        var area = Layer("Stick", Base().As(out var stickBase).WithChildren(Knob().As(out var knob))).WholeWindow()
            .With(new DynamicJoystick { Background = stickBase.UiRect, Handle = knob.UiRect, DeadZone = 0.12f });
        return Layer("Steering", area.Inactive())
            .With(new UStatePanel { Panel = area, States = [LevelGameplayState.LaunchHill, LevelGameplayState.Flying] });
    }
}
