/*
 * Offers the next airplane part for a video during the window's automatic turn. If the feature is
 * not enabled, the turn ends at once. Otherwise both buttons lead to Close, which hides the window
 * and reports the end of the turn.
 */
namespace Skyfold;

/// <summary>Offers the airplane's next part for a video, once in a level.</summary>
public sealed class UInstantPartOffer : UUpgradesTabWindow
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private UpgradesManager upgradesManager = null!;

    public required UCanvasGroup OfferCanvasGroup { get; init; }

    public override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        if (!playerAccount.IsFeatureCanBeEnabled<InstantPartOfferConfig>())
        {
            OnWindowDeactivatedCompletely();
            return;
        }

        OfferCanvasGroup.Activate();
        // Saved on showing, not on claiming, so a player who declines or quits has still had the
        // offer.
        playerAccount.SavedLevelData.WasInstantPartOffsetShown = true;
        playerAccount.SaveLevelData();
    }

    public void OnClaimButtonClick()
    {
        // With no video at hand the window closes without a part, so the turn still ends.
        if (!AdsController.IsRewardAvailable(RewardAdPlacements.INSTANT_PART_BUTTON))
        {
            Close();
            return;
        }

        AdsController.TryShowReward(RewardAdPlacements.INSTANT_PART_BUTTON, () =>
        {
            Close();
            upgradesManager.AirplaneUpgradeHandler.RewardNextAirplanePart();
        });
    }

    public void OnLoseItButtonClick() => Close();

    private void Close()
    {
        OfferCanvasGroup.Deactivate();
        OnWindowDeactivatedCompletely();
    }
}
