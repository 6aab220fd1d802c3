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
    /// Read at once, so that a malformed table stops the start instead of failing inside the SDK's boot. Most of a table's
    /// cost is the first reading of its types, which the tables do not share, so each is read on a core of its own.
    /// </summary>
    private static Dictionary<string, object> ReadTables()
    {
        Func<KeyValuePair<string, object>>[] tables =
        [
            Table<Settings>(OrvantaConstants.SettingsAssetName),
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
            () => new(nameof(RemoteConfigDefaults), ReadRemoteDefaults()),
        ];

        // Awaited rather than waited for, so that a malformed table throws its own exception, not an aggregate of them.
        return new(Task.WhenAll(tables.Select(Task.Run)).GetAwaiter().GetResult());
    }

    private static Func<KeyValuePair<string, object>> Table<T>(string? name = null) where T : class
    {
        name ??= typeof(T).Name;
        return () => new(name, Read<T>(name));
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
