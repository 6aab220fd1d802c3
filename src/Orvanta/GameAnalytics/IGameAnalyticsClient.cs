namespace OrvantaSDK;

/// <summary>How a step of the player's progress went.</summary>
public enum GAProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

/// <summary>
/// The GameAnalytics client. The SDK starts it; the game sends its own progression and design events to it directly.
/// </summary>
public interface IGameAnalyticsClient
{
    void SetInfoLogInBuild(bool isEnabled);
    void Initialize();

    /// <summary>Has the client report the revenue of the mediation service's impressions by itself.</summary>
    void SubscribeMaxImpressions();

    void SetCustomDimension01(string dimension);
    void NewProgressionEvent(GAProgressionStatus status, string progression01);
    void NewProgressionEvent(GAProgressionStatus status, string progression01, int score);
    void NewDesignEvent(string eventName);
    void NewDesignEvent(string eventName, float eventValue);

    /// <param name="amount">The price in hundredths of the currency.</param>
    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
}

/// <summary>The remote configurations that the GameAnalytics client fetches by itself once it has been started.</summary>
public interface IGameAnalyticsRemoteConfigs
{
    event Action? Updated;

    bool IsInitializeCalled { get; }
    bool IsReady { get; }
    string ContentAsJson { get; }

    /// <summary>The content as "key:value,key:value".</summary>
    string ContentAsText { get; }

    string AbTestingId { get; }
    string AbTestingVariantId { get; }

    string? GetValue(string key);
}
