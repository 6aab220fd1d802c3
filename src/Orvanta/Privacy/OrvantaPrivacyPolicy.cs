namespace OrvantaSDK;

/// <summary>The game's door to the privacy policy, the terms of use and the consent form.</summary>
public static class OrvantaPrivacyPolicy
{
    public static event Action? OnConsentFormClosed;

    public static bool IsConsentFormAvailable => ConsentManager?.IsConsentFormAvailable ?? false;

    private static IConsentManager? ConsentManager => Orvanta.ServiceLocator.Resolve<IConsentManager>();
    private static IPrivacyPolicyService? Service => Orvanta.ServiceLocator.Resolve<IPrivacyPolicyService>();

    /// <summary>The start-up hook that makes <see cref="OnConsentFormClosed"/> flow once the SDK starts.</summary>
    public static void Setup() => Orvanta.OnInitializationStarted += OnOrvantaInitStarted;

    public static void ShowUpdateConsentForm() => ConsentManager?.TryShowUpdateConsentForm();

    public static void ResetConsentFormStatus() => ConsentManager?.ResetConsentStatus();

    public static void ShowPrivacyPolicy() => Service?.OpenPrivacyPolicyLink();

    public static void ShowTermsOfUse() => Service?.OpenTermsOfUseLink();

    private static void OnOrvantaInitStarted()
    {
        Orvanta.OnInitializationStarted -= OnOrvantaInitStarted;
        ConsentManager?.OnConsentFormClosed += OnCmpFormClosedOrFailed;
    }

    private static void OnCmpFormClosedOrFailed()
    {
        Orvanta.Logger.LogInfo("CMP form closed.");
        OnConsentFormClosed?.Invoke();
    }
}
