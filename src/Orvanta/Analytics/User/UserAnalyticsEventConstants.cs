/*
 * Holds the event names, property keys and preference keys that the user analytics write.
 * ApplicationStartFacts and the abstract adapters use the names and keys as the wire format, so a
 * changed value starts a new event or column at the backend. The preference template and save keys
 * together address hashes that outlive a run, so changing those loses the link to what is already
 * stored.
 */
namespace OrvantaSDK;

/// <summary>The names and keys of the user events.</summary>
public static class UserAnalyticsEventConstants
{
    /// <summary>
    /// The start and conversion names are defaults that an adapter can override through a virtual
    /// property. The foreground name is used directly.
    /// </summary>
    public static class EventName
    {
        public const string ConversionEventName = "conversion_info";
        public const string ApplicationStartEventName = "application_start";
        public const string AppForeground = "app_fg";
    }

    public static class ParameterName
    {
        /// <summary>
        /// Written before the conversion data is added with overwrite on, so a key of the same name
        /// in that data wins.
        /// </summary>
        public const string ServiceParameter = "_service";
        /// <summary>
        /// In seconds, rounded to two decimals.
        /// </summary>
        public const string TimeInBackground = "time_in_bg";
        public const string ModelNameParameter = "model";
        public const string BatteryLevelParameter = "battery_level";
        /// <summary>
        /// Carries the name of the BatteryStatus member, so renaming a member changes what is sent.
        /// </summary>
        public const string BatteryStatusParameter = "battery_status";
        public const string GpuNameParameter = "gpu_name";
        public const string GpuVendorParameter = "gpu_vendor";
        public const string GraphicsApiVersionParameter = "graphics_api";
        /// <summary>
        /// Sent as the text "True" or "False", unlike is_rooted and is_emulator, which are sent as
        /// booleans.
        /// </summary>
        public const string IsGpuMultiThreadedParameter = "gpu_is_multithreaded";
        public const string GpuSizeParameter = "gpu_size";
        /// <summary>
        /// Carries the source of the CPU name, not the name itself, and is absent when that source
        /// is empty.
        /// </summary>
        public const string CpuNameSourceParameter = "cpu_info";
        public const string CpuNameParameter = "cpu_name";
        public const string CpuTypeParameter = "cpu_type";
        public const string CpuVendorParameter = "cpu_vendor";
        public const string CpuCoresParameter = "cpu_cores";
        public const string MaxCpuFrequencyParameter = "cpu_frequency_max";
        public const string MinCpuFrequencyParameter = "cpu_frequency_min";
        public const string RamFreeSizeParameter = "ram_free";
        public const string RamTotalSizeParameter = "ram_total";
        public const string ScreenOrientationParameter = "screen_orientation";
        public const string ScreenDpiParameter = "dpi";
        public const string ScreenWidthParameter = "screen_width";
        public const string ScreenHeightParameter = "screen_height";
        public const string BrightnessParameter = "brightness";
        public const string MainStorageFreeSizeParameter = "storage_main_free";
        public const string MainStorageTotalSizeParameter = "storage_main_total";
        public const string ExtendedStorageFreeSizeParameter = "storage_sd_free";
        public const string ExtendedStorageTotalSizeParameter = "storage_sd_total";
        public const string LocaleParameter = "locale";
        public const string CurrentTimeParameter = "time";
        public const string ConnectionCarrierNameParameter = "conn_carrier";
        public const string NetworkReachabilityParameter = "conn_type";
        public const string IsHeadphonesPluggedParameter = "headphones_plugged";
        public const string IsGdprZoneParameter = "is_gdpr_zone";
        public const string IsRootedParameter = "is_rooted";
        public const string IsEmulatorParameter = "is_emulator";
        public const string IsMacOSParameter = "is_ios_app_on_mac";
        /// <summary>
        /// Filled from EngineVersion, which UserAnalyticsInfo takes from Application.Version.
        /// </summary>
        public const string EditorVersionParameter = "engine_version";
        public const string SDKVersionParameter = "sdk_version";
        public const string DeviceVolume = "volume_music_value";
        public const string DeviceIsMuted = "volume_music_muted";
    }
}

/// <summary>The preferences that the analytics core keeps.</summary>
public static class SdkEventsConstants
{
    /// <summary>
    /// For a prefix of "Demo" and the AppsFlyer save key, the template gives
    /// "Orvanta.Analytics.Demo.AppsFlyerUserIdHash". The prefix keeps adapters apart, so each one
    /// notices a changed id for itself.
    /// </summary>
    public static class PreferenceKeys
    {
        /// <summary>Filled with the adapter's prefix and one of <see cref="UserInfoConstants.SaveKeys"/>.</summary>
        public const string UserIdAnalyticsPrefsKeyTemplate = "Orvanta.Analytics.{0}.{1}";
    }
}

/// <summary>The names under which the hashes of the player's ids are stored.</summary>
public static class UserInfoConstants
{
    /// <summary>
    /// CheckDataForChanges reports an id as New when no hash exists under its key, so a renamed key
    /// makes known ids look new once.
    /// </summary>
    public static class SaveKeys
    {
        public const string AppsFlyerUserId = "AppsFlyerUserIdHash";
        public const string FirebaseUserId = "FirebaseUserIdHash";
    }
}
