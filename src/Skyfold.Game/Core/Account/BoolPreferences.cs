namespace Skyfold;

/// <summary>Flags in the preferences, as 1 and 0.</summary>
public static class BoolPreferences
{
    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Preferences.GetInt(key) == 1;

    /// <summary>Writes the default under a key that is absent.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        if (!Preferences.HasKey(key))
            SetBool(key, defaultValue);
        return GetBool(key);
    }
}
