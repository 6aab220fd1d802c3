/*
 * Freezes the main thread of a booted SDK host on purpose and checks what the freeze watchdog
 * reports. Freeze adds a Stuck behaviour and runs frames, which cannot go on until a given
 * condition holds; CheckOften shortens the check times so that this happens soon. The outcome is
 * read from the journals, the report file in the data folder and the error log, within the same
 * run or after a restart.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class WatchdogTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void ABlockedMainThreadIsReportedByNameAndTheGameGoesOn()
    {
        using var host = Boot(CheckOften);
        Freeze(host, until: () => Calls(FreezeWatchdog.Name).Contains("restart"));
        // The main thread was blocked until now, so the event is not in the journal yet; it
        // appears once frames run again.
        Assert.Empty(Sent("anr_detected"));

        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.RunFrames();
            return Sent("anr_false_positive_detected").Count > 0;
        }, Patience));
        Assert.Contains(Sent("anr_detected"), report => ((string)report!["stack_trace"]!).Contains("Stuck behaviour:0; Frame"));
        Assert.False(Application.IsQuitRequested);

        // A freeze that the game survived must leave nothing for the next run to report.
        host.Restart().FinishBoot();
        Assert.Empty(Sent("anr_previous_session_error"));
    }

    [Fact]
    public void AFreezeThatTheGameDidNotSurviveIsReportedByTheNextRunOnly()
    {
        using var host = Boot(CheckOften);
        var (path, report) = (Path.Combine(host.DataFolder, FreezeWatchdog.ReportFileName), "");
        // The condition also keeps the text it read, so the report is still at hand once the
        // thread goes on.
        Freeze(host, until: () => File.Exists(path) && (report = File.ReadAllText(path)).Contains(nameof(Stuck)));

        // Putting the report back before the SDK starts imitates a game that died while frozen.
        // The second restart must add no further event.
        host.Restart(() => File.WriteAllText(path, report)).FinishBoot().Restart().FinishBoot();
        Assert.Equal("main", (string?)Assert.Single(Sent("anr_previous_session_error"))!["title"]);
    }

    [Fact]
    public void ADamagedReportAndASecondWatchdogAreLogged()
    {
        using var host = Boot(() =>
            File.WriteAllText(Path.Combine(Application.DataFolder, FreezeWatchdog.ReportFileName), "{\"call"));
        new AnrChecker(new CheckerSettings(), new FreezeWatchdogLibrary()).StartChecking();

        Assert.Single(host.TakeErrors("Error parsing received ANR"));
        Assert.Single(host.TakeErrors("One Anr Checker is already active"));
    }

    private static void CheckOften() => Assets.Register(nameof(AnrCheckerSettings), () => new AnrCheckerSettings
    {
        CheckerSettings = new()
        {
            CheckInterval = 10, CheckTimeout = 30, HealthCheckTimeout = 20,
            AnalyticsVerbosityLevel = AnrCheckerAnalyticsVerbosityLevel.All,
        },
    });

    /// <summary>
    /// Polls the condition from inside a frame. Each poll moves the host's clock on by 1 ms, since
    /// no frame can end meanwhile, while Patience limits the wait in real time.
    /// </summary>
    private static void Freeze(AdsHost host, Func<bool> until)
    {
        var wasNoticed = false;
        Scene.Create("Stuck").Add(new Stuck(() => wasNoticed = SpinWait.SpinUntil(() =>
        {
            host.Clock.Advance(TimeSpan.FromMilliseconds(1));
            return until();
        }, Patience)));
        host.RunFrames();
        Assert.True(wasNoticed);
    }

    private sealed class Stuck(Action block) : Behaviour
    {
        protected override void OnFrame()
        {
            block();
            // Without this the next frame would block again.
            Enabled = false;
        }
    }
}
