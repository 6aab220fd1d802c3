/*
 * Resolves the addresses the app is opened with into deep links, and reports where the install
 * came from. InitSdk keeps the callbacks, so it has to come before the conversion result is due.
 * StartSdk schedules Attribute for the launch address and subscribes to later ones; both paths end
 * in ResolveLink, which raises DeepLinkReceived. Attribute also stores the first launch address in
 * Preferences and builds the conversion data from that stored value. The cross-promotion calls
 * stand apart: they journal, and a click opens the store page.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>
/// The attribution service. An address given at the very first start counts as the link that brought the install, and comes
/// back as a deferred deep link and in the conversion data; any later address is a direct deep link.
/// </summary>
public sealed class SimulatedAttribution() : SimulatedService(Name), IAppsFlyerClient
{
    public const string Name = "attribution";

    /// <summary>The page that stands in for the store page of every promoted game.</summary>
    public const string StoreAddress = "https://skyfold.example/store";

    private const string InstallLinkKey = "Simulated.attribution.InstallLink";
    private const string DeepLinkValueKey = "deep_link_value";
    private const float AnswerSeconds = 0.2f;

    private IAppsFlyerCallbacks? callbacks;
    private string id = "";

    public event Action<DeepLinkEventsArgs>? DeepLinkReceived;

    public void SetIsDebug(bool isDebug) => Journal.Record("setIsDebug", ("value", isDebug));
    public void EnableTcfDataCollection(bool enabled) => Journal.Record("enableTcfDataCollection", ("value", enabled));
    public void SetConsentData(AppsFlyerConsent consent) =>
        Journal.Record("setConsentData", ("gdpr", consent.IsUserSubjectToGdpr));
    public string GetAppsFlyerId() => id;

    public void InitSdk(string devKey, string appId, IAppsFlyerCallbacks? callbacks)
    {
        Journal.Record("initialize");
        this.callbacks = callbacks;
    }

    public void StartSdk()
    {
        ThrowIfToldTo();
        Journal.Record("start");
        // Without a delay the id can be read as soon as StartSdk returns. Otherwise GetAppsFlyerId
        // gives the initial value until Attribute has run with the service reachable.
        if (IsReachable && ServiceOutcomes.Current.DelayOf(Name) == 0)
            id = StoredId("Id");
        Answer(Attribute, AnswerSeconds);
        Application.AddressReceived += address => Answer(() => ResolveLink(address, isDeferred: false));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Journal.Record("event", ("name", name), ("properties", values));

    public void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string>? additionalParameters) =>
        Journal.Record("adRevenue", ("network", revenue.MonetizationNetwork), ("mediation", revenue.MediationNetwork),
            ("currency", revenue.CurrencyCode), ("revenue", revenue.Revenue), ("properties", additionalParameters));

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Journal.Record("crossPromoImpression", ("app", appId), ("campaign", campaign), ("properties", parameters));

    public void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAppsFlyerCallbacks? callbacks)
    {
        Journal.Record("crossPromoClick", ("app", appId), ("campaign", campaign), ("properties", parameters));
        // An unreachable service still journals the click, but gives no callback and opens no
        // page.
        if (!IsReachable)
            return;
        Answer(() =>
        {
            // The parameter hides the field of the same name, so the link goes to the callbacks of
            // this call and not to those from InitSdk.
            callbacks?.OnOpenStoreLinkGenerated(StoreAddress);
            Orvanta.WebPresenter?.Show(StoreAddress);
        });
    }

    /// <summary>Null for a text that is no address. Without a value of its own, a link's value is where it points.</summary>
    private static Dictionary<string, object?>? ParametersOf(string address)
    {
        var link = new PlatformDeepLinkData(DeepLinkType.Startup);
        link.Parse(address);
        if (!link.IsActivated)
            return null;

        var parameters = link.Data.ToDictionary();
        // A link with host "shop", path "/offer/" and no value of its own gets "shop/offer". The
        // key is set in either case, so the result for a parsed link is never empty, which
        // Attribute relies on.
        parameters[DeepLinkValueKey] = ValueUtility.ToInvariantText(link[DeepLinkValueKey] ?? (link.Host + link.Path).Trim('/'));
        return parameters;
    }

    private void Attribute()
    {
        // Nothing is stored on this path, so the next start that reaches the service still counts
        // as the first.
        if (!IsReachable)
        {
            // ResolveLink tests reachability itself and so reports a network error here, whatever
            // the address holds.
            ResolveLink(Application.LaunchAddress, isDeferred: false);
            callbacks?.OnConversionDataFail(Failure().Message);
            return;
        }

        id = StoredId("Id");
        // The presence of the key marks the first launch, not its value, so an install without a
        // link is remembered too.
        var isFirstLaunch = !Preferences.HasKey(InstallLinkKey);
        if (isFirstLaunch)
            Preferences.SetString(InstallLinkKey, Application.LaunchAddress);
        ResolveLink(Application.LaunchAddress, isDeferred: isFirstLaunch);

        // Built from the stored install link and not from the current launch address, so later
        // starts report the same origin.
        var conversion = ParametersOf(Preferences.GetString(InstallLinkKey)) ?? [];
        // The count must be taken before the two entries below it are added. No link gives 0 and
        // "Organic"; a link has at least its deep link value, so 1 or more gives "Non-organic".
        conversion["af_status"] = conversion.Count == 0 ? "Organic" : "Non-organic";
        conversion["is_first_launch"] = isFirstLaunch;
        callbacks?.OnConversionDataSuccess(JsonUtility.Serialize(conversion));
    }

    /// <summary>
    /// Reachability is checked before the address is parsed. The deferred flag travels only with a
    /// link that was found.
    /// </summary>
    private void ResolveLink(string address, bool isDeferred) => DeepLinkReceived?.Invoke(
        !IsReachable ? new DeepLinkEventsArgs(DeepLinkStatus.ERROR, Error: DeepLinkError.NETWORK)
        : ParametersOf(address) is { } parameters ? new DeepLinkEventsArgs(DeepLinkStatus.FOUND, parameters, isDeferred)
        : new DeepLinkEventsArgs(DeepLinkStatus.NOT_FOUND));
}
