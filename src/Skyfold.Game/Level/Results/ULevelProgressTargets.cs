/*
 * Holds back the targets destroyed in a flight and shows them as one step after the crash.
 * TakeStock stores the destroyed count and sets the bar to match; it runs at initialization, at
 * spawn and again as the slingshot and flying states begin. On a crash the live count is compared
 * with the stored one, and a difference starts ProcessUpdate, which enlarges and lowers the bar,
 * updates it and sends it back.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The bar that counts a level's destroyed targets, and steps forward when a crash adds to them.</summary>
public sealed class ULevelProgressTargets : Behaviour
{
    private const float EmphasisScale = 1.2f;
    private const float EmphasisDrop = 100f;
    private const float EmphasisSeconds = 0.5f;
    private const float UpdateDelaySeconds = 0.3f;

    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private LevelController levelController = null!;

    private Tween? updatingBarSequence;
    private Routine? updateRoutine;
    /// <summary>
    /// The count at the last TakeStock. With 3 stored and 5 destroyed at the crash, the bar steps
    /// forward; with 3 and 3 it is just shown.
    /// </summary>
    private int destroyedProgressDestructionObjectsCount;

    public required Label CounterText { get; init; }
    public required Slider ProgressSliderBar { get; init; }
    public required UCanvasGroup CanvasGroup { get; init; }

    private int DestroyedCount => destructionObjectsManager.GetDestroyedTargetDestructionObjectsCount();

    public void StartInitialization()
    {
        var bar = ProgressSliderBar.Transform;
        // Growing and dropping run together. The sequence is kept after completion because it is
        // later played backwards and rewound, and it is paused at once so that it waits for a
        // crash.
        updatingBarSequence = Tweens.Sequence()
            .Append(bar.TweenScale(new Vector3(EmphasisScale), EmphasisSeconds))
            .Join(bar.TweenLocalMove(bar.LocalPosition + Vector3.Down * EmphasisDrop, EmphasisSeconds))
            .KeepAfterCompletion();
        updatingBarSequence.Pause();
        levelController.OnLevelInitialized(Initialize);
    }

    protected override void OnDestroy()
    {
        updatingBarSequence?.Kill();
        levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
    }

    private void Initialize()
    {
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
        // Stock is taken before the state is applied, so a level that is already in the crashed
        // state finds equal counts and plays no step.
        TakeStock();
        OnStateChanged(levelController.LevelGameplayState);
    }

    private void OnStateChanged(LevelGameplayState state)
    {
        switch (state)
        {
            case LevelGameplayState.SpawnedAirplane:
                // Show goes first: it stops a step still running from the last crash, which would
                // otherwise keep moving the slider after TakeStock has set it.
                Show();
                TakeStock();
                break;
            // A boss comes and goes with its task, in the menu.
            case LevelGameplayState.Slingshot or LevelGameplayState.Flying:
                TakeStock();
                CanvasGroup.Deactivate();
                break;
            case LevelGameplayState.Crashed:
                Show();
                if (DestroyedCount != destroyedProgressDestructionObjectsCount)
                    updateRoutine = StartRoutine(ProcessUpdate(updatingBarSequence!));
                break;
        }
    }

    private void Show()
    {
        StopRoutine(updateRoutine);
        // Returns the bar to its normal size and place, from wherever a stopped step left it.
        updatingBarSequence?.Rewind();
        CanvasGroup.Activate();
    }

    private void TakeStock()
    {
        destroyedProgressDestructionObjectsCount = DestroyedCount;
        ProgressSliderBar.Value = destructionObjectsManager.GetLevelProgressAmountByTargets();
        UpdateCounterText();
    }

    private IEnumerator<Wait> ProcessUpdate(Tween emphasis)
    {
        yield return Wait.Seconds(UpdateDelaySeconds);
        emphasis.PlayForward();
        yield return Wait.For(emphasis);

        // The label jumps to the new count while the bar is enlarged, and the slider follows at
        // its own speed. The way back starts only when the slider has arrived.
        UpdateCounterText();
        yield return Wait.For(Progress.Slide(ProgressSliderBar, destructionObjectsManager.GetLevelProgressAmountByTargets()));
        emphasis.PlayBackwards();
    }

    private void UpdateCounterText() =>
        CounterText.Text = $"{DestroyedCount}/{destructionObjectsManager.GetTargetDestroyObjectsCount()}";
}
