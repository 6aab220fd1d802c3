/*
 * Builds the shop's gem and ticket cards from one common blank. Blank lays out glow, picture,
 * amount and price key, and returns the changeable parts in a CardParts. Gems and Tickets pass
 * those to their row behaviour, and Wired puts the behaviour and a click button on the card. A
 * null item turns a card into the video kind, both in looks and through WatchVideo.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The upright cards on which gems and tickets are sold. One without an item gives them for a video.</summary>
internal static class ShopCards
{
    public const float Width = 224;
    public const float Height = 400;

    /// <summary>
    /// Leaves 12 free on either side of the key.
    /// </summary>
    private const float KeyWidth = Width - 24;
    private const float KeyHeight = 112;
    private const float KeyBottom = 22;

    /// <summary>How much higher a gem card holds its picture and amount, so that an offer's old price fits above the key.</summary>
    private const float GemLift = 18;

    /// <summary>
    /// Without an argument this builds the video card. The offer layer is built in any case, even
    /// when offerItem is null, so the row behaviour has to decide whether it shows.
    /// </summary>
    public static UGemsShopButton Gems(GemsConsumableItem? item = null, GemsConsumableItem? offerItem = null)
    {
        var picture = item is null ? Picture(Icons.Gem, 120) : Picture(GemPackIcon(item), 160);
        var card = Blank(Tone.Purple, picture, item is null, GemLift, out var parts);
        // Added after the blank, so it lies on top. Its key takes the same place as the default
        // key, and the old price stands right above at 22 + 112 = 134 from the bottom.
        // DefaultContent is the plain key alone, so picture and amount serve both states.
        card.WithChildren(
            Layer("Offer",
                Key(Tone.Green, out var offerPrice),
                CrossedOutPrice(out var oldPrice, 36).Pin(Alignment.Bottom, 0, KeyBottom + KeyHeight),
                Sticker("HALF_PRICE", 136, 58).Pin(Alignment.TopLeft, -12, 16)).As(out var offer));
        return Wired(card, new UGemsShopButton
        {
            WatchVideo = item is null,
            GemsItem = item,
            GemsOfferItem = offerItem,
            DefaultContent = parts.Key,
            OfferContent = offer,
            IconTransform = parts.Icon,
            RewardAmountText = parts.Amount,
            PriceText = parts.Price,
            OfferMultipliedPriceText = oldPrice,
            OfferPriceText = offerPrice,
        });
    }

    public static UTicketsShopButton Tickets(TicketsConsumableItem? item, bool inShop)
    {
        // A missing item makes the whole expression null and picks the single ticket. The last arm
        // takes the sizes beyond small and medium, so a newly added size would look like the
        // largest pack.
        var icon = item?.Size switch
        {
            null => Picture(Icons.Ticket, 136),
            TicketsConsumableItem.PackSize.Small =>
                Box(0, 0, Picture(Icons.Ticket, 150).Shift(-14, 16), Picture(Icons.Ticket, 150).Shift(14, -14)),
            TicketsConsumableItem.PackSize.Medium => Picture(Icons.TicketPile, 156),
            _ =>
                Box(0, 0, Picture(Icons.TicketPile, 136).Shift(-34, 10).Tilted(12), Picture(Icons.TicketPile, 148).Shift(32, -4)),
        };
        return Wired(Blank(Tone.Teal, icon, item is null, 0, out var parts), new UTicketsShopButton
        {
            WatchVideo = item is null,
            IsShopButton = inShop,
            TicketsItem = item,
            IconTransform = parts.Icon,
            RewardAmountText = parts.Amount,
            PriceText = parts.Price,
        });
    }

    /// <summary>
    /// The button goes on the card itself, so a press on the picture counts as well as one on the
    /// key. Callers must use it once per card, as each call adds another button and row.
    /// </summary>
    public static T Wired<T>(SceneObject card, T row) where T : UShopRow
    {
        card.Add<Button>().Clicked += row.OnButtonClick;
        return card.Add(row);
    }

    /// <summary>
    /// The amount rises by the full lift, but glow and picture by a third, which keeps them inside
    /// the card. With a gem card's 18 the amount goes from 10 to 28 and the picture from 108 to
    /// 114.
    /// </summary>
    private static SceneObject Blank(Tone tone, SceneObject picture, bool forVideo, float lift, out CardParts parts)
    {
        var card = Card(tone, Width, Height,
            Picture(Icons.Glow, Width).Shift(0, 80 + lift / 3),
            picture.Shift(0, 108 + lift / 3),
            Text("", 60, Width - 30).Shift(0, 10 + lift).Tinted(Theme.GoldText).Out(out Label amount),
            Key(forVideo ? Tone.Blue : Tone.Green, out var price).As(out var key));
        // Added last so that the video sign lies over the card's corner.
        if (forVideo)
            card.WithChildren(Picture(Icons.Video, 84).Pin(Alignment.TopLeft, -10, 16).Tilted(10));
        parts = new CardParts(picture.Transform, amount, key, price);
        return card;
    }

    /// <summary>
    /// Fixed size and place let a gem card's two keys cover each other exactly.
    /// </summary>
    private static SceneObject Key(Tone tone, out Label price) =>
        Buttons.Key(tone, KeyWidth, KeyHeight, Text("", 44, KeyWidth - 24).Out(out price))
            .Pin(Alignment.Bottom, 0, KeyBottom);

    private sealed record CardParts(Transform Icon, Label Amount, SceneObject Key, Label Price);
}
