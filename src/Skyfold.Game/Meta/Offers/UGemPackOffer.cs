/*
 * Offers one gem pack for a limited time, with its state kept in the shop storage under the pack's
 * size. OnInit removes the offer when its config is missing or disabled, or when nothing speaks
 * for keeping it. Later a purchase of this pack or a passed last chance removes it.
 */
namespace Skyfold;

/// <summary>The timed offer of one gem pack at a lower price.</summary>
public sealed class UGemPackOffer : UTimedOffer
{
    private GemOfferConfigBase gemOfferConfig = null!;

    public required GemsConsumableItem Item { get; init; }

    protected override PurchasableItem SoldItem => Item;

    /// <summary>
    /// Built from the storage at each read, so it follows what has been marked since. It needs
    /// gemOfferConfig, which OnInit sets before it asks about the offer's state.
    /// </summary>
    protected override OfferCycle Cycle => new(
        playerAccount.ShopStorage.GetGemOfferFirstShownUtc(Item.PackSize),
        playerAccount.ShopStorage.GetGemOfferLastShownAtTotalFlights(Item.PackSize),
        playerAccount.ShopStorage.IsGemOfferLastChancePassed(Item.PackSize),
        gemOfferConfig.OfferDurationHours,
        gemOfferConfig.ActiveOfferFlightsToAutoShow);

    protected override bool IsGateOpen => Item.IsOfferGateOpen(playerAccount);

    protected override bool IsButtonShown => IsOfferActive;

    protected override string RewardText =>
        LocalizationManager.GetLocalizedString("OFFER_CRYSTALS", [Item.GemsAmount.GetConvertedValueWith6Numbers()]);

    protected override void OnInit()
    {
        OfferButton.SetActive(false);
        if (Item.OfferConfig is not { IsEnabled: true } config)
        {
            RemoveOffer();
            return;
        }

        gemOfferConfig = config;
        // A pack already bought stays while its gate is open; one not bought needs a running offer
        // or leave to start one.
        var isKept = playerAccount.ShopStorage.IsGemOfferPurchased(Item.PackSize)
            ? IsGateOpen
            : IsOfferActive || CanShowAutomatically();
        if (!isKept)
            RemoveOffer();
    }

    public void OnBuyButtonClick() => Buy(Item, PurchasePlacements.GemPackOfferPrefix + Item.PackSize);

    protected override void MarkShown() => playerAccount.MarkGemOfferShown(Item.PackSize);

    protected override void Decline()
    {
        // With no offer running there is nothing to come back to, so declining removes the offer
        // altogether.
        if (IsRemoved || IsOfferActive)
            base.Decline();
        else
            RemoveOffer();
    }

    protected override void OnLastChancePassed()
    {
        playerAccount.MarkGemOfferLastChancePassed(Item.PackSize);
        RemoveOffer();
    }

    protected override void OnPurchaseCompleted(PurchasableItem purchased)
    {
        if (Item.IsSameProduct(purchased))
            RemoveOffer();
    }
}
