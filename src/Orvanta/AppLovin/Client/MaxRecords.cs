namespace OrvantaSDK;

/// <summary>How the mediation service's start went, and where it takes the player to be.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);

/// <summary>The auction that an ad won, and the test group it was run in.</summary>
public sealed record MaxWaterfallInfo(string Name, string TestName);

/// <summary>A loaded ad. Its revenue is in US dollars, and -1 when unknown.</summary>
public sealed record MaxAdInfo(
    string AdUnitId,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeIdentifier,
    double Revenue,
    MaxWaterfallInfo WaterfallInfo);

/// <summary>Why an ad did not load or did not show.</summary>
public sealed record MaxErrorInfo(int Code, string Message);

/// <summary>What a watched video has earned, in the service's own terms.</summary>
public sealed record MaxReward(string Label, int Amount);
