/*
 * Runs a random stress test as a console command. Run gives each seed its own game and monkey
 * through RunOne, then prints a table, the failures with a replay command for each, and an exit
 * code. RunOne alternates one random action with checks: logged errors after each action, object
 * poses at intervals, and at longer intervals a flight by the autopilot once FliesOn has calmed
 * the machine and cleared the screen. The checks share one RunOutcome, whose Failure both ends the
 * loop and marks the run as failed.
 */
using System.CommandLine;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// Lets the monkey loose on the game, a run a seed, each run starting on another level. After every stretch of mischief the
/// autopilot must still fly, and nothing may have logged an error that a failing service does not explain, nor moved an
/// object to no place at all.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int FullRuns = 20;
    private const int FullPresses = 10_000;
    private const int PressesBetweenFlights = 500;
    private const int PressesBetweenPoseChecks = 25;
    private const int LogLinesShown = 12;

    /// <summary>
    /// Names of buttons that leave a screen, in order of preference: PutAway presses the first one
    /// it finds, so Next wins over Close when both are there.
    /// </summary>
    private static readonly string[] WaysOut = ["Next", "Close", "Accept", "Cancel", "Decline", "Claim", "Join"];

    public Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many seeds to run, from --seed on", DefaultValueFactory = _ => 3 };
        var presses = new Option<int>("--presses") { Description = "Actions in each run", DefaultValueFactory = _ => 1_000 };
        var level = new Option<int?>("--level") { Description = "The level every run starts at; by default each run takes the next" };
        var full = new Option<bool>("--full") { Description = $"{FullRuns} runs of {FullPresses:N0} actions" };
        var pictures = new Option<DirectoryInfo?>("--pictures") { Description = "Draws the screen of each failure into this folder" };
        var command = new Command("monkey", "Presses, drags and breaks things at random, and checks that the game survives")
        {
            runs, presses, level, full, pictures,
        };
        command.SetAction(given =>
        {
            // --full overrides --runs and --presses, even when they are given; the seed, the level
            // and the pictures still count.
            var isFull = given.GetValue(full);
            return Run(given.GetValue(Program.Seed), isFull ? FullRuns : given.GetValue(runs),
                isFull ? FullPresses : given.GetValue(presses), given.GetValue(level), given.GetValue(pictures));
        });
        return command;
    }

    private static int Run(int firstSeed, int runs, int presses, int? level, DirectoryInfo? pictures)
    {
        var table = new Table("seed", "level", "actions", "flights", "explained errors", "result");
        var failures = new List<string>();
        for (var run = 0; run < runs; run++)
        {
            var seed = firstSeed + run;
            // Seeds from 1 walk through the levels in order and wrap round: with 10 designs, seed
            // 1 starts at level 1, seed 10 at level 10 and seed 11 at level 1 again.
            var start = level ?? (seed - 1) % LevelList.Designs.Length + 1;
            var outcome = RunOne(seed, start, presses, pictures);
            table.Add(seed, start, outcome.Actions, outcome.Flights, outcome.ExplainedErrors, outcome.Failure is null ? "ok" : "FAILED");
            // The replay names the level and the number of actions because both shape the run: the
            // last action brings a flight of its own.
            if (outcome.Failure is not null)
                failures.Add($"seed {seed} from level {start}, after {outcome.Actions} actions: {outcome.Failure}\n"
                    + $"  replay: monkey --seed {seed} --runs 1 --level {start} --presses {presses}");
        }

        table.Print();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"{runs - failures.Count} passed, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays one seed until its actions are done or something fails. An exception from the game or
    /// the monkey becomes that run's failure, so the seeds after it still get their turn.
    /// </summary>
    private static RunOutcome RunOne(int seed, int level, int presses, DirectoryInfo? pictures)
    {
        // Made outside the try, so that the counts reached so far survive an exception.
        var outcome = new RunOutcome();
        HeadlessGame? game = null;
        Monkey? monkey = null;
        try
        {
            game = level == 1 ? HeadlessGame.Start(seed) : HeadlessGame.StartAt(level, upgrades: 3 * level, seed: seed);
            monkey = new Monkey(game, new Random(seed));
            // The count goes up only after Act returns, so an action that throws is not counted.
            for (outcome.Actions = 0; outcome.Actions < presses && outcome.Failure is null;)
            {
                monkey.Act();
                outcome.Actions++;
                outcome.Failure = Unexplained(game, monkey, outcome);
                if (outcome.Failure is null && outcome.Actions % PressesBetweenPoseChecks == 0)
                    outcome.Failure = LostObject();
                // The last action always brings a flight, so short runs are tested too: 1,200
                // actions fly after 500, 1,000 and 1,200.
                if (outcome.Failure is null && (outcome.Actions % PressesBetweenFlights == 0 || outcome.Actions == presses))
                    outcome.Failure = FliesOn(game, monkey, outcome);
            }
        }
        catch (Exception failure)
        {
            // A wait that ran out or a step that could not be taken says enough in its message; anything else, in its trace.
            outcome.Failure = failure is TimeoutException or InvalidOperationException ? failure.Message : $"{failure}";
        }
        finally
        {
            // The report reads the live game, so it has to be built before Dispose. The log is
            // reversed before Distinct, so a repeated line keeps its latest place; the newest
            // distinct lines are then turned back to read oldest first.
            if (outcome.Failure is not null && monkey is not null && game is not null)
                outcome.Failure += $"\n  state {game.State}, bonus airplane {IsBonus(game)}, playable {game.IsPlayable}, time scale {Time.Scale}, buttons: "
                    + $"{string.Join(", ", UiProbe.PressableButtons().Select(button => $"{button.Name} in {button.Transform.Parent?.Parent?.Object.Name}"))}"
                    + $"\n  last actions: {string.Join("; ", monkey.Recent)}"
                    + $"\n  last log lines:\n    {string.Join("\n    ", game.LogLines.Select(line => line.Text).Reverse().Distinct().Take(LogLinesShown).Reverse())}";
            if (outcome.Failure is not null && game is not null && pictures is not null)
                new Photographer(pictures, Screen.Width, Screen.Height, seed).Shoot($"monkey-{seed}-{level}");
            game?.TakeErrors();
            game?.Dispose();
        }

        return outcome;
    }

    /// <summary>With the machine put right, the autopilot leaves whatever screen there is and flies once.</summary>
    private static string? FliesOn(HeadlessGame game, Monkey monkey, RunOutcome outcome)
    {
        // Calm comes first so that no fault is still active during the flight. Forget comes last,
        // because errors that surface during the flight may still stem from faults of the stretch
        // just ended; clearing them earlier would leave those errors unexplained.
        monkey.Calm();
        PutAway(game);
        new Autopilot(game).PlayFlight();
        outcome.Flights++;
        var failure = Unexplained(game, monkey, outcome);
        monkey.Forget();
        return failure;
    }

    /// <summary>
    /// Leaves every page, form, result and window, and lets a flight end, as a player would, until the menu or the launcher
    /// has been free for a moment.
    /// </summary>
    private static void PutAway(HeadlessGame game)
    {
        var quietFrames = 0;
        // The condition itself drives the game: each call either presses a way out or runs the
        // game on, then reports whether things have settled.
        game.RunUntil(() =>
        {
            if (WaysOut.Select(HeadlessGame.FindButton).FirstOrDefault(button => button is not null) is { } wayOut)
            {
                game.Click(wayOut).RunSeconds(0.5);
                quietFrames = 0;
                return false;
            }

            game.RunFrames();
            var isFree = game.IsPlayable && (game.State is LevelGameplayState.UpgradesMenu or LevelGameplayState.Slingshot
                || IsBonusAirplaneWaiting(game));
            // Any frame that is not free starts the count again, so a menu that shows only briefly
            // between two screens does not pass. At 60 frames a second it would take 31 free
            // checks in a row.
            quietFrames = isFree ? quietFrames + 1 : 0;
            return quietFrames > HeadlessGame.FramesPerSecond / 2;
        }, realSeconds: 120, what: "the monkey's doings are put away");
    }

    // A bonus airplane waits on the launcher with only the tap-to-fly bar, and the level stays in the spawned-airplane state
    // until the bar is pressed: no upgrades menu opens for it.
    private static bool IsBonusAirplaneWaiting(HeadlessGame game) =>
        game.State == LevelGameplayState.SpawnedAirplane && IsBonus(game) && HeadlessGame.FindButton("TapToFly") is not null;

    /// <summary>
    /// With no airplane the comparison is null == true, which gives false.
    /// </summary>
    private static bool IsBonus(HeadlessGame game) => game.Resolve<LevelReferences>().AirplaneController?.IsBonusAirplane == true;

    /// <summary>
    /// Returns the first error that the monkey's faults do not account for, or null; the explained
    /// ones before it are added to the outcome.
    /// </summary>
    private static string? Unexplained(HeadlessGame game, Monkey monkey, RunOutcome outcome)
    {
        foreach (var error in game.TakeErrors())
        {
            if (!monkey.Explains(error))
                return $"an error that no fault explains: {error}";
            outcome.ExplainedErrors++;
        }

        return null;
    }

    private static string? LostObject()
    {
        foreach (var root in Scene.Roots)
        {
            if (FirstLost(root.Transform) is { } lost)
                return $"{lost.Object.Name} is at {lost.Position}, turned {lost.Rotation}";
        }

        return null;
    }

    /// <summary>
    /// Searches depth first and tests a parent before its children, so the object reported is the
    /// highest lost one on its branch.
    /// </summary>
    private static Transform? FirstLost(Transform transform)
    {
        // A single NaN or infinite component of the position or the rotation is enough.
        if (!IsFinite(transform.Position) || !IsFinite(transform.Rotation.AsVector4()))
            return transform;
        foreach (var child in transform.Children)
        {
            if (FirstLost(child) is { } lost)
                return lost;
        }

        return null;
    }

    /// <summary>
    /// The added fourth component is 0, which is finite, so it cannot change the answer.
    /// </summary>
    private static bool IsFinite(Vector3 value) => IsFinite(new Vector4(value, 0));

    private static bool IsFinite(Vector4 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W);

    /// <summary>
    /// Filled in while the run goes on; a null Failure means that nothing has gone wrong so far.
    /// </summary>
    private sealed class RunOutcome
    {
        public int Actions { get; set; }
        public int Flights { get; set; }
        public int ExplainedErrors { get; set; }
        public string? Failure { get; set; }
    }
}
