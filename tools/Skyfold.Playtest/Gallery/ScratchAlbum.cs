/*
 * Runs the built scene in a bare host for one second before its only picture, then disposes the
 * host.
 */
using Skyfold.App;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>The scratch scene.</summary>
internal sealed class ScratchAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        using var host = HeadlessHost.Start(photographer.Seed);
        Scene.Add(ScratchScene.Build());
        host.RunSeconds(1);
        photographer.Shoot("scratch");
    }
}
