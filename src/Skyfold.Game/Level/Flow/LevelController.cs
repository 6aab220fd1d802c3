/*
 * Sets up one level, then takes each flight from spawn to verdict. Initialize stores the level's
 * data, prepares its managers and spawns the first airplane; later spawns choose their template
 * afresh through GetCurrentAirplaneTemplate and hand the airplane to the Player object.
 * ChangeGameplayState is the only way the state moves, and entering Flying counts an attempt.
 * FinishLevel asks levelProgressManager for the verdict and goes to WinLevel or FailLevel. Win is
 * final: no later state change is accepted.
 */
namespace Skyfold.Level;

/// <summary>
/// The state machine of one loaded level: sets it up, asks for each airplane and gives each flight its verdict.
/// </summary>
public sealed class LevelController : Behaviour
{
    [Inject] private LevelLoader levelLoader = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;
    [Inject] private AirplaneDebrisManager airplaneDebrisManager = null!;
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private LevelSavedObjectsManager levelSavedObjectsManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;
    [Inject] private BonusAirplaneManager bonusAirplaneManager = null!;
    [Inject] private LevelTasksManager tasksManager = null!;
    [Inject] private GameSession gameSession = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private SceneVisualPropertiesHandler sceneVisualPropertiesHandler = null!;
    [Inject] private AirGateManager airGateManager = null!;
    [Inject] private IObjectResolver objectResolver = null!;
    [Inject] private IObjectInjector objectInjector = null!;
    [Inject] private AirplaneSpawner airplaneSpawner = null!;

    private Player? player;

    public event Action? OnLevelInitializedEvent;
    public event Action<LevelGameplayState>? OnLevelGameplayStateChangedEvent;
    public event Action<int>? OnLevelWinEvent;

    public LevelInstance LevelInstance { get; private set; } = null!;
    public LevelData LevelData { get; private set; } = null!;
    public AirplaneData? AirplaneData { get; private set; }
    public LevelGameplayState LevelGameplayState { get; private set; }
    public LevelLaunchType LevelLaunchType { get; private set; } = LevelLaunchType.Slingshot;
    public bool IsInitialized { get; private set; }
    public bool IsLevelWin { get; private set; }
    public bool IsSpawnedAirplaneState => LevelGameplayState == LevelGameplayState.SpawnedAirplane;

    private SavedLevelData Record => playerAccount.SavedLevelData;

    [Inject]
    private void Construct()
    {
        gameSession.LevelStartedTime = TimeProvider.NowUtc;
        // Built by hand, so its dependencies are injected by hand too, and OnDestroy has to
        // dispose of it.
        player = new Player();
        objectInjector.InjectDependencies(player);
    }

    public void Initialize(LevelInstance levelInstance, LevelData levelData)
    {
        // Stored before anything else, because the visual preset and the airplane template chosen
        // below are both read from LevelData.
        LevelInstance = levelInstance;
        LevelData = levelData;
        AirplaneData = levelData.AirplaneData;

        objectInjector.InjectDependencies(levelInstance.Object);
        tasksManager.Initialize(levelData.TasksContainer);
        levelInstance.Initialize(levelData);
        sceneVisualPropertiesHandler.InitializeSceneVisual(GetSceneVisualPresetData(), objectResolver);
        bonusAirplaneManager.Initialize(levelData);
        SpawnNewAirplane();
        levelSavedObjectsManager.InitializeSavedObjects();

        // Set before the event is raised, so that a listener that calls OnLevelInitialized has its
        // action run at once rather than added to an event about to be cleared.
        IsInitialized = true;
        OnLevelInitializedEvent?.Invoke();
        OnLevelInitializedEvent = null;
    }

    /// <summary>Runs the action once the level is set up: at once when it already is.</summary>
    public void OnLevelInitialized(Action? action)
    {
        if (IsInitialized)
            action?.Invoke();
        else
            OnLevelInitializedEvent += action;
    }

    public void ChangeGameplayState(LevelGameplayState newGameplayState)
    {
        // The airplane flies on past the finish line, and its crash must not take the win back.
        if (LevelGameplayState == newGameplayState || LevelGameplayState == LevelGameplayState.Win)
            return;

        LevelGameplayState = newGameplayState;
        OnLevelGameplayStateChangedEvent?.Invoke(newGameplayState);

        // A listener may have moved the state on, and a nested change keeps its own books.
        if (newGameplayState == LevelGameplayState.Flying && LevelGameplayState == LevelGameplayState.Flying)
            CountFlight();
    }

    public void ChangeLaunchType(LevelLaunchType launchType) => LevelLaunchType = launchType;

    /// <summary>
    /// With no template to be found, nothing is spawned and onSpawned is not called.
    /// </summary>
    public void SpawnNewAirplane(Action<Airplane>? onSpawned = null)
    {
        if (GetCurrentAirplaneTemplate() is { } template)
            SpawnNewAirplane(template, onSpawned);
    }

    public void SpawnNewAirplane(Airplane airplaneTemplate, Action<Airplane>? onSpawned = null) =>
        airplaneSpawner.SpawnNewAirplane(airplaneTemplate, airplane =>
        {
            // The player is given the airplane first, so the caller's callback finds it already
            // attached.
            OnSpawnedNewAirplane(airplane);
            onSpawned?.Invoke(airplane);
        });

    public void RespawnAirplane()
    {
        if (GetCurrentAirplaneTemplate() is { } template)
            airplaneSpawner.RespawnAirplane(template, OnSpawnedNewAirplane);
    }

