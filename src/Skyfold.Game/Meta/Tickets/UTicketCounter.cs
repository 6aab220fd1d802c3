/*
 * Binds the shared currency counter to the ticket stock and redraws the wait every frame. Asking
 * for that text also credits tickets that have come due, so this counter keeps the stock current
 * while its frames run.
 */
namespace Skyfold;

/// <summary>The top bar's ticket stock, with the time to the next ticket.</summary>
public sealed class UTicketCounter : UBaseCurrencyCounter
{
    [Inject] private TicketManager ticketManager = null!;

    public required UCanvasGroup CanvasGroup { get; init; }
    public required Label RemainingTimeText { get; init; }

    public bool IsActivated => CanvasGroup.IsActivated;

    public void Activate()
    {
        if (ticketManager.IsFeatureActivated())
            CanvasGroup.Activate();
    }

    public void Deactivate() => CanvasGroup.Deactivate();

    protected override BasePlayerAccount.StoredULongValue GetCurrencyReference(PlayerAccount account) =>
        ticketManager.StoredTickets;

    protected override void OnFrame() => RemainingTimeText.SetText(ticketManager.GetRemainingTimeInString());
}
