/*
 * Checks that the shop grants what was paid for, once, and that its window is laid out well.
 * Purchase stories click a row, answer the simulated store and compare the account's balances with
 * what was owed; Stock reads gems and tickets as one pair. Others restart the game or move its
 * clock to check late delivery, ticket refills and the end of ads. Layout stories compare screen
 * rectangles, in which Y grows upwards, for several window sizes or locales.
 */
using System.Globalization;
using Skyfold.Content;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class ShopStories
{
    [Fact]
    public void EveryRowGrantsItsPackOnceAndNothingWhenCancelledOrDeclined()
    {
        using var game = HeadlessGame.StartWith([typeof(TicketsConfig)]).OpenShop();
        // The list is fixed before the first purchase, and video rows are left out because they
        // pay without the store.
        var rows = UiProbe.Visible<UPackShopRow>().Where(row => !row.WatchVideo).ToList();
        (ulong Gems, ulong Tickets)[] expected = [(10, 20), (40, 20), (140, 20), (140, 40), (140, 140), (140, 340)];
        // The expected pairs are running totals from 0 gems and 20 tickets: gems grow by 10, 30
        // and 100, then tickets by 20, 100 and 200. Zip would silently drop surplus rows, so the
        // counts are compared first.
        Assert.Equal(expected.Length, rows.Count);

        foreach (var (row, stock) in rows.Zip(expected))
        {
            var before = Stock(game);
            game.Click(row).AnswerStore("Cancel");
            ServiceOutcomes.Current.Set(SimulatedStore.Name, Outcome.Failure);
            game.Click(row).AnswerStore();
            Assert.Equal(before, Stock(game));

            // The failure set above stays in force until it is replaced, so success must be
            // restored before the paying click.
            ServiceOutcomes.Current.Set(SimulatedStore.Name, Outcome.Success);
            // Both the row and the pay key are clicked twice, yet the running total allows for a
            // single pack.
            game.DoubleClick(row.Get<Button>()!).DoubleClick("Pay").RunSeconds(2);
            Assert.Equal(stock, Stock(game));
            Assert.Null(HeadlessGame.FindButton("Pay"));
        }

        Assert.Equal("140", game.Find<UShop>().GemsCounter.CurrencyText.Text);
        // One declined payment per row gives this count; if cancelling logged a failure as well,
        // it would be twice as high.
        Assert.Equal(rows.Count, game.LogLines.Count(line => line.Text.StartsWith("Purchase failed")));
        Assert.Equal(expected[^1], Stock(game.Restart()));
    }

    [Fact]
    public void AVideoPaysOnceEvenWhenAskedForTwice()
    {
        using var game = HeadlessGame.StartWith([typeof(TicketsConfig)]).OpenShop();
        foreach (var row in UiProbe.Visible<UPackShopRow>().Where(row => row.WatchVideo).ToList())
        {
            game.Click(row);
            // While one video is running, a second request must be refused and its callback must
            // not run, whichever row asked first.
            Assert.False(
                AdsController.TryShowReward(RewardAdPlacements.SHOP_GEM, () => Assert.Fail("The second request was served.")));
            game.WatchVideo().RunSeconds(2);
        }

        Assert.Equal((1UL, 25UL), Stock(game));
    }

    [Fact]
    public void APurchasePaidJustBeforeQuittingIsDeliveredAtTheNextStartOnly()
    {
        using var game = HeadlessGame.StartWith([]).OpenShop();
        game.Click(game.Find<UShop>().PurchaseGemsShopButtons[1]).Click("Pay");
        Assert.Equal(0UL, game.Account.Gems.Value);

        game.Restart().RunSeconds(2);
        // A second restart would raise the balance from 30 to 60 if the purchase were delivered
        // again.
        game.Restart().RunSeconds(2);

        Assert.Equal(30UL, game.Account.Gems.Value);
    }

    [Fact]
    public void APurchaseThatCannotBeGrantedStaysPending()
    {
        using var game = HeadlessGame.StartWith([]);

        var result = game.Resolve<IAPController>().ProcessPurchase(new StoreProduct("from_a_later_version", 1, "$1.00", "USD"));

        // Pending leaves a paid product open with the store, where completing it would close the
        // purchase without a grant.
        Assert.Equal(PurchaseProcessingResult.Pending, result);
        Assert.Single(game.TakeErrors("Cannot find item with ID: from_a_later_version"));
    }

    [Fact]
    public void NoAdsEndsBannersAndInterstitialsForGoodButNotVideos()
    {
        using var game = HeadlessGame.StartWith([typeof(AdsConfig)]);
        game.RunUntil(() => UiProbe.Visible<AdBannerView>().Any());
        // An interstitial is seen first, so its absence after the purchase cannot come from a game
        // that shows none anyway.
        Assert.True(ShowsInterstitial(game));

        game.OpenShop().Click(game.Find<UNoAdsButton>()).AnswerStore();
        Assert.Equal("PURCHASED", game.Find<UNoAdsButton>().PriceText.Text);
        // With the ads already bought off, clicking the starter pack must not open a payment.
        game.Click(game.Find<UStarterPackButton>()).RunSeconds(1);
        Assert.Null(HeadlessGame.FindButton("Pay"));
        Assert.Empty(UiProbe.Visible<AdBannerView>());

        game.Restart().RunSeconds(3);
        Assert.False(ShowsInterstitial(game));
        Assert.Empty(UiProbe.Visible<AdBannerView>());
        Assert.True(AdsController.IsRewardAvailable(RewardAdPlacements.SHOP_GEM));
    }

    [Fact]
    public void TheCoinPackBringsItsCoinsAndNoAds()
    {
        using var game = HeadlessGame.StartWith([]);
        game.Resolve<OfferManager>().CoinIAPOfferHandler.TryShowOffer();

        game.Click("Buy").AnswerStore().Click("Close");

        Assert.Equal(25 * game.Resolve<UpgradesManager>().GetHighestUpgradeCostInCoins(), game.Account.Money.Value);
        Assert.True(game.Account.IsPurchasedNoAds.Value);
    }

    [Fact]
    public void WhileTheStoreIsDownTheShopShowsDollarsAndSellsNothing()
    {
        // The silence is set before the game starts, so the store is down from the beginning and
        // the row falls back to the dollar price in the tables.
        using var game = HeadlessGame.StartWith(
            [typeof(StarterPackOfferConfig)], prepare: () => ServiceOutcomes.Current.Set(SimulatedStore.Name, Outcome.Silence));
        var row = game.OpenShop().Find<UShop>().PurchaseGemsShopButtons[0];

        game.Click(row).RunSeconds(1);

        Assert.Equal($"${MetaTables.Store.GemPacks[0].DefaultPriceInUSD}", row.PriceText.Text);
        Assert.Null(HeadlessGame.FindButton("Pay"));

        // The culture is fixed because the expected strings use a decimal point. The higher price
        // is three times the real one: 3 × 4.99 = 14.97.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        game.Click("Close").Resolve<OfferManager>().CoinIAPOfferHandler.TryShowOffer();
        var pack = game.Find<UCoinIAPOffer>();
        Assert.Equal(("4.99$", "14.97$"), (pack.PriceText.Text, pack.MultipliedPriceText.Text));
    }

    [Fact]
    public void TicketsRunOutComeBackByVideoAndRefillWithTime()
    {
        using var game = HeadlessGame.StartWith([typeof(TicketsConfig)]);
        game.Resolve<TicketManager>().SetTicketCount(1);
        // The first flight spends the single ticket, so this release must lead to the ticket
        // window and not to a flight.
        game.Fly().PressNext().Aim().Release();

        game.Click("FREE").WatchVideo().Click("Close");
        Assert.False(game.IsFlying);
        Assert.Equal(5UL, Stock(game).Tickets);

        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromMinutes(50)));
        // Fifty minutes bring two tickets, from 5 to 7, and leave just under ten minutes to the
        // next, which fits one ticket every twenty minutes.
        Assert.Equal(7UL, Stock(game).Tickets);
        Assert.StartsWith("09:5", game.Resolve<TicketManager>().GetRemainingTimeInString().ToString());
        game.Launch();
        Assert.Equal(6UL, Stock(game).Tickets);

        game.Clock.ShiftDate(TimeSpan.FromDays(-400));
        // This reading lets the manager meet the clock set 400 days back before nine hours pass.
        // At twenty minutes each those hours are worth 27 tickets, yet the count stops at 20.
        game.Resolve<TicketManager>().GetRemainingTimeInString();
        game.Clock.ShiftDate(TimeSpan.FromHours(9));
        Assert.Equal((20UL, "Full"), (Stock(game).Tickets, game.Resolve<TicketManager>().GetRemainingTimeInString().ToString()));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1600, 900, false)]
    [InlineData(540, 960, true)]
    [InlineData(1080, 1920, true)]
    [InlineData(1600, 900, true)]
    public void TheShopIsAWindowAsTallAsItsRowsInTheMiddleOfTheRoomAboveTheBanner(int width, int height, bool withTickets)
    {
        using var game = HeadlessGame.StartWith(withTickets ? [typeof(TicketsConfig)] : []);
        using var window = WindowSize.Of(width, height);
        game.CloseWindows().Features.StarterPackOffer.IsEnabled = true;
        game.RunSeconds(0.1);
        game.OpenShop();

        Assert.Empty(UiProbe.Visible<UStarterPackButton>());
        Assert.Equal(withTickets, UiProbe.Visible<UTicketsShopButton>().Any());
        var title = UiProbe.Visible<Label>().Single(label => label.Text == "SHOP").UiRect.ScreenRect;
        var gems = UiProbe.Visible<Label>().Single(label => label.Text == "GEMS").UiRect.ScreenRect;
        // The starter pack row is hidden while its offer is on, and a small gap proves that the
        // gems moved up into its place.
        var gap = title.Min.Y - gems.Max.Y;
        Assert.True(gap < height / 20f, $"{gap:0} pixels lie empty between the title and the gems.");

        var shop = game.Find<UShop>();
        var sheet = shop.Transform.Find("Sheet")!.Get<UiRect>()!.ScreenRect;
        var lastRow = UiProbe.Visible<UNoAdsButton>().Single().UiRect.ScreenRect;
        // The banner's height is in canvas units; the scale factor turns it into pixels, like the
        // screen rectangles it is compared with.
        var banner = Theme.BannerHeight * shop.GetInParent<Canvas>()!.ScaleFactor;
        var (above, below) = (height - title.Max.Y, sheet.Min.Y - banner);
        Assert.True(lastRow.Min.Y - sheet.Min.Y < height / 20f, "The sheet runs on below its last row.");
        Assert.True(above > 0 && below > 0, $"The window stands out of its room: {above:0} above, {below:0} below.");
        // In a window 960 pixels high, the two margins may differ by less than 9.6 pixels.
        Assert.True(MathF.Abs(above - below) < height / 100f, $"The window is off the middle: {above:0} above, {below:0} below.");
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void AGemOffersOldPriceStandsClearOfItsKeyAndItsAmount(string locale)
    {
        List<string> faults = [];
        var shops = 0;
        MetaScreens.Visit(locale, screen =>
        {
            if (screen != "shop")
                return;
            shops++;
            var card = UiProbe.Visible<UGemsShopButton>().Single(row => row.OfferContent is { IsActive: true });
            var oldPrice = Letters(card.OfferMultipliedPriceText!);
            if (card.OfferMultipliedPriceText!.Text.Length == 0)
                faults.Add("no old price");
            if (oldPrice.Overlaps(card.OfferPriceText!.Transform.Parent!.Get<UiRect>()!.ScreenRect))
                faults.Add("under the key");
            if (oldPrice.Overlaps(Letters(card.RewardAmountText)))
                faults.Add("on the amount");
        });
        // Guards against a tour that misses the shop, which would otherwise pass with an empty
        // fault list.
        Assert.Equal(1, shops);
        Assert.Empty(faults);

        // Works out the area the letters cover, taken as centred in the label's box. Text 50 wide
        // in a label 200 wide that is drawn 100 pixels wide covers 25 pixels. The lower limit of
        // one avoids dividing by zero, and the upper limit keeps overflowing text to the box.
        static Rect Letters(Label label)
        {
            var box = label.UiRect.ScreenRect;
            var letters = Vector2.Min(label.TextExtent / Vector2.Max(label.UiRect.Size, Vector2.One), Vector2.One) * box.Size;
            return new Rect(box.Center - letters / 2, letters);
        }
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void EachShelfShowsItsPricesAtOneSizeAndTheGemCounterSitsInsideTheFrame(string locale)
    {
        List<string> faults = [];
        var (shops, shelves) = (0, 0);
        MetaScreens.Visit(locale, screen =>
        {
            if (screen != "shop")
                return;
            shops++;
            var shop = UiProbe.Visible<UShop>().Single();
            var cards = UiProbe.Visible<UShopRow>().Where(row => row is UGemsShopButton or UTicketsShopButton);
            // Rows under the same parent form one shelf; gems and tickets are expected to make
            // two.
            foreach (var shelf in cards.GroupBy(row => row.Transform.Parent))
            {
                shelves++;
                // A gem card can carry an offer price too. OfType drops the missing ones, and
                // inactive labels are left out because they are not drawn.
                var prices = shelf
                    .SelectMany(row => new[] { row.PriceText, (row as UGemsShopButton)?.OfferPriceText })
                    .OfType<Label>().Where(label => label.Object.IsActive).ToArray();
                var sizes = prices.Select(label => label.ShownFontSize).Distinct().ToArray();
                // No price at all also fails, since the number of distinct sizes is then zero.
                if (sizes.Length != 1)
                    faults.Add($"{string.Join(" | ", prices.Select(label => label.Text))} at {string.Join(", ", sizes)}");
                faults.AddRange(prices.Where(label => label.Overflows).Select(label => $"{label.Text} overflows"));
            }

            var hollow = shop.Transform.Find("Sunburst")!.Get<UiRect>()!.ScreenRect;
            var counter = shop.GemsCounter.Transform;
            foreach (var image in UiProbe.Visible<Image>().Where(image => Within(image.Transform, counter)))
            {
                var box = image.UiRect.ScreenRect;
                if (box.Min.X < hollow.Min.X || box.Max.Y > hollow.Max.Y)
                    faults.Add($"the gem counter's {image.Object.Name} reaches onto the frame");
            }
        });
        Assert.Equal((1, 2), (shops, shelves));
        Assert.Empty(faults);

        // Climbs through the parents until it meets the root or runs out, so the root itself
        // counts as inside.
        static bool Within(Transform? item, Transform root) =>
            item is not null && (item == root || Within(item.Parent, root));
    }

    private static (ulong Gems, ulong Tickets) Stock(HeadlessGame game) =>
        (game.Account.Gems.Value, game.Resolve<TicketManager>().CurrentTicketCount);

    /// <summary>
    /// Compares the running total before and after one flight, made three minutes later on the
    /// clock, so interstitials from earlier in the story do not count.
    /// </summary>
    private static bool ShowsInterstitial(HeadlessGame game)
    {
        var shown = game.Account.InterstitialsShownCount.Value;
        game.Clock.ShiftDate(TimeSpan.FromMinutes(3));
        game.Fly().PressNext().CloseWindows();
        return game.Account.InterstitialsShownCount.Value > shown;
    }
}
