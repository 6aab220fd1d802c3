using System.CommandLine;

namespace Skyfold.Playtest;

/// <summary>Something whose cost is measured against a limit.</summary>
internal interface IBench
{
    IEnumerable<Measurement> Run(int seed);
}

/// <summary>A measured cost. Without a limit it is only reported.</summary>
internal sealed record Measurement(string What, double Value, string Unit, double? AtMost = null)
{
    public bool IsMissed => AtMost is { } limit && !(Value <= limit);
}

/// <summary>Runs the benches, and fails when one misses its limit.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("bench", "Measures speed, allocation and drawing against their limits") { Entries.Only };
        command.SetAction(given =>
            Report([.. Entries.Of<IBench>(given.GetValue(Entries.Only)).SelectMany(bench =>
                bench.Run(given.GetValue(Program.Seed)))]));
        return command;
    }

    private static int Report(List<Measurement> measurements)
    {
        var table = new Table("what", "measured", "limit", "");
        foreach (var one in measurements)
            table.Add(one.What, $"{one.Value:#,0.##} {one.Unit}", $"{one.AtMost:#,0.##}", one.IsMissed ? "MISSED" : "");
        table.Print();

        var missed = measurements.Count(one => one.IsMissed);
        Console.WriteLine($"{measurements.Count(one => one.AtMost is not null) - missed} limits met, {missed} missed");
        return missed == 0 && measurements.Count > 0 ? 0 : 1;
    }
}
