/*
 * Steps iterators of waits across frames: a routine runs until it yields a wait that isn't over
 * yet, then rests until a pass finds it due. Routines.Start runs the first stretch at once;
 * Routines.Resume then polls the list, for step waits or for the other kinds, through ResumeIfDue,
 * Run and Advance. A routine that runs out of steps directly resumes those waiting for it.
 */
namespace Skyfold.Engine;

/// <summary>A piece of work spread over frames, started with <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Behaviour host;
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private long waitingSinceFrame;
    private List<Routine>? followers;

    internal Routine(Behaviour host, IEnumerator<Wait> steps)
    {
        this.host = host;
        nesting.Push(Steps = steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>The routine pass that was the latest when the current wait began.</summary>
    internal long WaitingSincePass { get; private set; }

    /// <summary>
    /// Doesn't run the followers itself: when a routine is stopped from outside, they find it ended
    /// the next time they are polled.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        host.Forget(this);
    }

    internal void ResumeIfDue(bool afterStep)
    {
        if (!IsRunning || afterStep != (wait.Kind == WaitKind.Step))
            return;
        Run(onlyIfDue: true);
    }

    internal void Run(bool onlyIfDue = false)
    {
        // Runs can nest, as when a step starts another routine, so the outer host is put back
        // afterwards.
        var outer = EngineLoop.Running;
        EngineLoop.Running = host;
        try
        {
            // A condition is called inside the try as well, so one that throws ends its routine.
            if (!onlyIfDue || IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, host);
            Stop();
        }

        EngineLoop.Running = outer;
    }

    /// <summary>
    /// The order matters: kinds above the frame check can come due in the frame they began, while
    /// frame and time waits can't, so Seconds(0) still lasts into a later frame.
    /// </summary>
    private bool IsDue() => wait.Kind switch
    {
        WaitKind.Step => true,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ when Time.FrameCount == waitingSinceFrame => false,
        WaitKind.GameTime => Time.Elapsed >= wait.Deadline,
        WaitKind.RealTime => Clock.Elapsed >= wait.Deadline,
        _ => true,
    };

    private void Advance()
    {
        wait = default;
        // Entering or leaving a nested iterator, or yielding a routine that has already ended,
        // goes round again at once and costs no frame.
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> inner })
                nesting.Push(inner);
            else if (steps.Current.Subject is not Routine { IsRunning: false })
            {
                Begin(steps.Current);
                return;
            }
        }

        Stop();
        foreach (var follower in followers ?? [])
        {
            // A follower may have been stopped, or have moved on to another wait, since it was
            // listed.
            if (follower.IsRunning && follower.wait.Subject == this)
                follower.Run();
        }
    }

    private void Begin(Wait next)
    {
        (wait, waitingSinceFrame, WaitingSincePass) = (next.Begun(), Time.FrameCount, Routines.Pass);
        if (next.Subject is Routine leader)
            (leader.followers ??= []).Add(this);
    }
}

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static long Pass { get; private set; }

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Run();
    }

    public static void Resume(bool afterStep)
    {
        Pass++;
        for (var i = 0; i < Running.Count; i++)
        {
            // Skips a routine whose wait began during this pass, such as one that a step has just
            // started and appended to the list.
            if (Running[i].WaitingSincePass != Pass)
                Running[i].ResumeIfDue(afterStep);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
