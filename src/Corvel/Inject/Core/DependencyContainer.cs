/*
 * Keeps one value per exact type in a dictionary and looks types up in two directions. Resolve
 * climbs from container to parent until one has the type, while ResolveInChildren looks at its own
 * entries and then goes depth first through the child containers. Both begin with TryGetOwn, which
 * also drops entries whose behaviour has been destroyed. The link to the parent is set in the
 * constructor, but the link down exists only after AddChildContainer, so a container can resolve
 * through a parent that does not search it.
 */
using System.Diagnostics.CodeAnalysis;

namespace CorvelInject.Core;

/// <summary>One instance for each exact type, in a tree of containers.</summary>
public sealed class DependencyContainer : IObjectResolver, IObjectRegistrator, IChildDependencyInitializator
{
    private readonly Dictionary<Type, object?> _dependencies = [];
    private readonly HashSet<DependencyContainer> childContainers = [];
    private readonly DependencyContainer? parentContainer;

    public DependencyContainer(DependencyContainer? parentContainer = null)
    {
        this.parentContainer = parentContainer;
        ObjectInjector = new DependencyInjector(this);
        // Entering itself makes a lookup of these interfaces stop at this container, so an object
        // injected from a child scope gets that child's registrator and not the root's.
        Register<IObjectResolver>(this);
        Register<IObjectRegistrator>(this);
        Register<IChildDependencyInitializator>(this);
        // The key is the static type of the property, so the injector is entered as
        // IObjectInjector and not as DependencyInjector.
        Register(ObjectInjector);
    }

    public IObjectInjector ObjectInjector { get; }

    public void AddChildContainer(DependencyContainer childContainer) => childContainers.Add(childContainer);

    public void RemoveChildContainer(DependencyContainer childContainer) => childContainers.Remove(childContainer);

    public T Register<T>() where T : class, new()
    {
        var dependency = new T();
        Register(dependency);
        return dependency;
    }

    /// <summary>
    /// The key is T as the compiler sees it, not the runtime type of the value. A second entry for
    /// the same T replaces the first. A null can be entered too: TryGetOwn then reports it as
    /// found, so Resolve gives null without asking the parent or logging.
    /// </summary>
    public void Register<T>(T? dependency) where T : class => _dependencies[typeof(T)] = dependency;

    public void RegisterAs<T>(object instance) where T : class => Register(
        instance as T
        ?? throw new ArgumentException($"The provided instance of type {instance.GetType()} does not implement {typeof(T)}"));

    public bool TryResolve<T>([NotNullWhen(true)] out T? resolvedObject) where T : class =>
        (resolvedObject = Resolve<T>()) is not null;

    public bool TryResolveInChildren<T>([NotNullWhen(true)] out T? resolvedObject, bool notifyError = true) where T : class =>
        (resolvedObject = ResolveInChildren<T>(notifyError)) is not null;

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T))!;

    public T? ResolveInChildren<T>(bool notifyError = true) where T : class => (T?)ResolveInChildren(typeof(T), notifyError);

    public object? Resolve(Type type)
    {
        if (TryGetOwn(type, out var own))
            return own;
        if (parentContainer is not null)
            return parentContainer.Resolve(type);
        Log.Error($"{type} dependency not found!!!");
        return null;
    }

    public object? ResolveInChildren(Type type, bool notifyError = true)
    {
        if (TryGetOwn(type, out var own))
            return own;
        foreach (var child in childContainers)
        {
            // A null entry in a child counts as a miss, and the search goes on with the next
            // child. As notifyError is handed down, each searched container that finds nothing
            // logs for itself, even if a later sibling has the type.
            if (child.ResolveInChildren(type, notifyError) is { } found)
                return found;
        }

        if (notifyError)
            Log.Error($"{type} dependency not found in children!!!");
        return null;
    }

    public void InitializeChildDependencyHandler(DependencyScopeHandler handler) => handler.Initialize(this);

    public void InitializeChildDependencyHandler(SceneObject sceneObject) => InitializeHandlerOn(sceneObject);

    public void InitializeChildDependencyHandler(Component component) => InitializeHandlerOn(component);

    private void InitializeHandlerOn(SceneItem item)
    {
        if (item.TryGet<DependencyScopeHandler>(out var handler))
            handler.Initialize(this);
        else
            Log.Error($"{item} has no {nameof(DependencyScopeHandler)}, so no child scope can be initialized.");
    }

    private bool TryGetOwn(Type type, out object? dependency)
    {
        if (!_dependencies.TryGetValue(type, out dependency))
            return false;
        if (dependency is not Behaviour behaviour || behaviour.IsAlive())
            return true;
        // Removing the entry and answering false makes the caller go on as if the type had not
        // been entered here, so a parent's entry for it becomes visible.
        Log.Warning($"The dependency of type {type} has been destroyed and will be removed from the container.");
        _dependencies.Remove(type);
        return false;
    }
}
