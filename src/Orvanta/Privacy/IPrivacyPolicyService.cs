namespace OrvantaSDK;

/// <summary>Keeps whether the player accepted the privacy policy and terms, and holds the start until they have.</summary>
public interface IPrivacyPolicyService
{
    string PrivacyPolicyLink { get; }
    string TermsOfUseLink { get; }
    bool IsGdprAccepted { get; }
    bool IsTcfGdprAccepted { get; }
    bool IsTcfGdprNeeded { get; }

    IEnumerator<Wait> InitializeGDPR();
    void AcceptPrivacyPolicy();
    void OpenPrivacyPolicyLink();
    void OpenTermsOfUseLink();
    void AcceptTcfPrivacyPolicy();
}
