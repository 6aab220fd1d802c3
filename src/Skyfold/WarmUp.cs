using System.Reflection;
using System.Runtime.CompilerServices;
using CorvelPool;
using MeshFracture;
using OrvantaSDK;
using Skyfold.Content;
using Skyfold.LocalServices;

namespace Skyfold.App;

/// <summary>
/// The runtime compiles a method when it is first called, and only optimises it once it has been called often. Left to that, the
/// first explosion would freeze the game for a tenth of a second. This gets both done on a spare core while the game loads.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // Calls are only counted while nothing new is being compiled, so the rehearsals have to outlast the loading.
    private const int Rehearsals = 16;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private static readonly Vector3[] Cuts = [new(1, 0.2f, 0.3f), new(-0.3f, 1, 0.1f), new(0.2f, -0.4f, 1), new(1, 1, -1)];

    /// <summary>Touches neither the scene nor the game's chance, and need not be waited for.</summary>
    public static Task Start()
    {
        var model = (Shape.Cylinder(3, 5, bevel: 0.3f) + Shape.Torus(3, 0.6f, sides: 6, tubeSides: 4)).ToMesh();
        return Task.Factory.StartNew(() => Log.Guard(() => Run(model)), TaskCreationOptions.LongRunning);
    }

    private static void Run(Mesh model)
    {
        Type[] libraries =
        [
            typeof(Scene), typeof(GameManager), typeof(ObjectPool), typeof(Fragmenter), typeof(OrvantaStartup),
            typeof(SimulatedServices),
        ];
        foreach (var type in libraries)
            Compile(type.Assembly);
        Compile(PhysicsRehearsal.Solver);

        // The level's progress is saved at the end of the first flight, with a record of every target it broke.
        SaveFile.Rehearse(new SavedLevelData
        {
            SavedDestructionObjects = { [1] = new(1, Vector3.One, Quaternion.Identity, hp: 1, isDestroyedCompletely: false) },
            CollectedCoins = [1],
        });

        for (var i = 0; i < Rehearsals; i++)
        {
            PhysicsRehearsal.Drop(Break(model));
            Thread.Sleep(Pause);
        }

        // The next level is built when the player reaches it, minutes later; its code would hold up the fade for a second.
        Compile(typeof(LevelList).Assembly);

        // What compiling read is garbage now; collecting it beside the game keeps the next full collection out of a flight.
        // What the start leaves alive is young still, and the first young collection of a flight would move all of it, twice
        // what the later ones move. A player takes longer than the warm-up to reach the first launch, so it is moved here.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(WithGenericBases)
            .Distinct()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
                .Concat(Initializer(type)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        HashSet<MethodBase> callees = [];
        foreach (var method in methods)
        {
            Prepare(method);
            GenericCallees.Collect(method, callees);
        }

        foreach (var callee in callees)
            Prepare(callee);
    }

    /// <summary>
    /// A type's static constructor, compiled but not run. A class keeps its lambdas in a holder whose static constructor runs at
    /// the first use of any of them; left uncompiled, that first use, in the middle of a crash perhaps, compiles it.
    /// </summary>
    private static IEnumerable<MethodBase> Initializer(Type type) =>
        type.TypeInitializer is { } initializer && !type.ContainsGenericParameters ? [initializer] : [];

    /// <summary>
    /// The type, and the instantiations of generic classes that it derives from: their methods are the type's own to its
    /// callers, who may reach them only through an interface, where no scan of the calls can follow.
    /// </summary>
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        if (type.ContainsGenericParameters)
            yield break;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsConstructedGenericType)
                yield return parent;
        }
    }

    private static void Prepare(MethodBase method)
    {
        // A virtual method is passed over unless it has been given an entry point.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static List<Mesh> Break(Mesh model)
    {
        List<FragmentData> pieces = [new(model)];
        foreach (var normal in Cuts)
            pieces = [.. pieces.SelectMany(piece => Halve(piece, normal))];
        return pieces.ConvertAll(piece => piece.ToMesh());
    }

    private static FragmentData[] Halve(FragmentData piece, Vector3 normal)
    {
        piece.CalculateBounds();
        MeshSlicer.Slice(piece, normal, piece.Bounds.Center, Vector2.One, Vector2.Zero, out var top, out var bottom);
        return [top, bottom];
    }
}
