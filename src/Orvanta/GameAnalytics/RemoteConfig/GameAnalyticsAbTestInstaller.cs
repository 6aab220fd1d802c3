namespace OrvantaSDK;

/// <summary>Reads the client's one A/B test. A remote value under the start of its id gives it a readable name.</summary>
public sealed class GameAnalyticsAbTestInstaller : AbTestInstallerBase
{
    private const string Label = GameAnalyticsRemoteConfigService.Label;
    private const int ShortIdLength = 16;
    private const string ControlVariantId = "ctrl";

    protected override void UpdateABTestData()
    {
        var client = Platform.Get<IGameAnalyticsRemoteConfigs>();
        var (id, variant) = (client.AbTestingId, client.AbTestingVariantId);
        Orvanta.Logger.LogInfo($"{Label} Ab test check: id = {id}, variant = {variant}");
        var group = variant == ControlVariantId ? "control" : $"test {variant}";

        // The name is looked up once to see whether there is a test and once more for it, as its log lines show.
        SetTests(string.IsNullOrEmpty(NameOf(id)) ? [] : [new ABTest(NameOf(id), group)]);
    }

    private string NameOf(string id)
    {
        if (string.IsNullOrEmpty(id))
            return "";

        var shortId = id[..Math.Min(id.Length, ShortIdLength)];
        Orvanta.Logger.LogInfo($"{Label} short ab test name {shortId} trying to find it in remotes");
        if (RemoteConfig.GetString(shortId) is { Length: > 0 } readableName)
            return readableName;

        Orvanta.Logger.LogInfo($"{Label} No readable name for ab test name {shortId}");
        return shortId;
    }
}
