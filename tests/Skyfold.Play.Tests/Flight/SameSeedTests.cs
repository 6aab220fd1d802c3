using System.Diagnostics;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class SameSeedTests
{
    private const int Flights = 3;

    // Each run is a process of its own, both at once, as two players' would be: the runtime seeds its hashing anew in every
    // process, and the machine's load shifts what other threads do, so two games in one process could agree where two runs don't.
    [Fact]
    public async Task Two_runs_of_one_seed_fly_and_break_the_same_frame_by_frame()
    {
        var (first, second) = (Fly(), Fly());
        var (firstFrames, secondFrames) = (await first, await second);

        Assert.True(firstFrames.Count(frame => frame.Contains(" Fragment")) > 100, "The autopilot broke nothing.");
        var parting = Enumerable.Range(0, Math.Max(firstFrames.Length, secondFrames.Length))
            .FirstOrDefault(frame => firstFrames.ElementAtOrDefault(frame) != secondFrames.ElementAtOrDefault(frame), -1);
        Assert.True(parting < 0, parting < 0 ? "" : $"The runs part at frame {parting + 1} of {firstFrames.Length}:\n"
            + $"{firstFrames.ElementAtOrDefault(parting)}\n{secondFrames.ElementAtOrDefault(parting)}");
    }

    private static async Task<string[]> Fly()
    {
        var tool = typeof(Autopilot).Assembly.Location;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { tool, "poses", "--flights", $"{Flights}", "--seed", "1" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        var (output, errors) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0, $"The run failed: {await errors}");
        return (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
