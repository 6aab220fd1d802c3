namespace Skyfold.Level;

/// <summary>What a level asks of the player.</summary>
public enum LevelCompleteCondition
{
    DestroyAllTargets = 0,
    ReachDistance = 10,
}

/// <summary>Decides whether the level's goal is met.</summary>
public sealed class LevelProgressManager
{
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;

    public LevelCompleteCondition LevelCompleteCondition { get; private set; }
    public bool IsLevelCompleted { get; private set; }

    /// <summary>World units from the slingshot to the finish; 0 on a level without one.</summary>
    public int TargetLevelDistance { get; private set; }

    public void Initialize(LevelCompleteCondition condition) => LevelCompleteCondition = condition;

    public void SetTargetLevelDistance(int distance) => TargetLevelDistance = distance;

    public bool TryCompleteLevel(LevelCompleteCondition triggerCondition) =>
        IsLevelCompleted |= triggerCondition == LevelCompleteCondition;

    public bool TryVerifyLevelCompletion() =>
        IsLevelCompleted |= LevelCompleteCondition == LevelCompleteCondition.DestroyAllTargets
            && destructionObjectsManager.GetAliveTargetDestructionObjectsCount() == 0;
}
