/*
 * Turns remote config keys into the A/B tests handed to SetTests. UpdateABTestData first checks
 * the config status, then runs ReadTests, which takes its ids from ReadTestIds and reads both
 * values of each id. Failures in listing the ids are logged and end as an empty list, and a test
 * with an empty name or group is logged and skipped.
 */
namespace OrvantaSDK;

/// <summary>
/// Reads A/B tests from pairs of keys: "AbTestName7" names the test and "AbTestGroup7" the player's group in it.
/// </summary>
public sealed class FirebaseAbTestInstaller : AbTestInstallerBase
{
    public const string AbTestNamePrefix = "AbTestName";
    public const string AbTestGroupPrefix = "AbTestGroup";
    public const string LogLabel = "[RemoteConfig] [Firebase]";

    /// <summary>
    /// With no remote or cached values in force, SetTests gets an empty list and no key is read.
    /// Otherwise the spread runs the lazy ReadTests to its end before SetTests is called.
    /// </summary>
    protected override void UpdateABTestData() =>
        SetTests(RemoteConfig.Status is RemoteConfigStatus.NotInitialized or RemoteConfigStatus.Defaults ? [] : [.. ReadTests()]);

    /// <summary>The ids that have both of their keys.</summary>
    private static List<string> ReadTestIds()
    {
        try
        {
            // Building the list inside the try runs the lazy query here, so its exceptions reach
            // the catches below. With AbTestName7, AbTestName8 and AbTestGroup7 present, the ids
            // are 7 and 8 against 7, and only 7 is returned.
            return [.. IdsOf(AbTestNamePrefix).Intersect(IdsOf(AbTestGroupPrefix))];
        }
        catch (Exception exception) when (exception is NullReferenceException or ArgumentNullException)
        {
            Orvanta.Logger.LogInfo($"{LogLabel} No AB test name/group detected : {exception}");
        }
        catch (Exception exception)
        {
            Orvanta.Logger.LogError($"{LogLabel} Error occurs during name/group request {exception}");
        }

        return [];

        static IEnumerable<string> IdsOf(string prefix) =>
            Platform.Get<IFirebaseRemoteConfig>().GetKeysByPrefix(prefix).Select(key => key[prefix.Length..]);
    }

    private IEnumerable<ABTest> ReadTests()
    {
        Orvanta.Logger.LogInfo($"{LogLabel} Ab test check");
        foreach (var id in ReadTestIds())
        {
            var (name, group) = (RemoteConfig.GetString(AbTestNamePrefix + id), RemoteConfig.GetString(AbTestGroupPrefix + id));
            if (string.IsNullOrEmpty(name))
                Orvanta.Logger.LogWarning($"{LogLabel} Test name for id {id} is null or empty");
            else if (string.IsNullOrEmpty(group))
                Orvanta.Logger.LogWarning($"{LogLabel} Test group for id {id} is null or empty");
            else
                yield return new ABTest(name, group);
        }
    }
}
