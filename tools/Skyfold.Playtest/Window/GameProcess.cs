using System.Diagnostics;

namespace Skyfold.Playtest;

/// <summary>The real executable, running as a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "game", "Skyfold"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public int Id => process.Id;

    /// <summary>What it printed; reading waits for its end.</summary>
    public string Output => output.Result;

    public string Errors => errors.Result;

    /// <summary>Runs a tool of the system to its end, and gives what it printed.</summary>
    public static string Run(string tool, params object[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var printed = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return printed.Trim();
    }

    public void WaitUntil(Func<bool> condition, string what) => WaitUntil(condition, () => what);

    /// <summary>Waits for the condition; <paramref name="what"/> is read only for the message when it never holds.</summary>
    public void WaitUntil(Func<bool> condition, Func<string> what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended before {what()}: {Errors}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain until {what()}.");
        }
    }

    public OutsideWindow WaitForWindow()
    {
        nuint id = 0;
        WaitUntil(() =>
            nuint.TryParse(Run("xdotool", "search", "--onlyvisible", "--pid", process.Id), out id), "its window opened");
        return new OutsideWindow(this, id);
    }

    public int WaitForExit() =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("The game did not end.");

    /// <summary>Asks it to end, as a desktop does at logging out, and gives its exit code.</summary>
    public int Quit()
    {
        Run("sh", "-c", $"kill -TERM {process.Id}");
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
