/*
 * Pins down small text and number rules: offer countdowns, crossed-out prices, thinning of
 * analytics events and the first card of the map.
 */
using System.Globalization;
using Analytics;

namespace Skyfold.Game.Tests;

public class MetaTextTests
{
    /// <summary>
    /// Fractions round up to a whole second before the units are chosen, so 59.5 becomes a minute;
    /// a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(24 * 3600, "24h 00m")]
    [InlineData(3599.2, "01h 00m")]
    [InlineData(59.5, "01m 00s")]
    [InlineData(59, "59s")]
    [InlineData(-400, "00s")]
    public void AnOffersTimeIsRoundedUp(double seconds, string text) =>
        Assert.Equal(text, UTimedOffer.GetFormattedTimeLeft(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The multiplied price keeps its whole part and ends in .99: 4.50 times 2 is 9.00 and becomes
    /// 9.99. The last case has a code made of regex replacement tokens, which must come out
    /// literally.
    /// </summary>
    [Theory]
    [InlineData("1.99", 2, "$1.99", "USD", "$3.99")]
    [InlineData("4.50", 2, "$4.50", "USD", "$9.99")]
    [InlineData("0.99", 3, "usd 0.99", "USD", "USD2.99")]
    [InlineData("1.99", 2, "$0$& 1.99", "$0$&", "$0$&3.99")]
    public void TheCrossedOutPriceIsWrittenLikeTheStores(string price, int multiplier, string shown, string code, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        var product = new StoreProduct("pack", decimal.Parse(price, CultureInfo.InvariantCulture), shown, code);
        Assert.Equal(expected, StorePrices.Multiplied(product, multiplier));
    }

    [Fact]
    public void HighCountsAreReportedEverMoreRarely()
    {
        // The step widens with the count: 35 is sent but 75 is not, though both are multiples of
        // 5.
        Assert.Equal([9, 12, 35, 70], new[] { 9, 12, 13, 35, 36, 70, 75 }.Where(EventSampling.IsAttemptSent));
        Assert.Equal([30, 35, 50], new[] { 30, 31, 35, 50, 55 }.Where(EventSampling.IsUpgradeLevelSent));
        Assert.Equal(
            [0, 110, 150, 240, 1500], new[] { 0, 11, 110, 150, 170, 210, 240, 1500, 1560 }.Where(EventSampling.IsMinuteSent));
    }

    /// <summary>
    /// The window starts one level before the current one and is held inside the list: level 19 of
    /// 20 gives 15, so cards cover 15 to 19.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0)]
    [InlineData(10, 20, 9)]
    [InlineData(19, 20, 15)]
    [InlineData(2, 3, 0)]
    public void TheMapsFiveCardsStayInsideTheLevelList(int level, int levelCount, int firstCard) =>
        Assert.Equal(firstCard, UUniverse.FirstCardLevel(level, cardCount: 5, levelCount));
}
