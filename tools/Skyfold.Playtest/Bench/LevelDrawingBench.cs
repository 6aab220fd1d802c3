using System.CommandLine;
using System.Diagnostics;
using Skyfold.Content;
using Skyfold.Headless;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// What the heaviest view of each level costs to draw, UI and shadows included: the menu at the launcher, a long flight, a flight
/// on both rockets, and the level's goal and win screen as its player reaches them, each in a tall, a large tall and a wide
/// window. The heaviest of all in the smallest window is played again up to that view, held still there, and drawn in turn
/// with a plain reference scene, with the same edge smoothing, so that both meet the same load on the machine. Its hidden
/// verb does only that last part for one level, to judge a change to the drawing in a minute.
/// </summary>
internal sealed class LevelDrawingBench : IBench, IVerb
{
    private const string TurnsVerb = "level-drawing-turns";
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int Upgrades = 18;
    private const int FramesBetweenViews = 30;
    private const int Rounds = 25;
    private const double MostTimesReference = 2;

    /// <summary>The best tier sees furthest.</summary>
    private const int UltraMegabytes = 16_384;

    /// <summary>How long the airplane glides before each rocket is lit.</summary>
    private const double SecondsBeforeRocket = 1.5;

    /// <summary>The edge smoothing of a software driver, and the samples that a GPU gets.</summary>
    private static readonly int[] AntiAliasings = [1, 4];

