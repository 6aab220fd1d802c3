using Skyfold.Headless;
using Skyfold.LocalServices;

namespace Skyfold.Playtest;

/// <summary>
/// Starts the game over a copy of a played data folder in which one file is damaged. It must reach a playable level or refuse
/// with one plain sentence that names the file; it may log no error that the damage does not explain; a file that it says it
/// could not read must still be in the folder byte for byte; and what it saved must load at the next start.
/// </summary>
internal static class MutatedStart
{
    public static readonly string[] Files = [Storage.FileName, Storage.BackupName, ServiceOutcomes.FileName, RemoteConfigFile.FileName];

    private const int LongestRefusal = 200;

    /// <summary>How the publisher's kit begins the error for a remote value that it cannot use.</summary>
    private const string BadRemoteValue = "Error during ";

    public static MutatedOutcome Run(IReadOnlyDictionary<string, byte[]> played, string file, MutationKind kind, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("skyfold-mutate-").FullName;
        try
        {
            foreach (var (name, bytes) in played)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            var mutated = Mutation.Apply(kind, played[file], new Random(seed));
            File.WriteAllBytes(Path.Combine(folder, file), mutated);
            var (came, failure) = Start(folder, file, mutated, seed);
            return new(mutated.Length, came, failure);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (string Came, string? Failure) Start(string folder, string file, byte[] mutated, int seed)
    {
        HeadlessGame? game = null;
        try
        {
            game = HeadlessGame.Start(seed, folder);
            game.AcceptPrivacyPolicy();
            game.RunSeconds(RemoteConfigFile.WatchIntervalSeconds + 1);
            var came = $"level {game.Account.CurrentLevel.Value + 1}";
            List<LogLine> lines = [.. game.LogLines];
            game.TakeErrors();
            game.Dispose();
            game = null;
            return (came, Unexplained(lines, file) ?? Kept(lines, folder, file, mutated) ?? LoadsAgain(folder, seed));
        }
        catch (StorageException refusal)
        {
            var isUntouched = File.ReadAllBytes(Path.Combine(folder, file)).AsSpan().SequenceEqual(mutated);
            return ("refused", Plain(refusal.Message, file) ?? (isUntouched ? null : $"{file} was changed, though refused"));
        }
        catch (TimeoutException failure)
        {
            return ("stuck", failure.Message.ReplaceLineEndings(" "));
        }
        catch (Exception failure)
        {
            return ("crashed", $"{failure.GetType().Name}: {failure.Message.ReplaceLineEndings(" ")}");
        }
        finally
        {
            Abandon(game);
        }
    }

    /// <summary>Closes a game that has already failed, whose closing can only fail again.</summary>
    private static void Abandon(HeadlessGame? game)
    {
        try
        {
            game?.TakeErrors();
            game?.Dispose();
        }
        catch (Exception)
        {
            // The run is already told as failed; what its closing says adds nothing to that.
        }
        finally
        {
            StaticState.Reset();
        }
    }

    private static string? Plain(string refusal, string file) =>
        !refusal.Contains(file, StringComparison.Ordinal) ? $"the refusal does not name {file}: {refusal}"
        : refusal.Contains('\n') || refusal.Contains(". ", StringComparison.Ordinal) || refusal.Length > LongestRefusal
            || refusal.Contains("Exception", StringComparison.Ordinal)
            ? $"the refusal is not plain: {refusal}"
            : null;

    /// <summary>
    /// An error is explained when it names the damaged file, a record of a damaged save, or a remote value that the publisher's
    /// kit could not use.
    /// </summary>
    private static string? Unexplained(List<LogLine> lines, string file)
    {
        var error = lines.FirstOrDefault(line => line.Severity == Severity.Error && !line.Text.Contains(file, StringComparison.Ordinal)
            && !IsBadRecord(file, line) && !(file == RemoteConfigFile.FileName && line.Text.Contains(BadRemoteValue, StringComparison.Ordinal)));
        return error.Text is { } text ? $"an error that the damage does not explain: {text.ReplaceLineEndings(" ")}" : null;
    }

    private static bool IsBadRecord(string file, LogLine line) =>
        file is Storage.FileName or Storage.BackupName && line.Text.StartsWith("The saved record", StringComparison.Ordinal);

    /// <summary>A file that the game said it could not read, wholly or in part, must still be somewhere in the folder.</summary>
    private static string? Kept(List<LogLine> lines, string folder, string file, byte[] mutated)
    {
        var wasUnreadable = lines.Exists(line => line.Severity != Severity.Info
            && (line.Text.Contains(file, StringComparison.Ordinal) || IsBadRecord(file, line)));
        return !wasUnreadable || Kept(folder, mutated) ? null : $"{file} could not be read, and is gone from the folder";
    }

    private static bool Kept(string folder, byte[] mutated) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Any(path => new FileInfo(path).Length == mutated.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(mutated));

    /// <summary>Whatever the game saved over the damage opens at the next start with no complaint.</summary>
    private static string? LoadsAgain(string folder, int seed)
    {
        foreach (var name in new[] { Storage.FileName, Storage.BackupName })
        {
            foreach (var aside in Directory.EnumerateFiles(folder, $"{name}.damaged-*"))
                File.Delete(aside);
        }

        var host = HeadlessHost.Start(seed, folder);
        var complaint = host.LogLines.FirstOrDefault(line => line.Severity != Severity.Info).Text;
        host.TakeErrors();
        host.Dispose();
        return complaint is null ? null : $"what the game saved does not load again: {complaint}";
    }
}
