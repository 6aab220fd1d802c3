using System.Text.Json.Serialization;

namespace Skyfold.Zorrin.LevelTasks;

/// <summary>Something to do in a level, and its reward. A table names the kind of each task in its "kind" field.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FlyingCountLevelTask), "flights")]
[JsonDerivedType(typeof(TotalDistanceToFlyLevelTask), "distance")]
[JsonDerivedType(typeof(RocketBoosterUsedLevelTask), "rockets")]
[JsonDerivedType(typeof(UpgradeLevelTask), "upgrade")]
[JsonDerivedType(typeof(BossLevelTask), "boss")]
public abstract class SerializedBaseLevelTask
{
    public required Reward Reward { get; init; }

    /// <summary>How much is done, read from and written to the task's progress record.</summary>
    [JsonIgnore]
    public abstract int Progress { get; set; }

    [JsonIgnore]
    public abstract int Target { get; }

    [JsonIgnore]
    public bool IsCompleted => Progress >= Target;

    public abstract Type GetTaskSavedDataType();

    /// <summary>Starts the task afresh and returns the record that it now keeps its progress in.</summary>
    public abstract BaseLevelTaskSavedData CreateSavedData();

    public abstract void SetSavedData(BaseLevelTaskSavedData savedData);

    public abstract string GetTaskTitle();

    public abstract string GetTaskAnalyticsTitle();

    public void CompleteInstantly() => Progress = Target;
}

/// <summary>A task that keeps its progress in a record of kind <typeparamref name="T"/>.</summary>
public abstract class BaseLevelTask<T> : SerializedBaseLevelTask where T : BaseLevelTaskSavedData, new()
{
    [JsonIgnore]
    public T SavedData { get; private set; } = new();

    public override Type GetTaskSavedDataType() => typeof(T);

    public override BaseLevelTaskSavedData CreateSavedData() => SavedData = new T();

    public override void SetSavedData(BaseLevelTaskSavedData savedData) => SavedData = savedData as T ?? new T();
}
