/*
 * Checks the cross-promotion banner: which creatives a catalogue yields, the order they are shown
 * in, what an unusable one does, where a click leads and how far the banner stays from the edges.
 * Serve puts a catalogue in place and takes away the mediated banners' fill, so that the
 * cross-promotion gets its turn. It is called from Boot's callback, so both are set for the start.
 * PromotedGame then tells which picture is on screen.
 */
using System.Text.Json;
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class CrossPromoTests
{
    /// <summary>
    /// The last part of this path is what PromotedGame reports, so tests that use the picture
    /// expect "lantern-leap" whatever the entry's id is.
    /// </summary>
    private const string Picture = "atlas://CrossPromo/Creatives/lantern-leap";

    [Fact]
    public void TheGamesTakeTurnsAndAPassGoesOnAfterARestart()
    {
        using var host = Boot(NoFill);
        var seen = new List<string?>();
        OrvantaAdvertising.DisplayBanner("Menu");
        Watch(2);
        // The restart comes after two of the three games, so the third must be next; a rotation
        // that began afresh would show "marble-meadow" again.
        host.Restart(NoFill).FinishBoot();
        OrvantaAdvertising.DisplayBanner("Menu");
        Watch(2);

        Assert.Equal(["marble-meadow", "captain-crumb", "lantern-leap", "marble-meadow"], seen);

        void Watch(int creatives)
        {
            for (var i = 0; i < creatives; i++)
            {
                // The first pass runs for no time and reads the creative already on screen; the
                // second waits 60.5 seconds, by when the next has taken over.
                host.RunSeconds(i * 60.5);
                seen.Add(PromotedGame);
            }
        }
    }

    [Theory]
    [InlineData("file://CrossPromo/missing", "Resource not found")]
    [InlineData("file://../../save.json", "Resource not found")]
    [InlineData("file:///etc/hostname", "Resource not found")]
    [InlineData("atlas://Missing/picture", "Failed to load Atlas Missing")]
    [InlineData("atlas://CrossPromo/Creatives/missing", "Failed to load Sprite missing")]
    public void APackagedCreativeWithoutItsPictureIsLoggedOnceAndTheNextIsShown(string path, string error)
    {
        // The unusable entry comes first, so the queue has to get past it to reach the one with a
        // picture.
        using var host = Boot(() => Serve(Entry("a", path), Entry("b", Picture)));
        OrvantaAdvertising.DisplayBanner("Menu");
        host.RunSeconds(5);

        Assert.Equal("lantern-leap", PromotedGame);
        Assert.Single(host.TakeErrors(error));
        Assert.Single(host.TakeErrors("ad config is not valid: CreativeId: a"));
    }

    [Theory]
    [InlineData("https://pictures.example/a.png")]
    [InlineData("FILE://unknown/scheme")]
    public void CreativesThatStayInvalidAreTriedEveryTwoSeconds(string path)
    {
        using var host = Boot(() => Serve(Entry("a", path)));
        // Errors from the start are discarded, so that only the tries at about 2, 4, 6, 8 and 10
        // seconds are counted; the extra 0.2 lets the fifth fall inside.
        host.TakeErrors();
        host.RunSeconds(10.2);

        Assert.Equal(5, host.TakeErrors().Count(line => line.Contains("ad config is not valid")));
    }

    [Fact]
    public void ACreativeOnScreenCanBeHiddenAfterTheQueueHasRunDry()
    {
        using var host = Boot(() => Serve(Entry("a", Picture)));
        OrvantaAdvertising.DisplayBanner("Menu");
        // Every entry made here names this asset, so without it the only creative becomes invalid
        // and the queue has nothing more to offer while the banner is still up.
        Assets.Remove("CrossPromo/download");
        host.RunSeconds(3);
        host.TakeErrors();

        OrvantaAdvertising.HideBanner();
        Assert.Null(PromotedGame);
    }

    /// <summary>
    /// Text that cannot be parsed and a value of the wrong type are each logged once. Nulls and
    /// entries with nothing in them are readable and are passed over without an error.
    /// </summary>
    [Theory]
    [InlineData("{ \"CrossPromoBanner\": [ {", 1)]
    [InlineData("{ \"CrossPromoBanner\": 7 }", 1)]
    [InlineData("{ \"CrossPromoBanner\": [null, {}, { \"AndroidAppId\": \"a\", \"ArtInfoModels\": [null] }] }", 0)]
    [InlineData("", 0)]
    public void ABrokenCatalogueShowsNothingAndTheStartGoesOn(string catalogue, int errors)
    {
        using var host = Boot(() => Serve(catalogue));
        OrvantaAdvertising.DisplayBanner("Menu");

        Assert.Null(PromotedGame);
        Assert.Equal(errors, host.TakeErrors("catalogue cannot be read").Count);
    }

    [Fact]
    public void TheCatalogueLeavesOutThisGameAndUnusableEntriesAndPrefersImages()
    {
        // Each of the first three entries has one flaw: this game's own identifier, a blank
        // Android identifier despite an iOS one, and an art type in lower case. The last lists a
        // video first, yet its image must be chosen.
        PromotionModel[] entries =
        [
            Entry("self", Picture) with { AndroidAppId = Application.Identifier },
            Entry("no id", Picture) with { AndroidAppId = " ", IOSAppId = "1" },
            Entry("lower case", Picture) with { ArtInfoModels = [new("image", Picture, "", "", "")] },
            Entry("kept", Picture) with
            {
                ArtInfoModels = [new("VIDEO", "video", "", "", ""), new("IMAGE", "image", "", "", "F00")],
            },
        ];
        var queue = new AdSourcesConfiguration(Catalogue(entries), new()).Banner!.CreateAdsQueue();

        var kept = (IBannerAdData)Assert.Single(queue.Queue);
        Assert.Equal(("kept", "image", Color.Red), (kept.CreativeId, kept.ContentPath, kept.BackgroundColor));
    }

    [Theory]
    [InlineData(
        "https://clicks.example", "https://clicks.example/..%2F%40evil.example%2F%3Fa%3D%23?af_adset=BannerAds&af_ad=a%26b")]
    [InlineData("file:///bin", null)]
    public void AnOfflineClickOpensOnlyAnEscapedWebAddress(string endpoint, string? expectedStart)
    {
        using var host = Boot(() =>
        {
            // The identifier is full of characters that have a meaning in a web address. Escaped,
            // they stay within one path segment and cannot change the host or start a query.
            Serve(Entry("a", Picture) with { AndroidAppId = "../@evil.example/?a=#", CreativeName = "a&b" });
            Assets.Register(nameof(AppsFlyerSettings), () => new AppsFlyerSettings { ClickEndpoint = endpoint });
        });
        Uri? opened = null;
        Application.BrowserRequested += address => opened = address;
        Application.IsOnline = false;
        OrvantaAdvertising.DisplayBanner("Menu");
        host.Click(UiProbe.Visible<CrossPromoBannerView>().Single());

        // The address is compared only up to the advertisement's id. An endpoint that is not a web
        // address opens nothing, yet the impression and the click are still recorded.
        Assert.Equal(expectedStart, opened?.AbsoluteUri.Split("&af_ad_id")[0]);
        Assert.Single(Journal.Read(SimulatedAttribution.Name, "crossPromoImpression"));
        Assert.Single(Journal.Read(SimulatedAttribution.Name, "crossPromoClick"));
    }

    /// <summary>
    /// The gap below fits an eighth of the picture's height, held between the 20 of the bars and
    /// the 40 of the screen: 200 gives 25, 150 stays at 20 and 400 stops at 40. At scale 2 the
    /// screen's 96 becomes 48, and 11 becomes 5, rounded down.
    /// </summary>
    [Theory]
    [InlineData(CrossPromoBannerPosition.Bottom, 1, 200, 0, 25, 0)]
    [InlineData(CrossPromoBannerPosition.Bottom, 1, 150, 0, 20, 0)]
    [InlineData(CrossPromoBannerPosition.Bottom, 1, 400, 0, 40, 0)]
    [InlineData(CrossPromoBannerPosition.TopLeft, 2, 150, 48, 0, 5)]
    public void TheBannerKeepsClearOfTheEdgesItTouches(
        CrossPromoBannerPosition position, float scale, float pictureHeight, int top, int bottom, int left)
    {
        var place = BannerViewSettings.Of(
            new() { Position = position }, 1080, scale, screen: new(96, 8, 40, 11), bars: new(0, 0, 20, 0), pictureHeight);

        Assert.Equal((top, bottom, left, 0), (place.OffsetTop, place.OffsetBottom, place.OffsetLeft, place.OffsetRight));
    }

    private static void NoFill() => Outcomes.Set(SimulatedBannerAds.Name, Outcome.NoFill);

    /// <summary>
    /// The id is used for several fields at once, so a test can recognise an entry by it, and tests
    /// that need one field to differ change it using a with expression.
    /// </summary>
    private static PromotionModel Entry(string id, string path) =>
        new(id, id, id, "campaign", $"example.{id}", null, null, [new("IMAGE", path, null, "file://CrossPromo/download", null)]);

    private static string Catalogue(PromotionModel[] entries) => JsonSerializer.Serialize(new CatalogueModel(entries));

    private static void Serve(params PromotionModel[] entries) => Serve(Catalogue(entries));

    private static void Serve(string catalogue)
    {
        // A mediated banner that filled would take the place and hide what the catalogue does.
        NoFill();
        Assets.Register("local_crosspromo_data", () => catalogue);
    }
}
