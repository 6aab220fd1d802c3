/*
 * Holds the store's items by role, as MetaTables reads them from the store table, and flattens
 * them into the container that the purchase controller takes.
 */
namespace Skyfold.Content;

/// <summary>The store's items by their role. The packs of each list run from small to big.</summary>
public sealed class StoreCatalogue
{
    public required GemsConsumableItem[] GemPacks { get; init; }
    public required GemsConsumableItem[] GemOffers { get; init; }
    public required TicketsConsumableItem[] TicketPacks { get; init; }
    public required PremiumRocketConsumableItem PremiumRockets { get; init; }
    public required NoAdsNonConsumableItem NoAds { get; init; }
    public required NoAdsCoinsNonConsumableItem CoinPack { get; init; }
    public required StarterPackNonConsumableItem StarterPack { get; init; }
    public required StarterPackNonConsumableItem StarterPackOffer { get; init; }

    /// <summary>
    /// NoAds and StarterPack are passed apart from the list, while StarterPackOffer goes into it;
    /// the list keeps each pack's order.
    /// </summary>
    public IAPItemsContainer ToContainer() =>
        new([.. GemPacks, .. GemOffers, .. TicketPacks, PremiumRockets, CoinPack, StarterPackOffer], NoAds, StarterPack);
}
