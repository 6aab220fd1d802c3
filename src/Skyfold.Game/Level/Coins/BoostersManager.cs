namespace Skyfold.Level;

/// <summary>The level's boosters: the launch hill's stock, and golden rain armed for the next upgrades menu.</summary>
public sealed class BoostersManager : IDisposable
{
    [Inject] private LevelController levelController = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    public LaunchHillBooster LaunchHillBooster { get; } = new();
    public GoldenRainController GoldenRainController { get; } = new();

    /// <summary>Seconds of rain for a reward of amount 1.</summary>
    public float GoldenRainDuration { get; init; } = 120f;

    [Inject]
    private void Construct(IObjectInjector objectInjector)
    {
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
        objectInjector.InjectDependencies(GoldenRainController);
        objectInjector.InjectDependencies(LaunchHillBooster);
    }

    public void ActivateGoldenRainBeforeNextLaunch(float durationMultiplier)
    {
        playerAccount.ArmedGoldenRainMultiplier.Value = durationMultiplier;
        OnStateChanged(levelController.LevelGameplayState);
    }

    public void Dispose()
    {
        levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
        GoldenRainController.Dispose();
    }

    private void OnStateChanged(LevelGameplayState state)
    {
        if (state == LevelGameplayState.UpgradesMenu)
            TryActivateGoldenRain();
    }

    // While one rain runs, the next stays armed and waits its turn.
    private void TryActivateGoldenRain()
    {
        var multiplier = playerAccount.ArmedGoldenRainMultiplier.Value;
        if (multiplier < 0 || GoldenRainController.IsActivated)
            return;

        playerAccount.ArmedGoldenRainMultiplier.Value = PlayerAccount.NoArmedGoldenRain;
        GoldenRainController.Activate(GoldenRainDuration * multiplier);
    }
}
