namespace OrvantaSDK;

/// <summary>How long the SDK's start took, in real seconds.</summary>
public interface IOrvantaInitInfo
{
    /// <summary>When the boot began, counted from the application's start.</summary>
    float TimeSinceStartup { get; }

    float InitTime { get; }
    IReadOnlyDictionary<ModuleType, ModuleInfo> ModuleInfos { get; }
}

/// <inheritdoc cref="IOrvantaInitInfo"/>
public sealed record OrvantaInitInfo(
    float TimeSinceStartup, float InitTime, IReadOnlyDictionary<ModuleType, ModuleInfo> ModuleInfos) : IOrvantaInitInfo;

/// <summary>The start-up time of one module and of the units inside it.</summary>
public sealed class ModuleInfo(string name)
{
    public string Name => name;
    public float InitTime { get; set; }
    public HashSet<TimeRecord> Records { get; } = [];

    /// <summary>The part of the time that was spent waiting for the player.</summary>
    public float UserDependentTime => Records.Where(record => record.IsUserDependent).Sum(record => record.Time);
}

/// <summary>The time that one unit of a module took.</summary>
public readonly record struct TimeRecord(bool IsUserDependent, string Name, float Time);
