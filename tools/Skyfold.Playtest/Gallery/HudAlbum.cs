/*
 * Runs HudTour once per locale and names pictures by language and screen, as in
 * "hud-pt-01-loading".
 */
namespace Skyfold.Playtest;

/// <summary>The HUD's screens in both languages.</summary>
internal sealed class HudAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        foreach (var locale in HudTour.Locales)
            HudTour.Run(locale, photographer.Seed, screen => photographer.Shoot($"hud-{locale[..2]}-{screen}"));
    }
}
