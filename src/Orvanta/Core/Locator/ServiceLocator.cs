/*
 * Keeps a binding per exact type, in the order they were bound, and passes itself to each as
 * locator and listener. Bind creates or finds the binding, and its setters decide how objects are
 * made; Resolve looks up the exact type, while ResolveAll scans for assignable ones. Installers
 * fill the locator, either when added or in ProcessInstallers. When a binding gets a strategy it
 * calls back here, and a waiting subscriber is told.
 */
namespace OrvantaSDK;

/// <summary>The SDK's locator. Misuse is logged and has no effect. Main thread only.</summary>
public sealed class ServiceLocator : IServiceLocator, IBindListener, IDisposable
{
    private readonly OrderedDictionary<Type, IBindInfo> bindings = [];
    private readonly OrderedDictionary<Type, InstallerInfo> installers = [];
    private readonly Dictionary<Type, Delegate> bindSubscribers = [];

    public IBindInfo<T> Bind<T>() where T : class
    {
        if (Find<T>() is { } existing)
            return existing;

        var binding = new BindInfo<T>(this);
        binding.SetBindListener(this);
        bindings.Add(typeof(T), binding);
        return binding;
    }

    public IBindInfo<T> Bind<T>(T value) where T : class => Bind<T>();

    public bool UnBind<T>() where T : class => bindings.Remove(typeof(T));

    public T? Resolve<T>() where T : class => Find<T>()?.Resolve();

    public T? ResolveInterface<T>() where T : class => ResolveAll<T>().FirstOrDefault();

    public IEnumerable<T> ResolveAll<T>() where T : class
    {
        var objects = ResolveAssignable<T>();
        // Any resolves up to the first object and the caller's enumeration starts over, so a
        // transient binding creates an extra object for this check.
        if (objects.Any())
            return objects;

        Orvanta.Logger.LogWarning($"[ServiceLocator] No objects were bound to {typeof(T).FullName} yet");
        return [];
    }

    /// <summary>
    /// A bound type answers for itself, even with an empty set; an unbound one falls back to the
    /// scan, where the hash set merges an object bound under several types.
    /// </summary>
    public IReadOnlyCollection<T> ResolveMany<T>() where T : class => Find<T>()?.ResolveMany() ?? ResolveAll<T>().ToHashSet();

    public void AddInstaller(IServiceInstaller? installer)
    {
        if (installer is null)
        {
            Orvanta.Logger.LogError("Installer cannot be null.");
            return;
        }

        var info = new InstallerInfo(installer);
        // Keyed by the installer's own type, so a second of the same type is neither kept nor run.
        if (!installers.TryAdd(installer.GetType(), info))
            Orvanta.Logger.LogWarning($"Installer already added: {installer.GetType().Name}");
        else if (info.Priority == InstallerPriority.Instant)
            info.Install(this);
    }

    public bool RemoveInstaller<T>() where T : IServiceInstaller => installers.Remove(typeof(T));

    /// <summary>Installs what is pending now, by priority; installers added meanwhile wait for another pass.</summary>
    public void ProcessInstallers()
    {
        // ToList fixes the set before the first Install, which may itself add installers. Equal
        // priorities keep the order of adding.
        foreach (var info in installers.Values.Where(info => !info.IsInstalled).OrderBy(info => info.Priority).ToList())
        {
            Orvanta.Logger.LogInfo(() => $"Install {info.Installer.GetType().Name}");
            info.Install(this);
        }
    }

    public void SubscribeToBind<T>(Action<IBindInfo<T>>? callback) where T : class
    {
        if (callback is null)
        {
            Orvanta.Logger.LogWarning("Callback cannot be null.");
            return;
        }

        if (bindSubscribers.ContainsKey(typeof(T)))
            Orvanta.Logger.LogError($"Subscriber for type bind already added - overriding: {typeof(T).Name}");
        // One subscriber is held per type, so the latest replaces the earlier one.
        bindSubscribers[typeof(T)] = callback;
    }

    public void Dispose() => bindings.Clear();

    void IBindListener.OnResolveStrategyDefined<T>(IBindInfo<T> binding)
    {
        // Removed before the call, so the callback can subscribe again or rebind the type without
        // being called in a loop.
        if (bindSubscribers.Remove(typeof(T), out var subscriber))
            ((Action<IBindInfo<T>>)subscriber)(binding);
    }

    /// <summary>
    /// The cast holds because Bind stores a BindInfo of T under typeof(T).
    /// </summary>
    private IBindInfo<T>? Find<T>() where T : class => (IBindInfo<T>?)bindings.GetValueOrDefault(typeof(T));

    private IEnumerable<T> ResolveAssignable<T>() where T : class
    {
        // A copy, because creating a lazy singleton may add bindings.
        foreach (var (type, binding) in bindings.ToArray())
        {
            if (type.IsAssignableTo(typeof(T)) && binding.Resolve<T>() is { } resolved)
                yield return resolved;
        }
    }

    private sealed class InstallerInfo(IServiceInstaller installer)
    {
        public IServiceInstaller Installer => installer;
        public InstallerPriority Priority => installer.Priority;
        public bool IsInstalled { get; private set; }

        public void Install(IServiceLocator locator)
        {
            installer.Install(locator);
            // Set after Install returns, so an installer that throws stays pending for the next
            // ProcessInstallers.
            IsInstalled = true;
        }
    }
}
