/*
 * Gives a scene object its own DependencyScope, linked both ways with a parent container until
 * OnDestroy takes it out of the parent's children. Initialize can be called from a container, from
 * OnCreate if InitializeOnCreation is set, or at the latest from OnFirstFrame, which falls back on
 * the global container as parent. Before that Scope is null, so Container and the properties built
 * on it cannot be used.
 */
using CorvelInject.Core;

namespace CorvelInject;

/// <summary>Opens a child scope on its object, enters that scope's services and injects its object's tree.</summary>
public abstract class DependencyScopeHandler : Behaviour, IDependencyTransform
{
    private bool isInitialized;
    private DependencyContainer? parentContainer;

    public bool InitializeOnCreation { get; init; }
    public bool InjectDependenciesInChildren { get; init; } = true;

    public DependencyScope Scope { get; private set; } = null!;
    public DependencyContainer Container => Scope.Container;
    public IObjectResolver DependencyResolver => Container;

    public override int ExecutionOrder => -10000;

    protected IObjectInjector ObjectInjector => Container.ObjectInjector;
    protected IObjectRegistrator ObjectRegistrator => Container;

    public void Initialize()
    {
        // Returns without a word when a parent has already been given, because OnFirstFrame also
        // comes here for such handlers and the other overload would log a warning.
        if (!isInitialized)
            Initialize(GlobalDependencyScope.Container);
    }

    public void Initialize(DependencyContainer dependencyContainer)
    {
        if (isInitialized)
        {
            Log.Warning($"{GetType()} on object {Name} is already initialized!");
            return;
        }

        Scope = new DependencyScope(dependencyContainer, Transform);
        parentContainer = dependencyContainer;
        parentContainer.AddChildContainer(Container);
        ObjectRegistrator.RegisterAs<IDependencyTransform>(this);
        // Must come before the injection below, which resolves from this container and would miss
        // services entered later.
        RegisterDependencies();
        if (InjectDependenciesInChildren)
            ObjectInjector.InjectDependencies(Object);
        isInitialized = true;
    }

    protected override void OnCreate()
    {
        if (InitializeOnCreation)
            Initialize();
    }

    protected override void OnFirstFrame() => Initialize();

    protected abstract void RegisterDependencies();

    /// <summary>
    /// The parent is null if Initialize never ran. The null-conditional call then skips its
    /// argument as well, so Container is not read while Scope is null.
    /// </summary>
    protected override void OnDestroy() => parentContainer?.RemoveChildContainer(Container);
}
