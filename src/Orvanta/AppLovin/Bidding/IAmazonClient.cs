namespace OrvantaSDK;

/// <summary>What a bid is asked for.</summary>
public enum AmazonRequestKind
{
    Banner,
    Video,
    Interstitial,
}

/// <summary>A request for one bid. A static interstitial has no size.</summary>
public sealed record AmazonAdRequest(AmazonRequestKind Kind, string SlotId, int Width = 0, int Height = 0);

/// <summary>A bid, which only the mediation service can read.</summary>
public sealed record AmazonAdResponse(object NativeResponse);

/// <summary>Why there is no bid.</summary>
public sealed record AmazonAdError(int Code, string Message, object NativeError);

/// <summary>The outside header-bidding service. It answers on the main thread, late, or not at all.</summary>
public interface IAmazonClient
{
    bool IsInitialized { get; }
    bool IsTestMode { get; }
    bool IsLocationEnabled { get; }

    void Initialize(string appId);
    void EnableLogging(bool enabled);
    void UseGeoLocation(bool use);
    void SetMraidPolicy(string policy);
    void SetAdNetwork(string network);
    void SetMraidSupportedVersions(IReadOnlyList<string> versions);
    void LoadAd(AmazonAdRequest request, Action<AmazonAdResponse> succeeded, Action<AmazonAdError> failed);
}
