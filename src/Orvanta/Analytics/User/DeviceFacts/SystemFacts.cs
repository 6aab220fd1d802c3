namespace OrvantaSDK;

/// <summary>What the battery is doing.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>The facts that the platform gives at once, with no native request.</summary>
public sealed record SystemFacts
{
    public string ModelName { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public float BatteryLevel { get; init; }
    public BatteryStatus BatteryStatus { get; init; }
    public string GpuName { get; init; } = "";
    public string GpuVendor { get; init; } = "";
    public string GraphicsApiVersion { get; init; } = "";
    public bool IsGpuMultiThreaded { get; init; }
    public int GpuMegabytes { get; init; }
    public string CpuType { get; init; } = "";
    public float ScreenDpi { get; init; }
    public float Brightness { get; init; }
}
