/*
 * Answers each device fact by reading its source at the moment of the call, and keeps no copies of
 * its own. Facts from SystemFacts and the engine can be read at once, while those that go through
 * Native hold the defaults of UserData until the library has answered. A caller that needs the
 * native facts therefore calls GetUserInfo and reads the properties from its callback.
 */
namespace OrvantaSDK;

/// <summary>Gathers the device's facts from the engine, the platform and the native device-data library.</summary>
public sealed class UserAnalyticsInfo : IUserAnalyticsInfo
{
    private const ulong BytesPerMegabyte = 1_048_576;

    private readonly INativeUserData provider = new AndroidUserData();
    /// <summary>
    /// Without a registered SystemFacts the defaults stand in: empty names, zero levels and an
    /// unknown battery status.
    /// </summary>
    private readonly SystemFacts system = Platform.Find<SystemFacts>() ?? new SystemFacts();

    public string ModelName => system.ModelName;
    public string BrandName => Native.BrandName;
    public string ManufacturerName => Native.ManufacturerName;
    public bool IsRooted => Native.IsRooted;
    public bool IsEmulator => Native.IsEmulator;
    public bool IsDesktopDevice => provider.IsDesktopDevice;
    public bool IsHeadphonesPlugged => Native.IsHeadphonesPlugged;

    public float BatteryLevel => system.BatteryLevel;
    public BatteryStatus BatteryStatus => system.BatteryStatus;

    public string GpuName => system.GpuName;
    public string GpuVendor => system.GpuVendor;
    public string GraphicsApiVersion => system.GraphicsApiVersion;
    public bool IsGpuMultiThreaded => system.IsGpuMultiThreaded;
    public int GpuSize => system.GpuMegabytes;

    public string CpuNameSource => Native.CpuNameSource;
    public string CpuName => Native.CpuName;
    public string CpuType => system.CpuType;
    public string CpuVendor => Native.CpuVendor;
    public int CpuCores => Device.ProcessorCount;
    public int MaxCpuFrequency => Native.MaxCpuFrequency;
    public int MinCpuFrequency => Native.MinCpuFrequency;

    /// <summary>
    /// Measured once by the native library, so it does not follow later changes in free memory.
    /// </summary>
    public ulong RamFreeSize => Native.FreeRamOnStartup;
    /// <summary>
    /// The cast comes first so that the product is computed in 64 bits: 4096 megabytes give
    /// 4,294,967,296 bytes, one more than 32 bits can hold.
    /// </summary>
    public ulong RamTotalSize => (ulong)Device.MemoryMegabytes * BytesPerMegabyte;
    public long MainStorageFreeSize => Native.MainStorageFreeSize;
    public long MainStorageTotalSize => Native.MainStorageTotalSize;
    public long ExtendedStorageFreeSize => Native.ExtendedStorageFreeSize;
    public long ExtendedStorageTotalSize => Native.ExtendedStorageTotalSize;

    public ScreenOrientation ScreenOrientation => DeviceState.Orientation;
    public float ScreenDpi => system.ScreenDpi;
    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;
    public float Brightness => system.Brightness;

    public string Locale => Application.SystemCulture.Name;
    public DateTime CurrentTime => Clock.Now;
    public string TimeZone => Native.TimeZoneId;

    /// <summary>
    /// Null covers both a missing AppUtility and a stored MissingValue. A stored 0 passes the
    /// pattern and is returned as 0, so callers can tell "outside the zone" from "not known yet".
    /// </summary>
    public int? IsGdprZone =>
        Orvanta.ServiceLocator.Resolve<AppUtility>()?.GetCachedIntValue(OrvantaConstants.Tcf.GdprApplies)
            is { } stored and not IPlatformAppUtility.MissingValue ? stored : null;

    public string ConnectionCarrierName => Native.ConnectionCarrierName;
    public NetworkReachability NetworkReachability => DeviceState.Reachability;

    public string OperatingSystem => system.OperatingSystem;
    public string ApiVersion => Native.ApiVersion;
    public string EngineVersion => Application.Version;
    public string SDKVersion => Orvanta.SDK_VERSION;

    /// <summary>
    /// Read anew on each access, because the provider replaces its whole record when the library
    /// completes.
    /// </summary>
    private UserData Native => provider.Data;

    public void GetUserInfo(Action callback)
    {
        // Subscribing comes before the request, since the library may complete during the call and
        // the event is not repeated for late subscribers.
        provider.DataAvailable += callback;
        provider.RequestNativeUserData();
    }
}
