/*
 * Draws the no-ads row from the account's ownership flag, which replaces the price with a
 * purchased text and turns clicks into no-ops once it is set.
 */
namespace Skyfold;

/// <summary>The shop's no-ads row.</summary>
public sealed class UNoAdsButton : UShopRow
{
    public required NoAdsNonConsumableItem NoAdsItem { get; init; }
    public required SceneObject PurchasedObject { get; init; }

    public override void Show()
    {
        PurchasedObject.SetActiveIfRequired(playerAccount.IsPurchasedNoAds.Value);
        PriceText.Text = PriceOrPurchased(NoAdsItem);
    }

    public override void OnButtonClick()
    {
        if (!playerAccount.IsPurchasedNoAds.Value)
            iapController.InitiatePurchase(NoAdsItem, PurchasePlacements.Shop);
    }
}
