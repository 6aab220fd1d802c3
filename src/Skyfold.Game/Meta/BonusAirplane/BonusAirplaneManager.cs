namespace Skyfold;

/// <summary>Counts the flights against the boss towards the bonus airplane, and puts that on the launcher.</summary>
public sealed class BonusAirplaneManager : IDisposable
{
    /// <summary>Set from the video's reward until the bonus airplane takes off, so that a restart in between brings it back.</summary>
    private const string ClaimedKey = "IsBonusAirplaneClaimed";

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private LevelTasksManager levelTasksManager = null!;

    private BonusAirplaneData? bonusAirplaneData;
    private bool isBonusAirplaneFlight;

    public bool IsBonusAirplaneLogicActive { get; private set; }

    /// <summary>How full the bar was before the last counted flight.</summary>
    public float OldNormalizedCompletionAmount { get; private set; }

    public float CurrentNormalizedCompletionAmount { get; private set; }

    public int FlightsToUnlock => bonusAirplaneData?.FlightsToUnlock ?? int.MaxValue;

    public bool CanActivateOffer => playerAccount.FlightsForBonusAirplane.Value >= FlightsToUnlock;

    public Airplane? BonusAirplaneTemplate => bonusAirplaneData?.AirplaneData.AirplaneTemplate;

    public AirplaneForRenderController? PreviewTemplate => bonusAirplaneData?.PreviewTemplate;

    private float Completion => Maths.InverseLerp(0, FlightsToUnlock, playerAccount.FlightsForBonusAirplane.Value);

    public void Initialize(LevelData levelData)
    {
        bonusAirplaneData = levelData.BonusAirplaneData;
        if (bonusAirplaneData is null)
        {
            Log.Error("BonusAirplaneData is not set in LevelData!");
            return;
        }

        IsBonusAirplaneLogicActive = playerAccount.FlightsForBonusAirplane.Value > 0;
        OldNormalizedCompletionAmount = CurrentNormalizedCompletionAmount = Completion;
        levelController.OnLevelGameplayStateChangedEvent += OnGameplayStateChanged;
        if (BoolPreferences.GetBool(ClaimedKey, false))
            levelController.OnLevelInitialized(SpawnBonusAirplane);
    }

    /// <summary>Showing the offer uses it up, whether or not the player takes it.</summary>
    public void OnActivatedOffer()
    {
        playerAccount.FlightsForBonusAirplane.Value = 0;
        IsBonusAirplaneLogicActive = false;
    }

    public void ClaimBonusAirplane()
    {
        OnActivatedOffer();
        BoolPreferences.SetBool(ClaimedKey, true);
        SpawnBonusAirplane();
    }

    public RenderAirplaneTextureController SpawnCurrentAirplaneRenderer()
    {
        var renderer = objectInstantiator.Instantiate(gameResources.RenderAirplaneTextureController);
        renderer.Initialize(PreviewTemplate!);
        return renderer;
    }

    public void Dispose() => levelController.OnLevelGameplayStateChangedEvent -= OnGameplayStateChanged;

    private void SpawnBonusAirplane() => levelController.SpawnNewAirplane(BonusAirplaneTemplate!, OnBonusAirplaneSpawned);

    private void OnBonusAirplaneSpawned(Airplane airplane)
    {
        var data = bonusAirplaneData!;
        isBonusAirplaneFlight = true;
        airplane.SetAsBonusAirplane(data);
        airplane.ApplyAirplaneUpgradeImmediately(data.BonusAirplaneLevel);
        upgradesManager.SlingshotUpgradeHandler.ApplyUpgradeImmediatelyByLevel(data.SlingshotLevel);
        upgradesManager.RocketBoosterUpgradeHandler.ApplyUpgradeImmediatelyByLevel(data.RocketBoosterLevel);
    }

    private void OnGameplayStateChanged(LevelGameplayState state)
    {
        if (state == LevelGameplayState.Flying && isBonusAirplaneFlight)
            BoolPreferences.SetBool(ClaimedKey, false);

        // The bonus flight ends whether or not the flights are being counted: the claim stops the counting, and the boss
        // may be down by then, yet the slingshot must come back to the player's own level.
        if (state == LevelGameplayState.Crashed && isBonusAirplaneFlight)
        {
            isBonusAirplaneFlight = false;
            upgradesManager.SlingshotUpgradeHandler.ApplyCurrentLevelUpgradeImmediately();
        }

        IsBonusAirplaneLogicActive =
            IsBonusAirplaneLogicActive || (levelTasksManager.TryGetCurrentTask<BossLevelTask>(out var task) && !task.IsCompleted);
        if (!IsBonusAirplaneLogicActive || state != LevelGameplayState.Flying)
            return;

        OldNormalizedCompletionAmount = Completion;
        playerAccount.FlightsForBonusAirplane.Value++;
        CurrentNormalizedCompletionAmount = Completion;
    }
}
