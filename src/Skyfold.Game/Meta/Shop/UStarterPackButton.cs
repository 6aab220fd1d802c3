namespace Skyfold;

/// <summary>
/// The shop's starter pack row. Where the pack has an offer, the row is there only while that runs, or once it is owned.
/// </summary>
public sealed class UStarterPackButton : UShopRow
{
    public required StarterPackNonConsumableItem StarterPackItem { get; init; }

    /// <summary>Only its price is shown here; the row always sells the regular item.</summary>
    public StarterPackNonConsumableItem? StarterPackOfferItem { get; init; }

    public required SceneObject DefaultContent { get; init; }
    public required SceneObject OfferContent { get; init; }
    public required Transform GemsIconTransform { get; init; }
    public required Label OfferMultipliedPriceText { get; init; }
    public required Label OfferPriceText { get; init; }
    public required Label GemsAmountText { get; init; }
    public required SceneObject PurchasedObject { get; init; }

    public override void Show()
    {
        var isOwned = playerAccount.IsPurchasedNoAds.Value;
        var followsOffer = !isOwned && playerAccount.GetFeatureConfig<StarterPackOfferConfig>() is { IsEnabled: true };
        var isOffer = followsOffer && playerAccount.IsStarterPackOfferActive();

        GemsAmountText.Text = $"{StarterPackItem.GemsAmount}";
        PriceText.Text = PriceOrPurchased(StarterPackItem);
        OfferMultipliedPriceText.Text = iapController.GetDoubledPrice(StarterPackItem);
        OfferPriceText.Text =
            iapController.GetPrice(StarterPackOfferItem is { HasStoreId: true } offer ? offer : StarterPackItem);
        PurchasedObject.SetActiveIfRequired(isOwned);
        OfferContent.SetActiveIfRequired(isOffer);
        DefaultContent.SetActiveIfRequired(!isOffer);
        Object.SetActiveIfRequired(isOffer || !followsOffer);
    }

    public override void OnButtonClick()
    {
        if (!playerAccount.IsPurchasedNoAds.Value)
            iapController.InitiatePurchase(StarterPackItem, PurchasePlacements.Shop);
    }
}
