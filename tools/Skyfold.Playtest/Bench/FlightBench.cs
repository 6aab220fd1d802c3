/*
 * Measures flights in child processes, one for each level, and reports the worst level for most
 * figures. Run starts the children through RunInNewProcess, which calls the hidden verb from
 * Create; that verb runs RunHere and prints a Trial as JSON on its last line. RunHere gathers its
 * samples in a FrameEnded handler while the main path flies, lands and moves on to the next
 * airplane. The lists it fills are shared by two stages, the flights and then the level change, so
 * the flights' worst frame has to be read before the list is cleared.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Skyfold.App;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// Flights on every level without drawing: what a frame of flight costs and allocates, the worst frame from the launch to the
/// next airplane, and a change to the next level. Each level gets a process of its own, so that none inherits compiled code.
/// </summary>
internal sealed class FlightBench : IBench, IVerb
{
    private const string TrialVerb = "flight-trial";
    private const int Flights = 3;
    private const int Upgrades = 18;

    /// <summary>The launch and the first second are not yet steady flight.</summary>
    private const int SettlingFrames = HeadlessGame.FramesPerSecond;

    public IEnumerable<Measurement> Run(int seed)
    {
        var trials = LevelList.Designs.Select(design => (design.Name, Trial: RunInNewProcess(design.Number, seed))).ToList();
        // Each figure picks its own worst level, so the rows may name different levels.
        var heaviest = trials.MaxBy(one => one.Trial.Median);
        var jumpiest = trials.MaxBy(one => one.Trial.Percentile99);
        var greediest = trials.MaxBy(one => one.Trial.BytesPerFrame);
        var roughest = trials.MaxBy(one => one.Trial.WorstFrame);
        var longest = trials.MaxBy(one => one.Trial.LevelChange);
        return
        [
            new($"a frame of flight, heaviest level ({heaviest.Name}): median", heaviest.Trial.Median, "ms", AtMost: 0.5),
            new($"a frame of flight, 99th percentile ({jumpiest.Name})", jumpiest.Trial.Percentile99, "ms", AtMost: 2),
            new($"a frame of steady flight allocates ({greediest.Name})", greediest.Trial.BytesPerFrame, "bytes", AtMost: 1024),
            new($"full collections during {trials.Count * Flights} flights", trials.Sum(one => one.Trial.FullCollections), "",
                AtMost: 0),
            new($"worst frame of flight, crash, result and next airplane ({roughest.Name})", roughest.Trial.WorstFrame, "ms",
                AtMost: 16),
            new($"a level change, fades aside (from {longest.Name})", longest.Trial.LevelChange, "ms", AtMost: 500),
            new("a level change: its worst frame", trials.Max(one => one.Trial.LevelChangeWorstFrame), "ms"),
        ];
    }

    public Command Create()
    {
        var level = new Option<int>("--level") { DefaultValueFactory = _ => 1 };
        // Left out, this is 0 and no FrameLog is made. The parent never passes it, so the log's
        // own cost stays out of the bench's figures.
        var worst = new Option<int>("--worst") { Description = "Prints the slowest frames of the flights, with what happened in them" };
        var command = new Command(TrialVerb) { Hidden = true, Options = { level, worst } };
        command.SetAction(given => Console.WriteLine(JsonSerializer.Serialize(
            RunHere(given.GetValue(level), given.GetValue(Program.Seed), given.GetValue(worst)))));
        return command;
    }

    private static Trial RunInNewProcess(int level, int seed)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Skyfold.Playtest"), [TrialVerb, "--level", $"{level}", "--seed", $"{seed}"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // The output is read before waiting for the exit. The other way round, a child that filled
        // the pipe would wait for a reader while the parent waited for it.
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Only the last non-empty line is parsed, so the game may print other lines before it. On
        // a failing exit code all the output goes into the exception instead.
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<Trial>(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])!
            : throw new InvalidOperationException($"The flights on level {level} failed: {printed}");
    }

    private static Trial RunHere(int level, int seed, int worst = 0)
    {
        var warmUp = WarmUp.Start();
        using var game = HeadlessGame.StartAt(level, Upgrades, seed);
        game.CloseWindows();

        // As in the game, where nobody launches before the warm-up is done.
        while (!warmUp.Wait(TimeSpan.FromSeconds(1.0 / HeadlessGame.FramesPerSecond)))
            game.RunFrames();

        List<double> flying = [], all = [];
        var (flyingFor, steadyFrames, steadyBytes) = (0, 0L, 0L);
        // Subscribed only after the warm-up, so none of its frames are counted.
        game.FrameEnded += () =>
        {
            var (time, bytes) = game.LastFrame;
            all.Add(time.TotalMilliseconds);
            // Counts consecutive frames in flight and falls back to 0 in any other state, so each
            // flight settles anew.
            flyingFor = game.State == LevelGameplayState.Flying ? flyingFor + 1 : 0;
            if (flyingFor == 0)
                return;
            // The median and the 99th percentile include the settling frames; only the allocation
            // figure leaves them out.
            flying.Add(time.TotalMilliseconds);
            if (flyingFor <= SettlingFrames)
                return;
            // The first frame to arrive here in a flight is number SettlingFrames + 1.
            steadyFrames++;
            steadyBytes += bytes;
        };

        using var log = worst > 0 ? new FrameLog(game) : null;
        var fullCollections = 0;
        for (var flight = 0; flight < Flights; flight++)
        {
            log?.Flight = flight;
            game.CloseWindows();
            // Only full collections between launch and the end of steering count. Those while
            // windows close, the result shows or the next airplane is built do not.
            var collected = GC.CollectionCount(2);
            game.Launch().Steer(Pilots.Glide());
            fullCollections += GC.CollectionCount(2) - collected;
            game.AwaitResult().PressNext();
        }

        var worstFrame = all.Max();
        // Goes to the error stream, as the last line of standard output must be the JSON. It is
        // printed before the level change, whose frames would otherwise be ranked among those of
        // the flights.
        log?.PrintWorst(worst, Console.Error);
        // From here on the list holds only the frames of the level change, whose sum and maximum
        // are returned below.
        all.Clear();
        var playerAccount = game.Account;
        playerAccount.CurrentLevel.Value++;
        game.Resolve<LevelLoader>().LoadNextLevel();
        // The old level is still playable when loading is requested. Without first waiting for
        // that to end, the next wait could return at once and measure nothing.
        game.RunUntil(() => !game.IsPlayable, realSeconds: 1);
        game.RunUntil(() => game.IsPlayable);

        flying.Sort();
        // Both positions round down: of 2,000 sorted samples they are 1,000 and 1,980. The level
        // change is the sum of its frames' working time, so a fade counts only for what its frames
        // cost, not for how long it lasts.
        return new(
            flying[flying.Count / 2], flying[flying.Count * 99 / 100], steadyBytes / (double)steadyFrames, fullCollections,
            worstFrame, all.Sum(), all.Max());
    }

    private sealed record Trial(
        double Median, double Percentile99, double BytesPerFrame, int FullCollections, double WorstFrame, double LevelChange,
        double LevelChangeWorstFrame);
}
