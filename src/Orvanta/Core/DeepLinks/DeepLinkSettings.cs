namespace OrvantaSDK;

/// <summary>The link domains that the attribution service resolves.</summary>
public sealed class DeepLinkSettings : SettingsAsset<DeepLinkSettings>
{
    public override string SettingsFolderName => "Core";

    public PlatformSpecificStringListSetting Links { get; init; } = new();
}
