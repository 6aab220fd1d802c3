/*
 * Plays the player's part at the privacy window, the consent form and the page view by pressing
 * their buttons on a host with the whole SDK. Begin stops before the gate, so that a test can
 * answer step by step, while Boot accepts and runs on until the SDK is ready. Results are read
 * from the stored preferences, the service journals and the views on screen.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class PrivacyGateTests
{
    [Theory]
    [InlineData("Accept", 11)]
    [InlineData("Refuse", 0)]
    public void NothingStartsBeforeTheAnswerWhichIsStoredAndNotAskedAgain(string answer, int purposes)
    {
        // This Accept answers the privacy window; the consent form that follows gets the answer
        // under test. The five seconds show that waiting alone starts nothing.
        using var host = Begin().Click("Accept");
        host.RunSeconds(5);
        Assert.Empty(Calls(SimulatedMediation.Name));
        // Attribution may be called before the answer, as long as it is not started.
        Assert.DoesNotContain("start", Calls(SimulatedAttribution.Name));

        host.Click(answer).RunUntil(() => Orvanta.IsInitialized);
        var consent = TcfConsentString.Decode(Preferences.GetString(OrvantaConstants.Tcf.TcString));
        // Of the 24 purpose flags, Accept sets indexes 0 to 10 and leaves 11 to 23 unset; Refuse
        // sets none.
        Assert.Equal(Enumerable.Range(0, 24).Select(index => index < purposes), consent.PurposeConsents);
        Assert.Equal(Preferences.GetString(OrvantaConstants.Tcf.TcString),
            (string?)Assert.Single(Sent("cmp_choice"))!["tcf_string"]);
        Assert.Equal(2, Preferences.GetInt("Orvanta.Cmp.FormNum"));

        // No button is pressed after this restart, so the SDK can only get ready by using the
        // stored answer.
        host.Restart().RunUntil(() => Orvanta.IsInitialized, 2);
        Assert.True(OrvantaPrivacyPolicy.IsConsentFormAvailable);
    }

    [Fact]
    public void APlayerWhoMovesToWhereConsentIsRequiredIsAskedAgain()
    {
        using var host = Begin(() => Outcomes.ConsentRegion = ConsentRegion.NotRequired);
        host.RunSeconds(1);
        Assert.False(Shows("privacy choices"));
        host.Click("Accept").RunUntil(() => Orvanta.IsInitialized, 2);
        Assert.False(OrvantaPrivacyPolicy.IsConsentFormAvailable);

        // The restart installs the services again without the prepare step, so the region is back
        // to one where consent is required.
        host.Restart().RunSeconds(1);
        Assert.True(Shows("To be consistent with data protection laws"));
        host.Click("Accept").Click("Refuse").RunUntil(() => Orvanta.IsInitialized, 2);
    }

    [Theory]
    [InlineData(SimulatedConsent.Name)]
    [InlineData(SimulatedConsent.FormName)]
    public void WithoutAFormTheStartGoesOnAndTheButtonWorksOnceThereIsOne(string failing)
    {
        using var host = Begin(() => Outcomes.Set(failing, Outcome.Failure)).Click("Accept");
        host.RunUntil(() => Orvanta.IsInitialized, 2);
        OrvantaPrivacyPolicy.ShowUpdateConsentForm();
        host.RunSeconds(1);
        Assert.Empty(UiProbe.Visible<ConsentFormView>());

        var closes = 0;
        // Subscribing after the failed attempt means that only the later form is counted.
        OrvantaPrivacyPolicy.OnConsentFormClosed += () => closes++;
        Outcomes.Set(failing, Outcome.Success);
        OrvantaPrivacyPolicy.ShowUpdateConsentForm();
        // Two requests in a row must open one form: a single Accept leaves none on screen and
        // raises one close event.
        OrvantaPrivacyPolicy.ShowUpdateConsentForm();
        host.Click("Accept").RunSeconds(1);
        Assert.Equal(1, closes);
        Assert.Empty(UiProbe.Visible<ConsentFormView>());
    }

    /// <summary>
    /// The first two cases enclose the switch: 480/640 is exactly 0.75 and gives Portrait, while
    /// 481/640 is just above it and gives Landscape.
    /// </summary>
    [Theory]
    [InlineData(480, 640, "Portrait")]
    [InlineData(481, 640, "Landscape")]
    [InlineData(1920, 1080, "Landscape")]
    [InlineData(300, 1000, "Portrait")]
    public void TheWindowFollowsTheScreensShapeAndFitsInIt(int width, int height, string layout)
    {
        using var host = Begin();
        host.RunSeconds(1);
        Screen.Resize(width, height);
        host.RunFrames(2);

        var window = Assert.Single(UiProbe.Visible<PrivacyWindowView>());
        Assert.Equal(layout, window.Name);
        Assert.True(window.Popup.ScreenRect is { Min: { X: >= 0, Y: >= 0 } } popup
                    && popup.Max.X <= width && popup.Max.Y <= height);
        host.Click("TermsOfUse");
        Assert.Single(Calls(SimulatedWebView.Name));
    }

    [Fact]
    public void ThePageViewFollowsLinksShowsOnePageAtATimeAndSurvivesAnUnknownAddress()
    {
        using var host = Boot();
        OrvantaPrivacyPolicy.ShowPrivacyPolicy();
        // The second request comes while the first page is open and must not replace it or add
        // another.
        OrvantaPrivacyPolicy.ShowTermsOfUse();
        host.RunSeconds(1);
        var page = Assert.Single(UiProbe.Visible<PageView>());
        Assert.Equal("Privacy Policy", page.Title.Text);

        // Click presses the centre of a control on the screen, so the button has to be scrolled
        // into view first.
        page.Scroll.Offset = page.Scroll.MaxOffset;
        host.Click(page.RelatedButton);
        Assert.Equal("Terms of Use", page.Title.Text);
        host.Click(page.BackButton);
        Assert.Equal("Privacy Policy", page.Title.Text);

        host.Click("Close");
        // An address without a shipped page must show a message that can be closed, and ads must
        // still be available afterwards.
        Orvanta.WebPresenter!.Show("file:///etc/hostname");
        host.RunSeconds(1);
        Assert.True(Shows("does not ship with the game"));
        host.Click("Close");
        Assert.True(OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, "Test"));
    }

    /// <summary>
    /// The date is fixed because a TCF core segment contains its time of writing; with date and
    /// language equal, the two strings differ by the consent alone.
    /// </summary>
    [Theory]
    [InlineData(true, "CRwd4wARwd4wA__ABBENABFgAP_gAAAAAAAAAAAAAAAA")]
    [InlineData(false, "CRwd4wARwd4wA__ABBENABFgAAAAAAAAAAAAAAAAAAAA")]
    public void TheConsentStringIsAWholeCoreSegment(bool hasConsented, string expected) =>
        Assert.Equal(expected, TcfStringWriter.Write(hasConsented, new DateTime(2030, 6, 3, 12, 0, 0, DateTimeKind.Utc), "en"));
}
