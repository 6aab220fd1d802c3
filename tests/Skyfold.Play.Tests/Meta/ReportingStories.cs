/*
 * Runs the game against simulated analytics and a local configuration file, and checks which
 * minutes reach the journal and which values the game reads back.
 */
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class ReportingStories
{
    [Fact]
    public void MinutesAreCountedAcrossRunsAndTheFirstIsReportedAtOnce()
    {
        using var game = HeadlessGame.StartWith([]);

        game.RunFrame(TimeSpan.FromSeconds(61));
        game.Restart().RunFrame(TimeSpan.FromSeconds(61));

        var minutes = Journal.Read(SimulatedGameAnalytics.Name, "design").Select(line => $"{line["name"]}");
        // Two runs of 61 seconds make 122, which passes minutes 1 and 2, and minute 0 is the
        // report at the start. Counting each run alone would not reach minute 2.
        Assert.Equal(Enumerable.Range(0, 3).Select(minute => $"GameEngagement:MinutesPlayed_{minute}"), minutes);
    }

    [Fact]
    public void RemoteValuesFollowTheServiceAndFallBackToTheirDefaults()
    {
        using var game = HeadlessGame.StartWith([]);
        Assert.Equal(0, RemoteConfigValues.AdsInterstitialsRequiredFlight);

        File.WriteAllText(
            Path.Combine(game.DataFolder, RemoteConfigFile.FileName),
            """{ "ads_interstitials_requiredFlight": 4, "below": -2 }""");
        game.RunUntil(() => RemoteConfigValues.HasKey("below"));

        Assert.Equal(4, RemoteConfigValues.AdsInterstitialsRequiredFlight);
        // The stored -2 is present but negative, so the caller's default of 7 is returned.
        Assert.Equal((7, "none"), (RemoteConfigValues.GetNonNegativeInt("below", 7), RemoteConfigValues.GetString(" ", "none")));
    }
}
