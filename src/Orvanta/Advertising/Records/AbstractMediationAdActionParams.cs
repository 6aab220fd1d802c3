/*
 * Extends the shared ad record with what a mediation service reports about a filled ad. The source
 * sets the values one by one before the record is raised, and AdTypeName is worked out from AdType
 * on each read, so it follows a later SetAdType.
 */
namespace OrvantaSDK;

/// <summary>The base of a mediator's records: adds the ad unit, the revenue and the impression data.</summary>
public abstract class AbstractMediationAdActionParams : AbstractAdActionParams, IMediationAdActionParamsWriter
{
    private readonly Dictionary<string, object?> _impressionParameters = [];

    public string AdUnitId { get; private set; } = "";
    public string AdFormatName { get; private set; } = "";
    public string CountryCode { get; private set; } = "";
    public double Revenue { get; private set; }

    public override string AdTypeName
    {
        get
        {
            // None passes without an error and gives its own name. A value outside the four listed
            // is logged, then also falls back to ToString.
            if (AdType is not (AdType.None or AdType.RewardedVideo or AdType.Interstitial or AdType.Banner))
                Orvanta.Logger.LogError($"Unsupported AdType: {AdType}");

            return AdType switch
            {
                AdType.RewardedVideo => "video",
                AdType.Interstitial => "interstitial",
                AdType.Banner => "banner",
                _ => AdType.ToString(),
            };
        }
    }

    /// <summary>
    /// This is the live dictionary, not a copy: a parameter set later shows up in it.
    /// </summary>
    public IReadOnlyDictionary<string, object?> GetImpressionParameters() => _impressionParameters;

    public void SetAdUnitId(string adUnitId) => AdUnitId = adUnitId;

    public void SetAdFormatName(string name) => AdFormatName = name;

    public void SetCountryCode(string countryCode) => CountryCode = countryCode;

    /// <summary>Mediation services give -1 for a revenue they do not know; that counts as none.</summary>
    public void SetRevenue(double revenue) => Revenue = Math.Max(revenue, 0);

    public void SetImpressionParameter(string key, object? value) => _impressionParameters[key] = value;
}