    /// <summary>The first is the one that the game is played in between views, and the one timed against the reference.</summary>
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1080, 1920), (1600, 900)];

    public IEnumerable<Measurement> Run(int seed)
    {
        List<Measurement> rows = [];
        (LevelDesign Design, View View) heaviest = (LevelList.Designs[0], default);
        foreach (var design in LevelList.Designs)
        {
            var views = Play(design, seed, onView: null);
            var (mostDrawCalls, mostTriangles) = (views.MaxBy(view => view.DrawCalls), views.MaxBy(view => view.Triangles));
            rows.Add(new($"{design.Name}: heaviest of {views.Count} views, {mostDrawCalls.Name}", mostDrawCalls.DrawCalls,
                "draw calls", MostDrawCalls));
            rows.Add(new($"{design.Name}: heaviest of {views.Count} views, {mostTriangles.Name}", mostTriangles.Triangles,
                "triangles", MostTriangles));
            var timed = views.Where(view => view.Window == 0).ToList();
            rows.Add(new($"{design.Name}: median view at {Windows[0].Width} x {Windows[0].Height}, by {GpuName}",
                Median(timed.Select(view => view.Milliseconds)), "ms"));
            if (timed.MaxBy(view => view.Triangles) is var most && most.Triangles > heaviest.View.Triangles)
                heaviest = (design, most);
        }

        rows.AddRange(TimeAgainstReference(heaviest.Design, heaviest.View, seed, Rounds));
        return rows;
    }

    public Command Create()
    {
        var level = new Option<int>("--level") { Description = "The level whose heaviest view is timed", Required = true };
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many times each is drawn with each edge smoothing; more settle the median on a busy machine",
            DefaultValueFactory = _ => Rounds,
        };
        var command = new Command(TurnsVerb, "Times only one level's heaviest view against the reference")
        {
            Hidden = true, Options = { level, rounds },
        };
        command.SetAction(given =>
        {
            var seed = given.GetValue(Program.Seed);
            var design = LevelList.Designs.Single(one => one.Number == given.GetValue(level));
            var heaviest = Play(design, seed, onView: null).Where(view => view.Window == 0).MaxBy(view => view.Triangles);
            var table = new Table("what", "measured");
            foreach (var row in TimeAgainstReference(design, heaviest, seed, given.GetValue(rounds)))
                table.Add(row.What, $"{row.Value:#,0.##} {row.Unit}");
            table.Print();
        });
        return command;
    }

    /// <summary>Plays the level again up to its heaviest view, holds it still there, and draws it in turn with the reference.</summary>
    private static List<Measurement> TimeAgainstReference(LevelDesign design, View heaviest, int seed, int rounds)
    {
        List<Measurement> rows = [];
        using var reference = ReferenceScene.Open(seed);
        List<Turn> turns = [];
        Play(design, seed, onView: view =>
        {
            if (view.Number != heaviest.Number)
                return;
            if (view.Triangles != heaviest.Triangles)
                throw new InvalidOperationException($"Played again, the heaviest view showed {view.Triangles} triangles, not {heaviest.Triangles}.");
            if (RenderSettings.RenderScale != 1)
                throw new InvalidOperationException($"The heaviest view was drawn at a render scale of {RenderSettings.RenderScale}.");
            turns = TakeTurns(reference, rounds);
        });

        foreach (var samples in AntiAliasings)
        {
            var smoothing = samples == 1 ? "smoothed" : $"{samples} samples";
            var these = turns.Where(turn => turn.Samples == samples).ToList();
            var ratios = these.Select(turn => turn.Game / turn.Reference).Order().ToList();
            rows.Add(new($"reference: {ReferenceScene.Triangles:#,0} lit, fogged, instanced triangles, {smoothing}, by {GpuName}",
                Median(these.Select(turn => turn.Reference)), "ms"));
            rows.Add(new($"heaviest view ({design.Name}, {heaviest.Name}, {heaviest.Triangles:#,0} triangles), {smoothing}",
                Median(these.Select(turn => turn.Game)), "ms"));
            rows.Add(new($"heaviest view over reference, {smoothing}, median of {these.Count} turns", Median(ratios), "times",
                MostTimesReference));
            rows.Add(new($"heaviest view over reference, {smoothing}, middle half from", ratios[ratios.Count / 4], "times"));
            rows.Add(new($"heaviest view over reference, {smoothing}, middle half to", ratios[ratios.Count * 3 / 4], "times"));
        }

        return rows;
    }

    private static string GpuName => OffScreen.Window.Gpu.Name.Split(' ')[0];

    /// <summary>
    /// Plays the level's moments, and draws a view of each every so many frames in each window, or once where a moment is only
    /// a picture. Views are numbered in the order drawn, which is the same each time the level is played with the same seed.
    /// </summary>
    private static List<View> Play(LevelDesign design, int seed, Action<View>? onView)
    {
        List<View> views = [];
        var moment = "launcher";
        var isFlowing = true;
        var frames = 0;

        void Look()
        {
            for (var window = 0; window < Windows.Length; window++)
            {
                LayOut(Windows[window]);
                var started = Stopwatch.GetTimestamp();
                var (drawCalls, triangles) = OffScreen.Draw();
                var name = $"{moment} at {Windows[window].Width} x {Windows[window].Height}";
                views.Add(new(views.Count, name, window, drawCalls, triangles, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
                onView?.Invoke(views[^1]);
            }

            LayOut(Windows[0]);
        }

        void Follow(HeadlessGame game) => game.FrameEnded += () =>
        {
            if (isFlowing && ++frames % FramesBetweenViews == 0)
                Look();
        };

        using (var game = HeadlessGame.StartAt(design.Number, Upgrades, seed, () => Device.MemoryMegabytes = UltraMegabytes))
        {
            Prepare();
            Follow(game.CloseWindows());
            game.RunFrames(FramesBetweenViews);
            moment = "long flight";
            game.Fly(Pilots.Glide()).PressNext().CloseWindows();
            moment = "launcher";
            LightBothRockets(game);
            moment = "rocket flight";
            game.Launch();
            Glide(game, SecondsBeforeRocket);
            game.Click(game.Find<Level.UIElements.URocketBooster>().GetInChildren<Button>()!);
            Glide(game, SecondsBeforeRocket);
            game.Airplane.PremiumRocketHandler.StartBoost(useRocketAmount: true);
            game.Steer(Pilots.Glide()).AwaitResult();
        }

        using (var game = HeadlessGame.StartAt(design.Number, seed: seed, prepare: () => Device.MemoryMegabytes = UltraMegabytes))
        {
            Prepare();
            isFlowing = false;
            moment = "goal";
            GoalRun.Play(game, design.Number, atGoal: Look);
            moment = "win screen";
            Look();
        }

        return views;
    }

    private static void Prepare()
    {
        RenderSettings.AntiAliasing = 1;
        LayOut(Windows[0]);
    }

    /// <summary>Gives the screen its size; the clock stands still, so the frame that this runs only lays the screen out anew.</summary>
    private static void LayOut((int Width, int Height) window)
    {
        if ((Screen.Width, Screen.Height) == window)
            return;
        Screen.Resize(window.Width, window.Height);
        EngineLoop.RunFrame();
    }

    /// <summary>Has the airplane at the launcher carry the rocket booster and the premium rocket, in every level.</summary>
    private static void LightBothRockets(HeadlessGame game)
    {
        foreach (var feature in new FeatureConfigBase[] { game.Features.RocketBooster, game.Features.PremiumRocket })
            (feature.IsEnabled, feature.RequiredLevel, feature.RequiredFlight) = (true, 1, 0);
        game.NextAirplane();
        game.Resolve<UpgradesManager>().RocketBoosterUpgradeHandler.FreeBuyAmount(1, activate: true);
        game.Resolve<PremiumRocketBoosterHandler>().FreeBuyAmount(1, activate: true);
        game.CloseWindows();
    }

    private static void Glide(HeadlessGame game, double seconds)
    {
        var end = Time.RealTime + seconds;
        game.Steer(Pilots.Glide(), until: () => Time.RealTime > end);
    }

    /// <summary>
    /// Draws the game's frame and the reference in turn, each first by turns, so that neither is always the one to meet a
    /// change in the machine's load.
    /// </summary>
    private static List<Turn> TakeTurns(ReferenceScene reference, int rounds)
    {
        var before = RenderSettings.AntiAliasing;
        foreach (var samples in AntiAliasings)
        {
            DrawHere(samples);
            reference.Draw(samples);
        }

        List<Turn> turns = [];
        for (var round = 0; round < rounds; round++)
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

    /// <summary>A drawn view: its number in the order drawn, the moment and window, and what it cost.</summary>
    private readonly record struct View(int Number, string Name, int Window, int DrawCalls, int Triangles, double Milliseconds);

    private sealed record Turn(int Samples, double Game, double Reference);
}
