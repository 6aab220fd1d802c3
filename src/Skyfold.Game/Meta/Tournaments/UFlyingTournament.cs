/*
 * Runs the tournament's part of the upgrades menu. ShowWindowAutomatically picks the invitation,
 * the ranking or nothing, and RefreshWindow fills the ranking from the saved standings. OnFrame
 * keeps the clock and an open ranking current, and brings up the ranking of a tournament that has
 * ended. A finished ranking stays for two seconds behind a blocker, after which OpenReward swaps
 * it for the reward window. Paths that close the window end its turn through
 * OnWindowDeactivatedCompletely, or through EndTurnNextFrame once the reward is claimed.
 */
namespace Skyfold.Zorrin.Tournaments;

/// <summary>
/// The tournament's window: invites to a new one, shows the ranking of the running one, and leads to the reward.
/// </summary>
public sealed class UFlyingTournament : UUpgradesTabWindow
{
    /// <summary>
    /// The comparison is strict, so the ranking opens by itself from the fourth flight since it was
    /// last seen.
    /// </summary>
    private const int FlightsBetweenRankings = 3;
    private const float FinalRankingSeconds = 2;

    [Inject] private LevelController levelController = null!;

    private FlyingTournament flyingTournament = null!;
    /// <summary>
    /// True from the automatic showing until the final ranking is up; OnFrame does nothing while it
    /// is false.
    /// </summary>
    private bool isFollowing;

    public required UCanvasGroup TournamentStartCanvasGroup { get; init; }

    /// <summary>The ranking panel.</summary>
    public required UCanvasGroup CanvasGroup { get; init; }

    public required UFlyingTournamentReward TournamentReward { get; init; }
    public required SceneObject UiBlockerObject { get; init; }
    public required UTournamentPlayer[] TournamentPlayers { get; init; }
    public required Label StartWindowDescriptionText { get; init; }
    public required Label HeaderText { get; init; }
    public required Label TimeLeftText { get; init; }
    public required Label TimeLeftButtonText { get; init; }
    public required Label TargetValueText { get; init; }
    public required SceneObject TournamentButtonObject { get; init; }

    [Inject]
    public void Construct(TournamentManager manager) => flyingTournament = manager.FlyingTournament;

