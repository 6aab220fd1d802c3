namespace OrvantaSDK;

/// <summary>A feature service that hands each call to the adapters bound in the locator at that moment.</summary>
public abstract class FanOutService<TAdapter> : IResolvable where TAdapter : class
{
    protected IServiceLocator ServiceLocator { get; private set; } = Orvanta.ServiceLocator;

    /// <summary>With no adapter bound, the locator's search by interface finds the service itself.</summary>
    protected virtual IEnumerable<TAdapter> Adapters => ServiceLocator.ResolveMany<TAdapter>().Where(adapter => adapter != this);

    public virtual void ResolveDependencies(IServiceLocator serviceLocator) => ServiceLocator = serviceLocator;

    protected void ToAll(Action<TAdapter> call) => Adapters.CallEach(call);
}

/// <summary>Calls to the backends' adapters.</summary>
internal static class AdapterCalls
{
    /// <summary>One backend's failure is logged, and reaches neither the other backends nor the game that reported.</summary>
    public static void CallEach<TAdapter>(this IEnumerable<TAdapter>? adapters, Action<TAdapter> call)
    {
        foreach (var adapter in adapters ?? [])
            Log.Guard(() => call(adapter), adapter);
    }
}
