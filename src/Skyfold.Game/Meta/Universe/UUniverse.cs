/*
 * Shows a strip of level cards that includes the current level. OnInit works out which card holds
 * the current level, and FillCards uses that position to give each card its level. The window
 * opens either by button, through ActivateUniverseWindow, or once by itself in a new level, when
 * Unlock plays the card's animation and closes the map again. The top bar is hidden while the map
 * is open, and DeactivateWindow restores it and ends the turn.
 */
namespace Skyfold;

/// <summary>
/// The map of the levels around the current one. It opens by itself in a new level, to unlock that level's card.
/// </summary>
public sealed class UUniverse : UUpgradesTabWindow
{
    private const float WaitAfterUnlockSeconds = 1;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private GameResources gameResources = null!;

    /// <summary>
    /// The index of the card that shows the current level, not a level index.
    /// </summary>
    private int currentCard;

    public required UOpenUniverseButton OpenUniverseButton { get; init; }
    public required UCanvasGroup RootCanvas { get; init; }
    public required SceneObject CloseButtonObject { get; init; }
    public required UUniverseLevel[] UniverseLevels { get; init; }

    private bool IsFeatureEnabled => playerAccount.IsFeatureCanBeEnabled<UniverseConfig>();

    /// <summary>
    /// The level on the first card, chosen so that the strip neither starts before the list nor runs past its end.
    /// </summary>
    public static int FirstCardLevel(int currentLevel, int cardCount, int levelCount) =>
        Math.Clamp(currentLevel - cardCount / 2 + 1, 0, Math.Max(levelCount - cardCount, 0));

    protected override void OnInit()
    {
        if (!IsFeatureEnabled)
        {
            OpenUniverseButton.Object.SetActive(false);
            Object.SetActive(false);
            return;
        }

        var levels = gameResources.LevelsContainer;
        var current = levels.GetCurrentLoadLevelIndex(playerAccount.CurrentLevel.Value);
        OpenUniverseButton.Initialize(levels.GetLevelDataByIndex(current)!);
        // With 5 cards and 20 levels, level 7 gives a first card of 7 - 2 + 1 = 6, so the current
        // level is on card 1. Level 0 gives -1, clamped to 0, so card 0; level 19 gives 18,
        // clamped to 15, so card 4.
        currentCard = current - FirstCardLevel(current, UniverseLevels.Length, levels.LevelsCount);
    }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        // Missing level data, a level that has already been flown and a map already seen all fail
        // the pattern, and the turn ends at once.
        if (!IsFeatureEnabled || playerAccount.SavedLevelData is not { FlyingAttemptNumber: <= 0, WasShownUniverseWindow: false })
        {
            OnWindowDeactivatedCompletely();
            return;
        }

        ActivateUniverseWindow(automatically: true);
        RootCanvas.ActivateImmediately();
        // This has to follow ActivateUniverseWindow, which shows the button. It is hidden here
        // because Unlock closes the map by itself.
        CloseButtonObject.SetActive(false);
        RoutineRunner.StartRoutine(Unlock());
    }

    public void ActivateUniverseWindow(bool automatically)
    {
        if (!automatically)
            VibrationManager.PlayLightImpact();
        FillCards();
        CloseButtonObject.SetActive(true);
        RootCanvas.Activate();
        PlayerUIController.TopBar.DeactivateEverything();
        if (playerAccount.SavedLevelData.WasShownUniverseWindow)
            return;

        // Opening by button counts too, so the map no longer opens by itself in this level. The
        // flag is saved before the animation, which therefore does not repeat if the game is quit
        // midway.
        playerAccount.SavedLevelData.WasShownUniverseWindow = true;
        playerAccount.SaveLevelData();
    }

    public void DeactivateUniverseWindow()
    {
        VibrationManager.PlayLightImpact();
        DeactivateWindow();
    }

    private void FillCards()
    {
        var levels = gameResources.LevelsContainer;
        var current = levels.GetCurrentLoadLevelIndex(playerAccount.CurrentLevel.Value);
        for (var card = 0; card < UniverseLevels.Length; card++)
        {
            // Reverses the subtraction in OnInit, so card 0 gets the first level of the strip: 7 -
            // 1 + 0 = 6 in the example there.
            var level = current - currentCard + card;
            UniverseLevels[card].Initialize(current, level, levels.GetLevelDataByIndex(level)!);
        }
    }

    private IEnumerator<Wait> Unlock()
    {
        if (UniverseLevels.ElementAtOrDefault(currentCard) is { } card)
        {
            yield return Wait.For(card.PlayUnlockAnimation());
            yield return Wait.Seconds(WaitAfterUnlockSeconds);
        }

        // The routine runs on RoutineRunner, so the window may have been destroyed during the
        // waits.
        if (this.IsAlive())
            DeactivateWindow();
    }

    private void DeactivateWindow()
    {
        RootCanvas.Deactivate();
        PlayerUIController.TopBar.ActivateEverything();
        OnWindowDeactivatedCompletely();
    }
}
