/*
 * Separates the Velqa wrapper from the way a platform reaches its library. The wrapper passes maps
 * as JSON text and the instance name with every call; VelqaAndroid hands them to the native
 * plugin, while VelqaDummy ignores them. An implementation must accept SetLibraryName before Init,
 * because the wrapper's constructor calls it.
 */
namespace VelqaSDK;

/// <summary>The Velqa library as every platform offers it.</summary>
public interface IVelqaPlatform
{
    void Init(string instance, string apiKey);
    void EnableLog(string instance, bool isDebug);
    void SetTrackingOptions(string instance, string trackingOptionsJson);
    /// <summary>
    /// propertiesJson is null for an event sent by name alone, and outOfSession is null when the
    /// caller leaves it open.
    /// </summary>
    void LogEvent(string instance, string eventName, string? propertiesJson = null, bool? outOfSession = null);
    void SetAbProperties(string instance, string abbreviation, string propertiesJson);
    void ClearAbProperties(string instance);
    void SetServer(string instance, string value);
    void SetMinTimeBetweenSessionsMillis(string instance, long milliseconds);
    void SetLibraryName(string instance, string libraryName);
    /// <summary>
    /// The wrapper calls it before Init when its log is on, so it must work by then.
    /// </summary>
    string GetLibraryVersion(string instance);
    void SetCoppaEnabled(string instance, bool isEnabled);
    void SetAppsFlyerId(string instance, string appsFlyerId);
    void ForceSendEvents(string instance);
}

/// <summary>For platforms without the library: nothing is sent.</summary>
public sealed class VelqaDummy : IVelqaPlatform
{
    public void Init(string instance, string apiKey) { }
    public void EnableLog(string instance, bool isDebug) { }
    public void SetTrackingOptions(string instance, string trackingOptionsJson) { }
    public void LogEvent(string instance, string eventName, string? propertiesJson = null, bool? outOfSession = null) { }
    public void SetAbProperties(string instance, string abbreviation, string propertiesJson) { }
    public void ClearAbProperties(string instance) { }
    public void SetServer(string instance, string value) { }
    public void SetMinTimeBetweenSessionsMillis(string instance, long milliseconds) { }
    public void SetLibraryName(string instance, string libraryName) { }
    /// <summary>
    /// With no library to ask, the wrapper's own version is given.
    /// </summary>
    public string GetLibraryVersion(string instance) => Velqa.PackageVersion;
    public void SetCoppaEnabled(string instance, bool isEnabled) { }
    public void SetAppsFlyerId(string instance, string appsFlyerId) { }
    public void ForceSendEvents(string instance) { }
}
