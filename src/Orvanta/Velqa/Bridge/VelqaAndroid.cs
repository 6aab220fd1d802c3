/*
 * Maps IVelqaPlatform onto the plugin's calls. Apart from Init and SetCoppaEnabled, the methods
 * pass their arguments on unchanged in a single call, in one case under another name: EnableLog
 * becomes SetDebug.
 */
namespace VelqaSDK;

/// <summary>Forwards to the native plugin. A failing call reaches the caller.</summary>
public sealed class VelqaAndroid(IVelqaPlugin plugin) : IVelqaPlatform
{
    public void Init(string instance, string apiKey)
    {
        plugin.Init(instance, apiKey);
        // VelqaUser sends nothing for the foreground and leaves it to the library, so this call
        // must stay with Init. If Init throws, it is not reached.
        plugin.EnableForegroundTracking(instance);
    }

    public void SetCoppaEnabled(string instance, bool isEnabled)
    {
        // The plugin takes no flag, so the value picks the call. False is passed on as a call too,
        // which lets a caller withdraw an earlier true.
        if (isEnabled)
            plugin.EnableCoppaControl(instance);
        else
            plugin.DisableCoppaControl(instance);
    }

    /// <summary>
    /// A null propertiesJson or outOfSession reaches the plugin as null; no default is put in here.
    /// </summary>
    public void LogEvent(string instance, string eventName, string? propertiesJson = null, bool? outOfSession = null) =>
        plugin.LogEvent(instance, eventName, propertiesJson, outOfSession);

    public void SetAbProperties(string instance, string abbreviation, string propertiesJson) =>
        plugin.SetAbProperties(instance, abbreviation, propertiesJson);

    public void SetMinTimeBetweenSessionsMillis(string instance, long milliseconds) =>
        plugin.SetMinTimeBetweenSessionsMillis(instance, milliseconds);

    public void EnableLog(string instance, bool isDebug) => plugin.SetDebug(instance, isDebug);

    public void SetTrackingOptions(string instance, string trackingOptionsJson) =>
        plugin.SetTrackingOptions(instance, trackingOptionsJson);

    public void ClearAbProperties(string instance) => plugin.ClearAbProperties(instance);
    public void SetServer(string instance, string value) => plugin.SetServer(instance, value);
    public void SetLibraryName(string instance, string libraryName) => plugin.SetLibraryName(instance, libraryName);
    public string GetLibraryVersion(string instance) => plugin.GetLibraryVersion(instance);
    public void SetAppsFlyerId(string instance, string appsFlyerId) => plugin.SetAppsFlyerId(instance, appsFlyerId);
    public void ForceSendEvents(string instance) => plugin.ForceSendEvents(instance);
}
