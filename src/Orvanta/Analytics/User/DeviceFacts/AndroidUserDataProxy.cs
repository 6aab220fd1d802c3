/*
 * Receives the device facts group by group from the native library and keeps them in one immutable
 * UserData record. Each setter swaps the record for a copy with its own group filled in, so the
 * groups may come in any order and a repeated group replaces its earlier values. SendCompleted
 * then passes the record to the callback given at construction, so it has to be the last call.
 */
namespace OrvantaSDK;

/// <summary>Collects the native library's calls, which come in any order, into one record.</summary>
public sealed class AndroidUserDataProxy(Action<UserData> completed)
{
    public const string PluginNamespace = "com.customsdk.analytics";
    public const string PluginClassName = PluginNamespace + ".AndroidUserDataProxy";

    private UserData data = new();

    public void SetDeviceInfo(
        string brand, string manufacturer, string apiVersion, bool isRooted, bool isEmulator) => data = data with
    {
        BrandName = brand,
        ManufacturerName = manufacturer,
        ApiVersion = apiVersion,
        IsRooted = isRooted,
        IsEmulator = isEmulator,
    };

    /// <summary>
    /// The maximum comes before the minimum here, the reverse of their order in UserData. Both are
    /// int, so swapped arguments would still compile.
    /// </summary>
    public void SetCpuInfo(string name, string nameSource, string vendor, int maxFrequency, int minFrequency) => data = data with
    {
        CpuName = name,
        CpuNameSource = nameSource,
        CpuVendor = vendor,
        MaxCpuFrequency = maxFrequency,
        MinCpuFrequency = minFrequency,
    };

    public void SetMemoryInfo(
        long mainFree, long mainTotal, long extendedFree, long extendedTotal, ulong freeRam) => data = data with
    {
        MainStorageFreeSize = mainFree,
        MainStorageTotalSize = mainTotal,
        ExtendedStorageFreeSize = extendedFree,
        ExtendedStorageTotalSize = extendedTotal,
        FreeRamOnStartup = freeRam,
    };

    public void SetMiscellaneous(string carrierName, string timeZoneId, bool isHeadphonesPlugged) => data = data with
    {
        ConnectionCarrierName = carrierName,
        TimeZoneId = timeZoneId,
        IsHeadphonesPlugged = isHeadphonesPlugged,
    };

    /// <summary>
    /// Hands over the record as it stands. A setter called afterwards builds a new copy, which the
    /// receiver does not see.
    /// </summary>
    public void SendCompleted() => completed(data);
}

/// <summary>The native library's facts; sizes are in bytes.</summary>
public sealed record UserData
{
    /// <summary>
    /// Text starts empty, not null, so readers can use the facts before the library has answered.
    /// </summary>
    public string BrandName { get; init; } = "";
    public string ManufacturerName { get; init; } = "";
    public string ApiVersion { get; init; } = "";
    public bool IsRooted { get; init; }
    public bool IsEmulator { get; init; }
    public string CpuName { get; init; } = "";
    public string CpuNameSource { get; init; } = "";
    public string CpuVendor { get; init; } = "";
    /// <summary>
    /// A frequency the library never sets stays 0, which ApplicationStartFacts takes as unknown and
    /// leaves out.
    /// </summary>
    public int MinCpuFrequency { get; init; }
    public int MaxCpuFrequency { get; init; }
    public long MainStorageFreeSize { get; init; }
    public long MainStorageTotalSize { get; init; }
    public long ExtendedStorageFreeSize { get; init; }
    public long ExtendedStorageTotalSize { get; init; }
    public ulong FreeRamOnStartup { get; init; }
    public string ConnectionCarrierName { get; init; } = "";
    public string TimeZoneId { get; init; } = "";
    public bool IsHeadphonesPlugged { get; init; }
}
