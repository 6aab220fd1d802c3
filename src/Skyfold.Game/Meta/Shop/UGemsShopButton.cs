namespace Skyfold;

/// <summary>A gem row. While its pack's offer is open it sells the cheaper offer pack.</summary>
public sealed class UGemsShopButton : UPackShopRow
{
    /// <summary>A video row without one gives a single gem.</summary>
    public GemsConsumableItem? GemsItem { get; init; }

    public GemsConsumableItem? GemsOfferItem { get; init; }
    public required SceneObject DefaultContent { get; init; }
    public SceneObject? OfferContent { get; init; }
    public Label? OfferMultipliedPriceText { get; init; }
    public Label? OfferPriceText { get; init; }

    protected override string VideoPlacement => RewardAdPlacements.SHOP_GEM;

    private GemsConsumableItem? CurrentItem =>
        GemsOfferItem is { HasStoreId: true } offer && offer.IsOfferGateOpen(playerAccount) ? offer : GemsItem;

    private ulong RewardAmount => CurrentItem?.GemsAmount ?? 1;

    /// <summary>Either pack counts, since the gems just bought may have closed the offer's gate.</summary>
    public bool Sells(PurchasableItem item) => item.IsSameProduct(GemsItem) || item.IsSameProduct(GemsOfferItem);

    public override void Show()
    {
        var isOffer = !WatchVideo && GemsOfferItem?.IsSameProduct(CurrentItem) == true;
        DefaultContent.SetActiveIfRequired(!isOffer);
        OfferContent?.SetActiveIfRequired(isOffer);
        RewardAmountText.Text = $"{RewardAmount}";
        PriceText.Text = WatchVideo ? WatchVideoText : PriceOf(GemsItem ?? CurrentItem);
        OfferMultipliedPriceText?.Text = PriceText.Text;
        OfferPriceText?.Text = WatchVideo ? "" : PriceOf(GemsOfferItem);
    }

    protected override void Buy()
    {
        if (CurrentItem is { } item)
            iapController.InitiatePurchase(item, PurchasePlacements.Shop);
    }

    protected override void GrantVideoReward() => playerAccount.Gems.Add(RewardAmount, false);

    private string PriceOf(PurchasableItem? item) => item is null ? "" : iapController.GetPrice(item);
}
