/*
 * Scores memory, processor count and shader level from 0 to 3 and lets the lowest score pick the
 * tier. Initialize and Reset measure the device and pass the result to ApplyTier, while SetTier
 * hands it a chosen tier directly. ApplyTier stores the tier and its settings together, then
 * writes the frame rate to Application. The fog multipliers and the post-processing flag are only
 * stored, for readers of CurrentSettings.
 */
namespace Skyfold;

/// <summary>
/// ResolveTierByScore casts a score of 0 to 3 straight to this enum, so the order must run from
/// weakest to strongest.
/// </summary>
public enum StartupGraphicsTier { Low, Medium, High, Ultra }

public sealed record GraphicsProfileSettings(
    bool IsPostProcessingEnabled, float FogStartMultiplier, float FogEndMultiplier, int TargetFrameRate);

/// <summary>Rates the device by its weakest component, and sets the frame rate and the fog multipliers of that tier.</summary>
public static class DeviceGraphicsProfile
{
    public const int LowRamMb = 3000, MediumRamMb = 6144, UltraRamMb = 12000;
    public const int LowCpuCores = 4, MediumCpuCores = 6, UltraCpuCores = 8;
    /// <summary>
    /// With both lower limits at -1, no shader level scores 1: up to -1 gives 0, 0 to 43 gives 2,
    /// and 44 or more gives 3.
    /// </summary>
    public const int LowShaderLevel = -1, MediumShaderLevel = -1, UltraShaderLevel = 44;
    public const int LowTargetFrameRate = 30, MediumTargetFrameRate = 60, HighTargetFrameRate = 60, UltraTargetFrameRate = 60;

    public static StartupGraphicsTier CurrentTier { get; private set; } = StartupGraphicsTier.Medium;

    public static GraphicsProfileSettings CurrentSettings { get; private set; } = CreateSettings(StartupGraphicsTier.Medium);

    public static void Initialize() => ApplyTier(ResolveTier());

    /// <summary>
    /// Measures the device again, which discards a tier chosen through SetTier.
    /// </summary>
    public static void Reset() => Initialize();

    public static void SetTier(StartupGraphicsTier tier) => ApplyTier(tier);

    public static StartupGraphicsTier ResolveTier()
    {
        var memory = ResolveComponentScore(Device.MemoryMegabytes, LowRamMb, MediumRamMb, UltraRamMb);
        var processor = ResolveComponentScore(Device.ProcessorCount, LowCpuCores, MediumCpuCores, UltraCpuCores);
        var shaders = ResolveComponentScore(Device.ShaderLevel, LowShaderLevel, MediumShaderLevel, UltraShaderLevel);
        return ResolveTierByScore(Math.Min(memory, Math.Min(processor, shaders)));
    }

    public static void ApplyTier(StartupGraphicsTier tier)
    {
        (CurrentTier, CurrentSettings) = (tier, CreateSettings(tier));
        ApplyPerformanceSettings(CurrentSettings.TargetFrameRate);
    }

    public static GraphicsProfileSettings CreateSettings(StartupGraphicsTier tier) => tier switch
    {
        StartupGraphicsTier.Low => new(false, 0.88f, 0.9f, LowTargetFrameRate),
        StartupGraphicsTier.Medium => new(false, 1, 1, MediumTargetFrameRate),
        StartupGraphicsTier.High => new(true, 1.05f, 1.1f, HighTargetFrameRate),
        StartupGraphicsTier.Ultra => new(true, 1.1f, 1.3f, UltraTargetFrameRate),
        _ => new(true, 1, 1, HighTargetFrameRate),
    };

    public static void ApplyPerformanceSettings(int targetFrameRate) =>
        (Application.VerticalSync, Application.TargetFrameRate) = (false, targetFrameRate);

    /// <summary>
    /// Both upper limits are inclusive. For memory, 3000 scores 0, 6144 scores 1, 6145 to 11999
    /// scores 2, and 12000 scores 3.
    /// </summary>
    public static int ResolveComponentScore(int value, int lowMax, int mediumMax, int ultraMin) =>
        value <= lowMax ? 0 : value <= mediumMax ? 1 : value >= ultraMin ? 3 : 2;

    public static StartupGraphicsTier ResolveTierByScore(int score) =>
        score is >= 0 and <= 3 ? (StartupGraphicsTier)score : StartupGraphicsTier.High;
}
