namespace OrvantaSDK;

/// <summary>A way of producing the objects of a binding.</summary>
internal interface IResolveStrategy<out T> where T : class
{
    T? Resolve(IServiceLocator locator);
    IReadOnlyCollection<T> ResolveMany(IServiceLocator locator);
}

/// <summary>The base of the strategies that give one object at a time.</summary>
internal abstract class SingleResolveStrategy<T> : IResolveStrategy<T> where T : class
{
    public abstract T? Resolve(IServiceLocator locator);

    public IReadOnlyCollection<T> ResolveMany(IServiceLocator locator)
    {
        Orvanta.Logger.LogError($"No option for resolve many for {typeof(T)} {GetType().Name}");
        return [];
    }
}

/// <summary>Creates its object at the first request and keeps it.</summary>
internal sealed class SingletonResolveStrategy<T, TImpl> : SingleResolveStrategy<T>, IDisposable
    where T : class
    where TImpl : class, T, new()
{
    private TImpl? instance;

    public override T Resolve(IServiceLocator locator)
    {
        if (instance is null)
        {
            // Kept before it pulls its dependencies, so that two singletons may need each other.
            instance = new TImpl();
            (instance as IResolvable)?.ResolveDependencies(locator);
        }

        return instance;
    }

    public void Dispose() => instance = null;
}

/// <summary>Creates a new object at every request.</summary>
internal sealed class TransientResolveStrategy<T, TImpl> : SingleResolveStrategy<T>
    where T : class
    where TImpl : class, T, new()
{
    public override T Resolve(IServiceLocator locator)
    {
        var instance = new TImpl();
        (instance as IResolvable)?.ResolveDependencies(locator);
        return instance;
    }
}

/// <summary>Asks a factory at every request.</summary>
internal sealed class MethodResolveStrategy<T>(Func<T>? factory) : SingleResolveStrategy<T>, IDisposable where T : class
{
    public override T? Resolve(IServiceLocator locator) => factory?.Invoke();

    public void Dispose() => factory = null;
}

/// <summary>Gives an object that was made elsewhere.</summary>
internal sealed class InstanceResolveStrategy<T>(T? instance) : SingleResolveStrategy<T>, IDisposable where T : class
{
    public override T? Resolve(IServiceLocator locator) => instance;

    public void Dispose() => instance = null;
}

/// <summary>Gives a set of objects, in the order they were added.</summary>
internal sealed class MultipleInstancesResolveStrategy<T>(T first) : IResolveStrategy<T> where T : class
{
    private readonly HashSet<T> instances = [first];

    public void Add(T instance) => instances.Add(instance);

    public T? Resolve(IServiceLocator locator)
    {
        Orvanta.Logger.LogError($"No option to resolve single instance for {typeof(T)} {GetType().Name}");
        return null;
    }

    public IReadOnlyCollection<T> ResolveMany(IServiceLocator locator) => instances;
}
