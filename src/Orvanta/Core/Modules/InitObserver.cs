/*
 * Measures how long the SDK's start takes and gathers the figures per module into one report.
 * InitStarted sets the zero point that CurrentTime and the start times passed in refer to. Module
 * times come straight from the caller, while a service's time comes from its events:
 * SubscribeToInitializer leads to OnServiceStarted, then to OnServiceReported, which records a
 * unit. InitCompleted hands out the total together with the collected module data.
 */
namespace OrvantaSDK;

/// <summary>Times the boot, its modules and the units inside them, in real seconds since the boot began.</summary>
public interface IInitObserver
{
    event Action<IOrvantaInitInfo>? OnInitDataReady;

    float CurrentTime { get; }

    void InitStarted();
    float InitCompleted();
    float SetModuleUnitInitTime(ModuleType module, string name, float startTime, bool isUserDependent);
    float SetModuleInitTime(ModuleType module, float startTime);

    /// <summary>Records the time from the service's start to its report as a unit of the module.</summary>
    void SubscribeToInitializer(IInitializable? service, ModuleType module, string serviceName);
}

/// <inheritdoc cref="IInitObserver"/>
public sealed class InitObserver : IInitObserver
{
    private readonly Dictionary<ModuleType, ModuleInfo> modules = [];
    /// <summary>
    /// Holds a service from its subscription until its first report other than None; its start time
    /// stays 0 until the service announces its start.
    /// </summary>
    private readonly Dictionary<IInitializable, Unit> watchedServices = [];
    private float bootStart;

    public event Action<IOrvantaInitInfo>? OnInitDataReady;

    public float CurrentTime => Time.RealTime - bootStart;

    public void InitStarted()
    {
        Orvanta.Logger.LogInfo("Start OrvantaSDK initialization");
        bootStart = Time.RealTime;
    }

    public float InitCompleted()
    {
        var total = CurrentTime;
        Orvanta.Logger.LogInfo(() => FormattableString.Invariant($"OrvantaSDK initialization time {total}"));
        // The report carries the live dictionary, not a copy, so units recorded after this point
        // still show up in it.
        OnInitDataReady?.Invoke(new OrvantaInitInfo(bootStart, total, modules));
        return total;
    }

    public float SetModuleUnitInitTime(ModuleType module, string name, float startTime, bool isUserDependent)
    {
        var info = InfoOf(module);
        // The start time has to be an earlier CurrentTime, not a raw clock reading: a unit begun
        // at 0.5 and recorded at 1.25 took 0.75 seconds.
        var time = CurrentTime - startTime;
        info.Records.Add(new TimeRecord(isUserDependent, name, time));
        Orvanta.Logger.LogInfo(() => FormattableString.Invariant($"{name} time in {info.Name} (+{time}) {CurrentTime}"));
        return time;
    }

    public float SetModuleInitTime(ModuleType module, float startTime)
    {
        var info = InfoOf(module);
        var time = info.InitTime = CurrentTime - startTime;
        Orvanta.Logger.LogInfo(() => FormattableString.Invariant($"{info.Name} Initialization time: (+{time}) {CurrentTime}"));
        return time;
    }

    public void SubscribeToInitializer(IInitializable? service, ModuleType module, string serviceName)
    {
        // TryAdd fails for a service that is already watched, so a second call adds no second
        // handler and keeps the first name.
        if (service is not null && watchedServices.TryAdd(service, new Unit(serviceName, module, 0f)))
            service.OnServiceInitializationStart += OnServiceStarted;
    }

    private void OnServiceStarted(IInitializable service)
    {
        service.OnServiceInitializationStart -= OnServiceStarted;
        watchedServices[service] = watchedServices[service] with { StartTime = CurrentTime };
        service.OnServiceInitialized += OnServiceReported;
    }

    private void OnServiceReported(IInitializable service, InitializationStatus status)
    {
        // A None report leaves the service watched, so a later status can still end its timing.
        if (status == InitializationStatus.None || !watchedServices.Remove(service, out var unit))
            return;

        service.OnServiceInitialized -= OnServiceReported;
        SetModuleUnitInitTime(unit.Module, unit.Name, unit.StartTime, isUserDependent: false);
    }

    private ModuleInfo InfoOf(ModuleType module) =>
        modules.TryGetValue(module, out var info) ? info : modules[module] = new ModuleInfo($"{module}Module");

    private readonly record struct Unit(string Name, ModuleType Module, float StartTime);
}