    public void FinishLevel(int currentDistance, out bool isCompletedLevel)
    {
        isCompletedLevel = levelProgressManager.TryVerifyLevelCompletion();
        if (isCompletedLevel)
            WinLevel(currentDistance);
        else
            FailLevel(currentDistance);
    }

    public void WinLevel(int currentDistance)
    {
        // A second call does nothing, which keeps the win event and its analytics to one for each
        // level.
        if (IsLevelWin)
            return;

        // FlyingDistanceManager reads this when the airplane crashes: once it is true, the crash
        // after the win sets no record, keeps no earnings and drops no flag.
        IsLevelWin = true;

        // A won flight is paid by the win screen, not by a result: the coins kept for it at its crash are not owed. Its
        // prizes wait on for the win screen's claim.
        playerAccount.PendingFlightReward.Value = 0;
        flyingDistanceManager.SetPreviousDistanceAsCurrent();
        // Comes before OnLevelWinEvent, so its listeners already find the state at Win.
        ChangeGameplayState(LevelGameplayState.Win);
        AnalyticsManager.SendWinLevelEvent(Record.FlyingAttemptNumber, currentDistance);
        OnLevelWinEvent?.Invoke(currentDistance);
    }

    /// <summary>
    /// Only reports the attempt. The state stays as it is, and the next airplane comes with
    /// OnResultNextButtonClick.
    /// </summary>
    public void FailLevel(int currentDistance) =>
        AnalyticsManager.SendFailLevelEvent(Record.FlyingAttemptNumber, currentDistance);

    public void SaveLevelOnResult() => levelSavedObjectsManager.Save();

    public void OnResultNextButtonClick()
    {
        AdsController.TryShowInterstitial("NextButton");
        airplaneDebrisManager.ClearDebris();
        SpawnNewAirplane();
    }

    public void OnNextButtonClick()
    {
        AdsController.TryShowInterstitial("WinLevelNextButton");
        levelLoader.WinLevel();
    }

    /// <summary>Draws a fresh factor for the launch power; the hill always throws alike.</summary>
    public float GetRandomPowerMultiplier(LevelLaunchType launchType) =>
        launchType != LevelLaunchType.LaunchHill
        && gameSession.IsLaunchRandomEnabled
        && LevelData.LaunchPowerMultipliers is { Length: > 0 } multipliers
            ? multipliers[Rng.Range(0, multipliers.Length)]
            : 1f;

    /// <summary>
    /// Multiplies independent draws: 1.5 and then 0.8 give 1.2. An amount of zero or less gives 1,
    /// which leaves the power unchanged.
    /// </summary>
    public float GetRandomPowerMultiplier(LevelLaunchType launchType, int stackRandomValuesAmount)
    {
        var product = 1f;
        for (var i = 0; i < stackRandomValuesAmount; i++)
            product *= GetRandomPowerMultiplier(launchType);
        return product;
    }

    /// <summary>The type that an air gate gave the player in this level, else the level's own.</summary>
    public AirplaneData? GetCurrentAirplaneData()
    {
        // The getter also writes: whichever type it settles on is stored in AirplaneData.
        if (!string.IsNullOrWhiteSpace(Record.CurrentAirplaneDataId))
        {
            if (airGateManager.TryGetAirplaneData(Record.CurrentAirplaneDataId, out var fromGate))
                return AirplaneData = fromGate;

            // No gate knows this id, so it is dropped and the record saved; later calls then go
            // straight to the level's own type.
            Record.CurrentAirplaneDataId = null;
            playerAccount.SaveLevelData();
        }

        return AirplaneData = LevelData.AirplaneData;
    }

    public void SetCurrentAirplaneData(AirplaneData? airplaneData)
    {
        // Data without a template could not be spawned, and a blank id would be read back as no
        // choice, so both are ignored.
        if (airplaneData?.AirplaneTemplate is null || string.IsNullOrWhiteSpace(airplaneData.AirplaneDataId))
            return;

        AirplaneData = airplaneData;
        // The same id again needs no save.
        if (Record.CurrentAirplaneDataId == airplaneData.AirplaneDataId)
            return;

        Record.CurrentAirplaneDataId = airplaneData.AirplaneDataId;
        playerAccount.SaveLevelData();
    }

    /// <summary>
    /// Falls back to the level's default when the current type is missing or has no template. The
    /// result can still be null, and the spawn methods then do nothing.
    /// </summary>
    public Airplane? GetCurrentAirplaneTemplate() =>
        GetCurrentAirplaneData()?.AirplaneTemplate ?? LevelData.GetDefaultAirplaneTemplate();

    public SceneVisualPresetData GetSceneVisualPresetData() =>
        LevelData.SceneVisualPresetData ?? gameResources.DefaultLevelSceneVisualPreset;

    protected override void OnDestroy()
    {
        player?.Dispose();
        OnLevelInitializedEvent = null;
        OnLevelGameplayStateChangedEvent = null;
        OnLevelWinEvent = null;
    }

    private void OnSpawnedNewAirplane(Airplane airplane)
    {
        player?.SetAirplane(airplane);
        sceneVisualPropertiesHandler.SetCameraViewMode(CameraViewMode.Default);
    }

    private void CountFlight()
    {
        destructionObjectsManager.InitializeNewFlight();
        // Raised before the save and the event, so both carry the new number: the flight after
        // attempt 4 is stored and sent as 5, and its win or fail event reports 5 too.
        Record.FlyingAttemptNumber++;
        playerAccount.OnFlightStarted();
        playerAccount.SaveLevelData();
        AnalyticsManager.SendStartLevelEvent(Record.FlyingAttemptNumber);
    }
}
