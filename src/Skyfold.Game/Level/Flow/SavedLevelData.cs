namespace Skyfold;

/// <summary>The player's progress inside the current level, saved whole and reset when the level is won.</summary>
public sealed class SavedLevelData
{
    public Dictionary<int, DestructionObjectSavedData> SavedDestructionObjects = [];
    public HashSet<int> CollectedCoins = [];
    public HashSet<int> CollectedAirplaneBlueprints = [];
    public int MaxReachedDistance;
    public int CurrentTaskIndex;
    public int FlyingAttemptNumber;
    public bool WasShownUniverseWindow;
    public bool WasInstantPartOffsetShown;
    public string? CurrentAirplaneDataId;
    public BaseLevelTaskSavedData? CurrentTaskSavedData;

    /// <summary>Supplies the collections that a stored record lacks.</summary>
    public void Initialize()
    {
        SavedDestructionObjects ??= [];
        CollectedCoins ??= [];
        CollectedAirplaneBlueprints ??= [];
    }

    public void Reset()
    {
        SavedDestructionObjects.Clear();
        CollectedCoins.Clear();
        CollectedAirplaneBlueprints.Clear();
        MaxReachedDistance = 0;
        CurrentTaskIndex = 0;
        FlyingAttemptNumber = 0;
        WasShownUniverseWindow = false;
        WasInstantPartOffsetShown = false;
        CurrentAirplaneDataId = null;
        CurrentTaskSavedData = null;
    }
}
