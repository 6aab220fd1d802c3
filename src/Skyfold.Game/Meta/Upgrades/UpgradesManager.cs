using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>The level's four upgrades. Their lowest and highest price scale most of the game's coin gifts.</summary>
public sealed class UpgradesManager : IDisposable
{
    private readonly Dictionary<UpgradeType, BaseUpgradeHandler> upgradeHandlers = [];

    [Inject] private IObjectInjector objectInjector = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelTasksManager globalTasksManager = null!;

    public event Action<BaseUpgradeHandler>? OnUpgradedEvent;

    public IncomeUpgradeHandler IncomeUpgradeHandler { get; private set; } = null!;
    public AirplaneUpgradeHandler AirplaneUpgradeHandler { get; private set; } = null!;
    public SlingshotUpgradeHandler SlingshotUpgradeHandler { get; private set; } = null!;
    public RocketBoosterUpgradeHandler RocketBoosterUpgradeHandler { get; private set; } = null!;

    public void Initialize(
        IncomeUpgradeHandler income, AirplaneUpgradeHandler airplane, SlingshotUpgradeHandler slingshot,
        RocketBoosterUpgradeHandler rocket)
    {
        IncomeUpgradeHandler = income.ForLevel<IncomeUpgradeHandler>();
        AirplaneUpgradeHandler = airplane.ForLevel<AirplaneUpgradeHandler>();
        SlingshotUpgradeHandler = slingshot.ForLevel<SlingshotUpgradeHandler>();
        RocketBoosterUpgradeHandler = rocket.ForLevel<RocketBoosterUpgradeHandler>();
        AddUpgradeHandler(IncomeUpgradeHandler);
        AddUpgradeHandler(AirplaneUpgradeHandler);
        AddUpgradeHandler(SlingshotUpgradeHandler);
        AddUpgradeHandler(RocketBoosterUpgradeHandler);
    }

    public void AddUpgradeHandler(BaseUpgradeHandler handler)
    {
        if (handler.BaseUpgradeData is null)
            return;

        objectInjector.InjectDependencies(handler);
        upgradeHandlers[handler.UpgradeType] = handler;
    }

    public bool TryGetUpgradeHandler(UpgradeType type, [NotNullWhen(true)] out BaseUpgradeHandler? handler)
    {
        if (type == UpgradeType.None || !Enum.IsDefined(type))
            Log.Error($"Cannot get upgrade handler by data: {type}");
        return upgradeHandlers.TryGetValue(type, out handler);
    }

    public bool TryGetUpgradeHandler<T>(UpgradeType type, [NotNullWhen(true)] out T? handler) where T : BaseUpgradeHandler
    {
        handler = upgradeHandlers.GetValueOrDefault(type) as T;
        if (handler is null)
            Log.Error($"Cannot get upgrade handler by type: {type}");
        return handler is not null;
    }

    /// <summary>
    /// The cheapest coin price, or the largest 32-bit number when no upgrade is paid in coins. That number is only what an
    /// empty level answers, not a ceiling: at the highest coin multipliers every price passes it, and a ceiling would make the
    /// gifts that follow the cheapest price read it as far lower than it is.
    /// </summary>
    public ulong GetLowestUpgradeCostInCoins() => CoinCosts(out var lowest, out _) ? lowest : int.MaxValue;

    public ulong GetHighestUpgradeCostInCoins() => CoinCosts(out _, out var highest) ? highest : 0;

    public int GetHighestUpgradeLevel(bool isUiLevel)
    {
        var (highest, any) = (0, false);
        foreach (var handler in upgradeHandlers.Values)
        {
            var level = isUiLevel ? handler.UIUpgradeLevel : handler.UpgradeLevel;
            (highest, any) = (any ? Math.Max(highest, level) : level, true);
        }

        return highest;
    }

    public void OnUpgraded(BaseUpgradeHandler handler)
    {
        if (FindOpenUpgradeTask() is { } task && task.Counts(handler.UpgradeType))
            UpdateUpgradeTask(task);
        OnUpgradedEvent?.Invoke(handler);
    }

    /// <summary>Lets a task that began after the upgrades were bought catch up with their level.</summary>
    public void TryUpdateUpgradeToLevelTask()
    {
        if (FindOpenUpgradeTask() is { IsUpgradeToLevel: true } task)
            UpdateUpgradeTask(task);
    }

    public void Dispose() => OnUpgradedEvent = null;

    // Plain loops: a crash asks for these, and a query over the prices would be compiled in the middle of it.
    private bool CoinCosts(out ulong lowest, out ulong highest)
    {
        var any = false;
        (lowest, highest) = (0, 0);
        foreach (var handler in upgradeHandlers.Values)
        {
            if (!handler.IsCoinsMainCurrency)
                continue;
            var cost = handler.GetCost();
            (lowest, highest) = any ? (Math.Min(lowest, cost), Math.Max(highest, cost)) : (cost, cost);
            any = true;
        }

        return any;
    }

    private UpgradeLevelTask? FindOpenUpgradeTask() =>
        globalTasksManager.TryGetCurrentTask<UpgradeLevelTask>(out var task) && !task.IsCompleted ? task : null;

    private void UpdateUpgradeTask(UpgradeLevelTask task)
    {
        var old = task.Progress;
        var current = task.IsUpgradeToLevel ? GetHighestUpgradeLevel(isUiLevel: true) : old + 1;
        if (current == old)
            return;

        task.Progress = current;
        playerAccount.SaveLevelData();
        globalTasksManager.TryUpdateGlobalTasksUI(task, old, current, task.TimesToUpgrade);
    }
}
