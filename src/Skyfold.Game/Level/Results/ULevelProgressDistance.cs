/*
 * Shows distance covered on one slider and lays a gold one over the same stretch at the result.
 * StartInitialization empties both and waits for the level, after which Initialize subscribes to
 * state and distance changes. Distance events drive the progress slider, states show, hide or
 * reset the bar, and the result screen's effects handler calls the scale and gold animations.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The bar that shows how much of a distance level this flight has covered.</summary>
public sealed class ULevelProgressDistance : Behaviour
{
    [Inject] private LevelController levelController = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;

    private Routine? goldBarRoutine;
    /// <summary>
    /// Starts at -1, which differs from the 0 percent of the first update, so that update writes
    /// the label.
    /// </summary>
    private int shownPercent = -1;

    public required TweenAnimation ScaleUpAnimation { get; init; }
    public required Label CounterText { get; init; }
    public required Slider ProgressSliderBar { get; init; }
    public required Slider GoldSliderBar { get; init; }
    public required UiParticles GoldBarHandleVFX { get; init; }
    public required UCanvasGroup CanvasGroup { get; init; }

    public void StartInitialization()
    {
        Empty();
        levelController.OnLevelInitialized(Initialize);
    }

    public void PlayScaleUp() => ScaleUpAnimation.PlayForward();

    public void PlayScaleDown() => ScaleUpAnimation.PlayBackwards();

    public void PlayGoldBarAnimation(float duration)
    {
        // Both ends are read once, at the start. After a flight that covered 40 percent, gold runs
        // from 0 to 0.4 and stops level with the progress slider.
        var (start, target) = (GoldSliderBar.Value, ProgressSliderBar.Value);
        StopRoutine(goldBarRoutine);
        goldBarRoutine = StartRoutine(Progress.Over(duration, share => UpdateGoldBar(Maths.Lerp(start, target, share))));
    }

    public void UpdateBar(float progress)
    {
        ProgressSliderBar.Value = progress;
        var percent = (int)MathF.Round(progress * 100f);
        // The label is rebuilt only when the whole percent changes: 0.251 and 0.254 both show 25%,
        // while the slider moves for each.
        if (percent != shownPercent)
            CounterText.Text = $"{shownPercent = percent}%";
    }

    public void UpdateGoldBar(float progress) => GoldSliderBar.Value = progress;

    protected override void OnDestroy()
    {
        levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
        flyingDistanceManager?.OnDistanceChangedEvent -= OnDistanceChanged;
        ScaleUpAnimation.Kill();
    }

    private void Initialize()
    {
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
        flyingDistanceManager.OnDistanceChangedEvent += OnDistanceChanged;
        // The state already in force is applied by hand, since the subscription reports only later
        // changes.
        OnStateChanged(levelController.LevelGameplayState);
    }

    private void OnStateChanged(LevelGameplayState state)
    {
        switch (state)
        {
            case LevelGameplayState.SpawnedAirplane:
                // The gold routine must stop before the bars are emptied, or its next frame would
                // fill the gold slider again.
                StopRoutine(goldBarRoutine);
                Empty();
                CanvasGroup.Deactivate();
                ScaleUpAnimation.Rewind();
                break;
            case LevelGameplayState.Slingshot or LevelGameplayState.Win:
                CanvasGroup.Deactivate();
                break;
            case LevelGameplayState.Flying or LevelGameplayState.Crashed:
                CanvasGroup.Activate();
                break;
        }
    }

    private void OnDistanceChanged(int multipliedDistance)
    {
        // A target of 0 would make the division below yield NaN or infinity, so the bar keeps its
        // last value. Otherwise 150 of 600 gives 0.25, and distances past the target stay at 1.
        if (levelProgressManager.TargetLevelDistance == 0)
            Log.Error("Target distance is 0, cannot update progress bar.");
        else
            UpdateBar(Maths.Clamp01((float)flyingDistanceManager.CurrentDistance / levelProgressManager.TargetLevelDistance));
    }

    private void Empty()
    {
        UpdateBar(0f);
        UpdateGoldBar(0f);
    }
}
