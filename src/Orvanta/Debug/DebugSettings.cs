/*
 * Reads and writes the preferences on each access and caches nothing, so a change is seen at the
 * next read. Flags are stored as 1 or 0, and an unset one reads as false if the preferences
 * default to zero.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>A developer's own choices about the panel, kept in the preferences.</summary>
public static class DebugSettings
{
    private const string FoldKey = "DebugFolding";
    private const string FontSizeKey = "DebugFontSize";
    private const string ModulesKey = "DebugModules";
    private const int DefaultFontSize = 30;

    public static bool IsFold
    {
        get => Preferences.GetInt(FoldKey) > 0;
        set => Preferences.SetInt(FoldKey, value ? 1 : 0);
    }

    public static int FontSize
    {
        // Gives 30 until a size has been stored.
        get => Preferences.GetInt(FontSizeKey, DefaultFontSize);
        set => Preferences.SetInt(FontSizeKey, value);
    }

    public static bool IsDebugModules
    {
        get => Preferences.GetInt(ModulesKey) > 0;
        set => Preferences.SetInt(ModulesKey, value ? 1 : 0);
    }
}
