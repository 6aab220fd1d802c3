/*
 * Waits for the level to report itself initialized, then starts the progress bar that matches its
 * completion condition and destroys the object of the other one. Requests to open the shop go
 * straight on to Shop.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The UI that lasts as long as the level: the shop, and the one progress bar that fits the level's goal.</summary>
public sealed class ULevelUIController : Behaviour
{
    [Inject] private LevelController levelController = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;

    public required UShop Shop { get; init; }
    public required ULevelProgressTargets LevelProgressTargets { get; init; }
    public required ULevelProgressDistance LevelProgressDistance { get; init; }

    public void OpenShop(Action? onDeactivatedCompletely, bool highlightRewardVideo) =>
        Shop.TryOpenShop(onDeactivatedCompletely, highlightRewardVideo);

    /// <summary>
    /// The condition is read in the callback, not here, so the bar is chosen only after the level
    /// has set itself up.
    /// </summary>
    protected override void OnFirstFrame() => levelController.OnLevelInitialized(Initialize);

    private void Initialize()
    {
        // One of the two bar properties refers to a destroyed bar afterwards.
        switch (levelProgressManager.LevelCompleteCondition)
        {
            case LevelCompleteCondition.ReachDistance:
                LevelProgressDistance.StartInitialization();
                LevelProgressTargets.Object.Destroy();
                break;
            case LevelCompleteCondition.DestroyAllTargets:
                LevelProgressTargets.StartInitialization();
                LevelProgressDistance.Object.Destroy();
                break;
        }
    }
}
