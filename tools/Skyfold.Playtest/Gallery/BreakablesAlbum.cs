/*
 * Pictures all the breakables four to a page, each page in a bare scene of its own with a sun, a
 * camera and a ground, so nothing carries over between pages.
 */
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>The kit of breakables, a few to a picture, as an airplane comes upon them.</summary>
internal sealed class BreakablesAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        foreach (var (page, models) in Breakables.All.Chunk(4).Index())
        {
            using var host = HeadlessHost.Start(photographer.Seed);
            Scene.Add(new SceneObject("Sun").Turned(48, 40, 0)).Add<Light>();
            Scene.Add(new SceneObject("Camera").At(0, 34, -52).Turned(22, 0, 0)).Add<Camera>();
            Scene.Add(Shape.Box(900, 1, 900).Paint(Palette.Green).ToObject("Ground").At(0, -0.5f, 0));
            // Models alternate left and right, each 17 units further back: the first stands at x
            // -9, z -16, the second at x 8, z 1.
            foreach (var (i, model) in models.Index())
                Scene.Add(model.Build().At(i % 2 * (16 + i * 2) - 9 - i, 0, i * 17 - 16).Turned(0, i % 2 * 50 - 25, 0));
            host.RunFrames();
            photographer.Shoot($"breakables-{page + 1}");
        }
    }
}
