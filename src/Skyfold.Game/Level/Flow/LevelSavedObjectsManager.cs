namespace Skyfold.Level;

/// <summary>Keeps what a flight collects until the player takes its result, and then saves the level.</summary>
public sealed class LevelSavedObjectsManager
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private RewardsHandler rewardsHandler = null!;
    [Inject] private IObjectResolver objectResolver = null!;

    private readonly Stack<Reward> rewardsToSave = [];
    private readonly List<AirplaneBlueprint> collectedAirplaneBlueprinetsToSave = [];

    public SavedLevelData SavedLevelData => playerAccount.SavedLevelData;

    public void InitializeSavedObjects() => destructionObjectsManager.InitializeSavedObjects();

    public void AddReward(Reward? reward)
    {
        if (reward is { Type: not RewardType.None, Amount: > 0 })
            rewardsToSave.Push(reward);
    }

    public void AddCollectedAirplaneBlueprint(AirplaneBlueprint blueprint) => collectedAirplaneBlueprinetsToSave.Add(blueprint);

    public void Save()
    {
        ClaimQueuedRewards();
        foreach (var blueprint in collectedAirplaneBlueprinetsToSave)
            SavedLevelData.CollectedAirplaneBlueprints.Add(blueprint.SavedIdOnLevel);
        collectedAirplaneBlueprinetsToSave.Clear();

        destructionObjectsManager.Save();
        playerAccount.SaveLevelData();
    }

    /// <summary>Grants the queued rewards, the newest first.</summary>
    public void ClaimQueuedRewards()
    {
        while (rewardsToSave.TryPop(out var reward))
            ProcessReward(reward);
    }

    public void ProcessReward(Reward reward) => rewardsHandler.ClaimReward(reward, objectResolver, 1, false);
}
