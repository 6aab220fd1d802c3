/*
 * Declares the calls that VelqaAndroid makes on the native library. Where IVelqaPlatform has one
 * COPPA flag, there are two separate calls here, and foreground tracking is a call of its own.
 */
namespace VelqaSDK;

/// <summary>The native Velqa library's plugin class. Every call names the library instance it is for.</summary>
public interface IVelqaPlugin
{
    void Init(string instance, string apiKey);
    /// <summary>
    /// VelqaAndroid calls it straight after Init; IVelqaPlatform has no such method for its
    /// callers.
    /// </summary>
    void EnableForegroundTracking(string instance);
    void SetDebug(string instance, bool isDebug);
    void SetTrackingOptions(string instance, string optionsJson);
    void LogEvent(string instance, string eventName, string? propertiesJson = null, bool? outOfSession = null);
    void SetAbProperties(string instance, string abbreviation, string propertiesJson);
    void ClearAbProperties(string instance);
    void SetServer(string instance, string serverName);
    void SetMinTimeBetweenSessionsMillis(string instance, long milliseconds);
    void SetLibraryName(string instance, string libraryName);
    string GetLibraryVersion(string instance);
    void EnableCoppaControl(string instance);
    void DisableCoppaControl(string instance);
    void SetAppsFlyerId(string instance, string appsFlyerId);
    void ForceSendEvents(string instance);
}
