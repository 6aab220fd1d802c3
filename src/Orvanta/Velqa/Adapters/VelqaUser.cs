/*
 * Sends user-level events through IVelqa. The constructor copies id records from older keys once;
 * after that, SendAppsFlyerID and SendFirebaseID go through SendIfNews, which checks an id against
 * its saved record and sends no event when it is unchanged. Consent choices and SDK start-up times
 * are sent at every call, the latter with a breakdown by module from TimesOf.
 */
using static OrvantaSDK.UserInfoConstants;

namespace OrvantaSDK;

/// <summary>Reports the player's ids once for each value, their consent choices and how long the SDK took to start.</summary>
public sealed class VelqaUser : AbstractUserAnalytics
{
    public const string OldIdKeysMigratedKey = "Orvanta.Velqa.OldIdKeysMigrated";

    /// <summary>Reserved at the service; this adapter does not report the attempt.</summary>
    public const string TryShowUpdateCmpEventName = "cmp_update_try_show";

    private readonly IVelqa velqa;

    public VelqaUser(IVelqa velqa) : base(velqa)
    {
        this.velqa = velqa;
        if (Preferences.HasKey(OldIdKeysMigratedKey))
            return;

        MigrateHash("appsFlyerUserId", SaveKeys.AppsFlyerUserId);
        MigrateHash("firebaseUserId", SaveKeys.FirebaseUserId);
        // Set last, so a migration broken off by an exception runs again at the next construction.
        Preferences.SetInt(OldIdKeysMigratedKey, 1);
    }

    protected override string SaveKeyPrefix => OrvantaConstants.Analytics.Velqa;

    public override void SendAppsFlyerID(string id)
    {
        // The library gets the id at every call; only the event depends on a change.
        velqa.SetAppsFlyerId(id);
        SendIfNews(id, SaveKeys.AppsFlyerUserId, "sdk_appsflyer_id", "appsflyer_device_id");
    }

    public override void SendFirebaseID(string id) =>
        SendIfNews(id, SaveKeys.FirebaseUserId, "sdk_fbs_app_instance_id", "app_instance_id");

    /// <summary>The library tracks the foreground by itself.</summary>
    public override void SendAppForeground() { }

    public override void SendCmpClosed(CmpInfo cmpInfo)
    {
        var properties = new PropertyMap
        {
            ["num"] = cmpInfo.Num,
            ["tcf_string"] = cmpInfo.TcfString,
            ["addtl_consents"] = cmpInfo.AdditionalConsents,
            ["time"] = cmpInfo.Time.ToStringInvariant(2),
        };
        velqa.SendEvent("cmp_choice", properties, force: true);
    }

    public override void SendOrvantaSdkInitialized(IOrvantaInitInfo initInfo)
    {
        var modules = initInfo.ModuleInfos.Values.ToList();
        var properties =
            new PropertyMap { ["time_since_startup"] = initInfo.TimeSinceStartup, ["sdk_init_time"] = initInfo.InitTime };
        // With an InitTime of 5 and a sum of 2 that depended on the user, the property is 3; with
        // a sum of 0 it is left out.
        if (modules.Sum(module => module.UserDependentTime) is > 0 and var userTime)
            properties["sdk_init_time_no_user"] = initInfo.InitTime - userTime;
        // Module names must differ, because ToDictionary throws on a duplicate key.
        if (modules.Count > 0)
            properties["modules_info"] = modules.ToDictionary(module => module.Name, TimesOf);
        velqa.SendEvent("vq_sdk_init", properties, force: true);
    }

    private static PropertyMap TimesOf(ModuleInfo module)
    {
        var times = new PropertyMap();
        foreach (var record in module.Records)
            times[record.Name] = record.Time;
        // Written after the records, so a record named init_time is replaced; of two records with
        // one name, the later one stays.
        times["init_time"] = module.InitTime;
        if (module.UserDependentTime > 0)
            times["init_time_no_user"] = module.InitTime - module.UserDependentTime;
        return times;
    }

    /// <summary>
    /// Copies the saved int and leaves the old key in place; without an old key nothing is written.
    /// </summary>
    private void MigrateHash(string oldKey, string saveKey)
    {
        if (Preferences.HasKey(oldKey))
            Preferences.SetInt(GetPrefsKey(saveKey), Preferences.GetInt(oldKey));
    }

    private void SendIfNews(string id, string saveKey, string eventName, string property)
    {
        // For the AppsFlyer id, New gives sdk_appsflyer_id and any other change gives
        // sdk_appsflyer_id_changed.
        var status = CheckDataForChanges(id, saveKey);
        if (status != DataStatus.NoChanges)
            velqa.SendEvent(
                status == DataStatus.New ? eventName : $"{eventName}_changed", new PropertyMap { [property] = id }, force: true);
    }
}
