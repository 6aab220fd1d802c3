/*
 * Photographs the consent screens, then the ads, for each locale in a fresh game, and the debug
 * panel for the first locale alone. The steps share that one game and must keep their order: the
 * ad pictures start from the state that accepting the policy leaves, and the debug panel comes
 * last. Each step takes its pictures through a local function that lets the screen settle and adds
 * the locale to the name.
 */
using OrvantaSDK;
using OrvantaSDK.Module.Debug;
using Skyfold.Content;
using Skyfold.LocalServices;

namespace Skyfold.Playtest;

/// <summary>The privacy gate, the pages, ads and cross-promotion in both languages, and the debug panel.</summary>
internal sealed class AdsAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        foreach (var locale in StringFiles.Locales)
        {
            using var game = HeadlessGame.Start(photographer.Seed, prepare: () =>
            {
                StringTables.SelectedLocale = locale;
                // With no banner to be had, the cross-promotion can be pictured in its place.
                // ShootAds switches the outcome to Success near its end, so each pass has to set
                // this again.
                ServiceOutcomes.Current.Set(SimulatedBannerAds.Name, Outcome.NoFill);
            });

            ShootPrivacyGate(game, Picture);
            ShootAds(game, Picture);
            if (locale == StringFiles.Locales[0])
                ShootDebugPanel(game, Picture);

            void Picture(string name, bool isTurned = false)
            {
                game.RunSeconds(0.6);
                photographer.Shoot($"sdk-{name}-{locale}", isTurned);
            }
        }
    }

    /// <summary>
    /// A delegate of its own, since an Action cannot carry the optional isTurned that most of the
    /// calls leave out.
    /// </summary>
    private delegate void Camera(string name, bool isTurned = false);

    private static void ShootPrivacyGate(HeadlessGame game, Camera picture)
    {
        game.RunUntil(() => HeadlessGame.FindButton("Accept") is not null);
        picture("privacy-landscape", isTurned: true);
        picture("privacy");
        game.Click("PrivacyPolicy");
        picture("policy");
        game.Click("Close").Click("TermsOfUse");
        picture("terms");
        game.Click("Close").Click("Accept");
        picture("consent");
        // The pictures only walk through the screens; this call finishes the consent, so that the
        // flight in ShootAds can begin.
        game.AcceptPrivacyPolicy();
    }

    private static void ShootAds(HeadlessGame game, Camera picture)
    {
        game.Fly().PressNext().CloseWindows();
        OrvantaAdvertising.ShowRewardVideo("Gallery");
        picture("rewarded");
        game.Click("Close").RunSeconds(1);
        OrvantaAdvertising.ShowInterstitialVideo("Gallery");
        game.Click("LearnMore");
        picture("interstitial");
        game.Click("Close").RunSeconds(1);

        // Hides and shows the banner once for each creative, so the number in a picture's name
        // counts showings from 1 and is not read from the creative itself.
        for (var creative = 1; creative <= CrossPromoBanner.Creatives.Count; creative++)
        {
            OrvantaAdvertising.HideBanner();
            OrvantaAdvertising.DisplayBanner("Gallery");
            picture($"cross-promotion-{creative}");
            game.RunSeconds(1);
        }

        // The banner is not asked for again here: the last request of the loop stands, and the
        // game runs until an ad banner is visible.
        ServiceOutcomes.Current.Set(SimulatedBannerAds.Name, Outcome.Success);
        game.RunUntil(() => UiProbe.Visible<AdBannerView>().Any());
        picture("banner");
    }

    private static void ShootDebugPanel(HeadlessGame game, Camera picture)
    {
        const string tab = "Advertising";
        var debug = ORSDKDebug.Instance;
        debug.CreateStatus(tab, "State", "Rewarded video", false, () => true,
            () => OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, tab));
        debug.CreateStatus(tab, "State", "Full-screen ad", false, () => true, () => OrvantaAdvertising.IsVideoAdsShowing);
        debug.CreateInfo(tab, "State", "SDK version", Orvanta.SDK_VERSION);
        debug.CreateButton(tab, "Commands", "Hide the banner", null, () => true, () => OrvantaAdvertising.HideBanner());
        debug.CreateToggle(tab, "Commands", "Online", true, null, null, isOnline => Application.IsOnline = isOnline);
        debug.CreateSlider(tab, "Commands", "Time scale", new SliderSetup(0, 2, Time.Scale), null, () => true,
            scale => Time.Scale = scale);
        debug.CreateInputField(tab, "Commands", "Placement", "NextButton", Log.Info);
        // The index is cast straight to Outcome, which holds only while the first three values are
        // 0, 1 and 2 in that order.
        debug.CreateDropdown(tab, "Commands", "Banner outcome", Enum.GetNames<Outcome>()[..3], 0,
            index => ServiceOutcomes.Current.Set(SimulatedBannerAds.Name, (Outcome)index));
        picture("debug-widget");

        debug.SetDebugActive(true);
        game.Click("Commands").Click(tab).Click(nameof(Outcome.Success));
        picture("debug-panel");
    }
}
