using System.Reflection;

namespace Skyfold.Playtest;

/// <summary>What a running game holds: a leak shows as a count that grows from one lap of the levels to the next.</summary>
internal sealed record Census(double HeapMegabytes, int SceneObjects, int Bodies, int Tweens, int Handlers, int GpuBuffers)
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A count may grow this much from one lap to the next before it is called a leak.</summary>
    private const double MostGrowth = 1.1;

    private static readonly string[] OurAssemblies = ["Skyfold", "Orvanta", "Corvel", "MeshFracture"];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];

    /// <summary>The renderer looks for the buffers of collected meshes once in so many frames.</summary>
    private const int FramesBetweenSweeps = 30;

    /// <summary>Lets what is gone be collected and its GPU buffers freed, and counts.</summary>
    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var i = 0; i < FramesBetweenSweeps; i++)
            OffScreen.Draw();

        return new(
            GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, Scene.ObjectCount, Scene.FindAll<Body>(includeInactive: true).Count,
            Skyfold.Engine.Tweens.Count, CountHandlers(), OffScreen.Window.Gpu.MeshBuffers);
    }

    /// <summary>How far each count has grown since the first lap's census, each against the same limit.</summary>
    public IEnumerable<Measurement> GrowthSince(Census firstLap, string when) =>
        firstLap.Figures().Zip(Figures(), (then, now) => new Measurement(
            $"{when}: {now.What}, {then.Value:#,0.#} after the first lap", now.Value / then.Value, "times", MostGrowth));

    private IEnumerable<(string What, double Value)> Figures() =>
    [
        ("heap", HeapMegabytes), ("scene objects", SceneObjects), ("bodies", Bodies), ("tweens", Tweens),
        ("event handlers", Handlers), ("GPU buffers", GpuBuffers),
    ];

    /// <summary>
    /// The methods that delegates reachable from the game's static fields would call: the handlers of its events, and every
    /// callback that it keeps.
    /// </summary>
    private static int CountHandlers()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>();
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies()
                     .Where(assembly => OurAssemblies.Any(name => assembly.GetName().Name!.StartsWith(name, StringComparison.Ordinal)))
                     .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.Static).Where(field => !field.IsLiteral && IsWalked(field.FieldType)))
            {
                if (field.GetValue(null) is { } value)
                    pending.Push(value);
            }
        }

        var handlers = 0;
        while (pending.TryPop(out var next))
        {
            if (!seen.Add(next))
                continue;
            switch (next)
            {
                case Delegate callback:
                    foreach (var one in callback.GetInvocationList())
                    {
                        handlers++;
                        if (one.Target is { } target)
                            pending.Push(target);
                    }

                    break;
                case Array array when IsWalked(array.GetType().GetElementType()!):
                    foreach (var element in array)
                    {
                        if (element is not null)
                            pending.Push(element);
                    }

                    break;
                case Array or string or MemberInfo or Assembly or Module:
                    break;
                default:
                    foreach (var field in InstanceFields(next.GetType()))
                    {
                        if (field.GetValue(next) is { } value)
                            pending.Push(value);
                    }

                    break;
            }
        }

        return handlers;
    }

    private static FieldInfo[] InstanceFields(Type type)
    {
        if (FieldsOf.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Fields | BindingFlags.Instance).Where(field => IsWalked(field.FieldType)));
        return FieldsOf[type] = [.. fields];
    }

    private static bool IsWalked(Type type) => !type.IsPrimitive && !type.IsEnum && !type.IsPointer && !type.IsByRefLike
        && type != typeof(string) && type != typeof(decimal) && !type.IsFunctionPointer;
}
