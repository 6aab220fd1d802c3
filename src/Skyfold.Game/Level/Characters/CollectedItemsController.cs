namespace Skyfold;

/// <summary>Holds one controller for each kind of collected item, made when it is first asked for.</summary>
public sealed class CollectedItemsController
{
    private readonly Dictionary<Type, object> controllers = [];

    public T GetResourceController<T>() where T : class, new()
    {
        if (!controllers.TryGetValue(typeof(T), out var controller))
            controllers[typeof(T)] = controller = new T();
        return (T)controller;
    }
}

/// <summary>Something that collects items.</summary>
public interface ICollectedItemsController
{
    CollectedItemsController CollectedItemsController { get; }

    T GetResourceController<T>() where T : class, new() => CollectedItemsController.GetResourceController<T>();
}
