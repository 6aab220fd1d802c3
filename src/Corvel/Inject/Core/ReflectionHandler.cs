using System.Reflection;

namespace CorvelInject.Core;

/// <summary>Finds a type's injectable members once, those of the most derived class first.</summary>
public static class ReflectionHandler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, (FieldInfo[], PropertyInfo[], MethodInfo[])> _cachedReflectionData = [];

    public static (FieldInfo[] Fields, PropertyInfo[] Properties, MethodInfo[] Methods) GetInjectionTargets(Type type)
    {
        if (_cachedReflectionData.TryGetValue(type, out var targets))
            return targets;

        // An override and the method it overrides are one call, not two.
        return _cachedReflectionData[type] = (
            [.. Marked(type, owner => owner.GetFields(Declared))],
            [.. Marked(type, owner => owner.GetProperties(Declared))],
            [.. Marked(type, owner => owner.GetMethods(Declared)).DistinctBy(method => method.GetBaseDefinition())]);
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
