/*
 * Maps each template component to a Pool, through static methods that work on the one instance
 * made by Init, which must run before the first spawn. PoolOf makes a pool when its template is
 * first used. The Spawn overloads for components fetch the T from the copy that the pool returns,
 * and those for scene objects use the template's Transform as the component. Despawn finds the way
 * back through the PooledObject that the pool puts on its copies.
 */
namespace CorvelPool;

/// <summary>Lends out copies of templates and takes them back for reuse. Pooled copies are never injected.</summary>
public sealed class ObjectPool : Behaviour
{
    private static ObjectPool? instance;
    /// <summary>
    /// Set by OnDestroy, which also empties the map. A late Despawn then finds no pool, and this
    /// flag keeps it from logging an error and destroying the object.
    /// </summary>
    private static bool isDestroyed;

    private readonly Dictionary<Component, Pool> templatePools = [];

    private static Dictionary<Component, Pool> TemplatePools =>
        (instance ?? throw new InvalidOperationException("ObjectPool.Init has not run.")).templatePools;

    /// <summary>Runs once, before the first scene is built.</summary>
    public static void Init()
    {
        instance = Scene.Create("CorvelPool").Add<ObjectPool>();
        ClearPools();
    }

    public static T Spawn<T>(T template) where T : Component => PoolOf(template).Spawn().Get<T>()!;

    public static T Spawn<T>(T template, Transform? parent) where T : Component => PoolOf(template).Spawn(parent).Get<T>()!;

    public static T Spawn<T>(T template, Vector3 position) where T : Component => Spawn(template, position, Quaternion.Identity);

    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation) where T : Component =>
        PoolOf(template).Spawn(position, rotation).Get<T>()!;

    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent) where T : Component =>
        PoolOf(template).Spawn(position, rotation, parent).Get<T>()!;

    public static SceneObject Spawn(SceneObject template) => Spawn(template.Transform).Object;

    public static SceneObject Spawn(SceneObject template, Transform? parent) => Spawn(template.Transform, parent).Object;

    public static SceneObject Spawn(SceneObject template, Vector3 position) => Spawn(template.Transform, position).Object;

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation) =>
        Spawn(template.Transform, position, rotation).Object;

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Spawn(template.Transform, position, rotation, parent).Object;

    public static void Despawn<T>(T component) where T : Component
    {
        // The pool is looked up by the copy's Template and not by the component passed in, so any
        // component from which the PooledObject can be reached will do. After ClearPools an old
        // copy no longer finds its pool and goes to the branch below.
        if (component.TryGet<PooledObject>(out var pooled) && TemplatePools.TryGetValue(pooled.Template, out var pool))
        {
            pool.Despawn(pooled);
        }
        else if (!isDestroyed)
        {
            Log.Error($"{component.Name} was not spawned by ObjectPool! Destroying...");
            component.Object.Destroy();
        }
    }

    public static void Despawn(SceneObject? sceneObject)
    {
        // A null or destroyed object ends in a log entry, so the caller need not check first.
        if (sceneObject.IsAlive())
            Despawn(sceneObject.Transform);
        else
            Log.Error("A null object cannot be despawned.");
    }

    public static void ClearPools()
    {
        foreach (var pool in TemplatePools.Values)
            pool.Dispose();
        // Disposed pools have to leave the map, as their container object is destroyed and PoolOf
        // would go on using them. The next spawn of a template starts a new pool.
        TemplatePools.Clear();
    }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        ClearPools();
    }

    /// <summary>
    /// The key is the component itself, not its scene object. Spawning once by a template's
    /// renderer and once by its scene object, which stands for its Transform, therefore gives two
    /// pools with separate copies.
    /// </summary>
    private static Pool PoolOf(Component template) =>
        TemplatePools.TryGetValue(template, out var pool) ? pool : TemplatePools[template] = new Pool(template);
}
