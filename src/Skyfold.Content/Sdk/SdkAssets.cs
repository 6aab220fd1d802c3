using System.Text.Json;
using OrvantaSDK;

namespace Skyfold.Content;

/// <summary>The SDK's settings, defaults and resources for this game, under the names by which the SDK loads them.</summary>
public static class SdkAssets
{
    private static Task<Dictionary<string, object>>? reading;

    /// <summary>
    /// Starts reading the tables on a spare core while the window opens; parsing them is a good part of the start's cost.
    /// </summary>
    public static void BeginReading() => reading ??= Task.Run(ReadTables);

    /// <summary>Call it before the SDK's start-up hooks.</summary>
    public static void Register()
    {
        // A malformed table throws here, and stops the start, as it would if it were read on the spot.
        var tables = (reading ?? Task.FromResult(ReadTables())).GetAwaiter().GetResult();
        reading = null;
        foreach (var (name, table) in tables)
            Assets.Register(name, () => table);
        Assets.Register(
            RemoteDataTypes.ResourceName, () => DataTable.ReadText(typeof(SdkAssets).Assembly, "Sdk/RemoteDataTypes.txt"));
        Assets.Register(GAAnalyticsService.ClientTemplateName, () => Template.Of<Transform>(GameAnalyticsClientObject));
        AdsAssets.Register(Assets.Load<Settings>(OrvantaConstants.SettingsAssetName)!);
    }

    /// <summary>
    /// Read at once, so that a malformed table stops the start instead of failing inside the SDK's boot. The main settings
    /// take about as long to read as all the others together, so they are read beside them, on a core of their own.
    /// </summary>
    private static Dictionary<string, object> ReadTables()
    {
        var settings = Task.Run(() => Table<Settings>(OrvantaConstants.SettingsAssetName));
        var others = OtherTables();
        return new([settings.GetAwaiter().GetResult(), .. others]);
    }

    private static KeyValuePair<string, object>[] OtherTables() =>
    [
        Table<DeepLinkSettings>(),
        Table<AnalyticsSettings>(),
        Table<VelqaSettings>(),
        Table<GAAnalyticsSettings>(),
        Table<FirebaseAnalyticsOverridesSettings>(),
        Table<FirebaseRevenueFilterSettings>(),
        Table<FirebaseRemoteConfigSettings>(),
        Table<GameAnalyticsRemoteConfigSettings>(),
        Table<AppsFlyerSettings>(),
        Table<FacebookSDKSettings>(),
        Table<AnrCheckerSettings>(),
        new(nameof(RemoteConfigDefaults), ReadRemoteDefaults()),
    ];

    private static KeyValuePair<string, object> Table<T>(string? name = null) where T : class
    {
        name ??= typeof(T).Name;
        return new(name, Read<T>(name));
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
