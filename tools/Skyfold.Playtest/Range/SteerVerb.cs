/*
 * Makes one flight for each entry of Ways at each upgrade level, and prints a row for each. The
 * ways of one upgrade level share a game, so every flight must be taken through its result and on
 * to the next before another launch. Pilots are built anew for each flight, because some of them
 * remember how far they have come. The distances are for reading only: Run returns 0 whatever they
 * are.
 */
using System.CommandLine;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// Flies a level's first airplane again and again with the stick held in several ways, and prints how far each way got: whether
/// steering pays, and whether holding the stick over can spoil a flight for good.
/// </summary>
internal sealed class SteerVerb : IVerb
{
    public Command Create()
    {
        var level = new Option<int>("--level") { Description = "The level to fly in, from 1", DefaultValueFactory = _ => 1 };
        // One --upgrades can take several numbers, as in --upgrades 0 10 20.
        var upgrades = new Option<int[]>("--upgrades")
        {
            Description = "The airplane's and the slingshot's upgrade levels to try", DefaultValueFactory = _ => [0, 5, 10, 15],
            AllowMultipleArgumentsPerToken = true,
        };
        var trace = new Option<string>("--trace") { Description = "Prints every tenth of a second of the flights flown this way" };
        var command = new Command("steer", "Flies a level with the stick held in several ways") { level, upgrades, trace };
        command.SetAction(given =>
            Run(given.GetValue(level), given.GetValue(upgrades)!, given.GetValue(trace), given.GetValue(Program.Seed)));
        return command;
    }

    /// <summary>
    /// Holds factories and not pilots, since For and Stall keep state that must start afresh with
    /// each flight. A null pilot leaves the stick centred. The name is also what --trace has to
    /// match exactly.
    /// </summary>
    private static readonly (string Name, Func<HeadlessGame, Pilot?> Pilot)[] Ways =
    [
        ("hands off", _ => null),
        ("stick up", _ => Hold(new Vector2(0, 1))),
        ("stick down", _ => Hold(new Vector2(0, -1))),
        ("half down", _ => Hold(new Vector2(0, -0.5f))),
        ("nudge down", _ => Hold(new Vector2(0, -0.2f))),
        ("pull, let go", _ => For(1.2f, new Vector2(0, -1))),
        ("dab down", _ => For(0.3f, new Vector2(0, -1))),
        ("stall, recover", _ => Stall()),
        ("glide", _ => Pilots.Glide()),
        ("autopilot", game => new Navigator(game).Steer),
    ];

    private static Pilot Hold(Vector2 stick) => _ => stick;

    /// <summary>Climbs until the airplane has nearly stopped, dives until it is fast again, and glides.</summary>
    private static Pilot Stall()
    {
        var (dive, glide, stage) = (Pilots.Glide(-30), Pilots.Glide(), 0);
        return airplane =>
        {
            var speed = airplane.Body.Velocity.Length();
            // The stage only moves forward: 0 climbs, 1 dives, 2 glides. A speed of 7 starts the
            // dive and 23 ends it; slowing below 8 later does not start another.
            stage = stage == 0 && speed < 8 ? 1 : stage == 1 && speed > 22 ? 2 : stage;
            return stage switch { 0 => new Vector2(0, -1), 1 => dive(airplane), _ => glide(airplane) };
        };
    }

    /// <summary>Holds the stick over for a while once the flight has begun, and lets it go.</summary>
    private static Pilot For(float seconds, Vector2 stick)
    {
        // Set at the first call, so the time runs from the first steered frame and not from when
        // the pilot was made.
        double? from = null;
        return _ => Time.RealTime - (from ??= Time.RealTime) < seconds ? stick : Vector2.Zero;
    }

    private static int Run(int level, int[] upgrades, string? trace, int seed)
    {
        var table = new Table("upgrades", "parts", "way", "distance", "progress", "seconds", "lowest speed");
        foreach (var upgrade in upgrades)
        {
            using var game = HeadlessGame.StartAt(level, upgrade, seed);
            game.Resolve<GameSession>().IsLaunchRandomEnabled = false;
            foreach (var (name, pilot) in Ways)
            {
                var parts = game.Airplane.GetActivatedPhysicsPartsAmount();
                var (lowest, steer) = (float.MaxValue, pilot(game));
                game.Launch();
                // Starts at -1 so that tenth 0 is printed too.
                var (launchedAt, traced) = (Time.RealTime, -1);
                game.Steer(airplane =>
                {
                    lowest = MathF.Min(lowest, airplane.Body.Velocity.Length());
                    // Cut to whole tenths, so frames at 0.31 and 0.38 both give 3 and only the
                    // first prints a line.
                    var tenths = (int)((Time.RealTime - launchedAt) * 10);
                    if (name == trace && tenths > traced)
                    {
                        traced = tenths;
                        var (at, physics) = (airplane.Transform.Position, airplane.PhysicsHandler);
                        Console.WriteLine($"{tenths / 10f:0.0}s  z {at.Z:0}  y {at.Y:0.0}  pitch {physics.GetPitchAngle():0}  "
                            + $"speed {physics.GetMovementSpeed():0.0}  forward {physics.GetForwardSpeed():0.0}");
                    }

                    return steer?.Invoke(airplane) ?? Vector2.Zero;
                });
                // The time and distance are read before AwaitResult and PressNext take the game on
                // from this flight.
                var seconds = $"{Time.RealTime - launchedAt:0.0}";
                var distance = game.Resolve<FlyingDistanceManager>().CurrentDistance;
                var goal = game.Resolve<LevelProgressManager>().TargetLevelDistance;
                // A goal of 0 leaves the cell blank instead of dividing by it; 150 of 600 shows
                // 25%.
                table.Add(upgrade, parts, name, distance, goal == 0 ? "" : $"{100f * distance / goal:0}%", seconds, $"{lowest:0.0}");
                game.AwaitResult().PressNext();
                // Switched off again before the next way launches, as distances can be compared
                // only if chance has no part in the launch.
                game.Resolve<GameSession>().IsLaunchRandomEnabled = false;
            }
        }

        table.Print();
        return 0;
    }
}
