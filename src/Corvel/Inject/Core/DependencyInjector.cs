/*
 * Fills a target by asking ReflectionHandler for the marked members of its runtime type, resolving
 * the type of each one and then setting or calling it. Fields come first, then property setters,
 * then methods, so a marked method can already use the injected fields and properties. The
 * overloads for a scene object and for all objects gather behaviours and pass them one at a time
 * through the same method.
 */
namespace CorvelInject.Core;

/// <summary>Fills objects from one container. What is missing is logged, and the rest is still filled.</summary>
public sealed class DependencyInjector(IObjectResolver resolver) : IObjectInjector
{
    public void InjectDependencies(object? target)
    {
        if (target is null)
        {
            Log.Error("Tried to inject to null target object!!!");
            return;
        }

        var targets = ReflectionHandler.GetInjectionTargets(target.GetType());
        foreach (var field in targets.Fields)
        {
            // On a miss the field is left as it was, so a value from its initializer survives.
            if (Resolve(field.FieldType, "field", target) is { } value)
                field.SetValue(target, value);
        }

        foreach (var setter in targets.PropertySetters)
        {
            if (Resolve(setter.Parameters[0], "property value", target) is { } value)
                setter.Invoke(target, [value]);
        }

        // Unlike a field or property, a method is not skipped on a miss: it is called with null in
        // that place. With two parameters of which the second is missing, the arguments are the
        // first value and null.
        foreach (var method in targets.Methods)
        {
            var arguments = method.Parameters.Length == 0 ? Array.Empty<object?>() : new object?[method.Parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
                arguments[i] = Resolve(method.Parameters[i], "parameter", target);
            method.Invoke(target, arguments);
        }
    }

    public void InjectDependencies(SceneObject sceneObject) =>
        InjectEach(sceneObject.GetAllInChildren<Behaviour>(includeInactive: true));

    public void InjectDependenciesInAllObjects() => InjectEach(Scene.FindAll<Behaviour>());

    private void InjectEach(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            InjectDependencies(behaviour);
    }

    private object? Resolve(Type type, string memberKind, object target)
    {
        var value = resolver.Resolve(type);
        if (value is null)
            Log.Error($"Dependency {memberKind} {type} not found in {target}");
        return value;
    }
}
