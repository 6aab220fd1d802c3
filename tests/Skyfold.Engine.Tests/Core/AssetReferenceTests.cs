namespace Skyfold.Engine.Tests;

public sealed class AssetReferenceTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBuildWaitsForGroundworkBegunAheadAndIsDoneInTheNextFrameAsWithout()
    {
        using var started = new ManualResetEventSlim();
        var laidOut = false;
        var builtAfterGroundwork = false;
        var reference = new AssetReference("Level", () =>
        {
            builtAfterGroundwork = laidOut;
            return new SceneObject("Level");
        }, () =>
        {
            started.Wait();
            Thread.Sleep(50);
            laidOut = true;
        });

        reference.BeginGroundwork();
        var load = reference.Load();
        Assert.False(load.IsDone);
        started.Set();
        host.RunFrames();

        Assert.True(load.IsDone);
        Assert.True(builtAfterGroundwork);
        Assert.Equal("Level", load.Instantiate().Name);
        reference.Release();
    }

    [Fact]
    public void FailedGroundworkFailsTheLoad()
    {
        var reference = new AssetReference("Level", () => new SceneObject("Level"), () => throw new InvalidDataException("No land"));

        reference.BeginGroundwork();
        var load = reference.Load();
        host.RunFrames();

        Assert.True(load.IsDone);
        Assert.IsType<InvalidDataException>(load.Failure);
        reference.Release();
    }
}
