/*
 * Flies each chosen airplane twice at every listed upgrade level, hands off and gliding, all in
 * one headless game, and prints a row for each level. Only the glide at ReachUpgrades is compared
 * with the model's reach, and one miss is enough for exit code 1.
 */
using System.CommandLine;
using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>Prints how far each airplane flies as it is upgraded, for tuning; fails when one strays from its reach.</summary>
internal sealed class RangeVerb : IVerb
{
    private const int ReachUpgrades = 22;
    private const float ReachTolerance = 0.1f;

    public Command Create()
    {
        var command = new Command("range", "Measures each airplane's flights in empty air") { Entries.Only };
        command.SetAction(given => Run(given.GetValue(Entries.Only) ?? "", given.GetValue(Program.Seed)));
        return command;
    }

    private static int Run(string only, int seed)
    {
        using var game = HeadlessGame.StartAt(level: 1, seed: seed);
        var range = new FlightRange(game);
        var table = new Table("airplane", "upgrades", "hands off", "seconds", "gliding", "seconds", "peak", "last speed", "");
        var missed = 0;
        // Matches any part of the id in either case, so one text can choose several airplanes.
        foreach (var model in AirplaneModels.All.Where(model => model.Id.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var upgrades in new[] { 0, 5, 10, 15, ReachUpgrades, 30 })
            {
                var (loose, glide) = (range.Fly(model, upgrades), range.Fly(model, upgrades, Pilots.Glide()));
                // Too far is a miss as much as too short: for a reach of 500, 560 gives 0.12 and
                // misses, 460 gives -0.08 and passes.
                var isMissed = upgrades == ReachUpgrades && MathF.Abs(glide.Distance / model.Reach - 1) > ReachTolerance;
                missed += isMissed ? 1 : 0;
                table.Add(model.Id, upgrades, $"{loose.Distance:0}", $"{loose.Seconds:0.0}", $"{glide.Distance:0}",
                    $"{glide.Seconds:0.0}", $"{glide.Peak:0}", $"{glide.Speed:0}", isMissed ? $"MISSED {model.Reach}" : "");
            }
        }

        table.Print();
        Console.WriteLine($"{missed} airplanes miss their reach");
        return missed == 0 ? 0 : 1;
    }
}
