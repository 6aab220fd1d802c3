using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skyfold.Headless;

/// <summary>
/// Gives a process a fresh game. The engine, the SDK and the rules keep state in static fields; this puts each back to its first
/// value, and empties each read-only collection that began empty.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] StatefulAssemblies =
        ["Skyfold.Engine", "Corvel", "MeshFracture", "Orvanta", "Skyfold.Game", "Skyfold.LocalServices"];

    private static List<Action>? restorers;

    /// <summary>Remembers the first values. It must run before anything has changed them.</summary>
    public static void Capture() => restorers ??= [.. Fields().Select(Restorer).OfType<Action>()];

    public static void Reset()
    {
        Capture();
        restorers!.ForEach(restore => restore());
    }

    /// <summary>Every static field that can hold state.</summary>
    public static IEnumerable<FieldInfo> Fields() => StatefulAssemblies
        .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .SelectMany(WithGenericBases)
        .Distinct()
        .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && StatefulAssemblies.Contains(ancestor.Assembly.GetName().Name))
                yield return ancestor;
        }
    }

    private static Action? Restorer(FieldInfo field)
    {
        var first = field.GetValue(null);
        var clear = first?.GetType().GetProperty("Count")?.GetValue(first) is 0 ? first.GetType().GetMethod("Clear", []) : null;
        if (field.IsInitOnly && clear is null)
            return null;
        return () =>
        {
            clear?.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        };
    }
}
