/*
 * Tests an object pool that hands out copies of a template and takes them back for reuse. Spawn
 * gives a resting instance or a new one, Despawn switches it off and keeps it, and ClearPools
 * destroys what the pools made. Each test starts a host and calls Init before it uses the pool.
 * Frames are run after destruction because it takes effect at a frame's end.
 */
using CorvelPool;

namespace Skyfold.Engine.Tests;

public class PoolTests
{
    [Fact]
    public void TheInstanceGivenBackLastIsReusedUnlessItWasDestroyed()
    {
        using var host = HeadlessHost.Start();
        ObjectPool.Init();
        var template = Template.Of(() => new SceneObject("spark"));
        var sparks = new[] { ObjectPool.Spawn(template), ObjectPool.Spawn(template), ObjectPool.Spawn(template) };
        Array.ForEach(sparks, ObjectPool.Despawn);
        Assert.DoesNotContain(sparks, spark => spark.IsActive);
        sparks[2].Destroy();
        host.RunFrames();

        // The instances were given back as 0, 1, 2, so 2 would be next. It has been destroyed, so
        // the pool passes over it and gives out 1.
        Assert.Same(sparks[1], ObjectPool.Spawn(template, Vector3.Up));
        Assert.Equal((true, Vector3.Up), (sparks[1].IsActive, sparks[1].Transform.Position));

        var stranger = Scene.Create("stranger");
        ObjectPool.Despawn(stranger);
        ObjectPool.ClearPools();
        host.RunFrames();
        Assert.Single(host.TakeErrors("stranger was not spawned by ObjectPool! Destroying..."));
        // ClearPools takes both the resting instance 0 and instance 1, which is still on loan; the
        // stranger was destroyed by Despawn.
        Assert.DoesNotContain([stranger, .. sparks], item => item.IsAlive());
    }

    [Fact]
    public void APoolIsKeyedByTheComponentItsTemplateIsGivenAs()
    {
        using var host = HeadlessHost.Start();
        ObjectPool.Init();
        var template = Template.Of<Flash>(() => new SceneObject("flash").With(new Flash()));
        var byObject = ObjectPool.Spawn(template.Object);
        ObjectPool.Despawn(byObject);
        // The object and its Transform lead to the same pool, while the Flash component leads to
        // another one, hence two containers for one template.
        Assert.Same(byObject, ObjectPool.Spawn(template.Transform).Object);
        Assert.NotSame(byObject, ObjectPool.Spawn(template).Object);
        Assert.Equal(2, Containers());

        ObjectPool.ClearPools();
        host.RunFrames();
        Assert.Equal((0, false), (Containers(), byObject.IsAlive()));
        ObjectPool.Spawn(template);
        Assert.Equal(1, Containers());

        // The cast chooses the overload, and the null is answered with an error instead of an
        // exception.
        ObjectPool.Despawn((SceneObject?)null);
        Assert.Single(host.TakeErrors("A null object cannot be despawned."));
        // Destroying the pool's own object takes the containers with it. Despawn then does
        // nothing: the stranger stays alive and no error is logged.
        Scene.Roots.Single(root => root.Name == "CorvelPool").Destroy();
        host.RunFrames();
        var stranger = Scene.Create("stranger");
        ObjectPool.Despawn(stranger);
        host.RunFrames();
        Assert.Equal((0, true), (Containers(), stranger.IsAlive()));
        Assert.Empty(host.TakeErrors());

        static int Containers() => Scene.Roots.Count(root => root.Name == "Pool for [flash]");
    }

    [Fact]
    public void AnInstanceThatDiesWithWhatItWasLentToIsLetGoOf()
    {
        using var host = HeadlessHost.Start();
        ObjectPool.Init();
        var template = Template.Of(() => new SceneObject("label"));
        // Leaves one instance resting, so that of the two lent to the level below one is reused
        // and the other is new.
        ObjectPool.Despawn(ObjectPool.Spawn(template));
        var level = LendAndDestroy(host, template);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // If the pool still held either lent instance, that could keep the level reachable through
        // its parent link.
        Assert.False(level.TryGetTarget(out _));
    }

    // Apart, so that no local of the test keeps the level alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> LendAndDestroy(HeadlessHost host, SceneObject template)
    {
        var level = Scene.Create("level");
        ObjectPool.Spawn(template, level.Transform);
        ObjectPool.Spawn(template, level.Transform);
        host.RunFrames();
        level.Destroy();
        host.RunFrames();
        return new(level);
    }

    private sealed class Flash : Behaviour;
}
