namespace OrvantaSDK;

/// <summary>What is known about one step in the life of an ad.</summary>
public interface IAdActionParams
{
    AdType AdType { get; }
    AdActionResultType ActionResultType { get; }
    int ErrorCode { get; }
    string ErrorMessage { get; }
    string MediationName { get; }
    string AdNetworkName { get; }
    string Placement { get; }
    string CreativeId { get; }
    string AdTypeName { get; }
    int RetryCount { get; }
    int ShowInSessionCount { get; }
    int ShowInLifetimeCount { get; }

    void SetCounters(AdvertisingShowCounter counter);
}

/// <summary>A step of an ad that a mediation service filled.</summary>
public interface IMediationAdActionParams : IAdActionParams
{
    string AdUnitId { get; }
    string AdFormatName { get; }
    string CountryCode { get; }
    double Revenue { get; }

    IReadOnlyDictionary<string, object?> GetImpressionParameters();
}

/// <summary>A step of an ad for one of the publisher's other games.</summary>
public interface ICrossPromoAdActionParams : IAdActionParams
{
    string CreativeName { get; }
    string AppName { get; }
    string CampaignName { get; }
    string PlatformAppId { get; }
    string SourceType { get; }
    int Retry { get; }
    int Timeout { get; }
}
