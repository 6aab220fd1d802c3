using System.CommandLine;
using System.Diagnostics;

namespace Skyfold.Playtest;

/// <summary>
/// Kills a game that is playing and saving, again and again over one data folder. Each time the save must load, must hold
/// a state that the game really had at the end of some frame, and that state must be at most a second old.
/// </summary>
internal sealed class KillVerb : IVerb
{
    private const int FullKills = 200;

    /// <summary>How old, in real seconds, the saved state may be at the kill.</summary>
    private const double Staleness = 1;

    public Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game", DefaultValueFactory = _ => 8 };
        var full = new Option<bool>("--full") { Description = $"{FullKills} kills" };
        var child = new Option<DirectoryInfo?>("--playing-in") { Description = "Plays in this data folder until killed", Hidden = true };
        var command = new Command("kill", "Kills a game that is saving, and checks what the next start finds") { kills, full, child };
        command.SetAction(given =>
        {
            var seed = given.GetValue(Program.Seed);
            if (given.GetValue(child) is { } folder)
                return KilledGame.Play(folder.FullName, seed);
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
        var lastLoaded = Load(folder, seed, out _, out _, out _);
        for (var kill = 1; kill <= kills; kill++)
        {
            var duringStart = chance.Next(4) == 0;
            var delay = duringStart ? 0.2 + chance.NextDouble() * 2 : 0.1 + chance.NextDouble() * 5;
            var states = Watch(folder, lastLoaded, seed + kill, duringStart, delay, out var killedAt, out var problem);
            var (level, flights) = (0, "");
            var loaded = problem is null ? Load(folder, seed + kill, out problem, out level, out flights) : null;
            var age = loaded is null ? double.NaN : Age(states, loaded, killedAt);
            problem ??= double.IsNaN(age) ? "the save holds a state that the game never had"
                : age > Staleness ? $"the save is {age:0.00} s old" : null;
            table.Add(kill, duringStart ? "starting" : "playing", $"{delay:0.0}", loaded ?? "-", level + 1, flights, $"{age:0.00}",
                problem ?? "ok");
            failures += problem is null ? 0 : 1;
            lastLoaded = loaded ?? lastLoaded;
        }

        table.Print();
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{kills - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Starts a game, kills it after the delay, and gives each state it reported with the real time it was left.</summary>
    private static List<(string State, double Left)> Watch(
        string folder, string found, int seed, bool duringStart, double delay, out double killedAt, out string? problem)
    {
        var (path, prefix) = Self();
        var start = new ProcessStartInfo(path, [.. prefix, "kill", "--playing-in", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        List<(string State, double Since)> reported = [];
        var (clock, ready, errors) = (Stopwatch.StartNew(), new ManualResetEventSlim(), new List<string>());
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            lock (reported)
            {
                if (line.Data is ['S', ' ', .. var state])
                    reported.Add((state, clock.Elapsed.TotalSeconds));
                else if (line.Data == KilledGame.Ready)
                    ready.Set();
                else if (line.Data is ['E', ' ', .. var error])
                    errors.Add(error);
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        problem = null;
        if (!duringStart && !ready.Wait(TimeSpan.FromSeconds(60)))
            problem = "the game did not become playable";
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

        // A state was held from when it was reported until the next one was, or the kill; the one it loaded, until its first.
        lock (reported)
        {
            var end = killedAt;
            List<(string State, double Left)> held = [(found, reported is [var first, ..] ? first.Since : end)];
            held.AddRange(reported.Select((entry, i) => (entry.State, i + 1 < reported.Count ? reported[i + 1].Since : end)));
            return held;
        }
    }

    /// <summary>How long before the kill the game last held the saved state; NaN when it never did.</summary>
    private static double Age(List<(string State, double Left)> states, string loaded, double killedAt) =>
        killedAt - states.Where(entry => entry.State == loaded).Select(entry => entry.Left).DefaultIfEmpty(double.NaN).Max();

    /// <summary>What the next start finds in the folder.</summary>
    private static string Load(string folder, int seed, out string? problem, out int level, out string flights)
    {
        problem = null;
        using var host = Headless.HeadlessHost.Start(seed, folder);
        (level, flights) = (Preferences.GetInt(nameof(PlayerAccount.CurrentLevel)), Preferences.GetString(nameof(PlayerAccount.TotalFlightsCount)));
        var loaded = SavedState.Digest();
        if (host.TakeErrors() is [var error, ..])
            problem = $"loading logged: {error}";
        return loaded;
    }

    private static (string Path, string[] Prefix) Self()
    {
        var path = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? (path, [typeof(KillVerb).Assembly.Location])
            : (path, []);
    }
}
