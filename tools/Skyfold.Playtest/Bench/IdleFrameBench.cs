/*
 * Runs a scene of idle objects for two equal stretches of frames and measures only the second. The
 * routines and tweens never end, so both stretches do the same kind of work.
 */
using System.Diagnostics;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>A frame in which 2,000 objects idle while 100 routines and 100 tweens run must allocate nothing.</summary>
internal sealed class IdleFrameBench : IBench
{
    private const int Frames = 600;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        var idlers = Enumerable.Range(0, 2000).Select(_ => Scene.Create("Idler").Add<Idler>()).ToList();
        foreach (var idler in idlers.Take(100))
        {
            // The first 100 objects carry both a routine and a tween; the other 1,900 carry
            // neither.
            idler.StartRoutine(WaitForever());
            idler.Transform.TweenMove(Vector3.One, 0.7f).SetLoops(-1, LoopKind.Yoyo);
        }

        // One-time costs, such as compilation and growing buffers, are meant to fall into this
        // unmeasured stretch.
        host.RunFrames(Frames);
        // Only the allocations of this thread are counted, and they are read before the
        // measurement rows below allocate.
        var (bytesBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.RunFrames(Frames);
        var (bytes, elapsed) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, Stopwatch.GetElapsedTime(started));
        return
        [
            new($"idle frame: allocated in {Frames} frames", bytes, "bytes", AtMost: 0),
            new("idle frame: time", elapsed.TotalMicroseconds / Frames, "us"),
        ];
    }

    /// <summary>
    /// Goes through three kinds of wait in turn, so that each is exercised in the measured frames.
    /// </summary>
    private static IEnumerator<Wait> WaitForever()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Step;
            yield return Wait.Seconds(0.1f);
        }
    }

    private sealed class Idler : Behaviour;
}
