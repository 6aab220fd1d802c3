/*
 * Stores the two acceptance flags in Preferences and runs the routine that keeps the privacy
 * window open until the flags it needs are set. InitializeGDPR prepares the consent manager if
 * there is one, shows the window, then shows the consent form. The window never calls back into
 * the routine: its controller sets the flags through the Accept methods, and ShowGdpr polls them
 * every frame. ResolveDependencies must run first, since the links, the consent lookup and the
 * routines use what it stores.
 */
namespace OrvantaSDK;

/// <summary>The privacy gate: the acceptance flags, the two links, and the routine that holds the SDK's start.</summary>
public sealed class PrivacyPolicyService : IPrivacyPolicyService, IResolvable
{
    private const string GdprKey = "OrvantaGDPR";
    private const string TcfGdprKey = "OrvantaTcfGDPR";

    private IServiceLocator _locator = null!;
    private PrivacyPolicySettings _settings = null!;

    public string PrivacyPolicyLink => _settings.AndroidPrivacyPolicyLink;
    public string TermsOfUseLink => _settings.AndroidTermsLink;
    public bool IsGdprAccepted => Preferences.GetInt(GdprKey) != 0;
    public bool IsTcfGdprAccepted => Preferences.GetInt(TcfGdprKey) != 0;
    /// <summary>
    /// Without a consent manager this is false, so the plain acceptance alone is enough.
    /// </summary>
    public bool IsTcfGdprNeeded => !IsTcfGdprAccepted && ConsentManager is { IsUserConsentMutable: true };

    private IConsentManager? ConsentManager => _locator.Resolve<IConsentManager>();
    /// <summary>
    /// Evaluated afresh on each poll. A player who accepted the plain policy earlier still gets the
    /// window if the consent is mutable and its own flag is not set.
    /// </summary>
    private bool IsWindowNeeded => !IsGdprAccepted || IsTcfGdprNeeded;

    public void ResolveDependencies(IServiceLocator locator)
    {
        _locator = locator;
        _settings = locator.Require<PrivacyPolicySettings>();
    }

    public IEnumerator<Wait> InitializeGDPR()
    {
        if (ConsentManager is not { } consentManager)
        {
            yield return Wait.For(ShowGdpr());
            yield break;
        }

        // This wait comes first because both the form loading and the need for the window depend
        // on IsUserConsentMutable.
        yield return Wait.For(consentManager.Initialize());
        // Started without waiting, so the form can load while the player is still reading the
        // window.
        if (consentManager.IsUserConsentMutable)
            _locator.Require<IRoutineRunner>().Run(consentManager.LoadConsentForm());
        yield return Wait.For(ShowGdpr());
        yield return Wait.For(consentManager.ShowInitialConsentForm());
    }

    public void AcceptPrivacyPolicy() => Preferences.SetInt(GdprKey, 1);

    public void AcceptTcfPrivacyPolicy() => Preferences.SetInt(TcfGdprKey, 1);

    public void OpenPrivacyPolicyLink() => _locator.Resolve<IWebPresenter>()?.Show(PrivacyPolicyLink);

    public void OpenTermsOfUseLink() => _locator.Resolve<IWebPresenter>()?.Show(TermsOfUseLink);

    private IEnumerator<Wait> ShowGdpr()
    {
        if (!IsWindowNeeded)
            yield break;

        Orvanta.Logger.LogInfo("Request GDPR");
        var observer = _locator.Resolve<IInitObserver>();
        // The 0 is never reported: without an observer, the timing call at the end is skipped too.
        var start = observer?.CurrentTime ?? 0;
        var window = Scene.Instantiate(_settings.PrivacyPolicyTemplate!);
        while (IsWindowNeeded)
            yield return Wait.Frame;

        window.Destroy();
        observer?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "user_gdpr_time", start, isUserDependent: true);
    }
}
