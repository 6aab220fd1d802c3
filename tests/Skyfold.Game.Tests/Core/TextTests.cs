/*
 * Checks the conversions between values and text: shortened amounts, times, Roman numerals,
 * numbers and vectors read from text, and tags matched against a mask. The methods are called
 * directly and need no running engine.
 */
namespace Skyfold.Game.Tests;

public class TextTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 1000.0K and not 1.0M. The longer form
    /// writes out whole numbers up to 999999 and shortens only from there.
    /// </summary>
    [Theory]
    [InlineData(999UL, "999", "999")]
    [InlineData(1000UL, "1.0K", "1000")]
    [InlineData(1234UL, "1.23K", "1234")]
    [InlineData(999999UL, "1000.0K", "999999")]
    [InlineData(1234567UL, "1.23M", "1234.6K")]
    [InlineData(123456789UL, "123.46M", "123456.8K")]
    [InlineData(ulong.MaxValue, "18446.74Q", "18446744.1T")]
    public void AmountsAreAbbreviated(ulong amount, string brief, string sixDigits) =>
        Assert.Equal((brief, sixDigits), (amount.GetConvertedValueToString(), amount.GetConvertedValueWith6Numbers()));

    /// <summary>
    /// Rounding comes before the split into minutes: 59.6 becomes 60 and so 1:00, not 0:60.
    /// Negative times count as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "0:00")]
    [InlineData(65, "1:05")]
    [InlineData(59.6f, "1:00")]
    public void SecondsAreWrittenAsATime(float seconds, string expected) => Assert.Equal(expected, seconds.GetConvertedFloatToTimeString());

    [Fact]
    public void OtherTextsAreWrittenAndRead()
    {
        Assert.Equal(["-5000", "2.0M", "1.13", "2K"], [(-5000).GetConvertedValueToString(), 2000000.GetConvertedValueToString(),
            1.125.GetConvertedValueToString(), 2000.0.GetConvertedValueToString()]);
        // 4000 is beyond the numerals and gives "0", while zero itself gives an empty text.
        Assert.Equal(["MCMXCIV", "0", ""], [1994.ToRoman(), 4000.ToRoman(), 0.ToRoman()]);
        Assert.Equal([1.5f, 2.25f, 0], ["1,5".ParseDifferentCultures(), " 2.25 ".ParseDifferentCultures(), "".ParseDifferentCultures()]);
        Assert.Equal(new Vector3(1, 2.5f, -3), ConvertLib.StringToVector3("(1, 2.5,-3)"));
    }

    /// <summary>
    /// Names must match in case, and neither a number nor a list of names is accepted, though enum
    /// parsing would take both. Untagged matches only the mask for everything.
    /// </summary>
    [Theory]
    [InlineData("Player", TagMask.Player | TagMask.Enemy, true)]
    [InlineData("Untagged", TagMask.Player, false)]
    [InlineData("Untagged", TagMask.Everything, true)]
    [InlineData("player", TagMask.Player, false)]
    [InlineData("2", TagMask.Player, false)]
    [InlineData("Player, Enemy", TagMask.Everything, false)]
    public void ATagMustNameOneMemberOfTheMask(string tag, TagMask mask, bool expected) =>
        Assert.Equal(expected, mask.CompareTag(tag));
}
