/*
 * Copies stored values key by key from a previous saver to the one registered in the service
 * locator. A caller asks ShouldMigrateData first, then calls a Migrate method for each key, and
 * calls FinishedDataMigration last. The migrator keeps no list of keys, so a key that nobody
 * passes in is not copied.
 */
namespace OrvantaSDK;

/// <summary>Copies values from the saver that an earlier version used to the current one.</summary>
public interface IDataServiceMigration
{
    void SetPreviousDataSaver(IDataSaver saver);
    void MigrateInt(string key);
    void MigrateFloat(string key);
    void MigrateBool(string key);
    void MigrateString(string key);
    void MigrateDateTime(string key);
    void MigrateCustomType(string key);
    void MigrateData<T>(string key);
    bool ShouldMigrateData(string version);
    void FinishedDataMigration(string version);
}

/// <summary>Migrates to the saver that is bound in the locator.</summary>
public sealed class DefaultDataServiceMigrator(IDataSaver previous) : IDataServiceMigration
{
    public const string VersionKey = "LastDataMigrationVersion";

    /// <summary>
    /// Looked up at first use and then kept, so the saver must be registered before the first call
    /// that needs it, and a later registration is not noticed.
    /// </summary>
    private IDataSaver Current => field ??= Orvanta.ServiceLocator.Require<IDataSaver>();

    public void SetPreviousDataSaver(IDataSaver saver) => previous = saver;

    public void MigrateInt(string key) => IfStored(key, () => Current.SetInt(key, previous.GetInt(key)));
    public void MigrateFloat(string key) => IfStored(key, () => Current.SetFloat(key, previous.GetFloat(key)));
    public void MigrateBool(string key) => IfStored(key, () => Current.SetBool(key, previous.GetBool(key)));
    public void MigrateString(string key) => IfStored(key, () => Current.SetString(key, previous.GetString(key)));
    public void MigrateDateTime(string key) => IfStored(key, () => Current.SetDate(key, previous.GetDate(key)));
    /// <summary>
    /// Copies the stored text as it is, without deserializing it. This fits savers that keep
    /// objects as text, as PreferencesDataSaver does with JSON.
    /// </summary>
    public void MigrateCustomType(string key) => MigrateString(key);

    public void MigrateData<T>(string key)
    {
        // Matches on the boxed default value, so MigrateData<int> sees 0 and picks MigrateInt.
        // Reference and nullable types have a null default, which matches no type pattern and
        // falls through to MigrateString, as do other value types such as long.
        Action<string> migrate = default(T) switch
        {
            bool => MigrateBool,
            int => MigrateInt,
            float => MigrateFloat,
            DateTime => MigrateDateTime,
            _ => MigrateString,
        };
        migrate(key);
    }

    /// <summary>
    /// Savers of the same class never migrate. Otherwise, with "2" passed in, a missing marker or a
    /// stored "1" gives true and a stored "2" gives false.
    /// </summary>
    public bool ShouldMigrateData(string version) =>
        Current.GetType() != previous.GetType() && (!Current.HasKey(VersionKey) || Current.GetString(VersionKey) != version);

    /// <summary>
    /// Call this after the last key: once the marker is written, ShouldMigrateData returns false
    /// for this version, and keys not yet copied stay behind.
    /// </summary>
    public void FinishedDataMigration(string version) => Current.SetString(VersionKey, version);

    /// <summary>
    /// Without this check a missing key would be written to the current saver as the getter's
    /// default, replacing any value already there.
    /// </summary>
    private void IfStored(string key, Action copy)
    {
        if (previous.HasKey(key))
            copy();
    }
}
