/*
 * Merges the general item list with the two optional special items into one catalogue, dropping
 * absent ones and repeated references, while keeping direct access to each special item.
 */
namespace Skyfold;

/// <summary>Everything that the game sells.</summary>
public sealed class IAPItemsContainer(
    IEnumerable<PurchasableItem> items,
    NoAdsNonConsumableItem? noAdsItem = null,
    StarterPackNonConsumableItem? starterPackItem = null)
{
    public IReadOnlyList<PurchasableItem> PurchasableItems { get; } =
        [.. items.Union(new PurchasableItem?[] { noAdsItem, starterPackItem }.OfType<PurchasableItem>())];

    public NoAdsNonConsumableItem? NoAdsItem => noAdsItem;

    public StarterPackNonConsumableItem? StarterPackItem => starterPackItem;
}
