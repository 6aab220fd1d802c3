using OrvantaSDK;

namespace Skyfold;

/// <summary>Loads the first level behind the loading screen, and every later one behind a fade.</summary>
public sealed class LevelLoader : BaseComponent<GameManager>
{
    private const float BarAtStart = 0.2f;
    private const float BarWhenSdkIsReady = 0.5f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private TimeScaleManager timeScaleManager = null!;

    private LevelsContainer levelsContainer = null!;
    private AssetReference? lastLoadedAssetReference;
    private SceneObject? spawnedLevelRoot;
    private AssetReference? preparedReference;

    /// <summary>The level root, which carries the <see cref="LevelController"/> and the level's dependency scope.</summary>
    public required SceneObject BaseLevelTemplate { get; init; }

    public required UStartGameLoader StartGameLoader { get; init; }
    public required UFadeTransitionProcessor FadeTransitionProcessor { get; init; }

    public int CurrentLevel => playerAccount.CurrentLevel.Value;

    /// <summary>How often the player has been through the whole list of levels.</summary>
    public int CurrentLoopLevel => levelsContainer.LevelsCount == 0 ? 0 : CurrentLevel / levelsContainer.LevelsCount;

    public string GetCurrentLevelName() => lastLoadedAssetReference.GetAssetAddressName();

    public void OnSdkStartedInitialization() => Orvanta.InitializationProgress += UpdateProgressBar;

    public void OnSdkInitialized() => Orvanta.InitializationProgress -= UpdateProgressBar;

    public void UpdateProgressBar(float progress) =>
        StartGameLoader.ProgressBar.Value = Maths.Lerp(BarAtStart, BarWhenSdkIsReady, progress);

    /// <summary>Now that the player's progress is known, the world of their level is worked out on a spare core.</summary>
    public void BeginFirstLevelGroundwork() =>
        levelsContainer.GetLevelDataByIndex(CurrentLevel).LevelTemplateReference.BeginGroundwork();

    /// <summary>Begins to build the level that the player left off at, so that it is ready when the services are.</summary>
    public void PrepareFirstLevel()
    {
        preparedReference = levelsContainer.GetLevelDataByIndex(CurrentLevel).LevelTemplateReference;
        preparedReference.Load();
    }

    public void StartGame()
    {
        FadeTransitionProcessor.ImmediatelyUnfade();
        StartRoutine(LoadFirstLevel());
    }

    public void ReloadLevel() => StartRoutine(ReplaceLevel(levelsContainer.GetLevelDataByIndex(CurrentLevel)!));

    public void WinLevel() => ReloadLevel();

    public void LoadNextLevel() => ReloadLevel();

    [Inject]
    private void Construct(GameResources gameResources)
    {
        levelsContainer = gameResources.LevelsContainer;

        // The curtain between levels would only be drawn unseen under the loading screen.
        FadeTransitionProcessor.ImmediatelyUnfade();
        StartGameLoader.ImmediatelyFade();
        StartGameLoader.ProgressBar.Value = BarAtStart;
    }

    private IEnumerator<Wait> LoadFirstLevel()
    {
        StartGameLoader.ImmediatelyFade();
        SpawnBaseLevelObject();
        var levelData = levelsContainer.GetLevelDataByIndex(CurrentLevel)!;
        lastLoadedAssetReference = levelData.LevelTemplateReference;

        // The services may have moved the player into another group, with another order of levels.
        if (preparedReference != lastLoadedAssetReference)
            preparedReference?.Release();
        var load = lastLoadedAssetReference.Load();
        yield return Wait.For(StartGameLoader.ProcessLoadingObject(load, level => InitializeLevelInstance(level, levelData)));
        Log.Info($"{levelData.Name} can be played.");
    }

    private IEnumerator<Wait> ReplaceLevel(LevelData levelData)
    {
        yield return Wait.For(FadeTransitionProcessor.ProcessFade(resetAlpha: false));
        SpawnBaseLevelObject();

        // At least a frame passes here, so the old level is gone before the new one wakes.
        var reference = levelData.LevelTemplateReference;
        var load = reference.Load();
        yield return Wait.Until(() => load.IsDone);
        if (load.LogFailure())
            yield break;

        if (lastLoadedAssetReference != reference)
            lastLoadedAssetReference?.Release();
        lastLoadedAssetReference = reference;

        InitializeLevelInstance(load.Instantiate(), levelData);
        yield return Wait.For(FadeTransitionProcessor.ProcessUnfade(resetAlpha: false));
    }

    private void SpawnBaseLevelObject()
    {
        spawnedLevelRoot?.Destroy();
        spawnedLevelRoot = Scene.Instantiate(BaseLevelTemplate);
        GlobalDependencyScope.ChildDependencyInitializator.InitializeChildDependencyHandler(spawnedLevelRoot);
    }

    private void InitializeLevelInstance(SceneObject level, LevelData levelData)
    {
        timeScaleManager.UpdateTimeScale();
        level.Transform.SetParent(spawnedLevelRoot!.Transform);
        if (level.TryGet<LevelInstance>(out var levelInstance))
            spawnedLevelRoot.Get<LevelController>()!.Initialize(levelInstance, levelData);
        else
            Log.Error($"LevelInstance component not found on {level.Name}");
    }
}
