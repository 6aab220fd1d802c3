/*
 * Shows the ticket offers and reports once to its opener when it closes.
 */
namespace Skyfold;

/// <summary>Offers tickets when a launch needs one and none is left.</summary>
public sealed class UOutOfTicketsPopup : Behaviour
{
    private Action? onDeactivatedCompletely;

    public required UCanvasGroup CanvasGroup { get; init; }

    public void Activate(Action? onDeactivatedCompletely)
    {
        this.onDeactivatedCompletely = onDeactivatedCompletely;
        foreach (var row in GetAllInChildren<UTicketsShopButton>(includeInactive: true))
        {
            // Only rows that neither lead to the shop nor play a video are reported as purchase
            // offers.
            if (!row.IsShopButton && !row.IsWatchVideoButton)
                AnalyticsManager.SendIAPOfferShownEvent(row.TicketsItem);
        }

        CanvasGroup.Activate();
    }

    public void OnBackgroundClick()
    {
        VibrationManager.PlayLightImpact();
        Deactivate();
    }

    public void Deactivate()
    {
        CanvasGroup.Deactivate();
        var closed = onDeactivatedCompletely;
        // Cleared before the call, so a callback that opens the popup again does not lose its new
        // one.
        onDeactivatedCompletely = null;
        closed?.Invoke();
    }

    protected override void OnDestroy() => onDeactivatedCompletely = null;
}
