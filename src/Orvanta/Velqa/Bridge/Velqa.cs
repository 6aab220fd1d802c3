/*
 * Gives callers one object for a single library instance, InstanceName. The constructor creates
 * the platform bridge and names the library; Init then starts it with the key. The other public
 * methods pass their arguments to the bridge, maps going through JsonOf first, and all but
 * ForceSendEvents can also write a debug line through Write.
 */
using OrvantaSDK;

namespace VelqaSDK;

/// <summary>
/// The wrapper of the Velqa library: it turns maps into JSON and writes its own debug lines, never a key or an id.
/// </summary>
public sealed class Velqa
{
    public const string PackageVersion = "1.10.0";
    public const string SdkName = "VELQA";
    public const string InstanceName = "$default_instance";
    public const string LibraryName = "velqa-orvanta";

    private readonly IVelqaPlatform platform = new VelqaAndroid(Platform.Get<IVelqaPlugin>());
    private bool isLogEnabled;

    /// <summary>
    /// isDevelopmentBuild turns on only this wrapper's lines; the library's own log is switched by
    /// EnableLog.
    /// </summary>
    public Velqa(bool isDevelopmentBuild = false)
    {
        isLogEnabled = isDevelopmentBuild;
        platform.SetLibraryName(InstanceName, LibraryName);
    }

    public void Init(string apiKey)
    {
        Write($" package version: {PackageVersion}");
        // Write checks the flag too, but its argument is built first, so without this test the
        // library would be asked for its version even when no line is written.
        if (isLogEnabled)
            Write($" Native library version: {platform.GetLibraryVersion(InstanceName)}");
        platform.Init(InstanceName, apiKey);
    }

    public void EnableLog(bool value)
    {
        // Written under the old setting: turning the log off still leaves this line, while turning
        // it on from off does not.
        Write($": EnableLog {value}");
        isLogEnabled = value;
        platform.EnableLog(InstanceName, value);
    }

    public void SetTrackingOptions(IReadOnlyDictionary<string, bool>? options)
    {
        // Null leaves the library's options alone, while an empty map is passed on.
        if (options is null)
            return;

        var json = JsonOf(options);
        Write($" setting tracking options {json}");
        platform.SetTrackingOptions(InstanceName, json);
    }

    public void SetPrivacyRestrictionCoppa(bool isEnabled)
    {
        Write(isEnabled ? ": COPPA enabled" : ": disableCoppaControl");
        platform.SetCoppaEnabled(InstanceName, isEnabled);
    }

    public void SetAppsFlyerId(string id)
    {
        Write(": Set AppsFlyerId: ");
        platform.SetAppsFlyerId(InstanceName, id);
    }

    public void SendEvent(string name)
    {
        Write($" sendEvent {name}");
        // No JSON is passed here, whereas the overload below runs even a null map through JsonOf.
        platform.LogEvent(InstanceName, name);
    }

    public void SendEvent(string name, EventProperties? properties, bool? outOfSession = null)
    {
        var json = JsonOf(properties);
        if (isLogEnabled)
            Write($" sendEvent {name} with properties {json}{(outOfSession is null ? "" : $" and outOfSession {outOfSession}")}");
        platform.LogEvent(InstanceName, name, json, outOfSession);
    }

    public void SetAbProperties(string abbreviation, IReadOnlyDictionary<string, string>? properties)
    {
        var json = JsonOf(properties);
        Write($": set ab properties for {abbreviation} with properties {json}");
        platform.SetAbProperties(InstanceName, abbreviation, json);
    }

    public void RemoveAbProperties()
    {
        Write(": Remove Ab Properties");
        platform.ClearAbProperties(InstanceName);
    }

    public void SetServer(string serverName)
    {
        Write($":  SetServer {serverName}");
        platform.SetServer(InstanceName, serverName);
    }

    public void SetMinTimeBetweenSessionsMillis(long milliseconds)
    {
        Write($":  minTimeBetweenSessionsMillis {milliseconds}");
        platform.SetMinTimeBetweenSessionsMillis(InstanceName, milliseconds);
    }

    public void ForceSendEvents() => platform.ForceSendEvents(InstanceName);

    private static string JsonOf<TValue>(IReadOnlyDictionary<string, TValue>? map) =>
        JsonUtility.Serialize(ValueUtility.ToDictionary(map));

    /// <summary>
    /// The text follows the name with nothing between them, so callers bring their own separator: a
    /// space gives "VELQA sendEvent", a colon gives "VELQA: Remove Ab Properties".
    /// </summary>
    private void Write(string afterPrefix)
    {
        if (isLogEnabled)
            Log.Info(SdkName + afterPrefix);
    }
}
