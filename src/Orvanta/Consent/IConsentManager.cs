namespace OrvantaSDK;

/// <summary>Asks the consent platform what the player must be asked, and shows its form.</summary>
public interface IConsentManager
{
    event Action? OnConsentStatusUpdate;
    event Action? OnConsentFormShowed;
    event Action? OnConsentFormClosed;

    string PluginVersion { get; }
    bool IsUserConsentRequired { get; }
    bool IsUserConsentMutable { get; }
    bool IsConsentFormAvailable { get; }

    IEnumerator<Wait> Initialize();
    IEnumerator<Wait> LoadConsentForm();
    IEnumerator<Wait> ShowInitialConsentForm();
    void TryShowUpdateConsentForm();
    void ResetConsentStatus();
}
