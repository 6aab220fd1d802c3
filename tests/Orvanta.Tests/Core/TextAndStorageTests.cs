/*
 * Checks the SDK's text and storage helpers: JSON, number formatting, preferences, hashing,
 * logging, translations, ad counters, privacy texts and consent strings. Most tests call one class
 * directly, while the host supplies preferences and log lines. RestartEngine separates what was
 * stored from what was only in memory. The constructor switches the culture so that
 * culture-dependent formatting shows up as a wrong decimal sign, and Dispose puts the old one
 * back.
 */
using System.Globalization;
using OrvantaSDK.Localization;

namespace OrvantaSDK.Tests;

/// <summary>All of these run under a culture with a decimal comma.</summary>
public sealed class TextAndStorageTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    private readonly HeadlessHost host = HeadlessHost.Start();

    public TextAndStorageTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = outerCulture;
        host.Dispose();
    }

    /// <summary>
    /// A repeated key keeps its first place but takes the last value. An unknown word becomes null
    /// on its own, whereas a wrong bracket, an open string or a short escape makes the whole result
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{ "a" : 1, "b":[true,null], "a":2.5}""", """{"a":2.5,"b":[true,null]}""")]
    [InlineData("""["q\"\\\/\n\u00e9é"]""", """["q\"\\/\n\u00e9\u00e9"]""")]
    [InlineData("[-3,9999999999,1e3,nonsense]", "[-3,9999999999,1000,null]")]
    [InlineData("""{"a":[1,2}""", "null")]
    [InlineData("""{"a":"open""", "null")]
    [InlineData("""["\u12"]""", "null")]
    [InlineData("", "null")]
    public void JsonIsReadLenientlyAndWrittenCompactly(string text, string rewritten) =>
        Assert.Equal(rewritten, JsonUtility.Serialize(JsonUtility.Deserialize(text)));

    [Fact]
    public void JsonNumbersAreIntsOrFloatsAndEndlessNestingIsNoCrash()
    {
        Assert.Equal(new List<object?> { 1, 1.5f }, JsonUtility.Deserialize("[1,1.5]"));
        // Recursion without a depth limit would overflow the stack here, which ends a .NET process
        // and cannot be caught.
        Assert.Null(JsonUtility.Deserialize(new string('[', 1_000_000)));
    }

    /// <summary>
    /// A half is rounded to the even digit, so 2.5 gives 2; decimals are padded and thousands are
    /// not grouped.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, "2")]
    [InlineData(3.14159f, 2, "3.14")]
    [InlineData(1.999f, 2, "2.00")]
    [InlineData(1234.5f, 2, "1234.50")]
    public void NumbersAreWrittenWithAPoint(float value, int decimals, string text) =>
        Assert.Equal(text, value.ToStringInvariant(decimals));

    [Fact]
    public void TheSaverGivesBackWhatItStoredAndTheDefaultForWhatItCannotRead()
    {
        var saver = new PreferencesDataSaver();
        var date = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        saver.SetDate("date", date);
        saver.SetObject("point", new Vector2(1.5f, 2));
        // A valid long, but larger than the highest tick count a DateTime can hold, and no JSON
        // for a Vector2 either.
        saver.SetString("junk", "9223372036854775807");
        saver.SetInt("five", 5);
        host.RestartEngine();

        Assert.Equal((date, DateTimeKind.Utc), (saver.GetDate("date"), saver.GetDate("date").Kind));
        Assert.Equal(new Vector2(1.5f, 2), saver.Get<Vector2>("point"));
        // An int stored under the key reads as true when it is not zero, and a missing key gives
        // the default.
        Assert.True(saver.GetBool("five") && saver.GetBool("absent", true));
        Assert.Equal(date, saver.GetDate("junk", date));
        Assert.Equal(Vector2.One, saver.Get("junk", Vector2.One));
        Assert.Single(host.TakeErrors("Couldn't get correct data for serializable from key \"junk\""));
    }

    [Fact]
    public void StoredHashesAreThePublishedFnvValuesInEveryRun() =>
        Assert.Equal(unchecked((int)0xbf9cf968), SaveUtility.ComputeHash("foobar"));

    [Fact]
    public void TheLoggerDropsLinesBelowItsLevelBeforeBuildingThemAndAPreferenceOverridesTheLevel()
    {
        var settings = new LoggingSettings();
        var logger = new Logger(settings.CurrentLogLevel);
        // The delegate throws if it is called, so getting past this line proves that a dropped
        // message is never built.
        logger.LogInfo(() => throw new InvalidOperationException());
        logger.LogWarning("careful", LogColor.Red);
        Preferences.SetString(LoggingSettings.OverrideKey, "info");
        // The stored "info" takes effect only once CurrentLogLevel is read again and handed to the
        // logger.
        logger.SetLogLevel(settings.CurrentLogLevel);
        logger.LogEvent("Velqa", "start", new Dictionary<string, object?> { ["time"] = 0.5f });
        logger.LogEvent("Velqa", "bare", "  ");
        // No level has the value 7: the logger reports the unsupported level and still writes the
        // message, as two error lines.
        logger.Log((LogLevel)7, "odd");
        settings.OverridenLogLevel = LogLevel.Warning;

        Assert.Equal(
        [
            "<color=#FF0000>Orvanta:W: careful</color>", """Orvanta:I: Velqa: start: {"time":0.5}""", "Orvanta:I: Velqa: bare",
            "Orvanta:E: Unsupported OrvantaSDK.LogLevel", "Unsupported Skyfold.Engine.Severity, Orvanta:: odd",
        ], host.LogLines.Select(line => line.Text));
        Assert.Equal(2, host.TakeErrors("Unsupported").Count);
        Assert.False(Preferences.HasKey(LoggingSettings.OverrideKey));
    }

    [Fact]
    public void TranslationsKeepTheFirstTextFallBackOnEnglishAndSkipSurplusTexts()
    {
        var texts = new LocalizationManager();
        texts.AddTranslations(LocalizationJsonParser.Parse("""
            { "Languages": ["en", "xx", "pt"], "Entries": [
                { "Key": "play", "Texts": ["Play", "?", "Jogar", "surplus"] },
                { "Key": "play", "Texts": ["Go"] }, { "Key": "free", "Texts": ["Free", "", ""] }, null ] }
            """));
        Assert.Equal("Play", texts.Translate("play"));

        texts.SetLanguage(Language.Portuguese);

        // Portuguese is the third column, and the unknown "xx" still takes up the second, so
        // "play" gives Jogar. The empty text for "free" falls back on English, and an unknown key
        // gives an empty string and an error.
        Assert.Equal(["Jogar", "Free", ""], new[] { "play", "free", "lost" }.Select(texts.Translate));
        Assert.Single(host.TakeErrors("Key lost is not presented."));
        Assert.Contains(host.LogLines, line => line.Text.Contains("more texts than there are languages"));
    }

    [Fact]
    public void OnlyTheLifetimeCountOfAdsOutlivesTheRun()
    {
        var counter = new AdvertisingShowCounter(AdType.RewardedVideo);
        counter.AdLoadFailed();
        counter.AdFullyWatched();
        counter.AdSuccessfullyShown();
        // The session counter starts at 1, as the new counter after the restart shows, so one ad
        // brings it to 2. The retry from the failed load is back at 0, and the two success calls
        // add only one to each count.
        Assert.Equal((0, 2, 1), Counts(counter));

        host.RestartEngine();

        Assert.Equal((0, 1, 1), Counts(new AdvertisingShowCounter(AdType.RewardedVideo)));
        Assert.Equal(1, Preferences.GetInt("Orvanta.RewardedVideoCount"));

        static (int, int, int) Counts(AdvertisingShowCounter of) =>
            (of.RetryCounter.Count, of.ShowInSessionCounter.Count, of.ShowInLifetimeCounter.Count);
    }

    [Fact]
    public void ABlankPrivacyTextIsNamedAndTheTcfTextStandsInForItsVariant()
    {
        var texts = new PrivacyPolicyTexts(" ", "plain", "tcf", "policy", "terms", "accept", "");

        Assert.Equal("tcf", texts.DefaultToTcfDescription);
        // Only the blank header is reported; the empty last argument logs nothing.
        Assert.Equal(["Orvanta:E: Invalid text! Argument: header"], host.TakeErrors());
    }

    /// <summary>
    /// Only version 2 (000010) with all 24 purpose bits is accepted; version 1 or a segment cut
    /// short throws.
    /// </summary>
    [Theory]
    [InlineData("000010", "101000000000000000000001", true)]
    [InlineData("000001", "101000000000000000000001", false)]
    [InlineData("000010", "1010", false)]
    public void TheConsentStringsPurposesAreReadFromTheirPlaceInItsCoreSegment(string version, string purposes, bool isValid)
    {
        // Version, two dates, platform id 300, its version, screen, "EN", vendor list, policy, two flags, special features.
        var bits = version + new string('1', 72) + "000100101100" + new string('1', 18)
            + "000100" + "001101" + new string('1', 32) + purposes;
        // Packs eight bits to a byte, filling the last with zeros. The fields before the purposes
        // take 152 bits, so 24 purposes make 176 bits or 22 bytes, while "1010" leaves only 160.
        var bytes = bits.Chunk(8).Select(octet => Convert.ToByte(new string(octet).PadRight(8, '0'), 2)).ToArray();
        // Only the part before the first dot is decoded; the rest is there to be ignored.
        var text = System.Buffers.Text.Base64Url.EncodeToString(bytes) + ".another-segment";

        if (!isValid)
        {
            Assert.Throws<FormatException>(() => TcfConsentString.Decode(text));
            return;
        }

        var consent = TcfConsentString.Decode(text);
        // 000100101100 is 256 + 32 + 8 + 4 = 300. Letters are six-bit numbers from A = 0, so
        // 000100 is E and 001101 is N.
        Assert.Equal((300, "EN"), (consent.CmpId, consent.ConsentLanguage));
        Assert.Equal(purposes.Select(bit => bit == '1'), consent.PurposeConsents);
    }
}
