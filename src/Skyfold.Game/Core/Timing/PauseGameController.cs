namespace Skyfold;

/// <summary>A pause flag with its event, and a pause that all but stops time.</summary>
public sealed class PauseGameController
{
    private const float PausedTimeScale = 0.0002f;

    private float previousTimeScale = 1;

    public event Action<bool>? OnGamePausedEvent;

    public bool IsGamePaused { get; private set; }

    /// <summary>Sets the flag alone; time goes on.</summary>
    public void PauseGame(bool isPause)
    {
        IsGamePaused = isPause;
        OnGamePausedEvent?.Invoke(isPause);
    }

    public void PauseGame()
    {
        if (IsGamePaused)
            return;
        (previousTimeScale, Time.Scale) = (Time.Scale, PausedTimeScale);
        PauseGame(true);
    }

    public void UnpauseGame()
    {
        if (!IsGamePaused)
            return;
        Time.Scale = previousTimeScale;
        PauseGame(false);
    }
}
