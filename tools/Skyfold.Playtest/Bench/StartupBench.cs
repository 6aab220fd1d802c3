using System.Globalization;

namespace Skyfold.Playtest;

/// <summary>
/// The real executable in a real window, started for a returning player: how long until its first picture and until the level
/// can be played, read off the times that the game writes into its log, and how much memory it holds with the window open.
/// </summary>
internal sealed class StartupBench : IBench
{
    private const int Trials = 3;
    private const string FirstPicture = "The first picture is on the screen.";
    private const string Playable = "can be played.";
    private const double SecondsInLevel = 5;

    public IEnumerable<Measurement> Run(int seed)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return [new("start: no X display to open a window on", 1, "", AtMost: 0)];

        var folder = Directory.CreateTempSubdirectory("skyfold-");
        try
        {
            using (HeadlessGame.StartAt(level: 4, upgrades: 6, seed, dataFolder: folder.FullName).CloseWindows())
            {
            }

            var trials = Enumerable.Range(0, Trials).Select(_ => Start(folder.FullName)).ToList();
            double Median(Func<Trial, double> figure) => trials.Select(figure).Order().ElementAt(Trials / 2);
            return
            [
                new("start of the process to its first picture", Median(one => one.FirstPicture), "s", AtMost: 1),
                new("start of the process to a playable level, returning player", Median(one => one.Playable), "s", AtMost: 2.5),
                new($"resident memory, {SecondsInLevel:0} s after the level is playable", trials.Max(one => one.Resident), "MB",
                    AtMost: 400),
                new("resident memory at its peak", trials.Max(one => one.Peak), "MB"),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Trial Start(string folder)
    {
        var log = Path.Combine(folder, "skyfold.log");
        File.Delete(log);
        var started = DateTime.Now;
        using var game = new GameProcess(["--data-dir", folder]);
        game.WaitUntil(() => LineOf(log, Playable) is not null, "the level could be played");
        var (firstPicture, playable) = (LineOf(log, FirstPicture)!.Value, LineOf(log, Playable)!.Value);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsInLevel));
        var status = File.ReadAllLines($"/proc/{game.Id}/status");
        var trial = new Trial(
            (firstPicture - started).TotalSeconds, (playable - started).TotalSeconds, Megabytes(status, "VmRSS:"),
            Megabytes(status, "VmHWM:"));
        game.Quit();
        return trial;
    }

    /// <summary>When the game wrote the line that ends with this text; the log begins each line with the time of day.</summary>
    private static DateTime? LineOf(string log, string ending)
    {
        if (!File.Exists(log))
            return null;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var line = reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.TrimEnd().EndsWith(ending, StringComparison.Ordinal));
        return line is null ? null : DateTime.Today + TimeOnly.ParseExact(line[..12], "HH:mm:ss.fff", CultureInfo.InvariantCulture)
            .ToTimeSpan();
    }

    private static double Megabytes(string[] status, string field) =>
        long.Parse(status.First(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..].Trim().Split(' ')[0],
            CultureInfo.InvariantCulture) / 1024.0;

    private sealed record Trial(double FirstPicture, double Playable, double Resident, double Peak);
}
