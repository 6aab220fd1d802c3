/*
 * Connects the SDK and the local services to this project's own screens, pages, texts and art.
 * Register files a recipe under each resource name or address, and the asset system runs it to get
 * the content. Most recipes are lambdas or method references, so registering them does not build
 * the screens or read the texts.
 */
using OrvantaSDK;
using OrvantaSDK.Module.Debug;
using Skyfold.LocalServices;

namespace Skyfold.Content;

/// <summary>The screens, pages and art of the SDK's privacy gate and advertising, and of the services behind them.</summary>
internal static class AdsAssets
{
    /// <summary>
    /// The privacy settings must already hold their links, because these become the keys of the
    /// pages here.
    /// </summary>
    public static void Register(Settings settings)
    {
        var privacy = settings.PrivacyPolicySettings;
        // Set directly on the settings instead of being registered under a name.
        privacy.PrivacyPolicyTemplate = Template.Of(PrivacyWindow.Build);
        RegisterPage("privacy", privacy.AndroidPrivacyPolicyLink, related: privacy.AndroidTermsLink);
        RegisterPage("terms", privacy.AndroidTermsLink, related: privacy.AndroidPrivacyPolicyLink);
        RegisterPage("store", SimulatedAttribution.StoreAddress, related: privacy.AndroidTermsLink);

        RegisterScreen<ConsentFormView>(ConsentForm.Build);
        RegisterScreen<PageView>(PageScreen.Build);
        RegisterScreen<AdOverlayView>(SimulatedAds.FullScreen);
        RegisterScreen<AdBannerView>(SimulatedAds.Banner);
        RegisterScreen<CrossPromoAdViewCanvas>(CrossPromoBanner.Build);
        Assets.Register(DebugConstants.DebugObjectsResourcesPath, DebugPanel.Templates);

        Assets.Register("local_crosspromo_data", () => ReadText("CrossPromo/local_crosspromo_data.json"));
        Assets.Register("crosspromo_texts", () => ReadText("CrossPromo/crosspromo_texts.json"));
        Assets.Register("CrossPromo/Creatives", () => CrossPromoBanner.Creatives);
        Assets.Register("CrossPromo/meadow-background", () => CrossPromoBanner.MeadowBackground);
        Assets.Register("CrossPromo/download", () => CrossPromoBanner.Download);
    }

    /// <summary>
    /// The key is the bare name of the component type, so renaming the type also changes the name
    /// it is found by.
    /// </summary>
    private static void RegisterScreen<T>(Func<SceneObject> recipe) where T : Component =>
        Assets.Register(typeof(T).Name, () => Template.Of<T>(recipe));

    /// <summary>
    /// The locale is read inside the inner function, when the page's text is fetched, so it follows
    /// the language selected at that moment.
    /// </summary>
    private static void RegisterPage(string name, string address, string related) =>
        Assets.Register(address, () =>
            new BundledPage(() => ReadText($"Pages/{StringTables.SelectedLocale}/{name}.txt"), related));

    private static string ReadText(string path) => DataTable.ReadText(typeof(AdsAssets).Assembly, $"Sdk/{path}");
}
