using System.Text.Json;
using OrvantaSDK;

namespace Skyfold.Content;

/// <summary>The SDK's settings, defaults and resources for this game, under the names by which the SDK loads them.</summary>
public static class SdkAssets
{
    /// <summary>Call it before the SDK's start-up hooks.</summary>
    public static void Register()
    {
        Register<Settings>(OrvantaConstants.SettingsAssetName);
        Register<DeepLinkSettings>();
        Register<AnalyticsSettings>();
        Register<VelqaSettings>();
        Register<GAAnalyticsSettings>();
        Register<FirebaseAnalyticsOverridesSettings>();
        Register<FirebaseRevenueFilterSettings>();
        Register<FirebaseRemoteConfigSettings>();
        Register<GameAnalyticsRemoteConfigSettings>();
        Register<AppsFlyerSettings>();
        Register<FacebookSDKSettings>();
        Register<AnrCheckerSettings>();

        var remoteDefaults = ReadRemoteDefaults();
        Assets.Register(nameof(RemoteConfigDefaults), () => remoteDefaults);
        Assets.Register(
            RemoteDataTypes.ResourceName, () => DataTable.ReadText(typeof(SdkAssets).Assembly, "Sdk/RemoteDataTypes.txt"));
        Assets.Register(GAAnalyticsService.ClientTemplateName, () => Template.Of<Transform>(GameAnalyticsClientObject));
        AdsAssets.Register(Assets.Load<Settings>(OrvantaConstants.SettingsAssetName)!);
    }

    /// <summary>Read at once, so that a malformed table stops the start instead of failing inside the SDK's boot.</summary>
    private static void Register<T>(string? name = null) where T : class
    {
        name ??= typeof(T).Name;
        var settings = Read<T>(name);
        Assets.Register(name, () => settings);
    }

    /// <summary>Remote values are texts; the table may spell one as plain JSON, as a block list is.</summary>
    private static RemoteConfigDefaults ReadRemoteDefaults() => new()
    {
        KeyValues =
        [
            .. Read<Dictionary<string, JsonElement>>(nameof(RemoteConfigDefaults)).Select(pair => new KeyValue(
                pair.Key, pair.Value.ValueKind == JsonValueKind.String
                    ? pair.Value.ToString()
                    : JsonSerializer.Serialize(pair.Value))),
        ],
    };

    private static SceneObject GameAnalyticsClientObject() => new(GAAnalyticsService.ClientTemplateName);

    private static T Read<T>(string name) => DataTable.Read<T>(typeof(SdkAssets).Assembly, $"Sdk/Settings/{name}.json");
}
