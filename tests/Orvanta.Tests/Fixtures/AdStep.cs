/*
 * Supplies the data of one ad action through both the mediated and the cross-promoted interface.
 * Type, result, network, placement and lifetime count can be set at creation, and the rest is
 * fixed, so expected values can be written out in a test.
 */
namespace OrvantaSDK.Tests;

/// <summary>The record of one step of an ad, mediated or cross-promoted.</summary>
public sealed record AdStep(AdType AdType) : IMediationAdActionParams, ICrossPromoAdActionParams
{
    public AdActionResultType ActionResultType { get; init; } = AdActionResultType.Success;
    public string AdNetworkName { get; init; } = "net";
    public string Placement { get; init; } = "place";
    public int ShowInLifetimeCount { get; init; }
    /// <summary>
    /// The error code and message are filled even when the result is Success, so they do not mark a
    /// failure.
    /// </summary>
    public int ErrorCode => 7;
    public string ErrorMessage => "oops";
    public string MediationName => "max";
    public string CreativeId => "cr";
    public string AdTypeName => AdType.ToString();
    public int RetryCount => 2;
    public int ShowInSessionCount => 3;
    public string AdUnitId => "unit";
    public string AdFormatName => "format";
    public string CountryCode => "BR";
    public double Revenue => 0.25;
    public string CreativeName => "creative";
    public string AppName => "app";
    public string CampaignName => "campaign";
    public string PlatformAppId => "id";
    public string SourceType => "local";
    public int Retry => 0;
    public int Timeout => 0;

    public IReadOnlyDictionary<string, object?> GetImpressionParameters() => new Dictionary<string, object?> { ["ilrd"] = 1 };

    /// <summary>
    /// Code that tries to set counters on this record fails at once instead of being ignored.
    /// </summary>
    public void SetCounters(AdvertisingShowCounter counter) => throw new NotSupportedException();
}
