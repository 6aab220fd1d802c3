using System.Reflection;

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

        var (fields, properties, methods) = ReflectionHandler.GetInjectionTargets(target.GetType());
        foreach (var field in fields)
        {
            if (Resolve(field.FieldType, "field", target) is { } value)
                field.SetValue(target, value);
        }

        foreach (var property in properties)
        {
            if (Resolve(property.PropertyType, "property value", target) is { } value)
                property.SetValue(target, value);
        }

        foreach (var method in methods)
        {
            var arguments = Array.ConvertAll(
                method.GetParameters(), parameter => Resolve(parameter.ParameterType, "parameter", target));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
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
