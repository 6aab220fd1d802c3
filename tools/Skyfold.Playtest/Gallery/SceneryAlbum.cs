using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>Meadow Run's world without the game, from the launcher and from along the way.</summary>
internal sealed class SceneryAlbum : IAlbum
{
    private static readonly (Vector3 Place, float Pitch, float Heading)[] Views =
    [
        (new(0, 6, -20), 12, 0), (new(0, 4, 30), 16, 0), (new(0, -8, 70), 12, 0), (new(0, 8, 130), 18, 0),
        (new(4, -6, 190), 12, 4), (new(0, 4, 280), 16, 0), (new(0, -2, 385), 10, 0), (new(22, 2, 50), 10, 200),
    ];

    public void Shoot(Photographer photographer)
    {
        using var host = HeadlessHost.Start(photographer.Seed);
        var look = new MeadowRun().Look;
        (RenderSettings.FogColor, RenderSettings.FogStart, RenderSettings.FogEnd) = (look.FogColor, look.FogStartDistance, look.FogEndDistance);
        (RenderSettings.SkyColor, RenderSettings.AmbientSky, RenderSettings.AmbientGround) = (look.SkyColor, look.AmbientSky, look.AmbientGround);
        Scene.Create("Sun").Turned(look.SunAngles.X, look.SunAngles.Y, 0).Add(new Light { Color = look.DirectionalLightColor });
        var camera = Scene.Create("Camera").Add(new Camera { FarClip = look.FogEndDistance + 40 });
        Scene.Add(MeadowScenery.Lay(500, []).ToObject());
        host.RunSeconds(4);
        foreach (var (number, (place, pitch, heading)) in Views.Index())
        {
            camera.Object.At(place).Turned(pitch, heading, 0);
            photographer.Shoot($"scenery-meadow-{number}");
        }
    }
}
