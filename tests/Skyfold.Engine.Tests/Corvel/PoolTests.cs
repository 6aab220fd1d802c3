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

        Assert.Same(sparks[1], ObjectPool.Spawn(template, Vector3.Up));
        Assert.Equal((true, Vector3.Up), (sparks[1].IsActive, sparks[1].Transform.Position));

        var stranger = Scene.Create("stranger");
        ObjectPool.Despawn(stranger);
        ObjectPool.ClearPools();
        host.RunFrames();
        Assert.Single(host.TakeErrors("stranger was not spawned by ObjectPool! Destroying..."));
        Assert.DoesNotContain([stranger, .. sparks], item => item.IsAlive());
    }
}
