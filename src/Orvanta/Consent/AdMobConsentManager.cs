/*
 * Wraps the consent platform's callbacks in routines that wait frame by frame on a flag.
 * Initialize refreshes the consent status, on which the initial form depends, so it has to run
 * first. ShowInitialConsentForm then shows the form if consent is required and still open, and
 * TryShowUpdateConsentForm shows it again on request. Both paths end in ShowForm, whose callback
 * ends the wait, raises the events and, when there was no error, sends the analytics record.
 */
namespace OrvantaSDK;

/// <summary>The consent module's start-up hook.</summary>
public static class AdMobConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.Bind<IConsentManager>().AsSingleton<AdMobConsentManager>();
}

/// <summary>Drives the consent platform: once at the start when consent is required, and again whenever the game asks.</summary>
public sealed class AdMobConsentManager : IConsentManager
{
    private const string FormNumberKey = "Orvanta.Cmp.FormNum";
    private const string Label = "AdMobConsentManager: ";

    private bool _isInitialized;
    private bool _isConsentFormLoaded;
    private bool _isConsentInfoLoading;
    private bool _isConsentFormLoading;
    private bool _isInitialConsentFormPassed;
    private bool _isFirstFormLoading = true;
    private bool _isUpdateConsentFormShowing;

    public event Action? OnConsentStatusUpdate;
    public event Action? OnConsentFormShowed;
    public event Action? OnConsentFormClosed;

    public string PluginVersion => ConsentPlatform.Version;
    public ConsentStatus ConsentStatus => ConsentPlatform.ConsentStatus;
    public bool IsUserConsentRequired => ConsentStatus == ConsentStatus.Required;
    public bool IsUserConsentMutable => ConsentStatus is ConsentStatus.Obtained or ConsentStatus.Required;
    /// <summary>
    /// Both halves are needed: the last load has to have succeeded, and the platform must still
    /// have a form to show.
    /// </summary>
    public bool IsConsentFormAvailable => _isConsentFormLoaded && ConsentPlatform.IsConsentFormAvailable;

    /// <summary>The number that the next form carries, counted over all runs.</summary>
    public int FormNumber
    {
        // Starts at 1 and moves on when a form closes without an error. If the first form fails,
        // the number stays 1; the next one that closes properly is sent as 1 and leaves 2 in
        // storage.
        get => Preferences.GetInt(FormNumberKey, 1);
        set => Preferences.SetInt(FormNumberKey, value);
    }

    private static IConsentPlatform ConsentPlatform => Platform.Get<IConsentPlatform>();
    private static IInitObserver? Observer => Orvanta.ServiceLocator.Resolve<IInitObserver>();
    private static IUserAnalyticsService? UserAnalytics => Orvanta.ServiceLocator.Resolve<IUserAnalyticsService>();

