/*
 * Keeps one replaceable strategy for T and passes resolve calls on to it, along with the locator
 * that new objects pull their dependencies from. The setters go through Use, which stores the
 * strategy and then tells the listener. Until a setter has run, resolving logs an error and gives
 * null or an empty collection.
 */
namespace OrvantaSDK;

/// <summary>Holds the resolve strategy of one bound type.</summary>
internal sealed class BindInfo<T>(IServiceLocator locator) : IBindInfo<T>, IBindNotifier where T : class
{
    private IResolveStrategy<T>? strategy;
    private IBindListener? listener;

    public void SetBindListener(IBindListener bindListener) => listener = bindListener;

    public IBindInfo<T> AsSingleton<TImpl>(bool lazyInitiate = true) where TImpl : class, T, new()
    {
        // Refuses just a repeat with the same TImpl, which would discard the existing instance; a
        // different TImpl replaces the strategy.
        if (strategy is SingletonResolveStrategy<T, TImpl>)
        {
            Orvanta.Logger.LogError($"Singleton already registered for {typeof(T).Name}");
            return this;
        }

        var singleton = new SingletonResolveStrategy<T, TImpl>();
        if (!lazyInitiate)
            singleton.Resolve(locator);
        return Use(singleton);
    }

    public IBindInfo<T> AsTransient<TImpl>() where TImpl : class, T, new() => Use(new TransientResolveStrategy<T, TImpl>());

    public IBindInfo<T> FromMethod(Func<T>? factory) => Use(new MethodResolveStrategy<T>(factory));

    public IBindInfo<T> FromInstance(T instance) => Use(new InstanceResolveStrategy<T>(instance));

    public IBindInfo<T> FromInstance(object? instance) => Use(new InstanceResolveStrategy<T>(instance as T));

    public IBindInfo<T> AddInstance(T instance)
    {
        // The first instance sets the strategy and notifies the listener; later ones join the set
        // silently.
        if (strategy is null)
            return Use(new MultipleInstancesResolveStrategy<T>(instance));

        ((MultipleInstancesResolveStrategy<T>)strategy).Add(instance);
        return this;
    }

    public T? Resolve() => StrategyOrError()?.Resolve(locator);

    public IReadOnlyCollection<T> ResolveMany() => StrategyOrError()?.ResolveMany(locator) ?? [];

    /// <summary>
    /// Compares the bound type, not the object's own, so a mismatch is ruled out without creating
    /// anything.
    /// </summary>
    public TType? Resolve<TType>() where TType : class => typeof(T).IsAssignableTo(typeof(TType)) ? Resolve() as TType : null;

    private IResolveStrategy<T>? StrategyOrError()
    {
        if (strategy is null)
            Orvanta.Logger.LogError($"[ServiceLocator] No resolve strategy was presented for {typeof(T).Name}");
        return strategy;
    }

    private BindInfo<T> Use(IResolveStrategy<T> newStrategy)
    {
        // Stored before the listener is told, so a subscriber can resolve from its callback.
        strategy = newStrategy;
        listener?.OnResolveStrategyDefined(this);
        return this;
    }
}
