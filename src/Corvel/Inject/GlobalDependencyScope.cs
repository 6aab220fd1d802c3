using CorvelInject.Core;

namespace CorvelInject;

/// <summary>The root scope, which holds the services that live as long as the application.</summary>
public static class GlobalDependencyScope
{
    private static DependencyScope? scope;

    public static DependencyContainer Container => Scope.Container;
    public static IObjectResolver ObjectResolver => Container;
    public static IObjectRegistrator ObjectRegistrator => Container;
    public static IChildDependencyInitializator ChildDependencyInitializator => Container;
    public static IObjectInjector ObjectInjector => Container.ObjectInjector;
    public static IObjectInstantiator ObjectInstantiator => Scope.ObjectInstantiator;

    private static DependencyScope Scope => scope ??= new DependencyScope(null, null);

    public static DependencyContainer GetContainer() => Container;

    /// <summary>A scope that resolves through the root, which does not know of it.</summary>
    public static DependencyScope CreateChildScope() => new(Container, null);
}
