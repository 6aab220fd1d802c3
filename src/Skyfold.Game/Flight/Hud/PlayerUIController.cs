/*
 * Shows one set of panels at a time for one airplane, following the level from menu to launcher,
 * flight and crash. Initialize must come before the first frame: it supplies the airplane and runs
 * the calls that widgets queued through InvokeOnInitialized. OnFirstFrame then opens the first
 * panel and subscribes to the launch, crash, distance and win events, which drive the later
 * changes. Each change closes everything first and opens what it needs. Dispose ends the
 * subscriptions, on a won level or with the HUD itself.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The HUD of one airplane: it switches between the menu, the launcher and the flight, and opens the result.</summary>
public sealed partial class PlayerUIController : Behaviour, IDisposable
{
    private const float HillSpeedometerFactor = 0.78f;
    private const float FlyingPanelDelaySeconds = 0.4f;

    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;
    [Inject] private AirplaneSpawner airplaneSpawner = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private UTapToFly tapToFlyBar = null!;
    private UBossTab bossTab = null!;
    private bool isInitiliazed;
    private Action? methodsOnInitialization;

    public required UUpgradesTab UpgradesTab { get; init; }
    public required UCanvasGroup SlingshotTab { get; init; }
    public required UCanvasGroup LaunchHillTab { get; init; }
    public required UCanvasGroup FlyingTab { get; init; }
    public required UCanvasGroup DistanceTextTab { get; init; }
    public required UTopBar TopBar { get; init; }
    public required UOutOfTicketsPopup OutOfTicketsPopup { get; init; }
    public required SceneObject SlingshotBackButtonObject { get; init; }
    public required USpeedometer Speedometer { get; init; }
    public required UFlightResult FlightResult { get; init; }

    public Airplane AirplaneController { get; private set; } = null!;

    /// <summary>
    /// Built anew on each read from the current airplane; Initialize subscribes to these handlers
    /// and Dispose unsubscribes from them.
    /// </summary>
    private IRocketHandler[] Rockets => [AirplaneController.RocketHandler, AirplaneController.PremiumRocketHandler];

    public void Initialize(Airplane airplaneController)
    {
        AirplaneController = airplaneController;
        bossTab = GetInChildren<UBossTab>(includeInactive: true)!;
        tapToFlyBar = GetInChildren<UTapToFly>(includeInactive: true)!;
        tapToFlyBar.Initialize(this);
        UpgradesTab.Initalize(this);

        // Set before the queue runs, so that a queued method which calls InvokeOnInitialized again
        // is run at once. Added to the queue instead, it would be lost when the queue is cleared.
        isInitiliazed = true;
        methodsOnInitialization?.Invoke();
        methodsOnInitialization = null;

        foreach (var rocket in Rockets)
        {
            rocket.OnRocketActivatedEvent += OnRocketActivated;
            rocket.OnRocketDeactivatedEvent += OnRocketDeactivated;
        }
    }

    /// <summary>Runs a method once the HUD knows its airplane; widgets are injected before that.</summary>
    public void InvokeOnInitialized(Action? method)
    {
        if (isInitiliazed)
            method?.Invoke();
        else
            methodsOnInitialization += method;
    }

    /// <summary>
    /// Closes the panels that the Open methods and the flight put up. The out-of-tickets popup and
    /// the flight result are not among them and stay as they are.
    /// </summary>
    public void DeactivateEverything()
    {
        Speedometer.Deactivate();
        UpgradesTab.Deactivate();
        tapToFlyBar.Deactivate();
        bossTab.Deactivate();
        SlingshotTab.Deactivate();
        LaunchHillTab.Deactivate();
        FlyingTab.Deactivate();
        DistanceTextTab.Deactivate();
        TopBar.DeactivateEverything();
    }

    public void OpenUpgrades()
    {
        // Has to come first, since it would also close the top bar, the upgrades and the tap bar
        // that are opened below.
        DeactivateEverything();
        airplaneSpawner.CurrentAirplaneLauncher?.OnActivatedUpgradesMenu();
        TopBar.ActivateEverything();
        UpgradesTab.Activate();
        tapToFlyBar.Activate();
        levelController.ChangeGameplayState(LevelGameplayState.UpgradesMenu);
    }

    public void OpenSlingshot()
    {
        DeactivateEverything();
        airplaneSpawner.Slingshot.ActivateSlingshotCamera();
        TopBar.ActivateTickets();
        SlingshotTab.Activate();
        bossTab.TryActivateIfBossActive();
        levelController.ChangeGameplayState(LevelGameplayState.Slingshot);
    }

    public void OpenLaunchHill()
    {
        // Asked before anything is closed, so that a refusal leaves the player in the menu as it
        // was.
        if (!airplaneSpawner.LaunchHillSpawner.CanActivate())
            return;

        DeactivateEverything();
        airplaneSpawner.LaunchHillSpawner.Activate();
        LaunchHillTab.Activate();
        // The hill run shows its speed with a factor of 0.78; from the launch on,
        // OnAirplaneLaunched goes over to 1.
        Speedometer.Activate(AirplaneController, HillSpeedometerFactor);
    }

    public void OnTapToFlyClick()
    {
        // Any other launch type leaves the menu open.
        if (levelController.LevelLaunchType == LevelLaunchType.LaunchHill)
            OpenLaunchHill();
        else if (levelController.LevelLaunchType == LevelLaunchType.Slingshot)
            OpenSlingshot();
    }

    public void OnSlingshotBackButtonClick()
    {
        VibrationManager.PlayLightImpact();
        OpenUpgrades();
    }

    public void ActivateOutOfTicketsPopup(Action? onDeactivatedCompletely) => OutOfTicketsPopup.Activate(onDeactivatedCompletely);

    /// <summary>Opens the flight result; the distance is in world units.</summary>
    public void ActivateResult(bool isRecord, int distance)
    {
        // The running count stays up through a crash and gives way only here, to the result. The
        // loot passed on is null if no target was smashed.
        DistanceTextTab.Deactivate();
        bossTab.Deactivate();
        FlightResult.Activate(isRecord, distance, coinLoot);
    }

    /// <summary>
    /// May run more than once, as after a won level, when OnDestroy calls it again: removing a
    /// handler that is no longer subscribed does nothing.
    /// </summary>
    public void Dispose()
    {
        distanceTextScaleAnimation?.Kill();
        distanceTextScaleAnimation = null;
        Tweens.Kill(DistanceText);
        methodsOnInitialization = null;
        // A HUD that never got an airplane has subscribed to nothing, and reading its rockets
        // would fail on the null airplane.
        if (!isInitiliazed)
            return;

        AirplaneController.OnLaunchedEvent -= OnAirplaneLaunched;
        AirplaneController.OnDestroyedEvent -= OnAirplaneDestroyed;
        flyingDistanceManager.OnDistanceChangedEvent -= UpdateDistanceTextVisual;
        levelController.OnLevelWinEvent -= OnLevelWin;
        foreach (var rocket in Rockets)
        {
            rocket.OnRocketActivatedEvent -= OnRocketActivated;
            rocket.OnRocketDeactivatedEvent -= OnRocketDeactivated;
        }
    }

    protected override void OnFirstFrame()
    {
        OpenFirstPanel();
        levelController.OnLevelWinEvent += OnLevelWin;
        AirplaneController.OnLaunchedEvent += OnAirplaneLaunched;
        AirplaneController.OnDestroyedEvent += OnAirplaneDestroyed;
        flyingDistanceManager.OnDistanceChangedEvent += UpdateDistanceTextVisual;

        DistanceText.SetActiveIfRequired(false);
        TargetDestroyedTransform.SetActiveIfRequired(false);
        DestroyedRewardTransform.SetActiveIfRequired(false);
        // Sets the label and the count's starting point together, so that the first distance event
        // counts on from the present distance.
        ShowDistance(flyingDistanceManager.CurrentMultipliedDistance);
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// A bonus airplane gets only the tap bar. A player on level 0 with no attempts yet goes
    /// straight to the slingshot, without a button back to the upgrades; one attempt, or any later
    /// level, opens the upgrades menu instead.
    /// </summary>
    private void OpenFirstPanel()
    {
        if (AirplaneController.IsBonusAirplane)
        {
            tapToFlyBar.Activate();
        }
        else if (playerAccount.SavedLevelData.FlyingAttemptNumber > 0 || playerAccount.CurrentLevel.Value != 0)
        {
            OpenUpgrades();
        }
        else
        {
            SlingshotBackButtonObject.SetActiveIfRequired(false);
            OpenSlingshot();
        }
    }

    private void OnAirplaneLaunched()
    {
        // Must be set before the delayed call below, because ShowFlyingPanel gives up in any state
        // but Flying.
        levelController.ChangeGameplayState(LevelGameplayState.Flying);
        DeactivateEverything();
        bossTab.TryActivateIfBossActive();
        // The hill's speedometer was on until the line above closed everything, so it comes back
        // at once; after other launches it waits for the flying panel.
        if (levelController.LevelLaunchType == LevelLaunchType.LaunchHill)
            Speedometer.Activate(AirplaneController, 1f);
        this.Invoke(FlyingPanelDelaySeconds, ShowFlyingPanel);
    }

    // A crash or a won level within the delay has put up its own panels, which the flight's must not cover.
    private void ShowFlyingPanel()
    {
        if (levelController.LevelGameplayState != LevelGameplayState.Flying)
            return;

        Speedometer.Activate(AirplaneController, 1f);
        FlyingTab.Activate();
        DistanceTextTab.Activate();
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data)
    {
        DeactivateEverything();
        // Turned on again after the general close, so that the distance count stays in view while
        // the banners play; a crash within the launch delay shows it here for the first time.
        DistanceTextTab.Activate();
        bossTab.TryActivateIfBossActive();
        if (data.WasDestroyedTarget)
            StartRoutine(ProcessTargetDestroyed(data.DestroyedTargetObject, data.Reward));
    }

    private void OnLevelWin(int distance)
    {
        DeactivateEverything();
        // From here on a launch, a crash or more distance no longer changes this HUD, though the
        // object lives on. The loot is kept, so ActivateResult can still pass it to the result.
        Dispose();
    }
}
