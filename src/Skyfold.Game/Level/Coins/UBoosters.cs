namespace Skyfold.Level.UIElements;

/// <summary>The HUD's booster corner: shows the golden-rain timer, or offers a rain that ran out again.</summary>
public sealed class UBoosters : Behaviour
{
    private const float ExpiredWindowDelaySeconds = 0.1f;

    [Inject] private BoostersManager boostersManager = null!;
    [Inject] private LevelController levelController = null!;

    public required UGoldenRainBooster GoldenRainBooster { get; init; }
    public required UExpiredBoosterWindow ExpiredBoosterWindow { get; init; }

    public GoldenRainController GoldenRainController => boostersManager.GoldenRainController;

    protected override void OnFirstFrame()
    {
        GoldenRainController.OnActivatedEvent += OnActivated;
        GoldenRainController.OnExpiredEvent += OnExpired;
        levelController.OnLevelWinEvent += OnLevelWin;
        if (GoldenRainController.IsActivated)
            GoldenRainBooster.ActivateUIUpdating(true);
        else if (GoldenRainController.IsExpired)
            OpenExpiredWindow();
    }

    protected override void OnDestroy()
    {
        boostersManager?.GoldenRainController.OnActivatedEvent -= OnActivated;
        boostersManager?.GoldenRainController.OnExpiredEvent -= OnExpired;
        levelController?.OnLevelWinEvent -= OnLevelWin;
    }

    private void OnActivated()
    {
        if (!GoldenRainBooster.IsShownAsReward)
            GoldenRainBooster.ActivateUIUpdating(true);
    }

    private void OnExpired() => this.Invoke(ExpiredWindowDelaySeconds, () =>
    {
        if (levelController.IsSpawnedAirplaneState)
            OpenExpiredWindow();
    });

    // A won level forfeits what is left of the rain, so its countdown leaves the corner rather than run on under the win screen.
    private void OnLevelWin(int distance)
    {
        if (!GoldenRainBooster.IsShownAsReward)
            GoldenRainBooster.Deactivate(resetPosition: false);
    }

    private void OpenExpiredWindow() => ExpiredBoosterWindow.ActivateWindow(GoldenRainController, GoldenRainBooster);
}
