/*
 * Creates the boss on request and connects it to the level: its destruction is reported once to
 * the caller, and its waypoints join the temporary ones that bots follow. A point registers with
 * the tasks manager only if it has a template, which SpawnBoss relies on. Both the boss's
 * destruction and DestroyBossObject end the watch through StopWatchingBoss.
 */
namespace Skyfold.Level;

/// <summary>Where, and how large, the level's boss appears when its task comes up.</summary>
public sealed class BossSpawnPoint : Behaviour
{
    [Inject] private LevelTasksManager levelTasksManager = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private WaypointsManager waypointsManager = null!;

    private DestructionObject? spawnedBossDestructionObject;
    private Waypoint[]? bossWaypoints;
    private Action? onBossDestroyedAction;

    public BossController? BossTemplate { get; init; }

    public BossController? SpawnedBoss { get; private set; }

    [Inject]
    private void Construct()
    {
        if (BossTemplate is null)
            Log.Error($"Boss spawn point {Name} has no boss template assigned.");
        else
            levelTasksManager.AddBossSpawnPoint(this);
    }

    public DestructionObject SpawnBoss(Action? onBossDestroyed)
    {
        var boss = objectInstantiator.Instantiate(BossTemplate!, Transform.Position, Transform.Rotation);
        // Must precede Initialize, where a humanoid boss derives its ranges from the scale.
        boss.Transform.LocalScale = Transform.LocalScale;

        SpawnedBoss = boss;
        spawnedBossDestructionObject = boss.Initialize();
        spawnedBossDestructionObject.OnDestroyedEvent += OnBossDestroyed;
        bossWaypoints = [.. boss.GetAllInChildren<Waypoint>()];
        waypointsManager.AddTemporaryWaypoints(bossWaypoints);
        onBossDestroyedAction = onBossDestroyed;
        return spawnedBossDestructionObject;
    }

    public void DestroyBossObject()
    {
        if (!SpawnedBoss.IsAlive())
            return;

        // Unsubscribes first, so that removing the boss this way does not report it as destroyed.
        StopWatchingBoss();
        SpawnedBoss.DestroyBoss();
        SpawnedBoss = null;
    }

    protected override void OnDestroy() => onBossDestroyedAction = null;

    private void OnBossDestroyed(DestructionType type)
    {
        // Kept in a local because StopWatchingBoss clears the field; the callback runs last and
        // may thus spawn a new boss.
        var action = onBossDestroyedAction;
        StopWatchingBoss();
        action?.Invoke();
    }

    private void StopWatchingBoss()
    {
        spawnedBossDestructionObject?.OnDestroyedEvent -= OnBossDestroyed;
        waypointsManager.RemoveTemporaryWaypoints(bossWaypoints);
        bossWaypoints = null;
        onBossDestroyedAction = null;
    }
}
