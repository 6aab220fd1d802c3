namespace Skyfold.Zorrin.LevelTasks;

/// <summary>A level's tasks, in the order in which they are set.</summary>
public sealed class LevelTasksContainer
{
    private const int LookAhead = 10;

    public SerializedBaseLevelTask?[] GlobalTasks { get; init; } = [];

    public int TaskCount => GlobalTasks.Length;

    /// <summary>
    /// The entry at the index, or the last one beyond the end. An empty entry stands for the next one that is set.
    /// </summary>
    public SerializedBaseLevelTask? GetTaskByIndex(int index)
    {
        if (TaskCount == 0)
            return null;

        index = Math.Clamp(index, 0, TaskCount - 1);
        if (GlobalTasks[index] is { } task)
            return task;

        Log.Error($"Assigned task with index '{index}' is null!");
        for (var next = index + 1; next <= index + LookAhead && next < TaskCount; next++)
        {
            if (GlobalTasks[next] is not { } substitute)
                continue;

            Log.Warning($"Task at index '{index}' is null, using next available task at index '{next}'.");
            return substitute;
        }

        return null;
    }
}
