/*
 * Sells premium rockets from a window that opens on request or by itself when few are left. OnInit
 * loads the config and removes the offer if it is missing or disabled. OpenOffer records the
 * showing, from which CanShowAutomatically counts the flights to the next reminder. A purchase
 * only closes the window, so rockets can be bought again.
 */
namespace Skyfold;

/// <summary>Sells premium rockets, and reminds a player who is running out of them.</summary>
public sealed class UPremiumRocketOffer : UStoreOffer
{
    private PremiumRocketConfig? premiumRocketConfig;

    public required Label RewardAmountText { get; init; }
    public required Label PriceText { get; init; }
    public required PremiumRocketConsumableItem Item { get; init; }

    /// <summary>The price again, on the menu's button that opens the offer.</summary>
    public Label? OfferButtonPriceText { get; init; }

    private bool IsGateOpen => playerAccount.IsFeatureCanBeEnabled<PremiumRocketConfig>();

    protected override void OnInit()
    {
        premiumRocketConfig = playerAccount.GetFeatureConfig<PremiumRocketConfig>();
        OfferButton.SetActive(IsGateOpen);
        if (premiumRocketConfig is not { IsEnabled: true })
            RemoveOffer();
        else
            UpdateTexts();
    }

    public override void OpenOffer(bool automatically)
    {
        if (!IsGateOpen)
            return;

        // Recorded for openings by hand too, so they also put off the next reminder.
        playerAccount.MarkPremiumRocketOfferShown();
        UpdateTexts();
        base.OpenOffer(automatically);
    }

    public void OnBuyButtonClick() => Buy(Item, PurchasePlacements.PremiumRocketOffer);

    protected override bool CanShowAutomatically()
    {
        // Relies on OnInit having found a config. The rocket limit is inclusive: with a limit of
        // 2, a player who has 2 left is reminded.
        var (shop, config) = (playerAccount.ShopStorage, premiumRocketConfig!);
        return IsGateOpen
            && playerAccount.PremiumRocketBoosterAmount.Value <= config.MaxRocketsAmountToAutoShowOffer
            && (!shop.WasPremiumRocketOfferShown
                || HasFlownSince(shop.PremiumRocketOfferLastShownAtTotalFlights, config.ActiveOfferFlightsToAutoShow));
    }

    /// <summary>
    /// The price is written again here, as the store may not have had it at OnInit.
    /// </summary>
    protected override void OnStoreUp() => UpdateTexts();

    protected override void OnPurchaseCompleted(PurchasableItem purchased)
    {
        if (Item.IsSameProduct(purchased))
            Close();
    }

    private void UpdateTexts()
    {
        RewardAmountText.Text = $"{Item.RocketsAmount}";
        PriceText.Text = iapController.GetPrice(Item);
        OfferButtonPriceText?.Text = PriceText.Text;
    }
}
