/*
 * Builds one level's container from services created here as fields and from controllers and
 * managers handed in through required properties. `RegisterDependencies` first registers them,
 * then injects a chosen list of services in a fixed order. `OnDestroy` later disposes of services
 * from both sources. A new service therefore needs a registration, a place in the injection list
 * if its position matters, and a `Dispose` call if it holds listeners or other resources.
 */
namespace Skyfold.Level;

/// <summary>Opens the level's scope, enters every level service in it and disposes of them with the level.</summary>
public sealed class LevelDependencyScope : DependencyScopeHandler
{
    private readonly LevelReferences levelReferences = new();
    private readonly LevelSavedObjectsManager levelSavedObjectsManager = new();
    private readonly DestructionObjectsManager destructionObjectsManager = new();
    private readonly BonusAirplaneManager bonusAirplaneManager = new();
    private readonly CoinManager coinManager = new();
    private readonly TournamentManager tournamentManager = new();
    private readonly LevelTasksManager tasksManager = new();
    private readonly AirplaneSpawner airplaneSpawner = new();
    private readonly AirGateManager airGateManager = new();
    private readonly WaypointsManager waypointsManager = new();

    public required LevelController LevelController { get; init; }
    public required ULevelUIController LevelUIController { get; init; }
    public required FogPlaneController FogPlaneController { get; init; }
    public required CameraController CameraController { get; init; }
    public required UpgradesManager UpgradesManager { get; init; }
    public required FlyingDistanceManager FlyingDistanceManager { get; init; }
    public required OfferManager OfferManager { get; init; }
    public required PremiumRocketBoosterHandler PremiumRocketBoosterHandler { get; init; }
    public required BoostersManager BoostersManager { get; init; }

    protected override void RegisterDependencies()
    {
        Container.Register(LevelController);
        Container.Register(LevelUIController);
        Container.Register(levelReferences);
        Container.Register(FogPlaneController);
        Container.Register(CameraController);
        Container.Register(FlyingDistanceManager);
        Container.Register(levelSavedObjectsManager);
        Container.Register(destructionObjectsManager);
        Container.Register(UpgradesManager);
        Container.Register(OfferManager);
        Container.Register(PremiumRocketBoosterHandler);
        Container.Register(bonusAirplaneManager);
        Container.Register(BoostersManager);
        Container.Register(coinManager);
        Container.Register(tournamentManager);
        Container.Register(tasksManager);
        Container.Register(airplaneSpawner);
        Container.Register(airGateManager);
        Container.Register(waypointsManager);
        Container.Register<AirplaneDebrisManager>();
        // The instance comes from the container, so the result of the call is kept to give it the
        // first place in the list below.
        var levelProgressManager = Container.Register<LevelProgressManager>();
        Container.Register<JoystickDirection>();

        // The order of injection is the order in which these hear of every state change and every new airplane.
        object[] services =
        [
            levelProgressManager, OfferManager, FlyingDistanceManager, UpgradesManager, levelSavedObjectsManager,
            destructionObjectsManager, PremiumRocketBoosterHandler, bonusAirplaneManager, BoostersManager,
            tournamentManager, tasksManager, airplaneSpawner,
        ];
        // Runs after the last registration because services ask for one another:
        // `LevelProgressManager` is injected first, yet needs `destructionObjectsManager`, which
        // is sixth in the list. A service can thus receive another whose own turn in this loop has
        // not come.
        foreach (var service in services)
            Container.ObjectInjector.InjectDependencies(service);
    }

    /// <summary>
    /// Managers handed in through properties are disposed of here as well, so they must not be used
    /// after this scope ends. `levelReferences` goes early and drops its listeners; a service that
    /// removes its own listener afterwards does no harm, since removing from an empty delegate does
    /// nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        levelReferences.Dispose();
        FlyingDistanceManager.Dispose();
        destructionObjectsManager.Dispose();
        UpgradesManager.Dispose();
        OfferManager.Dispose();
        PremiumRocketBoosterHandler.Dispose();
        bonusAirplaneManager.Dispose();
        BoostersManager.Dispose();
        coinManager.Dispose();
        tournamentManager.Dispose();
        airGateManager.Dispose();
    }
}
