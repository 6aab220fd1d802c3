/*
 * Builds the simulated store's purchase dialog and offers it as an asset. Register passes a
 * callback rather than a finished dialog, so Build runs when Dialog is first read, and the
 * template is then kept for later requests. Build lays out the controls and gives them to a
 * StoreDialog together with ListingOf, which turns an item into a picture and a name.
 */
using Skyfold.LocalServices;
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The simulated store's dialog.</summary>
public static class StoreDialogWindow
{
    private const int SortOrder = 200;

    private static StoreDialog Dialog => field ??= Template.Of<StoreDialog>(Build);

    public static void Register() => Assets.Register(StoreDialog.AssetName, () => Dialog);

    private static SceneObject Build()
    {
        var window = Window.Titled(Tone.Teal, Title("STORE_TITLE"),
            Panel(Skins.Well, Window.InnerWidth - 20, 260,
                Picture(null, 210).Pin(Alignment.Left, 24).Out(out Image picture),
                Paragraph("", 500, 110, 42).Pin(Alignment.TopRight, -24, -22).Out(out Label title),
                Text("", 76, 500).Tinted(Theme.GreenText).Pin(Alignment.BottomRight, -24, 24).Out(out Label price)),
            Explanation("STORE_NOTICE"),
            Row(24,
                Buttons.Labelled(Tone.Red, "STORE_CANCEL", out var cancel, 370).Localized().Named("Cancel"),
                Buttons.Labelled(Tone.Green, "BUY", out var buy, 370).Localized().Named("Pay"))).Modal(out var panel);

        // Picture, name and price start blank because they depend on the item; Listing supplies
        // the first two as a pair.
        return Overlay("Simulated store", SortOrder, window).With(new StoreDialog
        {
            Panel = panel,
            ProductImage = picture,
            ProductText = title,
            PriceText = price,
            BuyButton = buy,
            CancelButton = cancel,
            Listing = ListingOf,
        });
    }

    /// <summary>
    /// The last arm takes whatever matches no type above it, null included, and lists it as the
    /// removal of ads, so a new kind of item needs an arm of its own before it. A pack of 500 gems
    /// gives its pack icon and the OFFER_CRYSTALS string with 500 as argument.
    /// </summary>
    private static (Sprite, string) ListingOf(PurchasableItem item) => item switch
    {
        GemsConsumableItem gems => (GemPackIcon(gems), Say("OFFER_CRYSTALS", gems.GemsAmount)),
        TicketsConsumableItem tickets => (Icons.TicketPile, Say("STORE_TICKETS", tickets.TicketsAmount)),
        PremiumRocketConsumableItem rockets => (Icons.PremiumRocket, Say("STORE_ROCKETS", rockets.RocketsAmount)),
        StarterPackNonConsumableItem pack => (Icons.Gift, Say("OFFER_CRYSTALS_NO_ADS", pack.GemsAmount)),
        NoAdsCoinsNonConsumableItem => (Icons.CoinSack, Say("COIN_PACK")),
        _ => (Icons.NoAds, Say("NO_ADS")),
    };

    private static string Say(string key, params object[] arguments) => LocalizationManager.GetLocalizedString(key, arguments);
}
