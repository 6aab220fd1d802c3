using System.Diagnostics;
using CorvelInject;

namespace Skyfold.Playtest;

/// <summary>
/// Every airplane gets a new HUD with all the windows of the meta-game: what that costs, and a quiet frame of its menu.
/// </summary>
internal sealed class MetaMenuBench : IBench
{
    private const int WarmUpRounds = 40;
    private const int Rounds = 41;
    private const int QuietFrames = 600;

    // The menu's own frames allocate nothing. What is left is the SDK's answer to whether a video is ready, which the
    // buttons ask for once a second, and the simulated remote configuration looking at its file every two seconds.
    private const double SdkBytesPerFrame = 17;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var game = HeadlessGame.StartAt(HeadlessGame.SecondLap, upgrades: 12, seed);
        game.CloseWindows().NextAirplane().CloseWindows();
        var times = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => BuildHud(game)).ToList()[WarmUpRounds..];
        times.Sort();

        // The banner's changing pictures are none of the HUD's, and the first rounds show every digit of the countdowns.
        game.Features.Ads.IsEnabled = false;
        AdsController.TryHideBanner();
        DrawNewHuds(game, count: 20);
        var rasters = OffScreen.Window.Gpu.UiRasters;
        DrawNewHuds(game, count: 5);
        rasters = OffScreen.Window.Gpu.UiRasters - rasters;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(QuietFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            new("a new HUD built, injected and set up: median", times[Rounds / 2], "ms", AtMost: 8),
            new("a new HUD built, injected and set up: worst", times[^1], "ms"),
            new("rasterised anew for five new HUDs", rasters, "pictures", AtMost: 0),
            new("allocated by a frame of the full menu", allocated / (double)QuietFrames, "bytes", AtMost: SdkBytesPerFrame),
        ];
    }

    private static double BuildHud(HeadlessGame game)
    {
        var started = Stopwatch.GetTimestamp();
        var hud = game.Resolve<IObjectInstantiator>()
            .Instantiate(game.Resolve<GameResources>().PlayerUIControllerTemplate, game.Airplane.Transform);
        hud.Initialize(game.Airplane);
        hud.OpenUpgrades();
        var elapsed = Stopwatch.GetElapsedTime(started);
        hud.Object.Destroy();
        game.RunFrames();
        return elapsed.TotalMilliseconds;
    }

    private static void DrawNewHuds(HeadlessGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.NextAirplane();
            OffScreen.Draw();
        }
    }
}
