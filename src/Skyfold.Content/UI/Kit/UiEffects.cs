using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The UI's particle effects.</summary>
public static class UiEffects
{
    /// <summary>Glints that come and go over an area.</summary>
    public static SceneObject Sparkles(float width, float height) => Box(width, height).Named("Sparkles").With(new UiParticles
    {
        Sprite = Icons.Sparkle,
        Colors = [Color.White, Theme.GoldText],
        PlaysOnEnable = true,
        Loops = true,
        Burst = 2,
        Rate = 5,
        Speed = (0, 20),
        Size = (30, 64),
    });

    /// <summary>A ring of stars, for a purchase; it waits for <see cref="UiParticles.Play"/>.</summary>
    public static SceneObject StarBurst() => Box(80, 80).Named("Star burst").With(new UiParticles
    {
        Sprite = Icons.Star,
        Burst = 12,
        Duration = 0,
        Lifetime = (0.4f, 0.65f),
        Speed = (600, 1100),
        Size = (36, 66),
        Spin = 400,
        Gravity = 900,
        DragPerSecond = 4,
    });

    /// <summary>Coins or gems that scatter and then wait for a counter's attractor.</summary>
    public static SceneObject CollectBurst(Sprite icon, int count) => Box(30, 30).Named("Collect burst").With(new UiParticles
    {
        Sprite = icon,
        PlaysOnEnable = true,
        Burst = count,
        Duration = 0,
        Lifetime = (2, 2),
        Speed = (600, 1700),
        Size = (78, 100),
        DragPerSecond = 7,
    });

    /// <summary>Paper that falls from the top of a full-screen layer for as long as it is shown.</summary>
    public static SceneObject Confetti() => Box(1300, 0).Named("Confetti").Pin(Alignment.Top, 0, 40).With(new UiParticles
    {
        Sprite = Icons.Confetti,
        Colors = [Tone.Gold.Color, Tone.Pink.Color, Tone.Green.Color, Tone.Blue.Color, Tone.Purple.Color, Color.White],
        PlaysOnEnable = true,
        Loops = true,
        Burst = 70,
        Rate = 24,
        Lifetime = (3, 4.5f),
        Speed = (100, 1700),
        Direction = (235, 305),
        Size = (30, 50),
        Spin = 420,
        Gravity = 520,
        DragPerSecond = 1.4f,
    });
}
