namespace Skyfold;

/// <summary>Owns the time scale and the physics step, which keeps to 50 steps a real second at any scale.</summary>
public sealed class TimeScaleManager
{
    private const float RealStepSeconds = 0.02f;

    [Inject] private GameManager gameManager = null!;
    [Inject] private GameConfigContainer gameConfigContainer = null!;

    private Routine? resetTimeOutRoutine;

    public float GameTimeScale => gameConfigContainer.ActiveConfig.GameTimeScale;

    /// <summary>The frame's time at the game's own speed, whatever scale is configured.</summary>
    public float DefaultDeltaTime => Time.Delta / GameTimeScale;

    public bool IsDefaultTimeScale() => Time.Scale == GameTimeScale;

    public void UpdateTimeScale() => SetNewScale(GameTimeScale);

    public void SetNewScale(float newTimeScale)
    {
        Time.Scale = newTimeScale;
        SetNewPhysicsScale(newTimeScale);
    }

    /// <summary>Sets a scale that ends by itself after <paramref name="resetTimeOut"/> real seconds.</summary>
    public void SetNewScale(float newTimeScale, float resetTimeOut)
    {
        SetNewScale(newTimeScale);
        TryStopResetTimeOut();
        resetTimeOutRoutine = gameManager.Invoke(resetTimeOut, Reset, useRealSeconds: true);
    }

    public void SetNewPhysicsScale(float newPhysicsTimeScale) => Time.StepLength = newPhysicsTimeScale * RealStepSeconds;

    public void Reset()
    {
        UpdateTimeScale();
        TryStopResetTimeOut();
    }

    public void TryStopResetTimeOut()
    {
        resetTimeOutRoutine?.Stop();
        resetTimeOutRoutine = null;
    }

    [Inject]
    private void Construct() => UpdateTimeScale();
}
