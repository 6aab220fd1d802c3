namespace OrvantaSDK;

/// <summary>Whether the player has to be asked for consent, and whether they have been.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Why a call to the consent platform failed.</summary>
public sealed record FormError(int ErrorCode, string Message);

/// <summary>The outside service that knows whether consent is needed, shows the form and stores the answer.</summary>
public interface IConsentPlatform
{
    string Version { get; }
    ConsentStatus ConsentStatus { get; }
    bool IsConsentFormAvailable { get; }

    void DeliverEventsOnMainThread();
    void UpdateConsentInformation(bool tagForUnderAgeOfConsent, Action<FormError?> completed);

    /// <summary>Answers with no error when the form is loaded.</summary>
    void LoadConsentForm(Action<FormError?> completed);

    void ShowPrivacyOptionsForm(Action<FormError?> dismissed);
    void Reset();
}
