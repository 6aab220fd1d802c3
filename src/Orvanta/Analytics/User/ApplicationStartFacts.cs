/*
 * Builds the property map that UserAnalyticsService hands to the user adapters once the native
 * facts have arrived. One pass reads the device facts from IUserAnalyticsInfo, and the volume and
 * mute state from SoundUtility. Some numbers go in as culture-free text and others as raw values,
 * so the type of a value is part of what the backends receive. Keys whose fact is unknown or does
 * not apply are left out in a few cases, which the conditions below decide.
 */
using System.Globalization;
using static OrvantaSDK.UserAnalyticsEventConstants.ParameterName;

namespace OrvantaSDK;

/// <summary>The properties of the event that opens every run.</summary>
internal static class ApplicationStartFacts
{
    public static PropertyMap Of(IUserAnalyticsInfo info, bool hasConsentManager)
    {
        var facts = new PropertyMap
        {
            [ModelNameParameter] = info.ModelName,
            [BatteryLevelParameter] = info.BatteryLevel.ToStringInvariant(2),
            [BatteryStatusParameter] = info.BatteryStatus.ToString(),
            [IsRootedParameter] = info.IsRooted,
            [IsEmulatorParameter] = info.IsEmulator,
            [GpuNameParameter] = info.GpuName,
            [GpuVendorParameter] = info.GpuVendor,
            [GraphicsApiVersionParameter] = info.GraphicsApiVersion,
            [IsGpuMultiThreadedParameter] = info.IsGpuMultiThreaded.ToString(),
            [GpuSizeParameter] = info.GpuSize,
        };

        // UserData starts this field as an empty string, so the key is missing when the library
        // named no source. The other CPU names are sent even when empty.
        if (info.CpuNameSource != "")
            facts[CpuNameSourceParameter] = info.CpuNameSource;
        facts[CpuNameParameter] = info.CpuName;
        facts[CpuTypeParameter] = info.CpuType;
        facts[CpuVendorParameter] = info.CpuVendor;
        facts[CpuCoresParameter] = ValueUtility.ToInvariantText(info.CpuCores);
        // A frequency of 0 means unknown and must not look like a measurement. Each limit is
        // tested alone, so one key can be present without the other.
        if (info.MaxCpuFrequency > 0)
            facts[MaxCpuFrequencyParameter] = ValueUtility.ToInvariantText(info.MaxCpuFrequency);
        if (info.MinCpuFrequency > 0)
            facts[MinCpuFrequencyParameter] = ValueUtility.ToInvariantText(info.MinCpuFrequency);

        facts[RamFreeSizeParameter] = info.RamFreeSize;
        facts[RamTotalSizeParameter] = info.RamTotalSize;
        facts[ScreenOrientationParameter] = info.ScreenOrientation.GetName();
        facts[ScreenDpiParameter] = info.ScreenDpi.ToStringInvariant(0);
        facts[ScreenWidthParameter] = info.ScreenWidth;
        facts[ScreenHeightParameter] = info.ScreenHeight;
        facts[BrightnessParameter] = info.Brightness.ToStringInvariant(2);
        facts[MainStorageFreeSizeParameter] = info.MainStorageFreeSize;
        facts[MainStorageTotalSizeParameter] = info.MainStorageTotalSize;
        facts[ExtendedStorageFreeSizeParameter] = info.ExtendedStorageFreeSize;
        facts[ExtendedStorageTotalSizeParameter] = info.ExtendedStorageTotalSize;

        facts[LocaleParameter] = info.Locale;
        // The invariant culture keeps digits and calendar the same whatever the device's language.
        facts[CurrentTimeParameter] =
            info.CurrentTime.ToString(UserAnalyticsService.DATE_TIME_FORMAT, CultureInfo.InvariantCulture);
        facts[ConnectionCarrierNameParameter] = info.ConnectionCarrierName;
        facts[NetworkReachabilityParameter] = info.NetworkReachability.ToString();
        facts[IsHeadphonesPluggedParameter] = info.IsHeadphonesPlugged;
        // With a consent manager the key is present in every case: 1 or 0 as stored, or
        // MissingValue while IsGdprZone is null.
        if (hasConsentManager)
            facts[IsGdprZoneParameter] = info.IsGdprZone ?? IPlatformAppUtility.MissingValue;

        facts[EditorVersionParameter] = info.EngineVersion;
        facts[SDKVersionParameter] = info.SDKVersion;
        facts[DeviceVolume] = SoundUtility.Volume.ToStringInvariant(2);
        facts[DeviceIsMuted] = SoundUtility.IsMuted;
        return facts;
    }
}
