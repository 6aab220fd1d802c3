/*
 * Queues coin offers as upgrades reach their levels, and decides at each new airplane what to
 * show. OnUpgraded adds the matching entries of the level's data; OnSpawnedNewAirplane takes the
 * first one due, or tries the periodic offer when the level has no container. A claimed reward
 * clears the entries of its level.
 */
namespace Skyfold;

/// <summary>Decides, at each new airplane, whether a coin offer pops up.</summary>
public sealed class OfferManager : IDisposable
{
    private const float ShowDelaySeconds = 0.08f;

    private readonly List<CoinOfferData> coinOfferDatas = [];

    [Inject] private LevelController levelController = null!;
    [Inject] private LevelReferences levelReferences = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private UpgradesManager upgradesManager = null!;

    private int flyingAttemptOfUpgrade;

    public CoinOfferHandler CoinOfferHandler { get; init; } = new();
    public CoinIAPOfferHandler CoinIAPOfferHandler { get; init; } = new();

    private int FlightCount => playerAccount.SavedLevelData.FlyingAttemptNumber;

    [Inject]
    public void Construct(IObjectInjector injector)
    {
        // The handlers come from plain initialisers, so they need this call to get their
        // dependencies before an airplane or a window uses them.
        injector.InjectDependencies(CoinOfferHandler);
        injector.InjectDependencies(CoinIAPOfferHandler);
        levelReferences.OnPlayerAirplaneControllerSet(_ => OnSpawnedNewAirplane());
        upgradesManager.OnUpgradedEvent += OnUpgraded;
    }

    /// <summary>One reward serves for all the offers that wait at the same upgrade level.</summary>
    public void OnReceivedCoinOfferReward(CoinOfferData? rewarded) =>
        coinOfferDatas.RemoveAll(entry => entry.Level == rewarded?.Level);

    public void Dispose() => upgradesManager.OnUpgradedEvent -= OnUpgraded;

    private void OnUpgraded(BaseUpgradeHandler handler)
    {
        foreach (var entry in levelController.LevelData.CoinOfferDataContainer?.CoinOfferDatas ?? [])
        {
            if (entry.UpgradeType != handler.UpgradeType || entry.Level != handler.UIUpgradeLevel)
                continue;

            // Only the first entry in an empty queue sets the starting flight. Later ones join its
            // count and don't put it off.
            if (coinOfferDatas.Count == 0)
                flyingAttemptOfUpgrade = FlightCount;
            coinOfferDatas.Add(entry);
        }
    }

    /// <summary>
    /// With the upgrade at flight 7 and 2 flights to wait, the entry is due from flight 9.
    /// </summary>
    private bool IsDue(CoinOfferData entry) => FlightCount >= flyingAttemptOfUpgrade + entry.FlyingAttemptAfterUpgradeToShow;

    private void OnSpawnedNewAirplane()
    {
        if (!levelController.IsInitialized)
            return;

        if (levelController.LevelData.CoinOfferDataContainer is null)
        {
            levelController.Invoke(ShowDelaySeconds, CoinOfferHandler.TryShowOffer);
        }
        else if (coinOfferDatas.Find(IsDue) is { } due)
        {
            // Set before the delayed call, because ShowOffer reads the entry only when it runs.
            CoinOfferHandler.SetCoinOfferData(due);
            levelController.Invoke(ShowDelaySeconds, CoinOfferHandler.ShowOffer);
            coinOfferDatas.Remove(due);
            // The entries still waiting count their flights from here, so each has its own wait
            // after this offer and they don't come in a bunch.
            flyingAttemptOfUpgrade = FlightCount;
        }
    }
}
