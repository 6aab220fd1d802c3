/*
 * Checks the simulated platform under the SDK: the outcomes file, the journals, the background
 * events and the scheduled notification. xUnit creates the class anew for each case, so every case
 * has its own host and Dispose ends it. Where something must outlast a run, the engine is
 * restarted on the same host before the result is read.
 */
using Skyfold.LocalServices;

namespace OrvantaSDK.Tests;

public sealed class SimulationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    private string JournalFolder => Path.Combine(host.DataFolder, JournalWriter.FolderName);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second case is well-formed JSON with an unknown outcome name. Its readable offline flag
    /// must be dropped too, so that a file is never applied in part.
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true, "services": { "firebase": { "outcome": "Failure", "delay": 2 } } }""", true)]
    [InlineData("""{ "offline": true, "services": { "firebase": { "outcome": "Explode" } } }""", false)]
    [InlineData("""{ "offline": true, """, false)]
    public void TheOutcomesFileHoldsWholeOrIsNamedAndIgnored(string json, bool isValid)
    {
        // The file has to be in place before the services are installed, because its effect is
        // expected right after that.
        File.WriteAllText(Path.Combine(host.DataFolder, ServiceOutcomes.FileName), json);

        SimulatedServices.Install();

        var outcomes = ServiceOutcomes.Current;
        Assert.Equal(
            isValid ? (false, Outcome.Failure, 2f) : (true, Outcome.Success, 0f),
            (Application.IsOnline, outcomes.OutcomeOf("firebase"), outcomes.DelayOf("firebase")));
        Assert.Equal(!isValid, host.LogLines.Any(line => line.Text.Contains(ServiceOutcomes.FileName)));
    }

    [Fact]
    public void AJournalKeepsItsLatestLinesInOrderWithinItsBoundAndIsCompleteAtExit()
    {
        const int Lines = 10_000;
        var journal = new Journal("busy");
        for (var i = 0; i < Lines; i++)
            journal.Record("tick", ("index", i), ("padding", new string('x', 100)));

        // The restart ends the run, so lines still waiting to be written must reach the files
        // before they are read.
        host.RestartEngine();

        var kept = Journal.Read("busy").ConvertAll(line => (int)line["index"]!);
        // The kept lines must be the unbroken tail: if 3,000 were kept, their indexes would have
        // to run from 7,000 to 9,999.
        Assert.Equal(Enumerable.Range(Lines - kept.Count, kept.Count), kept);
        var bytes = new DirectoryInfo(JournalFolder).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, JournalWriter.MaxFileBytes / 2, JournalWriter.MaxFileBytes * 2);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenIsReportedOnceAndHarmsNothing()
    {
        // A file that bears the folder's name keeps the folder from being created.
        File.WriteAllText(JournalFolder, "a file where the folder belongs");
        var journal = new Journal("blocked");

        for (var i = 0; i < 3; i++)
        {
            journal.Record("tick");
            Assert.Empty(Journal.Read("blocked"));
            host.RunFrames();
        }

        Assert.Single(host.LogLines, line => line.Text.Contains("journals cannot be written"));
    }

    [Fact]
    public void LosingFocusAndMinimisingAreOneStayInTheBackground()
    {
        SimulatedServices.Install();
        Orvanta.Initialize();
        var states = new List<string>();
        AppState.OnBackground += () => states.Add("away");
        AppState.OnForeground += () => states.Add("back");

        // Focus and pause overlap here, so four changes must give one departure and one return.
        Application.SetFocus(false);
        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.SetFocus(true);

        Assert.Equal(["away", "back"], states);
    }

    [Fact]
    public void TheScheduledNotificationOutlivesTheRunUntilItIsCancelled()
    {
        var notification = new Skyfold.LocalNotification("Bonus", "Come back", "small", "large", Clock.Now.AddHours(4));
        new SimulatedNotificationCenter().Send(notification, "bonus_channel");

        host.RestartEngine();
        Assert.Equal(notification, SimulatedNotificationCenter.Scheduled);
        // A new center cancels what another one sent before the restart, so the schedule does not
        // belong to the instance.
        new SimulatedNotificationCenter().CancelAll();

        Assert.Null(SimulatedNotificationCenter.Scheduled);
    }
}
