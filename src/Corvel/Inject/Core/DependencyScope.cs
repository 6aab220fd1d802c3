/*
 * Builds a container and then an instantiator on that container's injector, and enters the
 * instantiator as IObjectInstantiator, the type of its property, so that objects injected from the
 * container can ask for it.
 */
namespace CorvelInject.Core;

/// <summary>A container together with the instantiator that injects from it.</summary>
public sealed class DependencyScope
{
    public DependencyScope(DependencyContainer? parentContainer, Transform? transform)
    {
        Container = new DependencyContainer(parentContainer);
        ObjectInstantiator = new ObjectInstantiator(Container.ObjectInjector, transform);
        Container.Register(ObjectInstantiator);
    }

    public DependencyContainer Container { get; }

    public IObjectInstantiator ObjectInstantiator { get; }
}
