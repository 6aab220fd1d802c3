using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The screen that covers the game's start, and the curtain between levels.</summary>
public static class LoadingScreens
{
    private const float BarBelowMiddle = 130;

    private static readonly (float X, float Y, float Width, float Alpha)[] Clouds =
    [
        (-400, 760, 420, 0.55f), (430, 600, 300, 0.45f), (-470, -190, 340, 0.5f), (420, -330, 460, 0.65f),
        (-1100, 300, 520, 0.6f), (1150, 150, 440, 0.55f), (-1500, -400, 380, 0.5f), (1550, 700, 360, 0.5f),
    ];

    public static SceneObject Start(out UStartGameLoader loader) =>
        Overlay("Loading screen", UiOrder.Loading,
            Sky().Grouped(out var group).WithChildren(
                Rays(1700, Color.White.WithAlpha(0.3f)).Shift(0, 190),
                Picture(Icons.Logo, 980, 540).Shift(0, 260).Floating(),
                // Under the logo, where the privacy and consent windows that may open over it at the first start cover the
                // bar whole, upright and on its side, rather than leave its end showing under their foot.
                Bar(Tone.Gold, 760, 68, out var bar).Shift(0, -BarBelowMiddle)
                    .WithChildren(Text("HUD_LOADING", 48, 700).Localized().Shift(0, 84))))
        .With(loader = new UStartGameLoader { FadeGroup = group, ProgressBar = bar });

    public static SceneObject Fade(out UFadeTransitionProcessor fade) =>
        Overlay("Level fade", UiOrder.Fade,
                Sky().Grouped(out var group).WithChildren(Picture(Icons.Logo, 700, 384).Shift(0, 120)))
            .With(fade = new UFadeTransitionProcessor { FadeGroup = group });

    private static SceneObject Sky() =>
        Layer("Sky",
        [
            Backdrop(Color.White).With(new UIGradient { Color1 = Color.Hex("#1f86f0"), Color2 = Color.Hex("#a8e8ff") }),
            .. Clouds.Select((cloud, i) => Cloud(cloud.Width, cloud.Alpha).Shift(cloud.X, cloud.Y).Floating(12, 4 + i % 3)),
            .. Enumerable.Range(-5, 11).Select(i => Cloud(760, 1).Pin(Alignment.Bottom, i * 470, -110 - 70 * (i & 1))),
        ]);

    private static SceneObject Cloud(float width, float alpha) =>
        Picture(Icons.Cloud, width, width / 2).Tinted(Color.White.WithAlpha(alpha));
}
