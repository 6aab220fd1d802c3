/*
 * Defines the typed storage contract that PreferencesDataSaver implements and
 * DefaultDataServiceMigrator uses for both the source and the target of a copy.
 */
namespace OrvantaSDK;

/// <summary>The SDK's key-value store. <c>forceSave</c> asks for the change to be written to storage at once.</summary>
public interface IDataSaver
{
    void DeleteAll();
    void DeleteKey(string key);
    void Save();
    /// <summary>
    /// The way to tell a missing key from a stored value that happens to equal the default, since
    /// the getters return the same result for both.
    /// </summary>
    bool HasKey(string key);
    /// <summary>
    /// Optional values are taken from the type the caller holds, so implementations should repeat
    /// these defaults exactly.
    /// </summary>
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    bool GetBool(string key, bool defaultValue = false);
    string GetString(string key, string defaultValue = "");
    T? Get<T>(string key, T? defaultValue = default);
    DateTime GetDate(string key, DateTime defaultValue = default);
    void SetBool(string key, bool value, bool forceSave = false);
    void SetInt(string key, int value, bool forceSave = false);
    void SetFloat(string key, float value, bool forceSave = false);
    void SetString(string key, string value, bool forceSave = false);
    void SetObject<T>(string key, T value, bool forceSave = false);
    void SetDate(string key, DateTime value, bool forceSave = false);
}
