/*
 * Creates the SDK's single instance and locator on first use and drives the boot. The constructor
 * binds the scene components and starts the clock; Initialize or InitializeEnumerator then runs
 * Boot, which supplies default services, processes the installers and waits for the modules.
 * Progress covers 0.1 for the core and the rest for the modules. The static events and
 * IsInitialized tell the game where the boot stands, and InvokeAfterInitialize works both before
 * and after its end.
 */
namespace OrvantaSDK;

/// <summary>The SDK's entry point: its locator, settings and logger, and the boot that starts the modules in order.</summary>
public sealed class Orvanta
{
    public const string SDK_VERSION = "2.15.0";
    public const float InitializationProgressBeforeModulesInit = 0.1f;

    private static Orvanta? instance;
    private static ServiceLocator? serviceLocator;

    private readonly InitObserver initObserver = new();
    private readonly float bootStartTime;
    private bool isBootInvoked;

    private Orvanta()
    {
        // Set before anything else, so that code reached from this constructor, such as an
        // OnInstanceCreated handler, finds this instance through Instance instead of building a
        // second one.
        instance = this;
        SceneObject = Scene.Create("Orvanta");

        ServiceLocator.Bind<IInitObserver>().FromInstance(initObserver);
        // The clock starts with the instance, not with Initialize: time between a first use of
        // Instance and the boot counts towards the total.
        initObserver.InitStarted();
        bootStartTime = initObserver.CurrentTime;

        var mainThread = SceneObject.Add<MainThreadDispatcher>();
        var engineEvents = SceneObject.Add<EngineEventsDispatcher>();
        var routineRunner = SceneObject.Add<SdkRoutineRunner>();
        var orientation = SceneObject.Add<ScreenOrientationService>();

        ServiceLocator.Bind<Orvanta>().FromInstance(this);
        ServiceLocator.Bind<IMainThreadDispatcher>().FromInstance(mainThread);
        ServiceLocator.Bind<ScreenUtility>().AsSingleton<ScreenUtility>();
        ServiceLocator.Bind<IEngineEventsDispatcher>().FromInstance(engineEvents);
        ServiceLocator.Bind<IRoutineRunner>().FromInstance(routineRunner);
        ServiceLocator.Bind<IScreenOrientationService>().FromInstance(orientation);

        AppState.Initialize();
        OnInstanceCreated?.Invoke();
    }

    public static event Action? OnInstanceCreated;

    /// <summary>Raised once when the boot begins, before the installers run.</summary>
    public static event Action? OnInitializationStarted;

    /// <summary>Raised once when every module has started, never inside <see cref="Initialize"/>.</summary>
    public static event Action? OnInitialized;

    public static event Action<float>? InitializationProgress;

    /// <summary>Reaches only the handlers that were added before the boot began.</summary>
    public static event Action<ModuleType>? ModuleInitialized;

    public static Orvanta Instance => instance ?? new Orvanta();
    public static IServiceLocator ServiceLocator => Locator;
    public static Settings Settings => Settings.Instance;
    public static Configuration Configuration => field ??= new Configuration();
    /// <summary>
    /// The level is read once, at first use, and the same logger is kept from then on.
    /// </summary>
    public static ILogger Logger => field ??= new Logger(Settings.LoggingSettings.CurrentLogLevel);
    /// <summary>
    /// A null result is not cached, so the lookup is repeated until a presenter is found; that one
    /// is then kept.
    /// </summary>
    public static IWebPresenter? WebPresenter => field ??= ServiceLocator.Resolve<IWebPresenter>();
    public static IModulesInitializer? ModulesInitializer => ServiceLocator.ModulesInitializer();
    public static bool IsInitialized { get; private set; }

    public static float CurrentInitializationProgress
    {
        get;
        private set
        {
            field = value;
            InitializationProgress?.Invoke(value);
        }
    }

    /// <summary>The object that carries the SDK's components for the life of the application.</summary>
    public SceneObject SceneObject { get; }

    private static ServiceLocator Locator => serviceLocator ?? CreateLocator();

