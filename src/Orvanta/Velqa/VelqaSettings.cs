/*
 * Keeps the key and server name per platform; VelqaService reads only the Android values, through
 * the two shortcuts, and the server is EU1 unless set otherwise.
 */
namespace OrvantaSDK;

/// <summary>The game's key and server at Velqa.</summary>
public sealed class VelqaSettings : SettingsAsset<VelqaSettings>
{
    public const string DefaultServerName = "EU1";

    public override string SettingsFolderName => "Velqa";

    public PlatformSpecificStringSetting ApiKey { get; init; } = new();
    public PlatformSpecificStringSetting ServerName { get; init; } = new(DefaultServerName, DefaultServerName, DefaultServerName);
    public string AndroidApiKey => ApiKey.Android;
    public string AndroidServerName => ServerName.Android;
}
