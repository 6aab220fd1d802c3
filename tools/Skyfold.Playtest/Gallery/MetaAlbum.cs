namespace Skyfold.Playtest;

/// <summary>Every window of the meta-game, in both languages.</summary>
internal sealed class MetaAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        foreach (var locale in new[] { "en-US", "pt-BR" })
            MetaScreens.Visit(locale, screen => photographer.Shoot($"meta-{screen}-{locale}"));
    }
}
