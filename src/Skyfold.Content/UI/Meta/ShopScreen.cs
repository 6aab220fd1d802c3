using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>
/// The shop: a framed window over the dimmed world, as tall as the rows it shows and in the middle of the screen, so that a
/// shop without its starter pack or its tickets is simply a shorter window.
/// </summary>
public static class ShopScreen
{
    private const float CardGap = 12;
    private const float ShelfWidth = 4 * ShopCards.Width + 3 * CardGap;
    private const float PriceKeyWidth = 280;

    /// <summary>From the sheet's sides to its rows: the frame and a margin inside it.</summary>
    private const float SheetSide = 46;

    private const float SheetWidth = ShelfWidth + 2 * SheetSide;

    /// <summary>The band under the sheet's top edge that the title, the gem counter and the close button stand across.</summary>
    private const float SheetTop = 120;

    private const float SheetBottom = 44;

    /// <summary>How far the title ribbon reaches above the sheet.</summary>
    private const float RibbonAbove = 56;

    /// <summary>The inside of the sheet's frame, where the sunburst shines; the bottom is deeper by the frame's lip.</summary>
    private static readonly Insets Hollow = new(33, 33, 33, 61);

    private const float RaysSize = 1000;

    /// <summary>
    /// Drawn at full size, the whole shop would fill an upright screen above the banner to within a finger of the top, its ribbon
    /// pressed against the edge; a little smaller, it has room around it like the other windows.
    /// </summary>
    private const float SheetScale = 0.95f;

    public static UShop Build()
    {
        var store = MetaTables.Store;
        var starterPack = StarterPack();
        var freeGems = ShopCards.Gems();
        var gems = store.GemPacks.Zip(store.GemOffers, ShopCards.Gems).ToArray();
        var tickets = store.TicketPacks.Prepend(null).Select(pack => ShopCards.Tickets(pack, inShop: true)).ToArray();
        var sheet = Panel(Skins.DarkWindow, SheetWidth, 0,
                Panel(Skins.Rounded, 0, 0, Rays(RaysSize, Color.White with { A = 0.12f }).Scaled(2.2f))
                    .Named("Sunburst")
                    .With(new UIGradient { Color1 = Color.Hex("#4a3cc4"), Color2 = Color.Hex("#1b1f5e") }, new Mask())
                    .OutsideLayout().Stretch(Hollow),
                starterPack.Object,
                Shelf("SHOP_GEMS", [freeGems, .. gems], [.. gems.Prepend(freeGems).Select(card => card.OfferPriceText)]),
                Shelf("SHOP_TICKETS", tickets, []).As(out var ticketShelf),
                NoAds().Object,
                Ribbon(Tone.Orange, 440, Title("SHOP")).OutsideLayout().Pin(Alignment.Top, 0, RibbonAbove),
                Counters.Gems(out var counter, opensShop: false).OutsideLayout().Pin(Alignment.TopLeft, 42, -28).Scaled(0.85f),
                Buttons.Close(out var close).OutsideLayout().Pin(Alignment.TopRight, 6, 46))
            .Named("Sheet").Blocking()
            .With(new ColumnLayout { Spacing = 14, Padding = new Insets(0, SheetTop, 0, SheetBottom), FitsContent = true });

        // Centred in the room above the banner, counting the ribbon that stands out of the sheet's top.
        sheet.Scaled(SheetScale).Shift(0, (Theme.BannerHeight - RibbonAbove * SheetScale) / 2);
        var screen = Layer("Shop panel", Backdrop(), sheet).Modal(out var panel);
        var shop = new UShop
        {
            ShopGroup = panel,
            RewardGemsButton = freeGems,
            GemsCounter = counter,
            PurchaseGemsShopButtons = gems,
            StarterPackButton = starterPack,
            TicketsObjects = [ticketShelf],
        };
        close.Clicked += shop.OnCloseButtonClick;
        return Overlay("Shop", UiOrder.Shop, screen).Add(shop);
    }

    /// <summary>A heading and a row of cards, whose keys show their prices, offers' included, at one size.</summary>
    private static SceneObject Shelf(string heading, UShopRow[] cards, Label?[] offerPrices) =>
        Column(8,
            Box(ShelfWidth, 72, Rule().Pin(Alignment.Left), Text(heading, 52, 380).Localized(), Rule().Pin(Alignment.Right)),
            Row(CardGap, [.. cards.Select(card => card.Object)])
                .With(new SharedLetterSize([.. cards.Select(card => card.PriceText), .. offerPrices.OfType<Label>()])));

    private static SceneObject Rule() => Panel(Skins.Rounded, 260, 8).Tinted(Color.White with { A = 0.3f });

    private static UStarterPackButton StarterPack()
    {
        var banner = Card(Tone.Pink, ShelfWidth, 290,
            Picture(Icons.Glow, 560, 290).Pin(Alignment.Left, 30, 6),
            Text("STARTER_PACK", 56, 620).Localized().Pin(Alignment.TopLeft, 30, -12),
            Picture(Icons.GemSack, 180).Pin(Alignment.BottomLeft, 40, 28).As(out var gemsIcon),
            Text("", 72, 130).Tinted(Theme.GoldText).Pin(Alignment.BottomLeft, 206, 64).Out(out Label gemsAmount),
            Text("+", 84, 80).Pin(Alignment.BottomLeft, 336, 62),
            Picture(Icons.NoAds, 160).Pin(Alignment.BottomLeft, 430, 38),
            PriceKey(out var price, out var owned).As(out var regular),
            Layer("Offer",
                CrossedOutPrice(out var oldPrice, 46).Pin(Alignment.Right, -32 - PriceKeyWidth / 2, 96),
                PriceKey(out var offerPrice, out _),
                Sticker("HALF_PRICE", 150, 64).Pin(Alignment.BottomRight, -8, 36)).As(out var offer));
        return ShopCards.Wired(banner, new UStarterPackButton
        {
            StarterPackItem = MetaTables.Store.StarterPack,
            StarterPackOfferItem = MetaTables.Store.StarterPackOffer,
            DefaultContent = regular,
            OfferContent = offer,
            GemsIconTransform = gemsIcon.Transform,
            PriceText = price,
            OfferMultipliedPriceText = oldPrice,
            OfferPriceText = offerPrice,
            GemsAmountText = gemsAmount,
            PurchasedObject = owned,
        });
    }

    private static UNoAdsButton NoAds()
    {
        var banner = Card(Tone.Blue, ShelfWidth, 220,
            Picture(Icons.NoAds, 160).Pin(Alignment.Left, 30, 8),
            Text("NO_ADS", 54, 400).Localized().Aligned(Alignment.Left).Pin(Alignment.TopLeft, 210, -16),
            Text("NO_ADS_SHOP_LINE", 40, 400, 104).Localized().Aligned(Alignment.TopLeft).Pin(Alignment.TopLeft, 210, -92),
            PriceKey(out var price, out var owned));
        return ShopCards.Wired(
            banner, new UNoAdsButton { NoAdsItem = MetaTables.Store.NoAds, PriceText = price, PurchasedObject = owned });
    }

    private static SceneObject PriceKey(out Label price, out SceneObject owned) =>
        Buttons.Key(Tone.Green, PriceKeyWidth, 124,
            Layer("Owned",
                Panel(Skins.Button(Tone.Grey), PriceKeyWidth, 124).Shift(0, -Skins.FaceLift),
                Picture(Icons.Check, 84).Pin(Alignment.TopRight, 20, 46)).Inactive().As(out owned),
            Text("", 50, PriceKeyWidth - 36).Out(out price)).Pin(Alignment.Right, -32, 2);
}
