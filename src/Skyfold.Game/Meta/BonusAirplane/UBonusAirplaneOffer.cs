/*
 * Shows the bonus airplane offer when enough flights have been counted, and otherwise gives up its
 * turn at once. Showing it spawns a preview stage whose texture fills the image. Claiming through
 * a rewarded video or declining both end in Close, which removes the stage and reports the window
 * as done.
 */
namespace Skyfold;

/// <summary>Offers the bonus airplane for a video.</summary>
public sealed class UBonusAirplaneOffer : UUpgradesTabWindow
{
    [Inject] private BonusAirplaneManager bonusAirplaneManager = null!;

    private RenderAirplaneTextureController? renderAirplaneTextureController;

    public required UCanvasGroup OfferCanvasGroup { get; init; }
    public required TextureImage AirplaneRenderImage { get; init; }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        if (!bonusAirplaneManager.CanActivateOffer)
        {
            OnWindowDeactivatedCompletely();
            return;
        }

        // This resets the flight count, so CanActivateOffer has to be asked before it.
        bonusAirplaneManager.OnActivatedOffer();
        renderAirplaneTextureController = bonusAirplaneManager.SpawnCurrentAirplaneRenderer();
        AirplaneRenderImage.Texture = renderAirplaneTextureController.RenderTexture;
        OfferCanvasGroup.Activate();
    }

    public void ClaimButtonClick()
    {
        if (!AdsController.IsRewardAvailable(RewardAdPlacements.BONUS_AIRPLANE_BUTTON))
        {
            Close();
            return;
        }

        AdsController.TryShowReward(RewardAdPlacements.BONUS_AIRPLANE_BUTTON, () =>
        {
            // Runs only when the video grants its reward; until then the window and its preview
            // stay up.
            Close();
            bonusAirplaneManager.ClaimBonusAirplane();
        });
    }

    public void LoseItButtonClick() => Close();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyPreview();
    }

    private void Close()
    {
        DestroyPreview();
        OfferCanvasGroup.Deactivate();
        OnWindowDeactivatedCompletely();
    }

    private void DestroyPreview()
    {
        renderAirplaneTextureController?.Object.Destroy();
        // Forgetting the stage makes a second call harmless, as when OnDestroy follows Close.
        renderAirplaneTextureController = null;
    }
}
