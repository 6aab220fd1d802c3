using System.Diagnostics;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>
/// What the heaviest view of each level costs to draw: the menu, a long flight and its end, UI and shadows included.
/// </summary>
internal sealed class LevelDrawingBench : IBench
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int Upgrades = 18;
    private const int FramesBetweenViews = 30;

    /// <summary>The best tier sees furthest.</summary>
    private const int UltraMegabytes = 16_384;

    public IEnumerable<Measurement> Run(int seed) => LevelList.Designs.SelectMany(design => Measure(design, seed));

    private static Measurement[] Measure(LevelDesign design, int seed)
    {
        using var game = HeadlessGame.StartAt(design.Number, Upgrades, seed, () => Device.MemoryMegabytes = UltraMegabytes);
        RenderSettings.AntiAliasing = 1;
        List<(int DrawCalls, int Triangles, double Milliseconds)> views = [];
        game.CloseWindows().FrameEnded += () =>
        {
            if (Time.FrameCount % FramesBetweenViews != 0)
                return;
            var started = Stopwatch.GetTimestamp();
            var (drawCalls, triangles) = OffScreen.Draw();
            views.Add((drawCalls, triangles, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
        };
        game.RunFrames(FramesBetweenViews);
        game.Fly(Pilots.Glide());

        var median = views.Select(view => view.Milliseconds).Order().ElementAt(views.Count / 2);
        return
        [
            new($"{design.Name}: heaviest of {views.Count} views", views.Max(view => view.DrawCalls), "draw calls",
                MostDrawCalls),
            new($"{design.Name}: heaviest of {views.Count} views", views.Max(view => view.Triangles), "triangles", MostTriangles),
            new($"{design.Name}: median view, by {OffScreen.Window.Gpu.Name.Split(' ')[0]}", median, "ms"),
        ];
    }
}