    public static void Initialize()
    {
        if (WarnIfInitialized())
            return;

        // Instance has to be read before the runner is required, because the constructor binds the
        // runner. Boot is an iterator, so this call alone runs none of its body.
        var boot = Instance.Boot();
        ServiceLocator.Require<IRoutineRunner>().Run(boot);
    }

    public static IEnumerator<Wait> InitializeEnumerator()
    {
        // As an iterator, this method checks the flag on its first step, not when it is called.
        if (!WarnIfInitialized())
            yield return Wait.For(Instance.Boot());
    }

    /// <summary>
    /// Runs the action at once if the boot is over; otherwise it waits for OnInitialized. A null
    /// action is ignored in both cases.
    /// </summary>
    public static void InvokeAfterInitialize(Action? action)
    {
        if (IsInitialized)
            action?.Invoke();
        else
            OnInitialized += action;
    }

    private static bool WarnIfInitialized()
    {
        if (IsInitialized)
            Logger.LogWarning("Orvanta already initialized");
        return IsInitialized;
    }

    private static ServiceLocator CreateLocator()
    {
        // The field is assigned before the first binding, so installers or settings that ask for
        // the locator meanwhile get this one and do not start another creation.
        var locator = serviceLocator = new ServiceLocator();
        locator.Bind<AppUtility>().AsSingleton<AppUtility>();
        locator.AddInstaller(new LoggerInstaller(Settings.LoggingSettings, Logger));
        locator.AddInstaller(new SettingsInstaller(Settings));
        locator.AddInstaller(new ModulesInitializerInstaller());
        locator.Bind<ILocalizationManager>().AsSingleton<Localization.LocalizationManager>();
        return locator;
    }

    /// <summary>
    /// Fills in only what cannot be resolved yet. The saver comes first because the default
    /// migrator requires it.
    /// </summary>
    private static void ProvideDataSaver()
    {
        if (ServiceLocator.Resolve<IDataSaver>() is null)
            ServiceLocator.Bind<IDataSaver>().AsSingleton<PreferencesDataSaver>();

        if (ServiceLocator.Resolve<IDataServiceMigration>() is null)
        {
            var migrator = new DefaultDataServiceMigrator(ServiceLocator.Require<IDataSaver>());
            ServiceLocator.Bind<IDataServiceMigration>().FromInstance(migrator);
        }
    }

    private IEnumerator<Wait> Boot()
    {
        if (isBootInvoked)
        {
            Logger.LogWarning("Orvanta initialization has already begun");
            yield break;
        }

        if (ServiceLocator.Resolve<IWebPresenter>() is null)
            ServiceLocator.Bind<IWebPresenter>().FromInstance(SceneObject.Add<NativeWebPresenter>());

        isBootInvoked = true;
        OnInitializationStarted?.Invoke();
        OnInitializationStarted = null;

        ProvideDataSaver();
        // Module installers register with the modules initializer here, so this has to come before
        // InitializeAllModules. The installer priorities bind that initializer ahead of them.
        Locator.ProcessInstallers();
        initObserver.SetModuleInitTime(ModuleType.Core, bootStartTime);
        CurrentInitializationProgress = InitializationProgressBeforeModulesInit;

        var modules = ServiceLocator.Require<IModulesInitializer>();
        modules.OnModuleInitialized += ModuleInitialized;
        // Maps the modules' share onto what is left of the bar: a share of 0.5 gives 0.55. A value
        // of 1 can arrive several times before IsInitialized is true, so it does not mark
        // completion.
        modules.ModuleInitializationProgress += share =>
            CurrentInitializationProgress = float.Lerp(InitializationProgressBeforeModulesInit, 1f, share);
        yield return Wait.For(modules.InitializeAllModules());

        // Callers subscribe after Initialize returns, so completion must never come inside that call.
        yield return Wait.Frame;

        CurrentInitializationProgress = 1f;
        initObserver.InitCompleted();
        // Set before the event, so a handler that calls InvokeAfterInitialize has its action run
        // at once; added to the event instead, it would be lost when the handlers are cleared
        // below.
        IsInitialized = true;
        OnInitialized?.Invoke();
        OnInitialized = null;
    }
}
