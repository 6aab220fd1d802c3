/*
 * Turns library calls into journal entries and keeps no state between them. Arguments that hold
 * JSON pass through Parsed, so that they enter the journal as RawJson and not as plain strings.
 * The instance name is not recorded, so entries from several instances look alike.
 * GetLibraryVersion returns a fixed text and leaves no entry.
 */
using OrvantaSDK;
using VelqaSDK;

namespace Skyfold.LocalServices;

/// <summary>The Velqa library: it journals every call, without the key. It starts at once, so a failure is a throw.</summary>
public sealed class SimulatedVelqa() : SimulatedService(Name), IVelqaPlugin
{
    public const string Name = "velqa";

    public void Init(string instance, string apiKey)
    {
        // A failed start throws before the entry is written, so "init" in the journal means that
        // the start succeeded.
        if (Outcome is Outcome.Throw or Outcome.Failure)
            throw Failure();
        Journal.Record("init");
    }

    /// <summary>
    /// Only an explicit true gives the out-of-session name; null and false both give "event".
    /// </summary>
    public void LogEvent(string instance, string eventName, string? propertiesJson = null, bool? outOfSession = null) =>
        Journal.Record(
            outOfSession == true ? "eventOutOfSession" : "event", ("name", eventName), ("properties", Parsed(propertiesJson)));

    /// <summary>
    /// The abbreviation is journaled under "service", which tells apart the properties set for
    /// different services.
    /// </summary>
    public void SetAbProperties(string instance, string abbreviation, string propertiesJson) =>
        Journal.Record("setAbProperties", ("service", abbreviation), ("properties", Parsed(propertiesJson)));

    public void SetMinTimeBetweenSessionsMillis(string instance, long milliseconds) =>
        Journal.Record("setMinTimeBetweenSessionsMillis", ("value", milliseconds));

    public void SetTrackingOptions(string instance, string optionsJson) =>
        Journal.Record("setTrackingOptions", ("options", Parsed(optionsJson)));

    public void EnableForegroundTracking(string instance) => Journal.Record("enableForegroundTracking");
    public void SetDebug(string instance, bool isDebug) => Journal.Record("setDebug", ("value", isDebug));
    public void ClearAbProperties(string instance) => Journal.Record("clearAbProperties");
    public void SetServer(string instance, string serverName) => Journal.Record("setServer", ("value", serverName));
    public void SetLibraryName(string instance, string libraryName) => Journal.Record("setLibraryName", ("value", libraryName));
    public void EnableCoppaControl(string instance) => Journal.Record("enableCoppaControl");
    public void DisableCoppaControl(string instance) => Journal.Record("disableCoppaControl");
    public void SetAppsFlyerId(string instance, string appsFlyerId) => Journal.Record("setAppsFlyerId", ("value", appsFlyerId));
    public void ForceSendEvents(string instance) => Journal.Record("forceSendEvents");
    public string GetLibraryVersion(string instance) => "simulated";

    /// <summary>
    /// Null stays null, so an event without properties is journaled as having none. Otherwise it
    /// only wraps the text and does no parsing itself.
    /// </summary>
    private static RawJson? Parsed(string? json) => json is null ? null : new RawJson(json);
}
