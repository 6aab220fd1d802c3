/*
 * Reads and changes the saved values in memory, in the dictionary of Storage.Document. Changes
 * only raise Storage.HasChanges; Storage.Commit or Flush writes them to the disk later.
 */
namespace Skyfold.Engine;

/// <summary>Saved numbers and texts by key. A value of another type reads as the default.</summary>
public static class Preferences
{
    public static bool HasKey(string key) => Storage.Document.Preferences.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => Storage.HasChanges |= Storage.Document.Preferences.Remove(key);

    public static void DeleteAll()
    {
        Storage.Document.Preferences.Clear();
        Storage.HasChanges = true;
    }

    /// <summary>
    /// The stored type must match exactly: an int 3 read by GetFloat gives the fallback, as does a
    /// missing key.
    /// </summary>
    private static T Get<T>(string key, T fallback) => Storage.Document.Preferences.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        // Compared before the store below, or nothing would ever differ. An equal value asks for
        // no write.
        Storage.HasChanges |= !value.Equals(Storage.Document.Preferences.GetValueOrDefault(key));
        Storage.Document.Preferences[key] = value;
    }
}
