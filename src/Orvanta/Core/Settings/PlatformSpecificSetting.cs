using System.Text.Json.Serialization;

namespace OrvantaSDK;

/// <summary>One value for each platform that the SDK is published on. This build runs on the Android values.</summary>
public class PlatformSpecificSetting<T>(T ios = default!, T android = default!, T web = default!)
{
    public T Ios { get; set; } = ios;
    public T Android { get; set; } = android;
    public T Web { get; set; } = web;

    [JsonIgnore]
    public T CurrentPlatformValue
    {
        get => Android;
        set => Android = value;
    }
}

/// <summary>A switch for each platform.</summary>
public sealed class PlatformSpecificBoolSetting(bool ios = false, bool android = false, bool web = false)
    : PlatformSpecificSetting<bool>(ios, android, web);

/// <summary>A number for each platform.</summary>
public sealed class PlatformSpecificIntSetting(int ios = 0, int android = 0, int web = 0)
    : PlatformSpecificSetting<int>(ios, android, web);

/// <summary>A text for each platform.</summary>
public sealed class PlatformSpecificStringSetting(string ios = "", string android = "", string web = "")
    : PlatformSpecificSetting<string>(ios, android, web);

/// <summary>A list of texts for each platform.</summary>
public sealed class PlatformSpecificStringListSetting(
    List<string>? ios = null, List<string>? android = null, List<string>? web = null)
    : PlatformSpecificSetting<List<string>>(ios ?? [], android ?? [], web ?? []);
