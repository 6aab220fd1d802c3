namespace OrvantaSDK;

/// <summary>Maps types to the ways their objects are made, and keeps the installers that fill it.</summary>
public interface IServiceLocator
{
    /// <summary>The binding of exactly <typeparamref name="T"/>, created empty when there is none.</summary>
    IBindInfo<T> Bind<T>() where T : class;

    /// <summary>The same as <see cref="Bind{T}()"/>; the argument only names the type.</summary>
    IBindInfo<T> Bind<T>(T value) where T : class;

    bool UnBind<T>() where T : class;

    /// <summary>The object bound under exactly <typeparamref name="T"/>, or null.</summary>
    T? Resolve<T>() where T : class;

    /// <summary>The first object bound under <typeparamref name="T"/> or under a type derived from it.</summary>
    T? ResolveInterface<T>() where T : class;

    /// <summary>Every object bound under a type assignable to <typeparamref name="T"/>, resolved at each enumeration.</summary>
    IEnumerable<T> ResolveAll<T>() where T : class;

    /// <summary>The instances added under <typeparamref name="T"/>; when it is unbound, those of ResolveAll.</summary>
    IReadOnlyCollection<T> ResolveMany<T>() where T : class;

    void AddInstaller(IServiceInstaller? installer);

    bool RemoveInstaller<T>() where T : IServiceInstaller;

    /// <summary>Calls back once, the next time the binding of <typeparamref name="T"/> is given a strategy.</summary>
    void SubscribeToBind<T>(Action<IBindInfo<T>>? callback) where T : class;
}

/// <summary>An object that pulls its own dependencies right after the locator has created it.</summary>
public interface IResolvable
{
    void ResolveDependencies(IServiceLocator serviceLocator);
}
