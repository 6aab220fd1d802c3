using System.Diagnostics;
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>
/// What the heaviest view of each level costs to draw: the menu, a long flight and its end, UI and shadows included. The
/// heaviest of all is held to a plain scene of lit, fogged copies drawn in the same run, with the same edge smoothing.
/// </summary>
internal sealed class LevelDrawingBench : IBench
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int Upgrades = 18;
    private const int FramesBetweenViews = 30;
    private const int Samples = 5;
    private const int ReferenceTriangles = 90_000;
    private const double MostTimesReference = 2;

    /// <summary>The best tier sees furthest.</summary>
    private const int UltraMegabytes = 16_384;

    /// <summary>The edge smoothing of a software driver, and the samples that a GPU gets.</summary>
    private static readonly int[] AntiAliasings = [1, 4];

    public IEnumerable<Measurement> Run(int seed)
    {
        var before = Reference(seed);
        List<Measurement> rows = [];
        (string Level, int Triangles, double[] Milliseconds) heaviest = ("", 0, []);
        foreach (var design in LevelList.Designs)
        {
            var (levelRows, view) = Measure(design, seed);
            rows.AddRange(levelRows);
            if (view.Triangles > heaviest.Triangles)
                heaviest = (design.Name, view.Triangles, view.Milliseconds);
        }

        // The software driver shares the machine with everything else, so the reference is drawn at both ends of the run.
        var reference = before.Zip(Reference(seed), Math.Min).ToArray();
        var gpu = OffScreen.Window.Gpu.Name.Split(' ')[0];
        foreach (var (i, samples) in AntiAliasings.Index())
        {
            var smoothing = samples == 1 ? "smoothed" : $"{samples} samples";
            rows.Add(new($"reference: {ReferenceTriangles:#,0} lit, fogged, instanced triangles, {smoothing}, by {gpu}",
                reference[i], "ms"));
            rows.Add(new($"heaviest view ({heaviest.Level}, {heaviest.Triangles:#,0} triangles) at {Screen.Width} x {Screen.Height}, {smoothing}",
                heaviest.Milliseconds[i], "ms"));
            rows.Add(new($"heaviest view over reference, {smoothing}", heaviest.Milliseconds[i] / reference[i], "times",
                MostTimesReference));
        }

        return rows;
    }

    private static (Measurement[] Rows, (int Triangles, double[] Milliseconds) Heaviest) Measure(LevelDesign design, int seed)
    {
        using var game = HeadlessGame.StartAt(design.Number, Upgrades, seed, () => Device.MemoryMegabytes = UltraMegabytes);
        RenderSettings.AntiAliasing = 1;
        List<(int DrawCalls, int Triangles, double Milliseconds)> views = [];
        (int Triangles, double[] Milliseconds) heaviest = (0, []);
        game.CloseWindows().FrameEnded += () =>
        {
            if (Time.FrameCount % FramesBetweenViews != 0)
                return;
            var started = Stopwatch.GetTimestamp();
            var (drawCalls, triangles) = OffScreen.Draw();
            views.Add((drawCalls, triangles, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
            if (triangles > heaviest.Triangles)
                heaviest = (triangles, [.. AntiAliasings.Select(FastestDraw)]);
        };
        game.RunFrames(FramesBetweenViews);
        game.Fly(Pilots.Glide());

        var median = views.Select(view => view.Milliseconds).Order().ElementAt(views.Count / 2);
        Measurement[] rows =
        [
            new($"{design.Name}: heaviest of {views.Count} views", views.Max(view => view.DrawCalls), "draw calls",
                MostDrawCalls),
            new($"{design.Name}: heaviest of {views.Count} views", views.Max(view => view.Triangles), "triangles", MostTriangles),
            new($"{design.Name}: median view, by {OffScreen.Window.Gpu.Name.Split(' ')[0]}", median, "ms"),
        ];
        return (rows, heaviest);
    }

    /// <summary>Rows of copies of one ball on a plain, from the camera's feet into the fog, under a sun without shadows.</summary>
    private static double[] Reference(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        Scene.Add(new SceneObject("Camera").At(0, 12, 0).Turned(12, 0, 0)).Add<Camera>();
        Scene.Add(new SceneObject("Sun").Turned(50, 30, 0)).Add(new Light { CastsShadows = false });
        var ball = Shape.Sphere(1.2f);
        var copies = ReferenceTriangles / ball.Faces.Count;
        var across = (int)MathF.Sqrt(copies / 4f);
        for (var i = 0; i < copies; i++)
        {
            var depth = 20 + i / across * 360f / (copies / across);
            Scene.Add(ball.ToObject("Ball").At((i % across - across / 2f) * depth * 0.55f / across, 0, depth));
        }

        var (_, triangles) = OffScreen.Draw();
        var drawn = AntiAliasings.Select(FastestDraw).ToArray();
        return triangles >= ReferenceTriangles * 0.95 ? drawn : throw new InvalidOperationException(
            $"The reference scene showed only {triangles} triangles.");
    }

    /// <summary>The fastest of a few draws of the same frame: the others are slowed by what else the machine does.</summary>
    private static double FastestDraw(int antiAliasing)
    {
        var before = RenderSettings.AntiAliasing;
        RenderSettings.AntiAliasing = antiAliasing;
        OffScreen.Draw();
        var fastest = Enumerable.Range(0, Samples).Min(_ =>
        {
            var started = Stopwatch.GetTimestamp();
            OffScreen.Draw();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        });
        RenderSettings.AntiAliasing = before;
        return fastest;
    }
}
