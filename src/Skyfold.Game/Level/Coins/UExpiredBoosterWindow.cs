/*
 * Shows the golden rain widget as a prize and lets the player take the rain up again through a
 * rewarded video or let it go. ActivateWindow has to come first, because it stores the widget that
 * both button handlers then move: accepting flies it home with its countdown running, refusing
 * shrinks it away.
 */
namespace Skyfold.Level.UIElements;

/// <summary>Offers golden rain that ran out again, for a video.</summary>
public sealed class UExpiredBoosterWindow : Behaviour
{
    private const string GetAgainPlacement = "GetAgain_GoldenRain";

    [Inject] private BoostersManager boostersManager = null!;

    private UGoldenRainBooster? goldenRainBooster;

    public required UCanvasGroup RootCanvasGroup { get; init; }
    public required Transform RewardBoosterHolderTransform { get; init; }
    public required Label RewardBaseText { get; init; }
    public required Label RewardMultipliedText { get; init; }

    public void ActivateWindow(GoldenRainController controller, UGoldenRainBooster widget)
    {
        goldenRainBooster = widget;
        RootCanvasGroup.Activate();
        widget.ActivateAsReward(RewardBoosterHolderTransform, 0f);
        controller.UpdateTimeLeftTextAsStaticTimer(RewardBaseText, 0f);
        // Multiplier 1 here matches the 1 that the accepting button passes on, so the offer and
        // the grant agree.
        controller.UpdateTimeLeftTextAsStaticTimer(RewardMultipliedText, 1f);
    }

    public void OnGetAgainButtonClick() => AdsController.TryShowReward(GetAgainPlacement, () =>
    {
        boostersManager.ActivateGoldenRainBeforeNextLaunch(1f);
        goldenRainBooster?.StartResetPositionAnimationAndActivate(1f);
        RootCanvasGroup.Deactivate();
    }, null, null);

    public void OnNoThanksButtonClick()
    {
        boostersManager.GoldenRainController.SetIsExpiredToFalse();
        // False lets the enlarged prize shrink from its present size, without first jumping to its
        // normal scale.
        goldenRainBooster?.Deactivate(false);
        RootCanvasGroup.Deactivate();
    }
}
