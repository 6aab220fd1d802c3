namespace Skyfold.Level;

/// <summary>Shows the level's coins, for a time or for one flight.</summary>
public sealed class GoldenRainController : IDisposable
{
    [Inject] private LevelController levelController = null!;
    [Inject] private TimeScaleManager timeScaleManager = null!;
    [Inject] private CoinManager coinManager = null!;
    [Inject] private BoostersManager boostersManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private Routine? countdownRoutine;

    public event Action? OnActivatedEvent;
    public event Action? OnExpiredEvent;

    public bool IsActivated { get; private set; }
    public bool IsActivatedForOneFlight { get; private set; }

    /// <summary>A rain has run out, and the offer to have it again has not been refused.</summary>
    public bool IsExpired { get; private set; }

    public float TimeLeft { get; private set; }

    [Inject]
    private void Construct()
    {
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
        levelController.OnLevelInitialized(ResumeSavedRain);
    }

    public void Activate(float duration)
    {
        if (IsActivated)
            return;

        IsActivated = true;
        coinManager.ActivateAllCoins();
        TimeLeft = duration;
        playerAccount.GoldenRainTimeLeft.Value = TimeLeft;
        OnActivatedEvent?.Invoke();
        levelController.StopRoutine(countdownRoutine);
        countdownRoutine = levelController.StartRoutine(CountDown());
    }

    public void ActivateForOneFlight()
    {
        if (IsActivated || IsActivatedForOneFlight)
            return;

        IsActivatedForOneFlight = true;
        coinManager.ActivateAllCoins();
    }

    public void Deactivate()
    {
        if (!IsActivated)
            return;

        IsActivated = false;
        playerAccount.GoldenRainTimeLeft.Value = 0;

        // A rain that was itself had again is not offered a third time.
        IsExpired = !IsExpired;
        if (IsExpired)
            OnExpiredEvent?.Invoke();
        HideCoinsUnlessRaining();
    }

    public void DeactivateForOneFlight()
    {
        if (!IsActivatedForOneFlight)
            return;

        IsActivatedForOneFlight = false;

        // A timed rain that began during this flight goes on falling, and keeps its coins.
        HideCoinsUnlessRaining();
    }

    public void SetIsExpiredToFalse() => IsExpired = false;

    public void UpdateTimeLeftTextAsStaticTimer(Label label, float timeMultiplier)
    {
        var (minutes, seconds) = Math.DivRem((int)MathF.Round(boostersManager.GoldenRainDuration * timeMultiplier), 60);
        label.Text = seconds == 0 ? $"{minutes} min." : $"{minutes}m {seconds}s";
    }

    public void Dispose()
    {
        levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
        OnActivatedEvent = null;
        OnExpiredEvent = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (TimeLeft > 0f)
        {
            TimeLeft = MathF.Max(0f, TimeLeft - timeScaleManager.DefaultDeltaTime);
            yield return Wait.Frame;
        }

        countdownRoutine = null;
        OnStateChanged(levelController.LevelGameplayState);
    }

    private void OnStateChanged(LevelGameplayState state)
    {
        // A timed rain that ran out in a launch-hill flight ends at its crash too: left on, it would keep the next hill's
        // one-flight rain from starting, and end as that airplane is set down, taking the coins of its flight with it.
        if (state == LevelGameplayState.Crashed)
            DeactivateForOneFlight();
        if (!IsActivatedForOneFlight && countdownRoutine is null && state != LevelGameplayState.Flying)
            Deactivate();
        SaveTimeLeft(state);
    }

    // A rain that fell when the game was closed falls on, once the coins are in place, with the time it had then.
    private void ResumeSavedRain()
    {
        if (playerAccount.GoldenRainTimeLeft.Value > 0)
            Activate(playerAccount.GoldenRainTimeLeft.Value);
    }

    // The rain ends with its level, so a won level leaves none to fall in the next.
    private void SaveTimeLeft(LevelGameplayState state)
    {
        if (state == LevelGameplayState.Win)
            playerAccount.GoldenRainTimeLeft.Value = 0;
        else if (IsActivated)
            playerAccount.GoldenRainTimeLeft.Value = TimeLeft;
    }

    private void HideCoinsUnlessRaining()
    {
        if (!IsActivated && !IsActivatedForOneFlight)
            coinManager.DeactivateAllCoins();
    }
}
