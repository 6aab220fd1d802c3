/*
 * Tests how loading an asset plays out over frames: groundwork may be begun ahead, Load asks for
 * the tree, and the next host frame finishes it. FirstDraws offers a finished tree in between,
 * until Instantiate hands it out. The test framework makes a new instance of the class for each
 * test, so each has its own headless host.
 */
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
            // Holds the groundwork back until the test has seen the load unfinished. The sleep
            // then makes it likely that the frame begins first and has to wait for laidOut.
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

        // A failed load still counts as done: the groundwork's exception is kept in Failure with
        // its own type and does not escape from the frame.
        Assert.True(load.IsDone);
        Assert.IsType<InvalidDataException>(load.Failure);
        reference.Release();
    }

    [Fact]
    public void ALoadedTreeIsOfferedForItsFirstDrawsOnceAndOnlyUntilItIsShown()
    {
        var level = new AssetReference("Level", () => new SceneObject("Level"));
        var next = new AssetReference("Next", () => new SceneObject("Next"));
        var first = level.Load();
        host.RunFrames();
        var waiting = FirstDraws.Take();
        Assert.NotNull(waiting);
        Assert.Null(FirstDraws.Take());
        Assert.Same(waiting, first.Instantiate());

        var second = next.Load();
        host.RunFrames();
        second.Instantiate();
        Assert.Null(FirstDraws.Take());
        level.Release();
        next.Release();
    }
}
