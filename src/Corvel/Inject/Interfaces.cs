using System.Diagnostics.CodeAnalysis;

namespace CorvelInject;

/// <summary>Finds services by their exact type, here and then in the parent scopes. A miss is logged and gives null.</summary>
public interface IObjectResolver
{
    bool TryResolve<T>([NotNullWhen(true)] out T? resolvedObject) where T : class;

    bool TryResolveInChildren<T>([NotNullWhen(true)] out T? resolvedObject, bool notifyError = true) where T : class;

    /// <summary>For a service that must be there; use <see cref="TryResolve"/> where it may be missing.</summary>
    T Resolve<T>() where T : class;

    T? ResolveInChildren<T>(bool notifyError = true) where T : class;

    object? Resolve(Type type);

    object? ResolveInChildren(Type type, bool notifyError = true);
}

/// <summary>Enters services, one for each exact type.</summary>
public interface IObjectRegistrator
{
    /// <summary>Enters a new instance, which is not injected.</summary>
    T Register<T>() where T : class, new();

    void Register<T>(T? dependency) where T : class;

    void RegisterAs<T>(object instance) where T : class;
}

/// <summary>Fills the members marked <see cref="InjectAttribute"/>: fields, then properties, then methods.</summary>
public interface IObjectInjector
{
    void InjectDependencies(object? target);

    /// <summary>Injects every behaviour of the tree, inactive ones included.</summary>
    void InjectDependencies(SceneObject sceneObject);

    void InjectDependenciesInAllObjects();
}

/// <summary>Creates objects and injects them. A copy goes under the scope's object unless another parent is given.</summary>
public interface IObjectInstantiator
{
    T CreateInstance<T>() where T : class, new();

    T AddComponent<T>(SceneObject sceneObject) where T : Component, new();

    T AddComponent<T>(Component component) where T : Component, new();

    T Instantiate<T>(T template, Transform? parent) where T : SceneItem;

    /// <summary>Wakes a dormant copy made earlier from a template under a parent, and injects its whole tree.</summary>
    T Adopt<T>(T dormantCopy, Transform? parent) where T : SceneItem;

    T Instantiate<T>(T template) where T : SceneItem;

    T Instantiate<T>(T template, Vector3 position) where T : SceneItem;

    T Instantiate<T>(T template, Vector3 position, Quaternion rotation) where T : SceneItem;

    [return: NotNullIfNotNull(nameof(template))]
    T? Instantiate<T>(T? template, Vector3 position, Quaternion rotation, Transform? parent) where T : SceneItem;
}

/// <summary>Opens child scopes under a container.</summary>
public interface IChildDependencyInitializator
{
    void InitializeChildDependencyHandler(DependencyScopeHandler handler);

    void InitializeChildDependencyHandler(SceneObject sceneObject);

    void InitializeChildDependencyHandler(Component component);
}

/// <summary>The transform of the nearest scope's object.</summary>
public interface IDependencyTransform
{
    Transform Transform { get; }
}
