/*
 * Holds the claim flow that its subclasses fill in. ShowWindowAutomatically opens the gift or
 * declines it. Open arms the window, lets ShowGift fill it and then shows it; a button leads to
 * Claim, which grants once, hides the window and ends its turn.
 */
namespace Skyfold;

/// <summary>A window that gives coins once: as they are, or doubled by a video.</summary>
public abstract class UGiftWindow : UUpgradesTabWindow
{
    /// <summary>
    /// Starts true, so a click that comes before Open grants nothing.
    /// </summary>
    private bool isClaimed = true;

    public required UCanvasGroup CanvasGroup { get; init; }
    public required Label RewardAmountText { get; init; }

    protected abstract bool IsGiftReady { get; }

    protected abstract string VideoPlacement { get; }

    public sealed override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        if (IsGiftReady)
            Open();
        else
            Decline();
    }

    public void OnClaimButtonClick() => Claim(1);

    public void OnRewardButtonClick()
    {
        if (!isClaimed)
            AdsController.TryShowReward(VideoPlacement, () => Claim(2));
    }

    protected abstract void ShowGift();

    protected abstract void GrantGift(uint multiplier);

    /// <summary>Lets the window's turn pass when there is nothing to give.</summary>
    protected virtual void Decline() => OnWindowDeactivatedCompletely();

    protected void Open()
    {
        isClaimed = false;
        ShowGift();
        CanvasGroup.Activate();
    }

    private void Claim(uint multiplier)
    {
        if (isClaimed)
            return;

        // Set before the grant, so a second click, or a video that ends after a plain claim, finds
        // the gift gone.
        isClaimed = true;
        VibrationManager.PlayLightImpact();
        GrantGift(multiplier);
        CanvasGroup.Deactivate();
        OnWindowDeactivatedCompletely();
    }
}
