namespace OrvantaSDK;

/// <summary>What one ad impression earned. The mediation network is the attribution service's number for it.</summary>
public sealed record AdRevenueData(string MonetizationNetwork, ulong MediationNetwork, string CurrencyCode, double Revenue);

/// <summary>Consent as it is passed when no consent platform has stored any.</summary>
public sealed record AppsFlyerConsent(
    bool? IsUserSubjectToGdpr,
    bool? HasConsentForDataUsage = null,
    bool? HasConsentForAdsPersonalization = null,
    bool? HasConsentForAdStorage = null);

/// <summary>Whether the attribution service found a deep link.</summary>
public enum DeepLinkStatus
{
    FOUND,
    NOT_FOUND,
    ERROR,
}

/// <summary>Why it could not look for one.</summary>
public enum DeepLinkError
{
    TIMEOUT = 0,
    NETWORK = 1,
    HTTP_STATUS_CODE = 2,
    UNEXPECTED = 3,
}

/// <summary>
/// The attribution service's answer about a deep link. A deferred link was followed before the game was installed.
/// </summary>
public sealed record DeepLinkEventsArgs(
    DeepLinkStatus Status,
    EventProperties? DeepLink = null,
    bool IsDeferred = false,
    DeepLinkError Error = DeepLinkError.UNEXPECTED);
