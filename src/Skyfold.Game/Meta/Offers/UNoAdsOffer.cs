namespace Skyfold;

/// <summary>
/// Offers an end to the ads, again after every so many interstitials. The starter pack takes its place while that is on.
/// </summary>
public sealed class UNoAdsOffer : UStoreOffer
{
    public required Label BuyText { get; init; }
    public required NoAdsNonConsumableItem NoAdsItem { get; init; }

    protected override void OnInit()
    {
        OfferButton.SetActive(false);
        if (playerAccount.IsPurchasedNoAds.Value || playerAccount.IsFeatureCanBeEnabled<StarterPackOfferConfig>())
            RemoveOffer();
    }

    public override void OpenOffer(bool automatically)
    {
        if (automatically)
            playerAccount.MarkNoAdsOfferShown();
        AnalyticsManager.SendIAPOfferShownEvent(NoAdsItem);
        UpdatePrice();
        base.OpenOffer(automatically);
    }

    public void OnButtonClick()
    {
        if (!playerAccount.IsPurchasedNoAds.Value)
            Buy(NoAdsItem, PurchasePlacements.NoAdsOffer);
    }

    public void UpdatePrice() =>
        BuyText.Text = $"{LocalizationManager.GetLocalizedString("BUY")} {iapController.GetPrice(NoAdsItem)}";

    protected override bool CanShowAutomatically() => playerAccount.IsFeatureCanBeEnabled<AdsOfferConfig>();

    protected override void OnStoreUp()
    {
        StartButtonPulse();

        // Until the game shows ads there is nothing to be rid of.
        OfferButton.SetActive(playerAccount.CanShowIntrusiveAds);
    }

    protected override void OnPurchaseCompleted(PurchasableItem purchased)
    {
        if (playerAccount.IsPurchasedNoAds.Value)
            RemoveOffer();
    }
}
