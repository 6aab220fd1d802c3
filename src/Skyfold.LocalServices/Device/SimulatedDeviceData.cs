/*
 * Supplies device facts by two routes. DescribeSystem builds a one-time value that
 * SimulatedServices.Install hands to Platform, while GetAllData fills a caller's proxy in a later
 * frame, as the outcome set for this service allows. The operating system, architecture, memory
 * and time zone come from the machine; the rest is fixed or follows from the window.
 */
using System.Runtime.InteropServices;
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The device's facts: the machine's real memory and processor, and plain stand-ins for what only a phone has.</summary>
public sealed class SimulatedDeviceData() : SimulatedService(Name), IDeviceDataLibrary
{
    public const string Name = "device-data";

    private const string Simulated = "Simulated";
    /// <summary>
    /// A 720 by 1280 window has density 2, so 320 dots per inch are reported.
    /// </summary>
    private const float DotsPerInchAtDensityOne = 160;
    private const long StorageBytes = 64L << 30;

    public static SystemFacts DescribeSystem() => new()
    {
        ModelName = $"{Simulated} phone",
        OperatingSystem = RuntimeInformation.OSDescription,
        BatteryLevel = 1f,
        BatteryStatus = BatteryStatus.Full,
        GpuName = $"{Simulated} GPU",
        GpuVendor = Simulated,
        GraphicsApiVersion = "OpenGL 3.3",
        CpuType = RuntimeInformation.ProcessArchitecture.ToString(),
        ScreenDpi = SimulatedAppUtility.Density * DotsPerInchAtDensityOne,
        Brightness = 1f,
    };

    /// <summary>
    /// Throws at the call itself when told to. Any other answered outcome but success still sends
    /// the completion, with nothing filled in.
    /// </summary>
    public void GetAllData(AndroidUserDataProxy proxy)
    {
        ThrowIfToldTo();
        Answer(() =>
        {
            if (Outcome == Outcome.Success)
                Fill(proxy);
            proxy.SendCompleted();
        });
    }

    public bool IsHeadphonesConnected() => false;

    /// <summary>
    /// Shifting by 20 turns megabytes into bytes: 8192 becomes 8,589,934,592, hence the cast to 64
    /// bits first. The load is the one seen at the last garbage collection; the floor of zero keeps
    /// a negative difference from wrapping into a huge unsigned number.
    /// </summary>
    public ulong GetRamFreeSize() =>
        (ulong)Math.Max(0, ((long)Device.MemoryMegabytes << 20) - GC.GetGCMemoryInfo().MemoryLoadBytes);

    private void Fill(AndroidUserDataProxy proxy)
    {
        // Platform must already hold an INativeAppUtility when the answer runs.
        var apiLevel = ValueUtility.ToInvariantText(Platform.Get<INativeAppUtility>().ApiLevel);
        proxy.SetDeviceInfo(Simulated, Simulated, apiLevel, isRooted: false, isEmulator: true);
        proxy.SetCpuInfo(RuntimeInformation.ProcessArchitecture.ToString(), "", Simulated, maxFrequency: 0, minFrequency: 0);
        proxy.SetMemoryInfo(StorageBytes / 2, StorageBytes, extendedFree: 0, extendedTotal: 0, GetRamFreeSize());
        proxy.SetMiscellaneous(Simulated, TimeZoneInfo.Local.Id, IsHeadphonesConnected());
    }
}
