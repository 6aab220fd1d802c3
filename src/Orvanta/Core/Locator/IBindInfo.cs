namespace OrvantaSDK;

/// <summary>A binding whose type the caller does not know.</summary>
public interface IBindInfo
{
    /// <summary>The bound object, or null when <typeparamref name="TType"/> cannot hold the bound type.</summary>
    TType? Resolve<TType>() where TType : class;
}

/// <summary>The binding of one type; each setter chooses how its objects are made and returns the binding.</summary>
public interface IBindInfo<T> : IBindInfo where T : class
{
    IBindInfo<T> AsSingleton<TImpl>(bool lazyInitiate = true) where TImpl : class, T, new();
    IBindInfo<T> AsTransient<TImpl>() where TImpl : class, T, new();
    IBindInfo<T> FromMethod(Func<T>? factory);
    IBindInfo<T> FromInstance(T instance);

    /// <summary>Binds the object when it is a <typeparamref name="T"/>, and null otherwise.</summary>
    IBindInfo<T> FromInstance(object? instance);

    /// <summary>Adds to the set that <see cref="ResolveMany"/> returns.</summary>
    IBindInfo<T> AddInstance(T instance);

    T? Resolve();
    IReadOnlyCollection<T> ResolveMany();
}

/// <summary>A binding that tells a listener when it is given a strategy.</summary>
public interface IBindNotifier
{
    void SetBindListener(IBindListener listener);
}

/// <summary>Hears of every strategy set on a binding.</summary>
public interface IBindListener
{
    void OnResolveStrategyDefined<T>(IBindInfo<T> binding) where T : class;
}
