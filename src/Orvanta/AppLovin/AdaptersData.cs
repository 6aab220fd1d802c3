namespace OrvantaSDK;

/// <summary>The ad networks' adapters that a build carries, for authoring tools; nothing reads it at run time.</summary>
public sealed class AdaptersData : SingletonSettingsAsset<AdaptersData>
{
    public List<AdapterInfo> Adapters { get; init; } = [];
}

/// <summary>One network's adapter and its versions.</summary>
public sealed record AdapterInfo(string Name, string Version, string AndroidVersion, string IosVersion);
