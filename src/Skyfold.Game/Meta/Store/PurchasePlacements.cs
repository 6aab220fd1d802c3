/*
 * Fixes the analytics names for the places where purchases start; GemPackOfferPrefix ends in an
 * underscore because it is only the beginning of a name.
 */
namespace Skyfold;

/// <summary>Where a purchase was started, as analytics knows it.</summary>
public static class PurchasePlacements
{
    public const string Shop = "Shop";
    public const string TicketPopup = "Ticket_Popup";
    public const string GemPackOfferPrefix = "GemPack_Offer_";
    public const string StarterPackOffer = "StarterPack_Offer";
    public const string NoAdsOffer = "Offer";
    public const string PremiumRocketOffer = "PremiumRocket_Offer";
    public const string CoinPackOffer = "CoinIAPOffer";
}
