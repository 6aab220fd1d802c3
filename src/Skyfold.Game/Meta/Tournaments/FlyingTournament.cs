/*
 * Holds the current tournament and its clock. SavedData tells the phase: null when there is none,
 * IsEnded false during the race, and IsEnded true until the reward is taken. Initialize must run
 * first, because it loads the standings and creates the two dates. StartNewTournament then fills
 * the standings, TryUpdateTournamentData moves the scores after a flight or as time passes, and
 * OnRewardReceived clears them and steps on to the next tournament.
 */
namespace Skyfold.Zorrin.Tournaments;

/// <summary>A twenty-minute race against five bots. The player scores by flying, the bots as time passes.</summary>
public sealed class FlyingTournament
{
    private const string SavedDataKey = "FlyingTournamentSavedData";
    private const int BotCount = 5;
    private const float TimerInSeconds = 1200;
    private const float MinSecondsBetweenUpdates = 30;

    private readonly CountdownText countdown =
        new((Span<char> into, TimeSpan left, out int written) => left.TotalHours >= 1
            ? CountdownText.HoursMinutesSeconds(into, left, out written)
            : CountdownText.TwoLargestUnits(into, left, out written));

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;
    [Inject] private GameResources gameResources = null!;

    private SavedDate tournamentStartTime = null!;
    private SavedDate updatedTournamentDataTime = null!;
    /// <summary>
    /// Stays false when TournamentManager skips Initialize. CanStartTournament tests it first, so
    /// it never touches the account, which is not injected in that case.
    /// </summary>
    private bool isInitialized;

    public FlyingTournamentSavedData? SavedData { get; private set; }

    /// <summary>
    /// Kept in memory only, so it starts at 0 in each session; the ranking window resets it when it
    /// opens.
    /// </summary>
    public int FlightsSinceLastWindowActivation { get; set; }

    public bool IsTournamentStarted => SavedData is not null;

    public bool IsTournamentEnded => SavedData is { IsEnded: true };

    public void Initialize()
    {
        tournamentStartTime = new SavedDate("FlyingTournamentStartTime", TimeProvider.NowUtc.AddDays(-10));
        updatedTournamentDataTime = new SavedDate("UpdatedTournamentDataTime");
        SavedData = playerAccount.Load<FlyingTournamentSavedData?>(SavedDataKey, null);
        isInitialized = true;
    }

    public bool CanStartTournament() =>
        isInitialized && !IsTournamentStarted && playerAccount.IsFeatureCanBeEnabled<FlyingTournamentConfig>();

    /// <summary>
    /// The number of completed tournaments picks the entry and wraps around: with 3 entries, 4
    /// completed gives 4 % 3 = 1, the second entry. OnRewardReceived raises that number, so rewards
    /// have to be looked up before it is called.
    /// </summary>
    public FlyingTournamentData GetCurrentTournamentData() =>
        gameResources.FlyingTournamentDataContainer.GetTournamentDataByIndex(playerAccount.CompletedTournamentNumber.Value);

    public void StartNewTournament()
    {
        playerAccount.FlightsWithoutTournamentAmount.Value = 0;
        tournamentStartTime.SetTimeAsUtcNow();
        updatedTournamentDataTime.SetTimeAsUtcNow();

        var definition = GetCurrentTournamentData();
        SavedData = new() { TargetValue = definition.TargetTournamentValue, TournamentType = definition.TournamentType };
        SavedData.Players.Add(new() { UserName = "Player69420", IsPlayer = true });
        // Counting from 1 gives the bots multipliers of 0.2, 0.4, 0.6, 0.8 and 1, so that none of
        // them stands still.
        for (var i = 1; i <= BotCount; i++)
            SavedData.Players.Add(
                new() { UserName = gameResources.NicknameProvider.GetRandom(), AddedValueMultiplier = (float)i / BotCount });
        // The ranking keeps the order of equal scores, so without the shuffle the player would
        // lead at the start, when all have 0.
        SavedData.Players.Shuffle();
        Save();
        AnalyticsManager.SendTournamentStartEvent(definition.TournamentType.ToString());
    }

    /// <summary>Lets the bots catch up and counts the last flight if asked to. True when the standings changed.</summary>
    public bool TryUpdateTournamentData(bool addPlayerValue)
    {
        if (SavedData is null && addPlayerValue)
            playerAccount.FlightsWithoutTournamentAmount.Value++;
        if (SavedData is not { IsEnded: false } standings)
            return false;

        if (addPlayerValue)
        {
            FlightsSinceLastWindowActivation++;
            standings.AddValueToPlayer(
                standings.TournamentType == FlyingTournamentType.Distance
                    ? flyingDistanceManager.MultipliedDistanceOnPreviousFlyight
                    : 1);
        }

        // The flight above is added before the clock is checked, so one that finishes after time
        // has run out still counts, as long as the end was not yet recorded.
        var isTimeUp = GetTimeLeft() < TimeSpan.Zero;
        // After the end, bots are paid only up to the end: last updated at minute 19 and looked at
        // again at minute 60, they get 60 seconds, not 41 minutes.
        var botSeconds = updatedTournamentDataTime.NotAfter(TimeProvider.NowUtc)
            .GetDifferenceInSecondsBetweenSavedAndTarget(isTimeUp ? GetTournamentDateTimeEnd() : TimeProvider.NowUtc);
        // When only a flight was added and 30 seconds or less have passed, the date is left alone,
        // so the bots' time carries over to a later update.
        if (isTimeUp || botSeconds > MinSecondsBetweenUpdates)
        {
            standings.AddValuesToNPCBySecondsElapsed(botSeconds);
            updatedTournamentDataTime.SetTimeAsUtcNow();
        }
        else if (!addPlayerValue)
        {
            return false;
        }

        standings.IsEnded = isTimeUp || standings.CheckIfSomeoneReachedTargetValue();
        Save();
        return true;
    }

    public DateTime GetTournamentDateTimeEnd() =>
        tournamentStartTime.NotAfter(TimeProvider.NowUtc).Value.AddSeconds(TimerInSeconds);

    public TimeSpan GetTimeLeft() => GetTournamentDateTimeEnd() - TimeProvider.NowUtc;

    public ReadOnlySpan<char> GetTimeLeftString() =>
        GetTimeLeft() is var left && left <= TimeSpan.Zero
            ? LocalizationManager.GetLocalizedString("Ended")
            : countdown.For(left);

    /// <summary>
    /// Does nothing without standings, so a repeated call cannot skip a tournament. Saving null is
    /// what makes the next session start with no tournament.
    /// </summary>
    public void OnRewardReceived()
    {
        if (SavedData is null)
            return;

        playerAccount.CompletedTournamentNumber.Value++;
        AnalyticsManager.SendTournamentEndEvent(SavedData.TournamentType.ToString(), SavedData.GetCurrentPlayerPlaceIndex() + 1);
        SavedData = null;
        Save();
    }

    public void Save() => playerAccount.Save(SavedDataKey, SavedData);
}