    public IEnumerator<Wait> Initialize()
    {
        if (_isInitialized)
            yield break;

        // Set before the first wait, so a second call during the refresh ends at once and does not
        // wait for the result.
        _isInitialized = true;
        var start = Observer?.CurrentTime ?? 0;
        Orvanta.Logger.LogInfo("Start initializing AdMobConsentManager");
        ConsentPlatform.DeliverEventsOnMainThread();
        yield return Wait.For(UpdateConsentStatus());
        Observer?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "admob_consent_init_time", start, isUserDependent: false);
    }

    public IEnumerator<Wait> LoadConsentForm()
    {
        float? firstLoadStart = null;
        if (!_isConsentFormLoading)
        {
            // The start time is kept by the call that begins the first load, so later loads, and
            // callers that join a running one, report no time.
            if (_isFirstFormLoading)
                firstLoadStart = Observer?.CurrentTime;
            _isFirstFormLoading = false;
            Orvanta.Logger.LogInfo(Label + "Start loading consent form");
            // Raised before the request, so a callback that arrives within the call can clear it.
            // Raised afterwards, it would stay set and the loop below would not end.
            _isConsentFormLoading = true;
            ConsentPlatform.LoadConsentForm(OnConsentFormLoaded);
        }

        while (_isConsentFormLoading)
            yield return Wait.Frame;

        if (firstLoadStart is { } start)
            Observer?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "admob_consent_form_load_time", start, false);
    }

    public IEnumerator<Wait> ShowInitialConsentForm()
    {
        if (!IsUserConsentRequired || _isInitialConsentFormPassed)
            yield break;
        if (!IsConsentFormAvailable)
            yield return Wait.For(LoadConsentForm());
        // The load can fail. The routine then gives up without marking the form as passed, so a
        // later call can try again.
        if (!IsConsentFormAvailable)
            yield break;

        // Taken after the load, so the reported time covers the showing of the form and not the
        // wait for it.
        var start = Observer?.CurrentTime ?? 0;
        ShowForm("OnCloseInitialConsentForm: ", () => _isInitialConsentFormPassed = true);
        while (!_isInitialConsentFormPassed)
            yield return Wait.Frame;
        Observer?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "user_consent_time", start, isUserDependent: true);
    }

    /// <summary>
    /// Without a routine runner the request is dropped.
    /// </summary>
    public void TryShowUpdateConsentForm() => Orvanta.ServiceLocator.Resolve<IRoutineRunner>()?.Run(ShowUpdateConsentForm());

    public void ResetConsentStatus() => ConsentPlatform.Reset();

    private IEnumerator<Wait> UpdateConsentStatus()
    {
        if (!_isConsentInfoLoading)
        {
            _isConsentInfoLoading = true;
            ConsentPlatform.UpdateConsentInformation(tagForUnderAgeOfConsent: false, OnInitializeConsentInfo);
        }

        while (_isConsentInfoLoading)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> ShowUpdateConsentForm()
    {
        if (_isUpdateConsentFormShowing)
            yield break;

        _isUpdateConsentFormShowing = true;
        // An unknown status is neither of the two mutable ones, so without this refresh the form
        // would be refused below.
        if (ConsentStatus == ConsentStatus.Unknown)
            yield return Wait.For(UpdateConsentStatus());
        if (IsUserConsentMutable)
            yield return Wait.For(LoadConsentForm());
        if (!IsUserConsentMutable || !IsConsentFormAvailable)
        {
            // Without this reset the guard at the top would turn away later requests.
            _isUpdateConsentFormShowing = false;
            yield break;
        }

        OnConsentFormShowed?.Invoke();
        UserAnalytics?.SendTryShowUpdateCmp(FormNumber);
        ShowForm("OnCloseUpdateConsentForm:", () => _isUpdateConsentFormShowing = false);
        while (_isUpdateConsentFormShowing)
            yield return Wait.Frame;
    }

    private void ShowForm(string closeLabel, Action markClosed)
    {
        // Takes the number before the callback raises it, so the closing record matches the number
        // given to SendTryShowUpdateCmp.
        var record = new CmpInfo(FormNumber);
        ConsentPlatform.ShowPrivacyOptionsForm(error =>
        {
            // Comes first, and on errors too, so the waiting routine is released even if a
            // subscriber below throws.
            markClosed();
            OnConsentFormClosed?.Invoke();
            OnConsentStatusUpdate?.Invoke();
            // One caller's label ends in a space and the other's does not; TrimEnd evens them out
            // before the error text.
            Orvanta.Logger.LogInfo(() => error is null
                ? $"{Label}{closeLabel}ConsentStatus: {ConsentStatus}"
                : $"{Label}{closeLabel.TrimEnd()} {Describe(error)}ConsentStatus: {ConsentStatus}");
            if (error is not null)
                return;

            record.Update();
            FormNumber++;
            UserAnalytics?.SendCmpClosed(record);
        });
    }

    private void OnInitializeConsentInfo(FormError? error)
    {
        _isConsentInfoLoading = false;
        Orvanta.Logger.LogInfo(() => Label + "OnInitializeConsentInfo: " + (error is null
            ? $"Success with Status: {ConsentStatus}"
            : $"Failed withErrorCode: {error.ErrorCode} and Message: {error.Message}"));
        // Runs after a failed refresh too, on the status the platform then reports. A consent
        // already obtained thus skips the initial form.
        _isInitialConsentFormPassed = ConsentStatus == ConsentStatus.Obtained;
    }

    private void OnConsentFormLoaded(FormError? error)
    {
        // A failed load also cancels the success of an earlier one, and it ends the wait in
        // LoadConsentForm just as a success does.
        _isConsentFormLoaded = error is null;
        _isConsentFormLoading = false;
        Orvanta.Logger.LogInfo(() => Label + "OnConsentFormLoaded: " + (error is null
            ? $"Success with ConsentStatus: {ConsentStatus}"
            : $"Form failed to load: {Describe(error)} ConsentStatus: {ConsentStatus}"));
    }

    private static string Describe(FormError? error) => error is null ? "" : $"Code: {error.ErrorCode} Message: {error.Message}";
}
