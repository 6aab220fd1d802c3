/*
 * Starts the game in a fixed order around one live instance. OnCreate claims the static instance,
 * then Initialize fills the global dependency scope, injects into the services and sets up what
 * can run without the SDK. From the first frame the StartSdk routine waits for localization,
 * starts the SDK and has the level loader prepare the first level meanwhile. The SDK's
 * OnInitialized event then starts the services that wait for it, runs the queued callbacks and
 * lets the level loader start the game.
 */
using OrvantaSDK;

namespace Skyfold;

/// <summary>The game's one root object: it sets up the global services, waits for the SDK and starts the first level.</summary>
public sealed class GameManager : Behaviour
{
    private const int TweenCapacity = 1000;
    private const int SequenceCapacity = 100;

    private static GameManager? instance;

    private readonly PlayerAccount playerAccount = new();
    private readonly GameSession gameSession = new();
    private readonly RewardsHandler rewardsHandler = new();
    private readonly TicketManager ticketManager = new();
    private readonly OfflineBonusHandler offlineBonusHandler = new();
    private readonly TimeRewardBonusHandler timeRewardBonusHandler = new();
    private readonly TimeScaleManager timeScaleManager = new();
    private readonly DamagedTextSpawner damagedTextSpawner = new();
    private LocalNotificationManager? localNotificationManager;
    private Action? onInitializedMethods;
    private bool initialized;

    public required GameConfigContainer GameConfigContainer { get; init; }
    public required GameResources GameResources { get; init; }
    public required IAPController IAPController { get; init; }
    public required LevelLoader LevelLoader { get; init; }
    public required SceneVisualPropertiesHandler SceneVisualPropertiesHandler { get; init; }
    /// <summary>
    /// When false, the services and the SDK still start, but this class neither prepares nor starts
    /// a level.
    /// </summary>
    public bool UseGameLoop { get; init; } = true;

    public ABTestingManager ABTestingManager => GameConfigContainer.ABTestingManager;

    /// <summary>Runs the action when the SDK is ready, before the first level; at once when that moment has passed.</summary>
    public void InvokeAfterInitialized(Action? method)
    {
        // The queue is emptied only once, so a callback added to it after that would never run.
        if (initialized)
            method?.Invoke();
        else
            onInitializedMethods += method;
    }

    protected override void OnCreate()
    {
        // A later instance removes itself before it registers anything. It reloads through the
        // LevelLoader in the global scope, which belongs to the first instance and has its
        // dependencies, unlike this instance's own.
        if (instance.IsAlive())
        {
            Object.SetActive(false);
            Object.Destroy();
            GlobalDependencyScope.ObjectResolver.Resolve<LevelLoader>().ReloadLevel();
            return;
        }

        instance = this;
        Initialize();
    }

    protected override void OnFirstFrame() => StartRoutine(StartSdk());

    private void Initialize()
    {
        ABTestingManager.Initialize();
        VibrationManager.Initialize(playerAccount);
        // Registration is finished before any injection begins, because the services need one
        // another: LevelLoader takes TimeScaleManager, which in turn takes this object.
        RegisterDependencies();
        InjectDependencies();
        InitializeComponents();
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
    }

    private void RegisterDependencies()
    {
        // Null when no child carries one, hence the null check in InitializeGameplay.
        localNotificationManager = GetInChildren<LocalNotificationManager>();

        var root = GlobalDependencyScope.ObjectRegistrator;
        root.Register(this);
        root.Register(localNotificationManager);
        root.Register(timeScaleManager);
        root.Register(ABTestingManager);
        root.Register(IAPController);
        root.Register(GameConfigContainer);
        root.Register(GameResources);
        root.Register(playerAccount);
        root.Register(gameSession);
        root.Register(ticketManager);
        root.Register(LevelLoader);
        root.Register(SceneVisualPropertiesHandler);
        root.Register(offlineBonusHandler);
        root.Register(timeRewardBonusHandler);
        root.Register(rewardsHandler);
        root.Register(damagedTextSpawner);
        root.Register<PauseGameController>();
        root.Register<CameraManager>();
    }

    private void InjectDependencies()
    {
        var injector = GlobalDependencyScope.ObjectInjector;
        // The config container goes before the services, since TimeScaleManager reads the active
        // config's time scale during its own injection.
        injector.InjectDependencies(GameConfigContainer);
        injector.InjectDependencies(Object);

        // Injection is requested for each instance apart from its registration, so a new service
        // with injected members belongs here as well as in RegisterDependencies.
        object[] services =
        [
            IAPController, LevelLoader, SceneVisualPropertiesHandler, timeScaleManager, offlineBonusHandler,
            timeRewardBonusHandler, playerAccount, gameSession, ticketManager, rewardsHandler, damagedTextSpawner, GameResources,
        ];
        foreach (var service in services)
            injector.InjectDependencies(service);
    }

    private void InitializeComponents()
    {
        DeviceGraphicsProfile.Initialize();
        SceneVisualPropertiesHandler.Initialize();
        playerAccount.Initialize();
        LevelLoader.InitializeBaseComponent(this);
        // The groundwork reads the player's current level, so it has to follow
        // playerAccount.Initialize.
        if (UseGameLoop)
            LevelLoader.BeginFirstLevelGroundwork();
    }

    private IEnumerator<Wait> StartSdk()
    {
        // The loading screen is drawn before the slow part of the start begins.
        yield return Wait.Frame;

        // Level templates are recipes inside the program, so there is no asset service to start before the first load, and
        // no handle of one to give back when the game manager goes.
        yield return Wait.For(LocalizationManager.Initialize());
        Orvanta.Initialize();
        Orvanta.OnInitialized += OnOrvantaSdkInitialized;
        // From here until OnSdkInitialized, SDK progress moves the loading bar between 0.2 and
        // 0.5; half done shows 0.35.
        LevelLoader.OnSdkStartedInitialization();
        if (UseGameLoop)
            LevelLoader.PrepareFirstLevel();
    }

    private void OnOrvantaSdkInitialized()
    {
        // Unsubscribing first keeps a repeated event from starting the services and the level
        // twice.
        Orvanta.OnInitialized -= OnOrvantaSdkInitialized;
        LevelLoader.OnSdkInitialized();
        Analytics.AnalyticsManager.Initialize(ABTestingManager);
        AdsController.Initialize();
        IAPController.Initialize();

        // Set before the queue runs, so that a callback which calls InvokeAfterInitialized itself
        // is served at once. Added to the queue during the run, it would be lost when the field is
        // cleared.
        initialized = true;
        onInitializedMethods?.Invoke();
        onInitializedMethods = null;

        InitializeGameplay();
    }

    private void InitializeGameplay()
    {
        if (UseGameLoop)
            LevelLoader.StartGame();
        localNotificationManager?.RequestPermission();
    }
}
