/*
 * Builds the store offers' windows, their side buttons and the click wiring between them. Gem
 * packs and the starter pack go through TimedWindow and then Timed, which adds the purchase and
 * passes on to Wired for opening and closing. No-ads has no countdown and uses Wired directly.
 * Premium rockets and the coin pack connect their own handlers, since the first opens through a
 * button behaviour and the second has no side button here.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The windows that sell a store item, each with the side button that opens it again.</summary>
internal static class OfferWindows
{
    /// <summary>
    /// The icon is picked once from the pack's size, so the window and its side button show the
    /// same picture.
    /// </summary>
    public static UGemPackOffer GemPack(GemsConsumableItem item)
    {
        var icon = GemPackIcon(item);
        var window = TimedWindow(Tone.Purple, "SPECIAL_OFFER", Picture(icon, 380), out var parts);
        // This initializer also creates the side button and its open variable, so it has to run
        // before Timed, which connects that button.
        var offer = new UGemPackOffer
        {
            Item = item, OfferButton = SideButton(Tone.Purple, icon, TallCaption(), out var open), OfferCanvasGroup = parts.Panel,
            View = parts.View,
        };
        return Timed(offer, offer.OnBuyButtonClick, window, parts, open);
    }

    /// <summary>
    /// Follows the gem pack's path, but takes its item from the store table and shows the gems
    /// bundled with no-ads.
    /// </summary>
    public static UStarterPackOffer StarterPack()
    {
        var window = TimedWindow(Tone.Pink, "STARTER_PACK", Bundle(Icons.GemSack), out var parts);
        var offer = new UStarterPackOffer
        {
            Item = MetaTables.Store.StarterPackOffer, OfferButton = SideButton(Tone.Pink, Icons.Gift, TallCaption(), out var open),
            OfferCanvasGroup = parts.Panel, View = parts.View,
        };
        return Timed(offer, offer.OnBuyButtonClick, window, parts, open);
    }

    public static UNoAdsOffer NoAds()
    {
        // The window has no timer, old price or sticker, so the price label goes straight to the
        // offer instead of through a TimedOfferView.
        var window = Window.Titled(Tone.Red, Title("NO_ADS"),
            Stage(Tone.Blue, Picture(Icons.NoAds, 340)),
            Explanation("NO_ADS_EXPLANATION"),
            PriceButton(out var buy, out var price)).WithClose(out var close).Modal(out var panel);
        var offer = new UNoAdsOffer
        {
            NoAdsItem = MetaTables.Store.NoAds,
            OfferButton = SideButton(Tone.Blue, Icons.NoAds, Buttons.SideCaption("NO_ADS_SHORT").Localized(), out var open),
            OfferCanvasGroup = panel,
            BuyText = price,
        };
        buy.Clicked += offer.OnButtonClick;
        return Wired(offer, window, open, close);
    }

    /// <summary>
    /// Wired is not used, because a press on the side button goes to UPremiumRocketOfferButton,
    /// which holds the offer and decides what opening means.
    /// </summary>
    public static UPremiumRocketOffer PremiumRockets()
    {
        var window = Window.Titled(Tone.Purple, Title("PREMIUM_ROCKETS"),
            Stage(Tone.Navy, Picture(Icons.PremiumRocket, 360),
                Row(4, Words("x", 80), Words("", 120).Tinted(Theme.GoldText).Out(out Label amount))
                    .Hang(Alignment.BottomRight, -50, 30)),
            Explanation("PREMIUM_ROCKETS_EXPLANATION"),
            PriceButton(out var buy, out var price)).WithClose(out var close).Modal(out var panel);
        // Dressed as the rocket's card across the menu, with the pack's size over the rocket and its price on a green key at its
        // foot. Out of rockets, a plus in the corner asks for more, as on the video rocket's card across the menu.
        var sideButton = Box(180, 220,
                Card(Tone.Purple, 164, 190).Pin(Alignment.Top),
                Picture(Icons.PremiumRocket, 140).Pin(Alignment.Top, 0, -6),
                Words("", 46).Tinted(Theme.GoldText).Pin(Alignment.Top, 40, -76).Out(out Label pitch),
                Picture(Icons.Plus, 62).Pin(Alignment.TopLeft, -12, 12).As(out var more),
                Badge(Tone.Red, "", 72, 62).Pin(Alignment.TopLeft, -10, 14).As(out var stock).Out(out Label owned),
                Buttons.Key(Tone.Green, 180, 90, Text("", 40, 150).Out(out Label keyPrice)).Pin(Alignment.Bottom))
            .Named(Icons.PremiumRocket.Name).Clickable(out var open);
        // The price appears twice, in the window and on the side button's key, and the offer holds
        // both labels so that they can be kept equal.
        var offer = new UPremiumRocketOffer
        {
            Item = MetaTables.Store.PremiumRockets,
            OfferButton = sideButton,
            OfferCanvasGroup = panel,
            RewardAmountText = amount,
            PriceText = price,
            OfferButtonPriceText = keyPrice,
        };
        // Added after the offer exists, as it refers to it. The plus and the stock badge share the
        // top left corner, so they are meant to show in turn: one for an empty stock, the other
        // with the number owned.
        var button = sideButton.Add(new UPremiumRocketOfferButton
        {
            PremiumRocketOffer = offer,
            LockedObject = more,
            AmountBgObject = stock,
            AmountText = owned,
            BuyButtonText = pitch,
        });
        open.Clicked += button.OpenOffer;
        buy.Clicked += offer.OnBuyButtonClick;
        close.Clicked += offer.OnButtonExitClick;
        return offer.Hosting(window);
    }

    /// <summary>
    /// Nothing in this method opens the window, and the menu adds its object to the overlay without
    /// giving it a turn in the queue. The sticker's percentage comes from CrossedOutFactor, so a
    /// factor of 3 gives -67%.
    /// </summary>
    public static UCoinIAPOffer CoinPack()
    {
        var window = Window.Titled(Title("COIN_PACK"),
            Stage(Tone.Teal, Bundle(Icons.CoinSack),
                DiscountSticker(CoinIAPOfferHandler.CrossedOutFactor).Pin(Alignment.TopLeft, -14, -10)),
            Column(0, Coins(out var coins, out _), Words("PLUS_NO_ADS", 60).Tinted(Theme.GoldText).Localized()),
            Countdown(out var timeLeft, 440),
            CrossedOutPrice(out var oldPrice),
            PriceButton(out var buy, out var price)).WithClose(out var close).Modal(out var panel);
        var offer = new UCoinIAPOffer
        {
            RootCanvasGroup = panel,
            CoinRewardText = coins,
            TimeLeftText = timeLeft,
            PriceText = price,
            MultipliedPriceText = oldPrice,
        };
        buy.Clicked += offer.OnClicked;
        close.Clicked += offer.OnClickedExit;
        return offer.Hosting(window);
    }

    /// <summary>Something that comes together with no-ads.</summary>
    private static SceneObject Bundle(Sprite icon) => Row(0, Picture(icon, 290), Words("+", 130), Picture(Icons.NoAds, 260));

    /// <summary>The offer pulses the first child of its side button.</summary>
    private static SceneObject SideButton(Tone tone, Sprite icon, SceneObject caption, out Button button) =>
        Box(Buttons.SideSize, Buttons.SideSize + 20, Buttons.Side(tone, icon, out button, caption));

    /// <summary>
    /// Builds the common layout and returns the window, with what the caller must still connect in
    /// parts. The sticker reads HALF_PRICE for whatever is sold, so an item offered here has to
    /// cost half its old price.
    /// </summary>
    private static SceneObject TimedWindow(Tone tone, string title, SceneObject prize, out TimedParts parts)
    {
        var window = Window.Titled(tone, Title(title),
            Stage(Tone.Blue, prize, Sticker("HALF_PRICE").Pin(Alignment.TopLeft, -14, -10)),
            Text("", 72, Window.InnerWidth - 40).Tinted(Theme.GoldText).Out(out Label reward),
            Countdown(out var timeLeft).As(out var timeLeftHolder),
            Badge(Tone.Red, "LAST_CHANCE", 480, 80).Localized().Pulsing(0.04f).As(out var lastChance),
            Column(6, CrossedOutPrice(out var oldPrice), PriceButton(out var buy, out var price)))
            .WithClose(out var close).Modal(out var panel);
        // The countdown's holder and the last-chance badge go in as whole objects, beside the
        // labels, so the view can switch either without touching the rest of the column.
        parts = new TimedParts(panel, new TimedOfferView(reward, timeLeft, timeLeftHolder, lastChance, price, oldPrice), buy, close);
        return window;
    }

    /// <summary>
    /// The buy handler arrives as a delegate, so this method serves offers of different types. The
    /// purchase is connected here and nowhere else; calling this twice for one offer would make a
    /// click buy twice.
    /// </summary>
    private static T Timed<T>(T offer, Action buy, SceneObject window, TimedParts parts, Button open) where T : UTimedOffer
    {
        parts.Buy.Clicked += buy;
        return Wired(offer, window, open, parts.Close);
    }

    /// <summary>
    /// Returns the offer on its host layer with the window below it. The side button is not part of
    /// that layer: the menu fetches it from OfferButton, which must be set by then.
    /// </summary>
    private static T Wired<T>(T offer, SceneObject window, Button open, Button close) where T : UStoreOffer
    {
        // A lambda is needed to pass the argument, which marks the opening as the player's own.
        open.Clicked += () => offer.OpenOffer(automatically: false);
        close.Clicked += offer.OnButtonExitClick;
        return offer.Hosting(window);
    }

    /// <summary>
    /// Carries the pieces from TimedWindow to the offer's initializer, which takes panel and view,
    /// and to Timed, which takes the two buttons.
    /// </summary>
    private sealed record TimedParts(UCanvasGroup Panel, TimedOfferView View, Button Buy, Button Close);
}
