/*
 * Journals the set-up calls of a social SDK and completes Init later through its callback. That
 * callback carries no result, so a caller has to read IsInitialized in it.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The social SDK. It only journals its set-up.</summary>
public sealed class SimulatedSocial() : SimulatedService(Name), IFacebookClient
{
    public const string Name = "social";

    public bool IsInitialized { get; private set; }

    public void Init(Action completed)
    {
        ThrowIfToldTo();
        Journal.Record("initialize");
        Answer(() =>
        {
            // Set before the callback, which may read it. An outcome other than success leaves it
            // false, yet the callback still runs.
            IsInitialized = Outcome == Outcome.Success;
            completed();
        });
    }

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        Journal.Record("setDataProcessingOptions", ("options", options), ("country", country), ("state", state));

    public void SetAdvertiserTrackingEnabled(bool enabled) => Journal.Record("setAdvertiserTracking", ("value", enabled));
    public void SetAdvertiserIdCollectionEnabled(bool enabled) => Journal.Record("setAdvertiserIdCollection", ("value", enabled));
    public void ActivateApp() => Journal.Record("activateApp");
}
