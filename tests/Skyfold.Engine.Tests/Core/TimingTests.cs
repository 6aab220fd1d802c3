/*
 * Tests when routines, steps and delays continue, measured in frames and steps. Routines started
 * on the shared runner, and one async method, write the current count to marks; the test runs a
 * known number of frames at 60 a second and compares the list. The expected numbers therefore
 * depend on that frame rate and on 50 steps a second.
 */
namespace Skyfold.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    /// <summary>
    /// Must stand after host, as fields are initialized in order and the scene needs a running
    /// host.
    /// </summary>
    private readonly Runner runner = Scene.Create("runner").Add<Runner>();
    private readonly List<long> marks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndNestsWithoutLosingAFrame()
    {
        runner.StartRoutine(Outer());
        Assert.Equal([0, 0], marks);
        host.RunFrames(5);
        // Outer and Inner both mark frame 0. In frame 1 Inner ends, Outer goes on at once and
        // starts the second Inner, giving three marks; in frame 2 that Inner and Outer finish. The
        // other three frames add nothing.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2], marks);

        IEnumerator<Wait> Outer()
        {
            marks.Add(Time.FrameCount);
            yield return Wait.For(Inner());
            marks.Add(Time.FrameCount);
            yield return Wait.For(runner.StartRoutine(Inner()));
            marks.Add(Time.FrameCount);
        }

        IEnumerator<Wait> Inner()
        {
            marks.Add(Time.FrameCount);
            yield return Wait.Frame;
            marks.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void DisablingKeepsRoutinesButDeactivatingEndsThem()
    {
        var routine = runner.StartRoutine(Forever(Wait.Frame));
        runner.Enabled = false;
        host.RunFrames(2);
        runner.Object.SetActive(false);
        runner.Object.SetActive(true);
        host.RunFrames(2);
        Assert.Equal([1, 2], marks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineStartedInAStepsPassWaitsForTheNextStep()
    {
        runner.StartRoutine(First());
        host.RunFrames(3);
        // First wakes in step 1 and starts Second, which must wait for step 2. StopAllRoutines
        // also ends Second itself, so -1 is never marked.
        Assert.Equal([2], marks);

        IEnumerator<Wait> First()
        {
            yield return Wait.Step;
            runner.StartRoutine(Second());
        }

        IEnumerator<Wait> Second()
        {
            yield return Wait.Step;
            marks.Add(Time.StepCount);
            runner.StopAllRoutines();
            yield return Wait.Frame;
            marks.Add(-1);
        }
    }

    [Fact]
    public void StepsKeepTheirPaceThroughAChangeOfTimeScale()
    {
        runner.StartRoutine(Forever(Wait.RealSeconds(0.99f)));
        runner.StartRoutine(Forever(Wait.Seconds(2)));
        foreach (var scale in new[] { 1.3f, 0.001f, 1.3f })
        {
            (Time.Scale, Time.StepLength) = (scale, scale * 0.02f);
            for (var frame = 0; frame < 61; frame++)
            {
                var before = Time.StepCount;
                host.RunFrames();
                Assert.InRange(Time.StepCount - before, 0, 1);
            }
        }

        // The step length follows the scale, so steps stay at 50 a real second: 183 frames last
        // 3.05 seconds, which makes 152 whole steps.
        Assert.Equal(152, Time.StepCount);
        // 0.99 real seconds are 59.4 frames, so that routine wakes at 60, 120 and 180. The 2
        // scaled seconds gain about 1.323 in the first 122 frames and need 31.3 more at scale 1.3,
        // hence 154.
        Assert.Equal([60, 120, 154, 180], marks);

        // Five minutes would owe 15,000 steps; the frame may make up no more than 6 of them.
        host.RunFrame(TimeSpan.FromMinutes(5));
        Assert.InRange(Time.StepCount - 152, 1, 6);
    }

    [Fact]
    public void DelaysFollowTheClockAndContinueInAFrame()
    {
        using var cancel = new CancellationTokenSource();
        var (waited, cancelled) = (Waiting(), Clock.Delay(5000, cancel.Token));
        cancel.Cancel();
        host.RunSeconds(1);
        // 510 ms are 30.6 frames, so the delay ends in frame 31.
        Assert.Equal([31], marks);
        Assert.True(waited.IsCompletedSuccessfully && cancelled.IsCanceled);

        async Task Waiting()
        {
            await Clock.Delay(510);
            marks.Add(Time.FrameCount);
        }
    }

    private IEnumerator<Wait> Forever(Wait wait)
    {
        while (true)
        {
            yield return wait;
            marks.Add(Time.FrameCount);
        }
    }

    private sealed class Runner : Behaviour;
}
