/*
 * Collects module initializers and then runs their routines one at a time, in ascending ModuleType
 * order. Installers register through AddInitializer first; InitializeAllModules then waits for
 * each routine, records its time and raises the progress events. PostInitialize follows only when
 * the whole loop is over, so a module can count on the others' routines there. After that, further
 * registrations are refused.
 */
namespace OrvantaSDK;

/// <summary>Starts the registered modules one after another.</summary>
public interface IModulesInitializer
{
    event Action<ModuleType>? OnModuleInitialized;

    /// <summary>The share of the modules that has started, from 0 to 1.</summary>
    event Action<float>? ModuleInitializationProgress;

    bool AddInitializer(IModuleInitializer? initializer);
    IEnumerator<Wait> InitializeAllModules();
    bool IsModuleInitialized(ModuleType module);
}

/// <summary>Runs each module's routine to its end, in module order and with no time-out.</summary>
public sealed class ModulesInitializer : IModulesInitializer, IResolvable
{
    private readonly SortedDictionary<ModuleType, IModuleInitializer> modules = [];
    private ILogger logger = Orvanta.Logger;
    private bool areAllInitialized;

    public event Action<ModuleType>? OnModuleInitialized;
    public event Action<float>? ModuleInitializationProgress;

    public void ResolveDependencies(IServiceLocator serviceLocator) => logger = serviceLocator.Resolve<ILogger>() ?? logger;

    public bool AddInitializer(IModuleInitializer? initializer)
    {
        if (areAllInitialized)
            return Refuse("Cannot add module initializer, when modules already initialized.");
        if (initializer is null)
            return Refuse("Initializer cannot be null.");
        // One initializer is kept per module type: the first stays, and a later one is logged and
        // answered with false.
        return modules.TryAdd(initializer.Module, initializer) || Refuse($"{initializer.Module} initializer already added!");
    }

    /// <summary>
    /// Reads the module's own flag, not whether its routine has ended; an unregistered module gives
    /// false.
    /// </summary>
    public bool IsModuleInitialized(ModuleType module) => modules.GetValueOrDefault(module)?.IsInitialized ?? false;

    public IEnumerator<Wait> InitializeAllModules()
    {
        if (areAllInitialized)
            yield break;

        var observer = Orvanta.ServiceLocator.Resolve<IInitObserver>();
        var started = 0;
        // Registration must be over by now, because adding to the dictionary during this
        // enumeration would make the next step throw.
        foreach (var (type, module) in modules)
        {
            if (module.IsInitialized)
                continue;

            var startTime = observer?.CurrentTime ?? 0f;
            logger.LogInfo($"{type} Module Initialization");
            yield return Wait.For(module.Initialize());

            observer?.SetModuleInitTime(type, startTime);
            // Skipped modules are not counted: with four modules, one of them already initialized,
            // the shares are 0.25, 0.5 and 0.75, and the call after the loop supplies the final 1.
            ModuleInitializationProgress?.Invoke((float)++started / modules.Count);
            OnModuleInitialized?.Invoke(type);
        }

        ModuleInitializationProgress?.Invoke(1f);
        foreach (var module in modules.Values)
            module.PostInitialize();
        areAllInitialized = true;
    }

    private bool Refuse(string reason)
    {
        logger.LogError(reason);
        return false;
    }
}
