using CorvelInject;
using Skyfold.App;
using Skyfold.Headless;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>The whole game on its real content, with no window: started, looked into and restarted.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private LevelController? level;

    private HeadlessGame(int seed, string? dataFolder) : base(seed, dataFolder)
    {
    }

    public PlayerAccount Account => GlobalDependencyScope.ObjectResolver.Resolve<PlayerAccount>();

    public LevelController Level => CurrentLevel ?? throw new InvalidOperationException("No level is loaded.");

    public LevelGameplayState State => CurrentLevel?.LevelGameplayState ?? LevelGameplayState.LevelStart;

    /// <summary>The player's airplane.</summary>
    public Airplane Airplane => Resolve<LevelReferences>().AirplaneController!;

    /// <summary>A level is set up, and no loading screen or fade covers it.</summary>
    public bool IsPlayable =>
        CurrentLevel is { IsInitialized: true } && GlobalDependencyScope.ObjectResolver.Resolve<LevelLoader>() is var loader
        && !loader.StartGameLoader.FadeGroup.Object.IsActive && !loader.FadeTransitionProcessor.FadeGroup.Object.IsActive;

    private LevelController? CurrentLevel => level.IsAlive() ? level : level = Scene.Find<LevelController>();

    /// <summary>Starts a new player's game, up to its first frame.</summary>
    /// <param name="prepare">Runs once services and assets are in place and before the game starts: for faults and saved values.</param>
    public static HeadlessGame Start(int seed = 1, string? dataFolder = null, string launchAddress = "", Action? prepare = null)
    {
        var game = new HeadlessGame(seed, dataFolder);
        game.Open(launchAddress);
        game.Boot(prepare);
        return game;
    }

    /// <summary>Starts as a player who has followed every hint and reached a level (from 1), and runs until that is playable.</summary>
    public static HeadlessGame StartAt(int level, int upgrades = 0, int seed = 1, Action? prepare = null, string? dataFolder = null) =>
        Start(seed, dataFolder, prepare: () =>
    {
        SkipTo(level, upgrades);
        prepare?.Invoke();
    }).AcceptPrivacyPolicy();

    /// <summary>Quits, starts again over the same data folder, and runs until the level is playable.</summary>
    public HeadlessGame Restart(Action? whileClosed = null, string launchAddress = "", Action? prepare = null)
    {
        RestartEngine(whileClosed, launchAddress);
        Boot(prepare);
        RunUntil(() => IsPlayable);
        return this;
    }

    /// <summary>A service of the current level, or a global one.</summary>
    public T Resolve<T>() where T : class =>
        (CurrentLevel?.Get<DependencyScopeHandler>()!.DependencyResolver ?? GlobalDependencyScope.ObjectResolver).Resolve<T>();

    /// <summary>The first such component in the scene, active or not.</summary>
    public T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private static void SkipTo(int level, int upgrades)
    {
        Preferences.SetInt(nameof(PlayerAccount.CurrentLevel), level - 1);
        Preferences.SetInt(nameof(PlayerAccount.AirplaneUpgradeLevel), upgrades);
        Preferences.SetInt(nameof(PlayerAccount.SlingshotUpgradeLevel), upgrades);
        foreach (var hint in new[] { "Upgrade", "Slingshot", "LaunchHill", "Joystick", "Rocket" })
            BoolPreferences.SetBool($"IsCompleted{hint}Tutorial", true);
    }

    private void Boot(Action? prepare)
    {
        level = null;
        var startup = GameSetup.Create();
        prepare?.Invoke();
        EngineLoop.Start(startup);
    }
}
