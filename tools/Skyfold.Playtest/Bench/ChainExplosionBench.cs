/*
 * Sets off two chains of fuel tanks in a headless game and reports what their frames cost, in two
 * roles. Run, the parent's side, starts one child process per seed through RunInNewProcess and
 * takes medians over their results. Create gives the hidden verb that such a child runs; it calls
 * RunHere and prints a single Trial as JSON, which the parent reads back from standard output.
 * Within RunHere the order matters: tanks are placed, the warm-up finishes, a quiet frame is
 * measured, the chains go off one after the other, and the fragments get time to settle before the
 * last measurement.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using CorvelInject;
using Skyfold.App;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// Eight fuel tanks set each other off in the running game. The first explosion of a process is the dearest, since its code has
/// yet to be compiled, so each trial gets a process of its own.
/// </summary>
internal sealed class ChainExplosionBench : IBench, IVerb
{
    private const string TrialVerb = "chain-explosion-trial";
    private const int Trials = 3;
    private const int TankCount = 8;
    private const double FrameBudgetMilliseconds = 16;

    public IEnumerable<Measurement> Run(int seed)
    {
        // The seeds are consecutive, so a seed of 7 gives trials 7, 8 and 9. They run one after
        // another, since each call waits for its child, and so do not compete for the machine.
        var trials = Enumerable.Range(seed, Trials).Select(RunInNewProcess).ToList();
        // Each figure gets its own median, the second of three sorted values, so the rows may come
        // from different trials.
        double Median(Func<Trial, double> figure) => trials.Select(figure).Order().ElementAt(Trials / 2);
        return
        [
            new($"first chain of {TankCount}: worst frame", Median(one => one.FirstWorst), "ms", FrameBudgetMilliseconds),
            new($"second chain of {TankCount}: worst frame", Median(one => one.SecondWorst), "ms", FrameBudgetMilliseconds),
            new("fragments of both chains that never came to rest", Median(one => one.Restless), "", AtMost: 0),
            new($"{trials[0].Fragments} fragments at rest: added to a frame", Median(one => one.RestingCost), "ms", AtMost: 0.1),
        ];
    }

    public Command Create()
    {
        var command = new Command(TrialVerb) { Hidden = true };
        // The parent parses everything this process prints as one JSON value, so nothing else may
        // go to standard output on this path.
        command.SetAction(given => Console.WriteLine(JsonSerializer.Serialize(RunHere(given.GetValue(Program.Seed)))));
        return command;
    }

    private static Trial RunInNewProcess(int seed)
    {
        var start =
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skyfold.Playtest"), [TrialVerb, "--seed", $"{seed}"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Reading to the end blocks until the child closes its output, which is what makes the
        // parent wait for the trial.
        return JsonSerializer.Deserialize<Trial>(process.StandardOutput.ReadToEnd())!;
    }

    private static Trial RunHere(int seed)
    {
        var warmUp = WarmUp.Start();
        using var game = HeadlessGame.StartAt(level: 1, seed: seed);
        // The level's own breakable objects are switched off so that only the placed tanks can
        // take part in the explosions.
        foreach (var bystander in Scene.FindAll<DestructionObject>())
            bystander.Object.SetActive(false);
        var (first, second) = (PlaceChain(game, z: 90), PlaceChain(game, z: 200));
        // Taken after the tanks are placed, so that bodies already there are not counted as
        // fragments later.
        var bodiesBefore = Scene.FindAll<Body>();

        // The stepped clock outruns a player, who needs longer than the warm-up does to aim and reach the first target.
        while (!warmUp.Wait(TimeSpan.FromSeconds(1.0 / HeadlessGame.FramesPerSecond)))
            game.RunFrames();
        var quietFrame = UsualFrame(game);

        // The first chain must be timed first: it meets the code that has not run yet, and the
        // second shows the cost once that is over.
        var (firstWorst, secondWorst) = (WorstFrame(game, first), WorstFrame(game, second));
        var fragments = Scene.FindAll<Body>().Except(bodiesBefore).ToList();
        game.RunSeconds(20);
        return new(
            firstWorst, secondWorst, fragments.Count, fragments.Count(body => !body.IsSleeping), UsualFrame(game) - quietFrame);
    }

    private static List<DestructionObject> PlaceChain(HeadlessGame game, float z)
    {
        var tank = Template.Of(Breakables.FuelTank().Build);
        return
        [
            .. Enumerable.Range(0, TankCount).Select(i =>
            {
                // The tanks stand in two rows of four, 14 apart, with x from -21 to 21. For i = 5
                // that is x = -7 in the second row, at z + 14. The ray finds the ground height
                // below each spot.
                Physics.Raycast(new(i % 4 * 14 - 21, 0, z + i / 4 * 14), Vector3.Down, out var ground, layers: LayerMask.Of(0),
                    includeTriggers: false);
                var site = game.Resolve<IObjectInstantiator>().Instantiate(tank);
                site.Transform.Position = ground.Point;
                return site.GetInChildren<DestructionObject>()!;
            }),
        ];
    }

    private static double WorstFrame(HeadlessGame game, List<DestructionObject> chain)
    {
        // Only the first tank's position is exploded, and the rest must follow by themselves.
        // Calling the explosion directly here would leave its cost outside the timed frames.
        MainThread.Post(
            () => ExplosionExtensions.ExplodeDestructionObjects(true, new ExplosionProperties(), chain[0].Transform.Position));
        var worst = TimeFrames(game, seconds: 5).Max();
        // A chain that stopped halfway would give a flatteringly low worst frame, so one surviving
        // tank fails the trial.
        return chain.TrueForAll(tank => tank.IsDestroyed) ? worst : throw new InvalidOperationException(
            "The chain did not go off.");
    }

    private static double UsualFrame(HeadlessGame game) =>
        TimeFrames(game, seconds: 2).Order().ElementAt(HeadlessGame.FramesPerSecond);

    private static List<double> TimeFrames(HeadlessGame game, int seconds) =>
    [
        .. Enumerable.Range(0, seconds * HeadlessGame.FramesPerSecond).Select(_ =>
        {
            // Wall-clock time is measured, while the number of frames comes from game time. A slow
            // machine therefore runs the same frames and only takes longer.
            var started = Stopwatch.GetTimestamp();
            game.RunFrames();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }),
    ];

    private sealed record Trial(double FirstWorst, double SecondWorst, int Fragments, int Restless, double RestingCost);
}
