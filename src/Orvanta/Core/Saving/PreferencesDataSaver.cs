/*
 * Maps each supported type onto the three kinds that Preferences holds: int, float and string.
 * Booleans become 0 or 1, objects become JSON and dates become their binary form written as a
 * decimal number. The getters reverse the same conversions, so each Set and Get pair must change
 * together or values already stored become unreadable.
 */
using System.Globalization;
using System.Text.Json;

namespace OrvantaSDK;

/// <summary>Keeps the SDK's values in the engine's preferences. What cannot be read back gives the caller's default.</summary>
public sealed class PreferencesDataSaver : IDataSaver
{
    /// <summary>
    /// System.Text.Json skips public fields by default. Reading and writing share these options so
    /// that fields survive the round trip.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Not limited to keys written through this class: SaveUtility keeps its hashes in the same
    /// Preferences.
    /// </summary>
    public void DeleteAll() => Preferences.DeleteAll();
    public void DeleteKey(string key) => Preferences.Delete(key);
    public bool HasKey(string key) => Preferences.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Preferences.GetFloat(key, defaultValue);
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;
    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public T? Get<T>(string key, T? defaultValue = default)
    {
        // A missing key is normal and returns the default without the error log below.
        if (!HasKey(key))
            return defaultValue;

        try
        {
            // The JSON text "null" deserializes to null. Throwing here sends it down the same path
            // as malformed text: logged, then the default.
            return JsonSerializer.Deserialize<T>(GetString(key), WithFields) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Orvanta.Logger.LogError(
                $"[{nameof(PreferencesDataSaver)}] Couldn't get correct data for serializable from key \"{key}\"");
            return defaultValue;
        }
    }

    public DateTime GetDate(string key, DateTime defaultValue = default)
    {
        // Text that is not a long gives the default through the conditional. A long that encodes
        // no valid date makes FromBinary throw ArgumentException, which ends in the default as
        // well.
        try
        {
            return ValueUtility.TryParseValue(GetString(key), out long binary) ? DateTime.FromBinary(binary) : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public void SetBool(string key, bool value, bool forceSave = false) => SetInt(key, value ? 1 : 0, forceSave);
    public void SetInt(string key, int value, bool forceSave = false) => Preferences.SetInt(key, value);
    public void SetFloat(string key, float value, bool forceSave = false) => Preferences.SetFloat(key, value);
    public void SetString(string key, string value, bool forceSave = false) => Preferences.SetString(key, value);

    public void SetObject<T>(string key, T value, bool forceSave = false) =>
        SetString(key, JsonSerializer.Serialize(value, WithFields), forceSave);

    /// <summary>
    /// ToBinary keeps the DateTimeKind along with the ticks, and the invariant culture keeps the
    /// digits and sign independent of the device's language.
    /// </summary>
    public void SetDate(string key, DateTime value, bool forceSave = false) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture), forceSave);

    /// <summary>
    /// The engine stores every change at the end of its frame, with the game's own, so there is nothing to force.
    /// </summary>
    public void Save()
    {
    }
}
