namespace Skyfold.Zorrin.LevelTasks;

/// <summary>Counts a finished flight towards a task of kind <typeparamref name="T"/>.</summary>
public abstract class UBaseLevelTask<T> where T : SerializedBaseLevelTask
{
    protected abstract int LastFlightsProgress { get; }

    public void TryCountFlight(SerializedBaseLevelTask task)
    {
        if (task is T)
            task.Progress = Math.Min(Amounts.Plus(task.Progress, LastFlightsProgress), task.Target);
    }
}

/// <summary>Every flight counts as one.</summary>
public sealed class UFlyingCountLevelTask : UBaseLevelTask<FlyingCountLevelTask>
{
    protected override int LastFlightsProgress => 1;
}

/// <summary>A flight counts with the distance that the player was shown.</summary>
public sealed class UTotalDistanceToFlyLevelTask : UBaseLevelTask<TotalDistanceToFlyLevelTask>
{
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;

    protected override int LastFlightsProgress => flyingDistanceManager.MultipliedDistanceOnPreviousFlyight;
}
