namespace OrvantaSDK;

/// <summary>The purchase events that an adapter may send.</summary>
[Flags]
public enum PurchaseEventsMask
{
    PurchaseClick = 1,
    PurchaseSuccess = 2,
    PurchaseFailed = 4,
}

/// <summary>The event families that a web build sends to GameAnalytics.</summary>
[Flags]
public enum WebGlAnalyticsTypesMask
{
    GameProgressAnalytics = 1,
    AdsAnalytics = 2,
}
