/*
 * Copies the bonus airplane's terms from the gift table into its data, and lazily builds a stage
 * with a camera that draws into a texture instead of onto the screen. Stage and texture are cached
 * on first use, so later readers share one of each.
 */
using Skyfold.Level;

namespace Skyfold.Content;

/// <summary>The bonus airplane's data, and the stage on which its preview turns.</summary>
public static class BonusAirplanes
{
    /// <summary>
    /// The stage object and the camera's culling mask share this layer, so a model put on another
    /// layer stays out of the picture.
    /// </summary>
    private const int StageLayer = 12;
    private const int PreviewPixels = 640;

    /// <summary>Far beyond what the level's camera sees.</summary>
    private static readonly Vector3 StagePlace = new(0, 3000, -3000);

    public static RenderAirplaneTextureController PreviewStage => field ??= Template.Of<RenderAirplaneTextureController>(Stage);

    private static RenderTexture Picture => field ??= new RenderTexture(PreviewPixels, PreviewPixels);

    /// <summary>The preview is centred on its origin and about seven units across.</summary>
    public static BonusAirplaneData For(AirplaneData airplane, AirplaneForRenderController preview)
    {
        var table = MetaTables.Gifts.BonusAirplane;
        return new BonusAirplaneData
        {
            AirplaneData = airplane,
            PreviewTemplate = preview,
            Damage = table.Damage,
            FlightsToUnlock = table.FlightsToUnlock,
            BonusAirplaneLevel = table.AirplaneLevel,
            SlingshotLevel = table.SlingshotLevel,
        };
    }

    private static SceneObject Stage()
    {
        // From 5 up and 12.4 back, a 22 degree tilt aims at the stage's origin, some 13.4 units
        // off. There 36 degrees take in about 8.7 units, enough for a seven-unit airplane.
        var camera = new Camera
        {
            FieldOfView = 36,
            FarClip = 40,
            Background = CameraBackground.Color,
            BackgroundColor = Color.Clear,
            CullingMask = LayerMask.Of(StageLayer),
            Target = Picture,
        };
        return new SceneObject("Airplane preview stage") { Layer = StageLayer }.At(StagePlace)
            .WithChildren(new SceneObject("Camera").At(0, 5, -12.4f).Turned(22, 0, 0).With(camera))
            .With(new RenderAirplaneTextureController { RenderCamera = camera });
    }
}