    protected override void OnInit()
    {
        UiBlockerObject.SetActive(false);
        // A tournament that has ended but whose reward is not yet taken still counts as started,
        // so its button stays visible.
        TournamentButtonObject.SetActive(flyingTournament.IsTournamentStarted);
        if (flyingTournament.IsTournamentStarted)
            UpdateTexts();
    }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        isFollowing = true;
        if (flyingTournament.CanStartTournament())
        {
            var next = flyingTournament.GetCurrentTournamentData();
            StartWindowDescriptionText.Text = Describe(next.TournamentType, next.TargetTournamentValue, isHeader: false);
            TournamentStartCanvasGroup.Activate();
        }
        else if (flyingTournament.IsTournamentEnded
            || (flyingTournament.IsTournamentStarted
                && flyingTournament.FlightsSinceLastWindowActivation > FlightsBetweenRankings))
        {
            RefreshWindow();
        }
        else
        {
            // With nothing to show, the turn is given up at once; otherwise whoever waits for the
            // callback would go on waiting.
            OnWindowDeactivatedCompletely();
        }
    }

    public void StartNewTournament()
    {
        // A repeated tap would otherwise replace the standings and restart the clock.
        if (flyingTournament.IsTournamentStarted)
            return;

        VibrationManager.PlayLightImpact();
        flyingTournament.StartNewTournament();
        TournamentButtonObject.SetActive(true);
        UpdateTexts();
        TournamentStartCanvasGroup.Deactivate();
        RefreshWindow();
    }

    /// <summary>Declines the invitation for now; the next menu brings it again.</summary>
    public void DeactivateTournamentStartWindow()
    {
        VibrationManager.PlayLightImpact();
        TournamentStartCanvasGroup.Deactivate();
        OnWindowDeactivatedCompletely();
    }

    public void ActivateTournamentWindow()
    {
        VibrationManager.PlayLightImpact();
        RefreshWindow();
    }

    public void DeactivateTournamentBarWindow()
    {
        VibrationManager.PlayLightImpact();
        Close();
    }

    /// <summary>Opens the ranking, or brings the open one up to date.</summary>
    public void RefreshWindow()
    {
        if (flyingTournament.SavedData is not { } standings)
        {
            Log.Warning("Cannot activate flying tournament window because saved data is missing.");
            Close();
            return;
        }

        // Any opening of the ranking counts, by button or by itself, so the next automatic one is
        // again more than three flights away.
        flyingTournament.FlightsSinceLastWindowActivation = 0;
        CanvasGroup.Activate();
        var (type, target) = (standings.TournamentType, standings.TargetValue);
        TargetValueText.Text =
            type == FlyingTournamentType.Distance
                ? $"{target}m"
                : $"{target} {LocalizationManager.GetLocalizedString("flights")}";
        HeaderText.Text = Describe(type, target, isHeader: true);

        var ranking = standings.GetRanking();
        if (!ranking.Exists(player => player.IsPlayer))
            Log.Error("Player not found!");
        // Lanes without a pilot are hidden, and the check against Count also keeps the index
        // within the ranking.
        for (var place = 0; place < TournamentPlayers.Length; place++)
        {
            TournamentPlayers[place].Object.SetActive(place < ranking.Count);
            if (place < ranking.Count)
                TournamentPlayers[place].Activate(ranking[place], place, target, type);
        }

        // An active blocker means that OpenReward is already scheduled, so a second refresh within
        // the two seconds must not schedule it again.
        if (!standings.IsEnded || UiBlockerObject.IsActiveSelf)
            return;

        // The tournament stays ended until the reward is claimed. If OnFrame went on, it could
        // open the ranking again as soon as OpenReward has hidden it.
        isFollowing = false;
        UiBlockerObject.SetActive(true);
        levelController.Invoke(FinalRankingSeconds, OpenReward);
    }

    protected override void OnFrame()
    {
        if (!isFollowing || !flyingTournament.IsTournamentStarted)
            return;

        // Updating comes before the texts and the check below, so that both see a tournament that
        // ends in this very frame.
        var hasChanged = flyingTournament.TryUpdateTournamentData(addPlayerValue: false);
        UpdateTexts();

        // A tournament that ends while its ranking is closed waits for the menu to be free, so that its reward does not open
        // over another window or in the middle of a flight.
        if (CanvasGroup.IsActivated ? hasChanged : flyingTournament.IsTournamentEnded && IsMenuFree())
            RefreshWindow();
    }

    // Each key is written whole, so that a search for it finds where it is used.
    private static string Describe(FlyingTournamentType type, int target, bool isHeader) => LocalizationManager.GetLocalizedString(
        (type == FlyingTournamentType.Distance, isHeader) switch
        {
            (true, true) => "flyDistanceTournamentHeader",
            (true, false) => "flyDistanceTournamentDescription",
            (false, true) => "flyTimesTournamentHeader",
            (false, false) => "flyTimesTournamentDescription",
        }, [target]);

    private bool IsMenuFree() => !UModalPanel.IsAnyOpen && levelController.LevelGameplayState == LevelGameplayState.UpgradesMenu;

    /// <summary>
    /// The window and the menu button show the same time, so both are set together.
    /// </summary>
    private void UpdateTexts()
    {
        TimeLeftText.SetText(flyingTournament.GetTimeLeftString());
        TimeLeftButtonText.SetText(flyingTournament.GetTimeLeftString());
    }

    private void OpenReward()
    {
        // The delay runs on the level controller, so this window may be gone by the time the call
        // arrives.
        if (!this.IsAlive())
            return;

        // The blocker is lifted even if the ranking was closed meanwhile. The reward then stays
        // unclaimed, and the next opening of the ranking schedules it anew.
        UiBlockerObject.SetActive(false);
        if (!CanvasGroup.IsActivated)
            return;

        CanvasGroup.Deactivate();
        TournamentButtonObject.SetActive(false);
        // The turn is not ended here but handed to the reward window, which ends it after the
        // claim.
        TournamentReward.Activate(this.EndTurnNextFrame);
    }

    private void Close()
    {
        CanvasGroup.Deactivate();
        OnWindowDeactivatedCompletely();
    }
}
