namespace Skyfold.Zorrin.LevelTasks;

/// <summary>
/// The menu's task card: counts the last flight, animates the progress and opens the reward of a finished task.
/// </summary>
public sealed class ULevelTasks : UUpgradesTabWindow
{
    private const float WaitBeforeGrowingSeconds = 0.3f;
    private const float WaitBeforeFillingSeconds = 0.35f;
    private const float FillSeconds = 0.8f;
    private const float WaitBeforeShrinkingSeconds = 0.2f;

    private readonly UFlyingCountLevelTask flyingCountHandler = new();
    private readonly UTotalDistanceToFlyLevelTask totalDistanceToFlyHandler = new();

    [Inject] private LevelTasksManager globalTasksManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private UpgradesManager upgradesManager = null!;

    private SerializedBaseLevelTask? shownTask;
    private RoutineHandle progressUpdate;
    private Tween? progressBarScaleUpAnimation;
    private bool wasLastUpdateFinished = true;
    private int shownAmount = -1;

    public required SceneObject RootObject { get; init; }
    public required ULevelTasksRewardBar RewardBar { get; init; }
    public required Label TaskTitle { get; init; }
    public required Label TimerText { get; init; }
    public required Label SliderText { get; init; }
    public required Slider TaskProgressSlider { get; init; }
    public required UTaskRewardIcon TaskRewardIcon { get; init; }

    /// <summary>Makes the paused, kept tween by which the bar swells while it fills.</summary>
    public Func<Tween>? ProgressBarScaleUpAnimation { get; init; }

    [Inject]
    public void Construct(IObjectInjector injector)
    {
        if (globalTasksManager.IsFeatureEnabled())
        {
            injector.InjectDependencies(totalDistanceToFlyHandler);
            return;
        }

        RootObject.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnInit()
    {
        if (!globalTasksManager.IsFeatureEnabled())
            return;

        globalTasksManager.SetGlobalTasksUI(this);
        RewardBar.Initialize(this);
        if (globalTasksManager.TryGetCurrentTask(out SerializedBaseLevelTask? task))
            InitializeTask(task, task.Progress);
        else
            RootObject.SetActive(false);
    }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        InitializeAndProcess(addProgress: globalTasksManager.TakeUncountedFlight());

        // A finished task keeps its turn until the reward is taken, or the next window would open over it.
        if (shownTask is not { IsCompleted: true })
            OnWindowDeactivatedCompletely();
    }

    /// <summary>Moves the tasks on, in the frame in which the reward is granted: a save holds both or neither.</summary>
    public void OnTaskRewardTaken() => globalTasksManager.ActivateNextTask();

    /// <summary>
    /// Shows the next task once the reward has left the screen. A task that asks for an upgrade level fills up at once to
    /// the level already reached, instead of reading nothing until the next airplane.
    /// </summary>
    public void OnTaskRewardReceived()
    {
        InitializeAndProcess(addProgress: false);
        upgradesManager.TryUpdateUpgradeToLevelTask();
        if (shownTask is not { IsCompleted: true })
            this.EndTurnNextFrame();
    }

    public void InitializeAndProcess(bool addProgress)
    {
        if (!globalTasksManager.TryGetCurrentTask(out shownTask))
        {
            RootObject.SetActive(false);
            return;
        }

        var task = shownTask;
        var old = task.Progress;
        if (addProgress)
        {
            flyingCountHandler.TryCountFlight(task);
            totalDistanceToFlyHandler.TryCountFlight(task);
        }

        InitializeAndProcessTask(task, old, task.Progress, task.Target);
        playerAccount.SaveLevelData();
    }

    public void InitializeAndProcessTask(SerializedBaseLevelTask task, int oldAmount, int currentAmount, int targetAmount)
    {
        var (from, to) = (Math.Min(oldAmount, targetAmount), Math.Min(currentAmount, targetAmount));
        InitializeTask(task, from);
        progressUpdate.Stop();
        if (from != to)
            progressUpdate = RoutineRunner.StartRoutine(UpdateProgress(task, from, to));
        else if (task.IsCompleted)
            progressUpdate = RoutineRunner.StartRoutine(OpenRewardBar(task));
        RootObject.SetActive(true);
    }

    protected override void OnFirstFrame() => LocalizationManager.OnLocalizationChangedEvent += ShowTitle;

    protected override void OnFrame() => TimerText.SetText(globalTasksManager.GetTimeLeft());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizationManager.OnLocalizationChangedEvent -= ShowTitle;
        progressUpdate.Stop();
    }

    private void InitializeTask(SerializedBaseLevelTask task, int amount)
    {
        // The flights that this card counts itself stop at the target, also where the designers have lowered it since.
        if (task is FlyingCountLevelTask or TotalDistanceToFlyLevelTask)
            task.Progress = Math.Min(task.Progress, task.Target);
        (shownTask, shownAmount) = (task, -1);
        ShowTitle();
        TaskRewardIcon.Prepare(task);
        UpdateProgressBar(Math.Min(amount, task.Target), task.Target);
    }

    private void ShowTitle() => TaskTitle.Text = shownTask?.GetTaskTitle() ?? "";

    private void UpdateProgressBar(float amount, int target)
    {
        TaskProgressSlider.Value = Maths.InverseLerp(0, target, amount);
        if ((int)amount != shownAmount)
            SliderText.Text = $"{shownAmount = (int)amount}/{target}";
    }

    // Runs on the global host, as the menu is hidden while a new part is revealed and when the boss falls.
    private IEnumerator<Wait> UpdateProgress(SerializedBaseLevelTask task, int from, int to)
    {
        var takesItsTime = wasLastUpdateFinished;
        wasLastUpdateFinished = false;
        if (takesItsTime)
            yield return Wait.Seconds(WaitBeforeGrowingSeconds);
        if (!this.IsAlive())
            yield break;

        (progressBarScaleUpAnimation ??= ProgressBarScaleUpAnimation?.Invoke())?.PlayForward();
        if (takesItsTime)
            yield return Wait.Seconds(WaitBeforeFillingSeconds);
        for (var elapsed = Time.Delta; elapsed < FillSeconds; elapsed += Time.Delta)
        {
            UpdateProgressBar(Maths.Lerp(from, to, elapsed / FillSeconds), task.Target);
            yield return Wait.Frame;
        }

        UpdateProgressBar(to, task.Target);
        yield return Wait.For(FinishProgress(task));
        wasLastUpdateFinished = true;
    }

    private IEnumerator<Wait> FinishProgress(SerializedBaseLevelTask task)
    {
        Tween? iconFlight = null;
        if (task.IsCompleted)
        {
            while (MustWaitForScreen())
                yield return Wait.Frame;
            if (!this.IsAlive())
                yield break;
            iconFlight = TaskRewardIcon.FlyTo(RewardBar.RewardHolderTransform);
        }

        yield return Wait.Seconds(WaitBeforeShrinkingSeconds);
        progressBarScaleUpAnimation?.PlayBackwards();
        if (iconFlight is null)
            yield break;

        yield return Wait.For(iconFlight);
        yield return Wait.For(OpenRewardBar(task));
    }

    private IEnumerator<Wait> OpenRewardBar(SerializedBaseLevelTask task)
    {
        while (MustWaitForScreen())
            yield return Wait.Frame;
        if (!this.IsAlive())
            yield break;

        TaskRewardIcon.ResetImmediately();
        RewardBar.Activate(task);
    }

    private bool MustWaitForScreen() => this.IsAlive() && (!Object.IsActive || UModalPanel.IsAnyOpen);
}
