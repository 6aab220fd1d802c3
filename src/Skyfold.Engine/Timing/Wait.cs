namespace Skyfold.Engine;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    /// <summary>A length of time as it is yielded, a moment once the wait has begun.</summary>
    internal double Deadline { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs the steps as part of the waiting routine, without losing a frame at either end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until the routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => While(() => tween.IsAlive && !tween.IsComplete);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal Wait Begun() => Kind switch
    {
        WaitKind.GameTime => new(Kind, Time.Elapsed + Deadline),
        WaitKind.RealTime => new(Kind, Clock.Elapsed + Deadline),
        _ => this,
    };
}

internal enum WaitKind { Frame, Step, GameTime, RealTime, Until, While, Nested, Routine }
