/*
 * Starts a fresh game at each chosen level, strips it down to the world and moves one added camera
 * along the course, taking a picture at each stop.
 */
namespace Skyfold.Playtest;

/// <summary>Each level's world without the UI, from evenly spaced places along its corridor.</summary>
internal sealed class SceneryAlbum : IAlbum
{
    private const int Views = 6;

    public void Shoot(Photographer photographer)
    {
        foreach (var design in photographer.Levels)
        {
            using var game = HeadlessGame.StartAt(design.Number, seed: photographer.Seed);
            game.RunSeconds(2);
            Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled &= canvas.Mode == CanvasMode.World);
            Scene.Find<FogPlaneController>()?.Object.SetActive(false);
            var camera = Scene.Create("Tour").Add(new Camera { FarClip = Camera.Main!.FarClip });
            for (var view = 0; view < Views; view++)
            {
                // Stops run from -20 to 20 short of 80% of the reach: a reach of 1000 gives -20,
                // 140 and so on to 780.
                var z = design.Reach * 0.16f * view - 20;
                camera.Object.At(design.CourseAt(z), view % 2 == 0 ? 6 : -2, z).Turned(14, 0, 0);
                photographer.Shoot($"scenery-{design.Number}-{view}");
            }
        }
    }
}
