using Skyfold.Content;

namespace Skyfold.App;

/// <summary>Something to look at until the start scene exists.</summary>
public static class ScratchScene
{
    public static SceneObject Build() => new SceneObject("Scratch").WithChildren(
        new SceneObject("Sun").Turned(48, 50, 0).With(new Light { Color = Color.Hex("#fff0cf") }),
        new SceneObject("Camera").At(0, 12, -26).Turned(16, 0, 0).With(new Camera()),
        Shape.Box(900, 1, 900).Paint(Palette.Green).ToObject("Ground", castsShadows: false).At(0, -0.5f, 0),
        (Shape.Box(5, 4, 6, 0.15f).Paint(Palette.Cream).Move(0, 2, 0) + Shape.Gable(6.4f, 2.6f, 7).Paint(Palette.Red)
            .Move(0, 4, 0))
        .ToObject("House").At(-3, 0, 4).Turned(0, 25, 0).With(new Outline()),
        (Shape.Cone(0.5f, 3, 6, 0.3f).Paint(Palette.DarkWood) + Shape.Lump(2.4f).Paint(Palette.Green).Move(0, 4.5f, 0))
        .ToObject("Tree").At(5, 0, 8),
        Shape.Wing(4, 1.6f, 1, 0.3f).Paint(Palette.Blue).Mirror().ToObject("Wing", Materials.Glossy).At(0, 5, -6),
        new SceneObject("Canvas", new UiRect()).With(new Canvas()).WithChildren(
            new SceneObject("Dusk", new UiRect { SizeDelta = new Vector2(400, 160), AnchoredPosition = new Vector2(0, -700) })
                .With(new Image { Color = Palette.Blue }, DuskButton())),
        new SceneObject("Sparks").At(4, 1, -3).With(
            new ParticleEffect { IsLooping = true, Rate = 30, Speed = (2, 5), Look = ParticleLook.Star,
                Colors = [Palette.Yellow] }));

    private static Button DuskButton()
    {
        var button = new Button();
        button.Clicked += () =>
            (RenderSettings.SkyColor, RenderSettings.FogColor, Light.Sun!.Intensity) = (Palette.Navy, Palette.Pink, 0.1f);
        return button;
    }
}
