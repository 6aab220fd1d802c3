namespace OrvantaSDK;

/// <summary>Stores hashes of texts, to notice that an identifier has changed between runs without keeping it.</summary>
public static class SaveUtility
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    public static bool HashExists(string key) => Preferences.HasKey(key);

    public static int GetHash(string key) => Preferences.GetInt(key, 0);

    public static void SaveHash(string key, string text) => Preferences.SetInt(key, ComputeHash(text));

    /// <summary>32-bit FNV-1a. Unlike <see cref="string.GetHashCode()"/>, it is the same in every run.</summary>
    public static int ComputeHash(string text) =>
        unchecked((int)text.Aggregate(FnvOffsetBasis, (hash, character) => (hash ^ character) * FnvPrime));
}
