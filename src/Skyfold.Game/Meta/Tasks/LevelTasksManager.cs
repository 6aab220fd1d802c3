/*
 * Runs one task at a time from the level's list and keeps its index and progress record in the
 * player's saved level data. Construct must run before Initialize, which resumes the saved task,
 * and a boss spawn point must be added before that if boss tasks are to be chosen. Afterwards
 * callers ask TryGetCurrentTask, which also replaces a task whose day has run out, while
 * ActivateNextTask moves on at once. Both ways end in StartTask, which chooses, saves and, for a
 * boss task, spawns the boss.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Zorrin.LevelTasks;

/// <summary>Keeps the level's current task, and moves on when its reward is taken or its day runs out.</summary>
public sealed class LevelTasksManager
{
    /// <summary>Past the end of the list the tasks go on from here, so the first nine are set only once.</summary>
    private const int StartLoopTaskIndex = 9;

    private const double TimeInDaysForTask = 1;

    private readonly CountdownText countdown = new(CountdownText.TwoLargestUnits);

    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;

    private PlayerAccount playerAccount = null!;
    private FlightTally flights = null!;
    private LevelTasksContainer? tasksContainer;
    private SerializedBaseLevelTask? currentTask;
    private ULevelTasks? uiGlobalTasks;
    /// <summary>
    /// Null until IsFeatureEnabled first allows the feature, and again once it is disallowed, so
    /// call that method before reading this.
    /// </summary>
    private SavedDate? taskStartTime;

    public bool IsInitialized { get; private set; }

    public BossSpawnPoint? BossSpawnPoint { get; private set; }

    private SavedLevelData SavedLevelData => playerAccount.SavedLevelData;

    [Inject]
    public void Construct(PlayerAccount account)
    {
        playerAccount = account;
        flights = new FlightTally(account);
    }

    public void Initialize(LevelTasksContainer? container)
    {
        tasksContainer = container;
        if (container is null)
            return;

        // Passing the saved record resumes the task where it stood; ActivateNextTask passes null
        // to start from nothing.
        StartTask(SavedLevelData.CurrentTaskSavedData);
        IsInitialized = true;
    }

    public void AddBossSpawnPoint(BossSpawnPoint point) => BossSpawnPoint = point;

    public void SetGlobalTasksUI(ULevelTasks window) => uiGlobalTasks = window;

    /// <summary>The task's day starts when the feature is first allowed, and is forgotten when it stops being so.</summary>
    [MemberNotNullWhen(true, nameof(taskStartTime))]
    public bool IsFeatureEnabled()
    {
        if (!IsInitialized)
            return false;

        if (playerAccount.IsFeatureCanBeEnabled<GlobalTasksConfig>())
        {
            taskStartTime = (taskStartTime ?? new SavedDate("StartTaskTime")).NotAfter(TimeProvider.NowUtc);
            return true;
        }

        taskStartTime?.Delete();
        taskStartTime = null;
        return false;
    }

    public bool TryGetCurrentTask([NotNullWhen(true)] out SerializedBaseLevelTask? task)
    {
        task = null;
        if (!IsFeatureEnabled())
            return false;

        // However many days have gone by, one call moves on by a single task, because
        // ActivateNextTask restarts the day from now. The task is read only afterwards, so the
        // caller gets the new one.
        if (taskStartTime.IsTimePassedToNowUtc(TimeInDaysForTask))
            ActivateNextTask();
        task = currentTask;
        return task is not null;
    }

    public bool TryGetCurrentTask<T>([NotNullWhen(true)] out T? task) where T : SerializedBaseLevelTask
    {
        task = TryGetCurrentTask(out SerializedBaseLevelTask? current) ? current as T : null;
        return task is not null;
    }

    public void ActivateNextTask()
    {
        if (!IsFeatureEnabled())
            return;

        // Must come before StartTask, which replaces currentTask. A task that ran out of time
        // unfinished sends no completion event.
        if (currentTask is { IsCompleted: true })
            AnalyticsManager.SendTaskCompletedEvent(currentTask);
        taskStartTime.SetTimeAsUtcNow();
        SavedLevelData.CurrentTaskIndex++;
        StartTask(null);
    }

    /// <summary>True once for every flight that was made in this level since it was loaded.</summary>
    public bool TakeUncountedFlight() => flights.TakeNewFlight();

    /// <summary>
    /// After 18 hours of the day, 6 hours are left. This only reads the time; it does not move on
    /// to another task.
    /// </summary>
    public ReadOnlySpan<char> GetTimeLeft() =>
        IsFeatureEnabled()
            ? countdown.For(TimeSpan.FromDays(TimeInDaysForTask) - taskStartTime.GetDifferenceBetweenSavedAndNowUtc())
            : "";

    public void TryUpdateGlobalTasksUI()
    {
        if (uiGlobalTasks.IsAlive())
            uiGlobalTasks.InitializeAndProcess(addProgress: false);
    }

    public void TryUpdateGlobalTasksUI(SerializedBaseLevelTask task, int oldAmount, int currentAmount, int targetAmount)
    {
        if (uiGlobalTasks.IsAlive())
            uiGlobalTasks.InitializeAndProcessTask(task, oldAmount, currentAmount, targetAmount);
    }

    private void StartTask(BaseLevelTaskSavedData? progress)
    {
        // Choosing also writes the index that is really used, so it has to precede the save below.
        currentTask = ChooseTask(tasksContainer!);
        // Saved progress is taken over only if its type fits the chosen task; otherwise, say when
        // flights were saved but the task now wants rockets, a fresh record replaces it. With no
        // task at all, the saved record becomes null.
        if (progress is not null && progress.GetType() == currentTask?.GetTaskSavedDataType())
            currentTask.SetSavedData(progress);
        else
            SavedLevelData.CurrentTaskSavedData = currentTask?.CreateSavedData();
        playerAccount.SaveLevelData();

        // Removes the previous task's boss before a new one may appear. A boss already beaten in
        // the saved record is not spawned again.
        BossSpawnPoint?.DestroyBossObject();
        if (currentTask is BossLevelTask { IsCompleted: false })
        {
            // The spawn point cannot be null here, as ChooseTask passes over boss tasks without
            // one.
            BossSpawnPoint!.SpawnBoss(OnBossDestroyed);
            destructionObjectsManager.TryInitializePointer();
        }
    }

    /// <summary>The first usable task from the saved index on. The repeating end of the list is searched only once.</summary>
    private SerializedBaseLevelTask? ChooseTask(LevelTasksContainer container)
    {
        var hasWrapped = false;
        for (var index = Math.Max(SavedLevelData.CurrentTaskIndex, 0); ; index++)
        {
            if (index >= container.TaskCount)
            {
                // With 12 tasks, index 12 goes back to 9. With only 5, index 5 also becomes 9,
                // which GetTaskByIndex clamps to the last entry, so a short list repeats its last
                // task. Reaching the end a second time means that nothing is usable, and stopping
                // there prevents an endless loop.
                if (hasWrapped)
                    return null;
                (index, hasWrapped) = (StartLoopTaskIndex, true);
            }

            SavedLevelData.CurrentTaskIndex = index;
            if (container.GetTaskByIndex(index) is { } task && (task is not BossLevelTask || BossSpawnPoint is not null))
                return task;
        }
    }

    private void OnBossDestroyed()
    {
        // The boss may fall after the task has changed, and then it counts for nothing.
        if (currentTask is not BossLevelTask task)
            return;

        // Only marks the task as done; the next one waits for ActivateNextTask or the end of the
        // day.
        task.CompleteInstantly();
        TryUpdateGlobalTasksUI(task, 0, 1, 1);
    }
}
