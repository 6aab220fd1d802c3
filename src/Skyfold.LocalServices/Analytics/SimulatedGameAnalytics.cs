/*
 * Writes analytics calls to the journal and starts the remote configs along with itself.
 * Initialize does its work before it returns: it throws, or it journals and then calls Start on
 * the SimulatedGameAnalyticsRemoteConfigs given to the constructor. The overloads for design and
 * progression events share a journal name, and differ in whether a value or score is recorded. The
 * event calls do not check that Initialize has run.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The GameAnalytics client: it journals every call. It starts at once, so a failure is a throw.</summary>
public sealed class SimulatedGameAnalytics(SimulatedGameAnalyticsRemoteConfigs remoteConfigs)
    : SimulatedService(Name), IGameAnalyticsClient
{
    public const string Name = "gameanalytics";

    public void Initialize()
    {
        // Both outcomes throw ahead of the journal entry and of the remote configs, so a failed
        // start leaves neither behind.
        if (Outcome is Outcome.Throw or Outcome.Failure)
            throw Failure();
        Journal.Record("initialize");
        remoteConfigs.Start();
    }

    public void SetInfoLogInBuild(bool isEnabled) => Journal.Record("setInfoLog", ("value", isEnabled));
    public void SubscribeMaxImpressions() => Journal.Record("subscribeImpressions");
    public void SetCustomDimension01(string dimension) => Journal.Record("setCustomDimension01", ("value", dimension));
    public void NewDesignEvent(string eventName) => Journal.Record("design", ("name", eventName));

    public void NewDesignEvent(string eventName, float eventValue) =>
        Journal.Record("design", ("name", eventName), ("value", eventValue));

    public void NewProgressionEvent(GAProgressionStatus status, string progression01) =>
        Journal.Record("progression", ("status", status), ("name", progression01));

    public void NewProgressionEvent(GAProgressionStatus status, string progression01, int score) =>
        Journal.Record("progression", ("status", status), ("name", progression01), ("score", score));

    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Journal.Record("business", ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId),
            ("cartType", cartType));
}
