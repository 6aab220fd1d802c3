using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Skyfold.LocalServices;

namespace Skyfold.Playtest;

/// <summary>
/// Damages the save, its backup, the services' file and the remote configuration of a played game, one file and one way a
/// run, and starts the game over each. A run takes its seed from --seed on; the seed chooses the file, the way and the damage.
/// Flights differ a little from one process to the next, so after a failure the played files are kept, and a failure replays
/// from its seed and that folder.
/// </summary>
internal sealed class MutateVerb : IVerb
{
    private const int FullMutations = 1_000;

    private const int PlayedSeed = 1;

    private const string Services = """
        { "offline": false, "consentRegion": "Required",
          "services": { "store": { "outcome": "Success", "delay": 0.5 }, "remote-config": { "outcome": "Success", "delay": 1 } } }
        """;

    private const string RemoteConfig = """
        { "VelqaEventsFilter": { "BlockedEvents": ["level_start"] }, "AbTestName1": "Shop", "AbTestGroup1": "B",
          "ads_interstitials_requiredFlight": 4 }
        """;

    private static readonly MutationKind[] Kinds = Enum.GetValues<MutationKind>();

    public Command Create()
    {
        var mutations = new Option<int>("--mutations") { Description = "How many damaged starts, from --seed on", DefaultValueFactory = _ => 60 };
        var full = new Option<bool>("--full") { Description = $"{FullMutations:N0} damaged starts" };
        var folder = new Option<DirectoryInfo?>("--played") { Description = "Damages the files of this data folder, not those of a fresh game" };
        var command = new Command("mutate", "Damages the files that the game reads, and checks that it starts or says plainly why not")
        {
            mutations, full, folder,
        };
        command.SetAction(given => Run(
            given.GetValue(Program.Seed), given.GetValue(full) ? FullMutations : given.GetValue(mutations), given.GetValue(folder)?.FullName));
        return command;
    }

    private static int Run(int firstSeed, int mutations, string? folder)
    {
        var clock = Stopwatch.StartNew();
        var isFresh = folder is null;
        folder ??= Play();
        if (new[] { Storage.FileName, Storage.BackupName }.Select(name => Path.Combine(folder, name)).FirstOrDefault(path => !File.Exists(path))
            is { } missing)
        {
            Console.Error.WriteLine($"{missing} is missing: a played game's folder holds both saves.");
            return 2;
        }

        var played = Read(folder);
        var table = new Table("seed", "file", "damage", "bytes", "came to", "result");
        var failures = new List<string>();
        for (var run = 0; run < mutations; run++)
        {
            var seed = firstSeed + run;
            var (file, kind) = Choose(seed);
            var outcome = MutatedStart.Run(played, file, kind, seed);
            table.Add(seed, file, kind, $"{played[file].Length} -> {outcome.Bytes}", outcome.Came, outcome.Failure is null ? "ok" : "FAILED");
            if (outcome.Failure is not null)
                failures.Add($"seed {seed}, {file} by {kind}: {outcome.Failure}\n  replay: mutate --seed {seed} --mutations 1 --played {folder}");
        }

        if (isFresh && failures.Count == 0)
            Directory.Delete(folder, recursive: true);
        table.Print();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"{mutations} damaged starts in {clock.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"{mutations - failures.Count} passed, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Every way of damage in turn, then the next file, so that a short run already tries each of both.</summary>
    private static (string File, MutationKind Kind) Choose(int seed)
    {
        var turn = (long)seed - 1;
        var kind = Kinds[(int)(((turn % Kinds.Length) + Kinds.Length) % Kinds.Length)];
        var files = MutatedStart.Files;
        return (files[(int)((((turn / Kinds.Length) % files.Length) + files.Length) % files.Length)], kind);
    }

    /// <summary>A data folder of a game that has flown a few times, with both saves on the disk, and files for the services.</summary>
    private static string Play()
    {
        var folder = Directory.CreateTempSubdirectory("skyfold-played-").FullName;
        using (var game = HeadlessGame.StartAt(3, upgrades: 6, seed: PlayedSeed, dataFolder: folder))
        {
            var autopilot = new Autopilot(game);
            autopilot.PlayFlight();
            autopilot.PlayFlight();
        }

        File.WriteAllText(Path.Combine(folder, ServiceOutcomes.FileName), Services);
        File.WriteAllText(Path.Combine(folder, RemoteConfigFile.FileName), RemoteConfig);
        return folder;
    }

    /// <summary>The files that a run damages; this tool's files for the services where the folder has none.</summary>
    private static Dictionary<string, byte[]> Read(string folder)
    {
        var written = new Dictionary<string, string> { [ServiceOutcomes.FileName] = Services, [RemoteConfigFile.FileName] = RemoteConfig };
        return MutatedStart.Files.ToDictionary(name => name, name => Path.Combine(folder, name) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : Encoding.UTF8.GetBytes(written[name]));
    }
}
