/*
 * Lays out one overlay page per airplane model in a single headless host and shoots it. View
 * builds the tiles of a page, each a texture of the model with a given number of parts seen from a
 * given direction.
 */
using Skyfold.Content;
using Skyfold.Headless;
using static Skyfold.Content.Ui;

namespace Skyfold.Playtest;

/// <summary>Every airplane with one, three and six parts, and as the player sees it from behind.</summary>
internal sealed class HangarAlbum : IAlbum
{
    private static readonly Vector3 Front = new(0.85f, 0.6f, 1f);
    private static readonly Vector3 Behind = new(0f, 0.45f, -1f);

    public void Shoot(Photographer photographer)
    {
        using var host = HeadlessHost.Start(photographer.Seed);
        foreach (var model in AirplaneModels.All)
        {
            var page = Scene.Add(Overlay(model.Name, UiOrder.Hud, Backdrop(Color.Hex("#8fd0ff")), Column(0,
                Words(model.Name, 96),
                Row(0, View(model, 1, Front, 400, 400), View(model, 3, Front, 620, 400)),
                View(model, 6, Front, 1020, 700),
                View(model, 6, Behind, 1020, 600))));
            host.RunFrames();
            photographer.Shoot($"hangar-{model.Id}");
            // The host is shared by the whole loop, so the page is hidden after its shot to keep
            // it out of the next model's picture.
            page.SetActive(false);
        }
    }

    private static SceneObject View(AirplaneModel model, int parts, Vector3 from, int width, int height) =>
        Box(width, height).With(new TextureImage
        {
            Texture = new ModelPicture(() => AirplaneAssembly.Showpiece(model, parts), width, height) { ViewFrom = from },
        });
}
