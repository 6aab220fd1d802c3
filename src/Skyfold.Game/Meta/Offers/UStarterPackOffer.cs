/*
 * Supplies the starter pack's shop record, configuration, gate and account marks to the timed
 * cycle that the base class runs. OnInit hides the side button first and then either removes the
 * offer or keeps the configuration that Cycle needs. After that the base class decides when the
 * button and the window appear, and a purchase that leaves no-ads owned removes the offer.
 */
namespace Skyfold;

/// <summary>The timed offer of gems together with no-ads. It ends for good once no-ads is owned.</summary>
public sealed class UStarterPackOffer : UTimedOffer
{
    private StarterPackOfferConfig starterPackOfferConfig = null!;

    public required StarterPackNonConsumableItem Item { get; init; }

    protected override PurchasableItem SoldItem => Item;

    /// <summary>
    /// Built anew on each read from the account's current record. It needs starterPackOfferConfig,
    /// so it must not be read before OnInit has found an enabled configuration.
    /// </summary>
    protected override OfferCycle Cycle => new(
        playerAccount.ShopStorage.StarterPackOfferFirstShownUtc,
        playerAccount.ShopStorage.StarterPackOfferLastShownAtTotalFlights,
        playerAccount.ShopStorage.IsStarterPackOfferLastChancePassed,
        starterPackOfferConfig.OfferDurationHours,
        starterPackOfferConfig.ActiveOfferFlightsToAutoShow);

    protected override bool IsGateOpen => playerAccount.IsFeatureCanBeEnabled<StarterPackOfferConfig>();

    protected override bool IsButtonShown => !Cycle.IsLastChancePassed || IsGateOpen;

    protected override string RewardText => LocalizationManager.GetLocalizedString("OFFER_CRYSTALS_NO_ADS", [Item.GemsAmount]);

    protected override void OnInit()
    {
        HideOfferUntilReactivation();
        if (playerAccount.GetFeatureConfig<StarterPackOfferConfig>() is not { IsEnabled: true } config)
        {
            RemoveOffer();
            return;
        }

        starterPackOfferConfig = config;
        // A closed gate removes the offer unless its last chance has passed. In that case it stays
        // with its button hidden, so that the base class can bring the button back when the gate
        // opens.
        if (playerAccount.IsPurchasedNoAds.Value || !(IsGateOpen || Cycle.IsLastChancePassed))
            RemoveOffer();
    }

    public void OnBuyButtonClick()
    {
        if (!playerAccount.IsPurchasedNoAds.Value)
            Buy(Item, PurchasePlacements.StarterPackOffer);
    }

    public void HideOfferUntilReactivation() => OfferButton.SetActive(false);

    protected override void MarkShown() => playerAccount.MarkStarterPackOfferShown();

    protected override void OnLastChancePassed()
    {
        playerAccount.MarkStarterPackOfferLastChancePassed();
        HideOfferUntilReactivation();
    }

    protected override void OnPurchaseCompleted(PurchasableItem purchased)
    {
        // Other items' purchases arrive here too, so ownership is checked, not the item. No-ads
        // bought elsewhere ends this offer as well.
        if (playerAccount.IsPurchasedNoAds.Value)
            RemoveOffer();
    }
}
