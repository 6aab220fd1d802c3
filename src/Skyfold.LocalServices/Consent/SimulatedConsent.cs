/*
 * Keeps the consent state in Preferences and lets the player answer through a form.
 * UpdateConsentInformation derives the status from the configured region and from whether a TCF
 * string is stored. ShowPrivacyOptionsForm loads and shows the form itself, without needing
 * LoadConsentForm first, and Store writes the answer and the new status. Reset deletes what these
 * steps have written.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>
/// The consent platform: a stored status, and a form that stores the player's answer as TCF version 2 prescribes.
/// </summary>
public sealed class SimulatedConsent() : SimulatedService(Name), IConsentPlatform
{
    public const string Name = "consent";

    /// <summary>The form has an outcome of its own, so that it alone can fail to load.</summary>
    public const string FormName = "consent-form";

    private const string StatusKey = "Simulated.consent.Status";

    /// <summary>Version 2 of the additional-consent format, naming no provider.</summary>
    private const string NoAdditionalConsent = "2~~dv.";

    private readonly FormLoader formLoader = new();

    public string Version => "simulated";
    /// <summary>
    /// An obtained consent counts too, so the player can open the form again and change the answer.
    /// </summary>
    public bool IsConsentFormAvailable => ConsentStatus is ConsentStatus.Required or ConsentStatus.Obtained;

    public ConsentStatus ConsentStatus
    {
        // The enum is stored as its number, so renumbering its members would change the meaning of
        // statuses already stored.
        get => (ConsentStatus)Preferences.GetInt(StatusKey);
        private set => Preferences.SetInt(StatusKey, (int)value);
    }

    private static FormError Unreachable => new(2, "The consent service cannot be reached.");

    public void DeliverEventsOnMainThread() => Journal.Record("deliverEventsOnMainThread");

    public void UpdateConsentInformation(bool tagForUnderAgeOfConsent, Action<FormError?> completed)
    {
        Journal.Record("update", ("underAge", tagForUnderAgeOfConsent));
        Answer(() =>
        {
            if (IsReachable)
                DetermineStatus();
            // The status is settled before the callback, which can read it. If the service is
            // unreachable, the stored status stays as it was.
            completed(IsReachable ? null : Unreachable);
        });
    }

    public void LoadConsentForm(Action<FormError?> completed) => formLoader.Load(completed);

    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed)
    {
        Journal.Record("showForm");
        if (Assets.Load<ConsentFormView>(nameof(ConsentFormView)) is not { } template)
        {
            MainThread.Post(() => dismissed(new FormError(1, "There is no form.")));
            return;
        }

        Scene.Instantiate(template).Answered += hasConsented =>
        {
            Store(hasConsented);
            // Posted after Store, so the listener finds the new status and strings in place.
            MainThread.Post(() => dismissed(null));
        };
    }

    public void Reset()
    {
        Journal.Record("reset");
        Preferences.Delete(StatusKey);
        Preferences.Delete(OrvantaConstants.Tcf.GdprApplies);
        Preferences.Delete(OrvantaConstants.Tcf.TcString);
        Preferences.Delete(OrvantaConstants.Tcf.AdditionalConsent);
    }

    private void DetermineStatus()
    {
        var isRequired = ServiceOutcomes.Current.ConsentRegion == ConsentRegion.Required;
        Preferences.SetInt(OrvantaConstants.Tcf.GdprApplies, isRequired ? 1 : 0);
        // Obtained means answered, not agreed: a refusal stores a TCF string as well. Where
        // consent is not required, an older string is kept, and counts again if the region changes
        // back.
        ConsentStatus = !isRequired ? ConsentStatus.NotRequired
            : Preferences.HasKey(OrvantaConstants.Tcf.TcString) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
    }

    private void Store(bool hasConsented)
    {
        Journal.Record("answered", ("consent", hasConsented));
        // Set even if the form was opened where consent is not required; the next successful
        // update sets it by region again.
        Preferences.SetInt(OrvantaConstants.Tcf.GdprApplies, 1);
        // The writer gets the first two characters of the locale as the language, so "de-DE" gives
        // "de".
        Preferences.SetString(
            OrvantaConstants.Tcf.TcString, TcfStringWriter.Write(hasConsented, Clock.UtcNow, StringTables.SelectedLocale[..2]));
        Preferences.SetString(OrvantaConstants.Tcf.AdditionalConsent, NoAdditionalConsent);
        ConsentStatus = ConsentStatus.Obtained;
    }

    /// <summary>
    /// A service under its own name, since Answer and IsReachable work for the service they are
    /// called on.
    /// </summary>
    private sealed class FormLoader() : SimulatedService(FormName)
    {
        public void Load(Action<FormError?> completed) => Answer(() => completed(IsReachable ? null : Unreachable));
    }
}
