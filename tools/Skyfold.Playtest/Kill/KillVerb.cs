using System.CommandLine;
using System.Diagnostics;

namespace Skyfold.Playtest;

/// <summary>
/// Kills a game that is playing and saving, again and again over one data folder. Each time the save must load, must hold
/// a state that the game really had at the end of some frame, and that state must be at most a second old. No state that
/// the game had, and so none that a save can hold, may have a level half completed; every fourth kill falls just after a
/// win, while the level is being completed.
/// </summary>
internal sealed class KillVerb : IVerb
{
    private const int FullKills = 200;

    /// <summary>How old, in real seconds, the saved state may be at the kill.</summary>
    private const double Staleness = 1;

    private const int KillsPerWin = 4;

    /// <summary>
    /// Real seconds after a win over which its kill falls. The game runs faster than the clock: within a second it has
    /// completed the level and is flying in the next.
    /// </summary>
    private const double AroundAWin = 1.2;

    /// <summary>Real seconds that a strengthened player may take to come to a win.</summary>
    private const double LongestToAWin = 150;

    private enum Moment
    {
        Starting,
        Playing,
        Winning,
    }

    public Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game", DefaultValueFactory = _ => 8 };
        var full = new Option<bool>("--full") { Description = $"{FullKills} kills" };
        var child = new Option<DirectoryInfo?>("--playing-in") { Description = "Plays in this data folder until killed", Hidden = true };
        var toWin = new Option<bool>("--to-win") { Description = "Plays strong enough to win soon", Hidden = true };
        var command = new Command("kill", "Kills a game that is saving, and checks what the next start finds")
        {
            kills, full, child, toWin,
        };
        command.SetAction(given =>
        {
            var seed = given.GetValue(Program.Seed);
            if (given.GetValue(child) is { } folder)
                return KilledGame.Play(folder.FullName, seed, given.GetValue(toWin));
            return Run(seed, given.GetValue(full) ? FullKills : given.GetValue(kills));
        });
        return command;
    }

    private static int Run(int seed, int kills)
    {
        var folder = Directory.CreateTempSubdirectory("skyfold-kill-").FullName;
        var chance = new Random(seed);
        var table = new Table("kill", "while", "after s", "saved state", "level", "flights", "age s", "result");
        var failures = 0;
        var lastLoaded = Load(folder, seed, out _, out _);
        for (var kill = 1; kill <= kills; kill++)
        {
            var moment = kill % KillsPerWin == 0 ? Moment.Winning
                : chance.Next(KillsPerWin - 1) == 0 ? Moment.Starting
                : Moment.Playing;
            var delay = moment switch
            {
                Moment.Starting => 0.2 + chance.NextDouble() * 2,
                Moment.Winning => chance.NextDouble() * AroundAWin,
                _ => 0.1 + chance.NextDouble() * 5,
            };
            var states = Watch(
                folder, lastLoaded, seed + kill, moment, delay, out var killedAt, out var halfCompleted, out var problem);
            var flights = "";
            var loaded = problem is null ? Load(folder, seed + kill, out problem, out flights) : null;
            var age = loaded is { } save ? Age(states, save.State, killedAt) : double.NaN;
            problem ??= halfCompleted ?? (double.IsNaN(age) ? "the save holds a state that the game never had"
                : age > Staleness ? $"the save is {age:0.00} s old" : null);
            table.Add(kill, $"{moment}".ToLowerInvariant(), $"{delay:0.0}", loaded?.State ?? "-",
                (loaded?.Progress.Level ?? -1) + 1, flights, $"{age:0.00}", problem ?? "ok");
            failures += problem is null ? 0 : 1;
            lastLoaded = loaded ?? lastLoaded;
        }

        table.Print();
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{kills - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Starts a game, kills it after the delay (counted from its first win when the kill is to fall around one), and gives each
    /// state it reported with the real time it was left.
    /// </summary>
    /// <param name="halfCompleted">What was wrong with the first state that had a level half completed.</param>
    private static List<(string State, double Left)> Watch(string folder, Saved found, int seed, Moment moment, double delay,
        out double killedAt, out string? halfCompleted, out string? problem)
    {
        var (path, prefix) = Self();
        string[] toWin = moment == Moment.Winning ? ["--to-win"] : [];
        var start = new ProcessStartInfo(path, [.. prefix, "kill", "--playing-in", folder, "--seed", $"{seed}", .. toWin])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        List<(string State, double Since)> reported = [];
        var (clock, ready, errors) = (Stopwatch.StartNew(), new ManualResetEventSlim(), new List<string>());
        var (won, progress, firstHalf) = (new ManualResetEventSlim(), found.Progress, (string?)null);
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            lock (reported)
            {
                if (line.Data is ['S', ' ', .. var saved] && saved.Split(' ', 2) is [var state, var next])
                {
                    reported.Add((state, clock.Elapsed.TotalSeconds));
                    firstHalf ??= progress.HalfCompletedOn(Progress.Parse(next));
                    progress = Progress.Parse(next);
                }
                else if (line.Data == KilledGame.Ready)
                    ready.Set();
                else if (line.Data == KilledGame.Won)
                    won.Set();
                else if (line.Data is ['E', ' ', .. var error])
                    errors.Add(error);
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        problem = null;
        if (moment != Moment.Starting && !ready.Wait(TimeSpan.FromSeconds(60)))
            problem = "the game did not become playable";
        else if (moment == Moment.Winning && !won.Wait(TimeSpan.FromSeconds(LongestToAWin)))
            problem = $"no win came in {LongestToAWin} s";
        Thread.Sleep(TimeSpan.FromSeconds(delay));
        lock (reported)
        {
            if (game.HasExited)
                problem = $"the game ended by itself, with code {game.ExitCode}";
            game.Kill();
            killedAt = clock.Elapsed.TotalSeconds;
        }

        game.WaitForExit();
        if (errors.Count > 0)
            problem ??= $"the game logged: {errors[0]}";
        lock (reported)
            halfCompleted = firstHalf;

        // A state was held from when it was reported until the next one was, or the kill; the one it loaded, until its first.
        lock (reported)
        {
            var end = killedAt;
            List<(string State, double Left)> held = [(found.State, reported is [var first, ..] ? first.Since : end)];
            held.AddRange(reported.Select((entry, i) => (entry.State, i + 1 < reported.Count ? reported[i + 1].Since : end)));
            return held;
        }
    }

    /// <summary>How long before the kill the game last held the saved state; NaN when it never did.</summary>
    private static double Age(List<(string State, double Left)> states, string loaded, double killedAt) =>
        killedAt - states.Where(entry => entry.State == loaded).Select(entry => entry.Left).DefaultIfEmpty(double.NaN).Max();

    /// <summary>What the next start finds in the folder.</summary>
    private static Saved Load(string folder, int seed, out string? problem, out string flights)
    {
        problem = null;
        using var host = Headless.HeadlessHost.Start(seed, folder);
        flights = Preferences.GetString(nameof(PlayerAccount.TotalFlightsCount));
        var loaded = new Saved(SavedState.Digest(), SavedState.ProgressNow());
        if (host.TakeErrors() is [var error, ..])
            problem = $"loading logged: {error}";
        return loaded;
    }

    private sealed record Saved(string State, Progress Progress);

    private static (string Path, string[] Prefix) Self()
    {
        var path = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? (path, [typeof(KillVerb).Assembly.Location])
            : (path, []);
    }
}
