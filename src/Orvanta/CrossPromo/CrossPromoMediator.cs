/*
 * Starts the cross-promotion from assets inside the game. Initialize prepares the picture
 * providers, reads the catalogue into AdSourcesConfiguration, adds the module's texts, and only
 * then initialises the ad sources and reports success.
 */
using System.Text.Json;

namespace OrvantaSDK;

/// <summary>Advertises the publisher's other games from a catalogue that ships with this one. Its start cannot fail.</summary>
public sealed class CrossPromoMediator : AbstractAdvertisingMediator
{
    private const string TextsResource = "crosspromo_texts";

    public override bool IsSupportedByCurrentPlatform => true;
    public override string MediationName => OrvantaConstants.Advertising.CrossPromo;
    public override string MediationVersion => "1.1.2";

    /// <summary>
    /// Null until Initialize has read the catalogue.
    /// </summary>
    public AdSourcesConfiguration? AdSourcesConfiguration { get; private set; }
    public IContentProviderManager ContentProviderManager => Orvanta.ServiceLocator.Require<IContentProviderManager>();

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        ContentProviderManager.Initialize();
        var settings = Orvanta.ServiceLocator.Require<CrossPromoSettings>();
        // Must come before InitializeSources, because CrossPromoBannerSource takes this
        // configuration and the content providers from the mediator when it sets itself up.
        AdSourcesConfiguration = new AdSourcesConfiguration(Assets.Load<string>(settings.LocalCreativesCatalogue), settings);
        AddTranslations();
        InitializeSources();
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    private static void AddTranslations()
    {
        // Texts are optional: a missing asset or localization manager adds nothing, and malformed
        // JSON is logged so that the start goes on.
        try
        {
            if (Assets.Load<string>(TextsResource) is { } json && LocalizationJsonParser.Parse(json) is { } texts)
                Orvanta.ServiceLocator.Resolve<ILocalizationManager>()?.AddTranslations(texts);
        }
        catch (JsonException exception)
        {
            Orvanta.Logger.LogError($"[CrossPromo] {TextsResource} cannot be read: {exception.Message}");
        }
    }
}
