namespace OrvantaSDK;

/// <summary>
/// Everything the analytics know of the device. The native facts are empty until <see cref="GetUserInfo"/> calls back.
/// </summary>
public interface IUserAnalyticsInfo
    : IDeviceFacts, IBatteryFacts, IGpuFacts, ICpuFacts, IMemoryFacts, IStorageFacts, IScreenFacts, ILocaleFacts,
        IConnectionFacts, IVersionFacts
{
    /// <summary>The callback may come on any thread.</summary>
    void GetUserInfo(Action callback);
}

/// <summary>What kind of device this is.</summary>
public interface IDeviceFacts
{
    string ModelName { get; }
    string BrandName { get; }
    string ManufacturerName { get; }
    bool IsRooted { get; }
    bool IsEmulator { get; }
    bool IsDesktopDevice { get; }
    bool IsHeadphonesPlugged { get; }
}

/// <summary>The battery's charge, from 0 to 1, and what it is doing.</summary>
public interface IBatteryFacts
{
    float BatteryLevel { get; }
    BatteryStatus BatteryStatus { get; }
}

/// <summary>The graphics processor; its size is in megabytes.</summary>
public interface IGpuFacts
{
    string GpuName { get; }
    string GpuVendor { get; }
    string GraphicsApiVersion { get; }
    bool IsGpuMultiThreaded { get; }
    int GpuSize { get; }
}

/// <summary>The main processor; a frequency of 0 is unknown.</summary>
public interface ICpuFacts
{
    string CpuNameSource { get; }
    string CpuName { get; }
    string CpuType { get; }
    string CpuVendor { get; }
    int CpuCores { get; }
    int MaxCpuFrequency { get; }
    int MinCpuFrequency { get; }
}

/// <summary>Memory in bytes; the free part is as it was at the start.</summary>
public interface IMemoryFacts
{
    ulong RamFreeSize { get; }
    ulong RamTotalSize { get; }
}

/// <summary>Storage in bytes.</summary>
public interface IStorageFacts
{
    long MainStorageFreeSize { get; }
    long MainStorageTotalSize { get; }
    long ExtendedStorageFreeSize { get; }
    long ExtendedStorageTotalSize { get; }
}

/// <summary>The screen as it is now.</summary>
public interface IScreenFacts
{
    ScreenOrientation ScreenOrientation { get; }
    float ScreenDpi { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    float Brightness { get; }
}

/// <summary>Where and when the player is.</summary>
public interface ILocaleFacts
{
    string Locale { get; }
    DateTime CurrentTime { get; }
    string TimeZone { get; }

    /// <summary>1 or 0 as the consent platform stored it; null before it has.</summary>
    int? IsGdprZone { get; }
}

/// <summary>How the device is connected.</summary>
public interface IConnectionFacts
{
    string ConnectionCarrierName { get; }
    NetworkReachability NetworkReachability { get; }
}

/// <summary>The software that runs.</summary>
public interface IVersionFacts
{
    string OperatingSystem { get; }
    string ApiVersion { get; }
    string EngineVersion { get; }
    string SDKVersion { get; }
}
