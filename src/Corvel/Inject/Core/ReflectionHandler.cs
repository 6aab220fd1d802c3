using System.Reflection;

namespace CorvelInject.Core;

/// <summary>What injecting an object of one type takes, in order: its marked fields, then properties, then methods.</summary>
public sealed class InjectionTargets
{
    internal InjectionTargets(FieldInfo[] fields, InjectionCall[] propertySetters, InjectionCall[] methods) =>
        (Fields, PropertySetters, Methods) = (fields, propertySetters, methods);

    public FieldInfo[] Fields { get; }

    internal InjectionCall[] PropertySetters { get; }

    internal InjectionCall[] Methods { get; }
}

/// <summary>Finds a type's injectable members once, those of the most derived class first.</summary>
public static class ReflectionHandler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, InjectionTargets> _cachedReflectionData = [];

    public static InjectionTargets GetInjectionTargets(Type type)
    {
        if (_cachedReflectionData.TryGetValue(type, out var targets))
            return targets;

        // An override and the method it overrides are one call, not two.
        return _cachedReflectionData[type] = new(
            [.. Marked(type, owner => owner.GetFields(Declared))],
            [.. Marked(type, owner => owner.GetProperties(Declared)).Select(property => InjectionCall.Of(
                property.SetMethod ?? throw new InvalidOperationException($"{property} has no setter to inject.")))],
            [.. Marked(type, owner => owner.GetMethods(Declared)).DistinctBy(method => method.GetBaseDefinition())
                .Select(InjectionCall.Of)]);
    }

    private static IEnumerable<T> Marked<T>(Type type, Func<Type, T[]> members) where T : MemberInfo
    {
        // The engine knows nothing of injection, so its own classes need no search.
        for (var owner = type; owner.BaseType is not null && owner.Assembly != typeof(Behaviour).Assembly; owner = owner.BaseType)
        {
            foreach (var member in members(owner).Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false)))
                yield return member;
        }
    }
}
