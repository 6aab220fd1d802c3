using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The shop, on a canvas of its own above the HUD.</summary>
public static class ShopScreen
{
    private const float ShelfWidth = 1012;
    private const float CardGap = 12;
    private const float PriceKeyWidth = 300;

    /// <summary>Where the rows begin, under the title.</summary>
    private const float RowsTop = 226;

    /// <summary>Where the middle of the sunburst lies below the rows' top: behind the gem row.</summary>
    private const float RaysMiddleBelowTop = 300;

    private const float RaysSize = 1000;

    public static UShop Build()
    {
        var store = MetaTables.Store;
        var starterPack = StarterPack();
        var freeGems = ShopCards.Gems();
        var gems = store.GemPacks.Zip(store.GemOffers, ShopCards.Gems).ToArray();
        var tickets = store.TicketPacks.Prepend(null).Select(pack => ShopCards.Tickets(pack, inShop: true).Object);
        var screen = Layer("Shop panel",
            Backdrop(Color.White).With(new UIGradient { Color1 = Color.Hex("#4a3cc4"), Color2 = Color.Hex("#1b1f5e") }),
            // The rows stand together from the title down, so that a hidden row, such as the starter pack before it
            // unlocks, leaves no band under the title; the sunburst shines from behind the gem row, which every shop
            // shows, so that a short shop still stands in its light.
            Layer("Shelves",
                Rays(RaysSize, Color.White with { A = 0.12f }).Scaled(2.6f)
                    .Pin(Alignment.Top, 0, RaysSize / 2 - RaysMiddleBelowTop),
                Column(18,
                    starterPack.Object,
                    Shelf("SHOP_GEMS", gems.Prepend(freeGems).Select(card => card.Object)),
                    Shelf("SHOP_TICKETS", tickets).As(out var ticketShelf),
                    NoAds().Object).Hang(Alignment.Top)).Stretch(new Insets(0, RowsTop, 0, Theme.BannerHeight)),
            Ribbon(Tone.Orange, 500, Title("SHOP")).Pin(Alignment.Top, 30, -40),
            Counters.Gems(out var counter, opensShop: false).Pin(Alignment.TopLeft, 64, -68),
            Buttons.Close(out var close).Pin(Alignment.TopRight, -36, -48)).Modal(out var panel);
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

    private static SceneObject Shelf(string heading, IEnumerable<SceneObject> cards) =>
        Column(8,
            Box(ShelfWidth, 72, Rule().Pin(Alignment.Left), Text(heading, 52, 380).Localized(), Rule().Pin(Alignment.Right)),
            Row(CardGap, [.. cards]));

    private static SceneObject Rule() => Panel(Skins.Rounded, 300, 8).Tinted(Color.White with { A = 0.3f });

    private static UStarterPackButton StarterPack()
    {
        var banner = Card(Tone.Pink, ShelfWidth, 290,
            Picture(Icons.Glow, 560, 290).Pin(Alignment.Left, 30, 6),
            Text("STARTER_PACK", 56, 620).Localized().Pin(Alignment.TopLeft, 30, -12),
            Picture(Icons.GemSack, 180).Pin(Alignment.BottomLeft, 60, 28).As(out var gemsIcon),
            Text("", 72, 130).Tinted(Theme.GoldText).Pin(Alignment.BottomLeft, 226, 64).Out(out Label gemsAmount),
            Text("+", 84, 80).Pin(Alignment.BottomLeft, 356, 62),
            Picture(Icons.NoAds, 160).Pin(Alignment.BottomLeft, 450, 38),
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
            Text("NO_ADS", 54, 450).Localized().Aligned(Alignment.Left).Pin(Alignment.TopLeft, 210, -16),
            Text("NO_ADS_SHOP_LINE", 40, 450, 104).Localized().Aligned(Alignment.TopLeft).Pin(Alignment.TopLeft, 210, -92),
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
