namespace Skyfold;

/// <summary>
/// The rules of one of an airplane's rockets: when it is shown, when it may be fired, and what firing it costs.
/// </summary>
public abstract class RocketHandler<TLevel>(RocketProcessor<TLevel> processor)
    : BaseComponent<Airplane>, IRocketHandler, IDisposable
    where TLevel : class
{
    private const float VibrationIntensity = 0.6f;
    private const float VibrationSharpness = 0.4f;
    private const float VibrationSeconds = 999f;

    [Inject] private LevelTasksManager globalTasksManager = null!;

    private readonly AirplaneRocketCameraHandler cameraHandler = new();
    private RocketModel? rocket;
    private TLevel? currentBoosterLevel;
    private bool isDisabled = true;
    private bool isUsedByPlayer;
    private bool deactivateOnBoostFinish;
    private bool canBeActive;

    public event Action? OnRocketActivatedByPlayerEvent;
    public event Action? OnRocketActivatedEvent;
    public event Action? OnRocketDeactivatedEvent;

    public RocketProcessor<TLevel> RocketProcessor => processor;
    public int RocketAmount => Stock.Value;
    public bool IsBoosting { get; private set; }

    [Inject] protected PlayerAccount PlayerAccount { get; set; } = null!;

    protected abstract BasePlayerAccount.StoredIntValue Stock { get; }
    protected abstract bool IsFeatureEnabled { get; }
    protected abstract string MissingModelError { get; }

    /// <summary>The feature is on, and the rocket is neither spent nor part of a wreck.</summary>
    protected bool IsUsable => canBeActive && !deactivateOnBoostFinish && !OwnerBehaviour.IsDestroyed;

    [Inject]
    private void Construct(IObjectInjector injector) => injector.InjectDependencies(cameraHandler);

    public override void InitializeBaseComponent(Airplane owner)
    {
        base.InitializeBaseComponent(owner);
        rocket = FindModel(owner);

        // Hidden until its data and the stock show it; a bot's rocket, which nobody arms, stays hidden.
        DisableBooster();
        if (!IsFeatureEnabled)
            return;

        if (rocket is null)
        {
            Log.Error(MissingModelError);
            return;
        }

        canBeActive = true;
        rocket.Init(owner);
        processor.InitializeBaseComponent(owner);
    }

    public void SetRocketBoosterData(TLevel? level)
    {
        if (!IsUsable)
            return;

        currentBoosterLevel = level;

        // A burning rocket keeps its tank: a refill now, as when the stock changes mid-boost, would lengthen the boost.
        if (!IsBoosting)
            RefreshSettings();
    }

    /// <summary>Takes note of new rockets: the first one gets a reveal show, further ones a bounce.</summary>
    public void UpgradeRocketBooster(TLevel? level)
    {
        var wasDisabled = isDisabled;
        SetRocketBoosterData(level);
        if (!IsUsable || isDisabled)
            return;

        if (!wasDisabled)
        {
            rocket!.EnableWithBounce();
            return;
        }

        var hud = OwnerBehaviour.PlayerUIController;
        hud?.DeactivateEverything();
        rocket!.StartUpgradeAnimation(() => hud?.OpenUpgrades());
    }

    public void PlayInstantEnablingAnimation()
    {
        if (IsUsable)
            rocket!.EnableWithBounce();
    }

    /// <summary>
    /// The player's boost. With <paramref name="useRocketAmount"/> it spends a rocket, which drops off afterwards.
    /// </summary>
    public void StartBoost(bool useRocketAmount)
    {
        if (!IsUsable || isUsedByPlayer)
            return;

        RefreshSettings();
        if (isDisabled)
            return;

        if (useRocketAmount)
            Stock.Value--;
        CountTowardTask();
        AnalyticsManager.SendUseRocketEvent();
        StartBoostLogic(detachAfterwards: useRocketAmount);
        isUsedByPlayer = true;
        OnRocketActivatedByPlayerEvent?.Invoke();
    }

    public void EnableBooster()
    {
        if (rocket.IsAlive())
            rocket.Enable();
    }

    public void DisableBooster()
    {
        if (rocket.IsAlive())
            rocket.Disable();
    }

    public void Dispose()
    {
        StopBoosting();
        OnRocketActivatedByPlayerEvent = null;
    }

    protected abstract RocketModel? FindModel(Airplane airplane);

    /// <summary>Shows the rocket with a full tank of a level's fuel.</summary>
    protected void Arm(TLevel level)
    {
        EnableBooster();
        processor.UpdateParameters(level);
    }

    protected void StartBoostLogic(bool detachAfterwards)
    {
        StopBoosting();
        IsBoosting = true;
        deactivateOnBoostFinish = detachAfterwards;
        OnRocketActivatedEvent?.Invoke();
        VibrationManager.PlayConstant(VibrationIntensity, VibrationSharpness, VibrationSeconds);
        cameraHandler.Activate();
        OwnerBehaviour.OnAirplanePhysicsUpdateEvent += OnBoostStep;
        OwnerBehaviour.OnDestroyedEvent += OnAirplaneDestroyed;
        rocket!.StartBoost();
    }

    private void RefreshSettings()
    {
        isDisabled = currentBoosterLevel is null || RocketAmount <= 0;
        if (isDisabled)
            DisableBooster();
        else
            Arm(currentBoosterLevel!);
    }

    private void CountTowardTask()
    {
        if (!globalTasksManager.TryGetCurrentTask<RocketBoosterUsedLevelTask>(out var task) || task.IsCompleted)
            return;

        task.SavedData.CurrentUsedBoosterCount++;
        PlayerAccount.SaveLevelData();
    }

    private void OnBoostStep()
    {
        if (processor.IsEmptyFuel)
            FinishBoost();
        else
            processor.ApplySpeed();
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data)
    {
        FinishBoost();
        Dispose();
    }

    private void FinishBoost()
    {
        OnRocketDeactivatedEvent?.Invoke();
        StopBoosting();
        rocket!.OnFinishedBoost(deactivateOnBoostFinish);
        cameraHandler.Deactivate();
        if (deactivateOnBoostFinish)
            Dispose();
        else
            isUsedByPlayer = false;
    }

    // The vibration is the player's alone, so a rocket that is not burning (a bot's, say) must leave it be.
    private void StopBoosting()
    {
        if (!IsBoosting)
            return;

        IsBoosting = false;
        VibrationManager.Stop();
        OwnerBehaviour.OnAirplanePhysicsUpdateEvent -= OnBoostStep;
        OwnerBehaviour.OnDestroyedEvent -= OnAirplaneDestroyed;
    }
}
