namespace OrvantaSDK;

/// <summary>Names that several modules share.</summary>
public static class OrvantaConstants
{
    public const string SettingsAssetName = "OrvantaSDKSettings";
    public const string SettingsOldResourcesPath = "Orvanta/OrvantaSDKSettings";
    public const string OrvantaSettingsTargetFolderPath = "Orvanta/Settings/Core/Resources";
    public const string OrvantaRC = "ORSDK_RC";

    /// <summary>The mediators' service names.</summary>
    public static class Advertising
    {
        public const string AppLovin = "AppLovin";
        public const string CrossPromo = "CrossPromo";
        public const string Editor = "Editor";
    }

    /// <summary>The analytics backends' service names, which also key their event filters.</summary>
    public static class Analytics
    {
        public const string Velqa = "Velqa";
        public const string Firebase = "Firebase";
        public const string AppsFlyer = "AppsFlyer";
        public const string GameAnalytics = "GameAnalytics";
        public const string AppMetrica = "AppMetrica";
        public const string Facebook = "Facebook";
    }

    /// <summary>The preferences that count the ads watched over the application's life.</summary>
    public static class PreferenceKeys
    {
        public const string RewardedVideoCount = "Orvanta.RewardedVideoCount";
        public const string InterstitialVideoCount = "Orvanta.InterstitialVideoCount";
        public const string AdCountTemplate = "Orvanta.{0}Count";
    }

    /// <summary>The shared preferences in which a consent platform stores the player's choice.</summary>
    public static class Tcf
    {
        public const string TcString = "IABTCF_TCString";
        public const string GdprApplies = "IABTCF_gdprApplies";
        public const string AdditionalConsent = "IABTCF_AddtlConsent";
    }
}
