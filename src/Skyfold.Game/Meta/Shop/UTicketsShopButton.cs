/*
 * Shows and hands out tickets for money or for a video, with IsShopButton choosing the placement
 * that is reported. A row without an item shows the amount configured for one video.
 */
namespace Skyfold;

/// <summary>A ticket row, in the shop or in the out-of-tickets popup.</summary>
public sealed class UTicketsShopButton : UPackShopRow
{
    [Inject] private GameConfigContainer gameConfigContainer = null!;
    [Inject] private TicketManager ticketManager = null!;

    public bool IsShopButton { get; init; } = true;
    public TicketsConsumableItem? TicketsItem { get; init; }

    public bool IsWatchVideoButton => WatchVideo;

    protected override string VideoPlacement => IsShopButton ? RewardAdPlacements.TICKET_SHOP : RewardAdPlacements.TICKET_POPUP;

    /// <summary>
    /// Read from the active configuration on each use, so the amount shown and the amount granted
    /// have one source.
    /// </summary>
    private ulong TicketsPerVideo => (ulong)gameConfigContainer.ActiveConfig.FeatureConfigContainer.Tickets.TicketsPerRewardVideo;

    public override void Show()
    {
        RewardAmountText.Text = $"{TicketsItem?.TicketsAmount ?? TicketsPerVideo}";
        PriceText.Text = WatchVideo || TicketsItem is null ? WatchVideoText : iapController.GetPrice(TicketsItem);
    }

    protected override void Buy()
    {
        // Without an item there is nothing to charge for, so the click starts no purchase.
        if (TicketsItem is not null)
            iapController.InitiatePurchase(TicketsItem, IsShopButton ? PurchasePlacements.Shop : PurchasePlacements.TicketPopup);
    }

    protected override void GrantVideoReward() => ticketManager.AddTickets(TicketsPerVideo);
}
