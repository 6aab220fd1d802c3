namespace OrvantaSDK.Module.Debug;

/// <summary>The SDK's packages and their versions.</summary>
public sealed class PackageData : SingletonSettingsAsset<PackageData>
{
    public List<PackageInfo> Packages { get; init; } = [];
}

/// <summary>One package of the SDK.</summary>
public sealed record PackageInfo(string Package, string DisplayName, string Version)
{
    public string DebugName => DisplayName.Replace("OrvantaSDK.", "");
}
