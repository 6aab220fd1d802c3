/*
 * Measures the HUD by building it repeatedly and by drawing the same scene with and without its
 * overlay canvases. The UI's share is the difference between the two drawings, so the order
 * counts: the canvases are switched off after the first and stay off.
 */
using System.Diagnostics;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>What the HUD costs: to build, as every new airplane does, and to draw in a full menu.</summary>
internal sealed class HudBench : IBench
{
    private const int Samples = 15;
    private const int MostDrawCalls = 12;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 12, seed).CloseWindows();
        var building = FastestMilliseconds(() => Hud.Build());

        var (withUi, drawsWithUi) = (FastestMilliseconds(() => OffScreen.Draw()), OffScreen.Draw().DrawCalls);
        // The list is copied first, so that disabling a canvas cannot disturb the enumeration of
        // those shown.
        foreach (var canvas in Canvas.Shown.Where(canvas => canvas.Mode == CanvasMode.Overlay).ToList())
            canvas.Enabled = false;
        var (without, drawsWithout) = (FastestMilliseconds(() => OffScreen.Draw()), OffScreen.Draw().DrawCalls);

        return
        [
            new("building a HUD with all its windows", building, "ms"),
            new("the menu's UI", drawsWithUi - drawsWithout, "draw calls", MostDrawCalls),
            new("the menu's UI, beside the world's", withUi - without, "ms"),
            new("the world behind the menu", without, "ms"),
        ];
    }

    /// <summary>
    /// Takes the minimum because interruptions and first-time compilation only ever add time.
    /// </summary>
    private static double FastestMilliseconds(Action work) => Enumerable.Range(0, Samples).Select(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }).Min();
}
