using System.Diagnostics;
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>
/// What the heaviest view of each level costs to draw: the menu, a long flight and its end, UI and shadows included. The
/// heaviest of all is played again up to that view, held still there, and drawn in turn with a plain reference scene, with
/// the same edge smoothing, so that both meet the same load on the machine.
/// </summary>
internal sealed class LevelDrawingBench : IBench
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int Upgrades = 18;
    private const int FramesBetweenViews = 30;
    private const int Rounds = 25;
    private const double MostTimesReference = 2;

    /// <summary>The best tier sees furthest.</summary>
    private const int UltraMegabytes = 16_384;

    /// <summary>The edge smoothing of a software driver, and the samples that a GPU gets.</summary>
    private static readonly int[] AntiAliasings = [1, 4];

    public IEnumerable<Measurement> Run(int seed)
    {
        List<Measurement> rows = [];
        (LevelDesign Design, View View) heaviest = (LevelList.Designs[0], default);
        foreach (var design in LevelList.Designs)
        {
            var views = Play(design, seed, onView: null);
            var (mostDrawCalls, mostTriangles) = (views.Max(view => view.DrawCalls), views.MaxBy(view => view.Triangles));
            rows.Add(new($"{design.Name}: heaviest of {views.Count} views", mostDrawCalls, "draw calls", MostDrawCalls));
            rows.Add(new($"{design.Name}: heaviest of {views.Count} views", mostTriangles.Triangles, "triangles", MostTriangles));
            rows.Add(new($"{design.Name}: median view, by {GpuName}", Median(views.Select(view => view.Milliseconds)), "ms"));
            if (mostTriangles.Triangles > heaviest.View.Triangles)
                heaviest = (design, mostTriangles);
        }

        using var reference = ReferenceScene.Open(seed);
        List<Turn> turns = [];
        Play(heaviest.Design, seed, onView: view =>
        {
            if (view.Frame != heaviest.View.Frame)
                return;
            if (view.Triangles != heaviest.View.Triangles)
                throw new InvalidOperationException($"Played again, the heaviest view showed {view.Triangles} triangles, not {heaviest.View.Triangles}.");
            if (RenderSettings.RenderScale != 1)
                throw new InvalidOperationException($"The heaviest view was drawn at a render scale of {RenderSettings.RenderScale}.");
            turns = TakeTurns(reference);
        });

        foreach (var samples in AntiAliasings)
        {
            var smoothing = samples == 1 ? "smoothed" : $"{samples} samples";
            var these = turns.Where(turn => turn.Samples == samples).ToList();
            var ratios = these.Select(turn => turn.Game / turn.Reference).Order().ToList();
            rows.Add(new($"reference: {ReferenceScene.Triangles:#,0} lit, fogged, instanced triangles, {smoothing}, by {GpuName}",
                Median(these.Select(turn => turn.Reference)), "ms"));
            rows.Add(new($"heaviest view ({heaviest.Design.Name}, {heaviest.View.Triangles:#,0} triangles) at {Screen.Width} x {Screen.Height}, {smoothing}",
                Median(these.Select(turn => turn.Game)), "ms"));
            rows.Add(new($"heaviest view over reference, {smoothing}, median of {these.Count} turns", Median(ratios), "times",
                MostTimesReference));
            rows.Add(new($"heaviest view over reference, {smoothing}, middle half from", ratios[ratios.Count / 4], "times"));
            rows.Add(new($"heaviest view over reference, {smoothing}, middle half to", ratios[ratios.Count * 3 / 4], "times"));
        }

        return rows;
    }

    private static string GpuName => OffScreen.Window.Gpu.Name.Split(' ')[0];

    /// <summary>Plays a long flight in a level, and draws a view of it every so many frames.</summary>
    private static List<View> Play(LevelDesign design, int seed, Action<View>? onView)
    {
        using var game = HeadlessGame.StartAt(design.Number, Upgrades, seed, () => Device.MemoryMegabytes = UltraMegabytes);
        RenderSettings.AntiAliasing = 1;
        List<View> views = [];
        game.CloseWindows().FrameEnded += () =>
        {
            if (Time.FrameCount % FramesBetweenViews != 0)
                return;
            var started = Stopwatch.GetTimestamp();
            var (drawCalls, triangles) = OffScreen.Draw();
            views.Add(new(Time.FrameCount, drawCalls, triangles, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
            onView?.Invoke(views[^1]);
        };
        game.RunFrames(FramesBetweenViews);
        game.Fly(Pilots.Glide());
        return views;
    }

    /// <summary>
    /// Draws the game's frame and the reference in turn, each first by turns, so that neither is always the one to meet a
    /// change in the machine's load.
    /// </summary>
    private static List<Turn> TakeTurns(ReferenceScene reference)
    {
        var before = RenderSettings.AntiAliasing;
        foreach (var samples in AntiAliasings)
        {
            DrawHere(samples);
            reference.Draw(samples);
        }

        List<Turn> turns = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var samples in AntiAliasings)
            {
                if (round % 2 == 0)
                {
                    var game = DrawHere(samples);
                    turns.Add(new(samples, game, reference.Draw(samples)));
                }
                else
                {
                    var drawn = reference.Draw(samples);
                    turns.Add(new(samples, DrawHere(samples), drawn));
                }
            }
        }

        RenderSettings.AntiAliasing = before;
        return turns;
    }

    private static double DrawHere(int antiAliasing)
    {
        RenderSettings.AntiAliasing = antiAliasing;
        var started = Stopwatch.GetTimestamp();
        OffScreen.Draw();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private readonly record struct View(long Frame, int DrawCalls, int Triangles, double Milliseconds);

    private sealed record Turn(int Samples, double Game, double Reference);
}
