/*
 * Tests tweens by running a headless host for a set time and reading the pose of one object,
 * thing. Callbacks write to the calls list, which shows how often and in what order they ran. The
 * cases cover playing both ways, sequences with loops, real time, and the end of a tween through
 * its target or a kill. The last test needs no frames and samples the ease curves directly.
 */
namespace Skyfold.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Transform thing = Scene.Create("thing").Transform;
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AKeptTweenCompletesRewindsAndPlaysBackWithItsCallbacks()
    {
        var tween = thing.TweenMove(Vector3.Right, 0.5f).Pause().KeepAfterCompletion()
            .OnComplete(() => calls.Add("complete")).OnRewind(() => calls.Add("rewind"));
        host.RunSeconds(1);
        Assert.Equal(0, thing.Position.X);

        tween.Complete();
        Assert.Equal(1, thing.Position.X);
        Assert.Equal(["complete"], calls);

        tween.PlayBackwards();
        host.RunSeconds(0.25);
        // Halfway back the position is 0.75, not 0.5, because the default ease is not linear: 1 -
        // 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, thing.Position.X, 1e-3f);
        host.RunSeconds(1);
        tween.PlayForward();
        host.RunSeconds(1);
        tween.Rewind();
        Assert.Equal(0, thing.Position.X);
        // Complete and Rewind raise their callbacks at once, and reaching either end by playing
        // raises the same ones, so each appears twice.
        Assert.Equal(["complete", "rewind", "complete", "rewind"], calls);
    }

    [Fact]
    public void ASequenceChainsItsTweensAndRepeatsItsCallbacksInEachLoop()
    {
        var sequence = Tweens.Sequence()
            .AppendCallback(() => calls.Add("start"))
            .Append(thing.TweenMove(Vector3.Right, 0.5f)).Join(thing.TweenScale(2, 0.25f))
            .AppendCallback(() => calls.Add($"at {thing.Position.X}"))
            .AppendPause(0.25f)
            .Append(thing.TweenMove(Vector3.Right * 3, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);
        host.RunSeconds(1);
        // A loop lasts 0.5 + 0.25 + 0.5 = 1.25 seconds. At 1 second the last move is half done,
        // and as it starts from where the first one ended, X is halfway between 1 and 3.
        Assert.Equal((2, 2), (MathF.Round(thing.Position.X, 2), thing.LocalScale.X));
        host.RunSeconds(2);
        Assert.Equal(["start", "at 1", "start", "at 1"], calls);
        Assert.Equal((3, false), (thing.Position.X, sequence.IsAlive));
    }

    [Fact]
    public void FullTurnsAndPunchesReallyMoveAndComeBack()
    {
        Time.Scale = 0.001f;
        thing.Object.SetActive(false);
        // A turn of 360 degrees ends in the pose it began with, so without fullTurns there would
        // be nothing to see at the halfway 180. Real time keeps both tweens going despite the tiny
        // scale, and the inactive object does not stop them.
        thing.TweenLocalRotate(new Vector3(0, 0, 360), 1, fullTurns: true).SetEase(Ease.Linear).InRealTime();
        thing.PunchScale(Vector3.One, 1, vibrato: 0).InRealTime();
        host.RunSeconds(0.5);
        Assert.Equal(180, thing.EulerAngles.Z, 0.1f);
        Assert.Equal(2, thing.LocalScale.X, 0.01f);
        host.RunSeconds(1);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void ATweenEndsWithItsTarget()
    {
        var tween = thing.TweenScale(2, 1).SetLoops(Tween.Endless, LoopKind.Yoyo).OnComplete(() => calls.Add("complete"));
        host.RunSeconds(1.9);
        // After 1.9 seconds the yoyo is on its way back with 0.1 of the path left. The default
        // ease gives 1 - 0.9 * 0.9 = 0.19 there, so the scale is about 1.19.
        Assert.InRange(thing.LocalScale.X, 1.1f, 1.3f);
        thing.Object.Destroy();
        host.RunFrames(2);
        Assert.Equal((false, 0, 0), (tween.IsAlive, Tweens.Count, calls.Count));
    }

    [Fact]
    public void AWaitForATweenEndsWhenItIsKilledByItsTarget()
    {
        var waiter = thing.Object.Add<Waiter>();
        thing.TweenMove(Vector3.Right, 5).OnComplete(() => calls.Add("complete"));
        waiter.StartRoutine(Await(thing.TweenScale(2, 5)));
        host.RunSeconds(0.5);
        // Kills both tweens of the target long before their 5 seconds are up. The waiting routine
        // goes on, but OnComplete is not called.
        Tweens.Kill(thing);
        host.RunFrames();
        Assert.Equal(0, Tweens.Count);
        Assert.Equal(["waited"], calls);

        IEnumerator<Wait> Await(Tween tween)
        {
            yield return Wait.For(tween);
            calls.Add("waited");
        }
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compares neighbouring points 1/2000 apart over the whole range from 0 to 1; a change
            // of 0.04 or more counts as a jump.
            for (var i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 2000f) - ease.Apply(i / 2000f)) < 0.04f, $"{ease} jumps at {i}");
        }
    }

    private sealed class Waiter : Behaviour;
}
