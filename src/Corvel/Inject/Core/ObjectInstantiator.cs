/*
 * Creates objects by a plain constructor call, by adding a component or by copying a scene item,
 * and injects each result before returning it. Injected fills just the one object, while
 * InjectedTree fills the behaviours of the copy's whole scene object. The Instantiate overloads
 * that take no parent supply the transform given to the constructor.
 */
using System.Diagnostics.CodeAnalysis;

namespace CorvelInject.Core;

/// <summary>Copies templates, by default under its scope's transform, and injects each copy's whole tree.</summary>
public sealed class ObjectInstantiator(IObjectInjector injector, Transform? transform) : IObjectInstantiator
{
    /// <summary>
    /// Injection comes after the constructor has run, so the constructor of T cannot use injected
    /// members.
    /// </summary>
    public T CreateInstance<T>() where T : class, new() => Injected(new T());

    public T AddComponent<T>(SceneObject sceneObject) where T : Component, new() => Injected(sceneObject.Add<T>());

    public T AddComponent<T>(Component component) where T : Component, new() => AddComponent<T>(component.Object);

    /// <summary>
    /// A null parent is passed on as it is; the scope's transform does not take its place.
    /// </summary>
    public T Instantiate<T>(T template, Transform? parent) where T : SceneItem =>
        InjectedTree(Scene.Instantiate(template, parent));

    public T Adopt<T>(T dormantCopy, Transform? parent) where T : SceneItem =>
        InjectedTree(Scene.Adopt(dormantCopy, parent));

    public T Instantiate<T>(T template) where T : SceneItem => Instantiate(template, transform);

    public T Instantiate<T>(T template, Vector3 position) where T : SceneItem =>
        Instantiate(template, position, Quaternion.Identity);

    public T Instantiate<T>(T template, Vector3 position, Quaternion rotation) where T : SceneItem =>
        Instantiate(template, position, rotation, transform);

    [return: NotNullIfNotNull(nameof(template))]
    public T? Instantiate<T>(T? template, Vector3 position, Quaternion rotation, Transform? parent) where T : SceneItem
    {
        // The overloads with a position all end here, so for them a null template gives a logged
        // error and a null result.
        if (template is not null)
            return InjectedTree(Scene.Instantiate(template, position, rotation, parent));
        Log.Error("ArgumentException: The Object you want to instantiate is null.");
        return null;
    }

    private T Injected<T>(T target)
    {
        injector.InjectDependencies(target);
        return target;
    }

    private T InjectedTree<T>(T copy) where T : SceneItem
    {
        // A component is traded for its scene object, so that the behaviours beside and below it
        // are filled too. Both arms have the static type SceneObject, which selects the injector's
        // overload that walks the tree. The cast goes through SceneItem because the compiler
        // allows no direct cast from T to SceneObject.
        injector.InjectDependencies(copy is Component component ? component.Object : (SceneObject)(SceneItem)copy);
        return copy;
    }
}
