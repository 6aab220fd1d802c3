namespace Skyfold.Level;

/// <summary>Keeps what a flight collects until the player takes its result, and then saves the level.</summary>
public sealed class LevelSavedObjectsManager
{
    private const string PendingFlightPrizesKey = "PendingFlightPrizes";

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private RewardsHandler rewardsHandler = null!;
    [Inject] private IObjectResolver objectResolver = null!;

    private readonly Stack<Reward> rewardsToSave = [];
    private readonly List<AirplaneBlueprint> collectedAirplaneBlueprinetsToSave = [];

    // From a flight's crash until its earnings are granted, the save holds them too.
    private bool isKeepingFlightEarnings;

    public SavedLevelData SavedLevelData => playerAccount.SavedLevelData;

    /// <summary>Restores the level's objects, and grants the prizes of a flight whose result the last game never took.</summary>
    public void InitializeSavedObjects()
    {
        destructionObjectsManager.InitializeSavedObjects();
        GrantPrizesLeftPending();
    }

    public void AddReward(Reward? reward)
    {
        if (reward is not { Type: not RewardType.None, Amount: > 0 })
            return;

        rewardsToSave.Push(reward);
        KeepFlightPrizes();
    }

    public void AddCollectedAirplaneBlueprint(AirplaneBlueprint blueprint)
    {
        collectedAirplaneBlueprinetsToSave.Add(blueprint);
        KeepFlightPrizes();
    }

    /// <summary>
    /// Puts what the ended flight earned into the save, beside its record: its coins, the prizes and blueprints that wait
    /// for its result, and the targets it smashed. The result's claim grants and clears them; a game that ends first has
    /// them granted at the next start, coins by the account and the rest when the level loads.
    /// </summary>
    public void KeepFlightEarnings(ulong coins)
    {
        playerAccount.PendingFlightReward.Value = coins;
        isKeepingFlightEarnings = true;
        KeepFlightPrizes();
    }

    public void Save()
    {
        ClaimQueuedRewards();
        foreach (var blueprint in collectedAirplaneBlueprinetsToSave)
            SavedLevelData.CollectedAirplaneBlueprints.Add(blueprint.SavedIdOnLevel);
        collectedAirplaneBlueprinetsToSave.Clear();

        destructionObjectsManager.Save();
        playerAccount.SaveLevelData();
    }

    /// <summary>Grants the queued rewards, the newest first, and takes them and the queued blueprints out of the save.</summary>
    public void ClaimQueuedRewards()
    {
        while (rewardsToSave.TryPop(out var reward))
            ProcessReward(reward);

        isKeepingFlightEarnings = false;
        playerAccount.Delete(PendingFlightPrizesKey);
    }

    public void ProcessReward(Reward reward) => rewardsHandler.ClaimReward(reward, objectResolver, 1, false);

    // The smashed targets go with the prizes, or a restart would grant a prize and then stand its target up to be smashed
    // for it again. A flight that earned no prize leaves no record.
    private void KeepFlightPrizes()
    {
        if (!isKeepingFlightEarnings)
            return;

        if (rewardsToSave.Count == 0 && collectedAirplaneBlueprinetsToSave.Count == 0)
            playerAccount.Delete(PendingFlightPrizesKey);
        else
            playerAccount.Save(PendingFlightPrizesKey, new PendingFlightPrizes
            {
                NewestRewardsFirst = [.. rewardsToSave],
                Blueprints = [.. collectedAirplaneBlueprinetsToSave.Select(blueprint => blueprint.SavedIdOnLevel)],
            });

        destructionObjectsManager.Save();
        playerAccount.SaveLevelData();
    }

    private void GrantPrizesLeftPending()
    {
        if (playerAccount.Load<PendingFlightPrizes?>(PendingFlightPrizesKey, null) is not { } prizes)
            return;

        foreach (var reward in prizes.NewestRewardsFirst)
            ProcessReward(reward);
        SavedLevelData.CollectedAirplaneBlueprints.UnionWith(prizes.Blueprints);
        playerAccount.Delete(PendingFlightPrizesKey);
        playerAccount.SaveLevelData();
    }

    /// <summary>The prizes and blueprints of a flight whose result is not taken yet.</summary>
    private sealed class PendingFlightPrizes
    {
        public List<Reward> NewestRewardsFirst { get; init; } = [];
        public List<int> Blueprints { get; init; } = [];
    }
}
