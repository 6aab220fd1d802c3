namespace Skyfold.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// A change spread over time. It starts by itself in the next tween pass, reads its start value then, and is killed when it
/// completes or its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Ease ease;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private float delayLeft;
    private int loops = 1;
    private LoopKind loopKind;
    private bool usesRealTime;
    private bool isKept;
    private bool hasStarted;
    private int loopsDone;
    private double position;
    private Action? onUpdate, onComplete, onRewind;

    private protected Tween(object? target, Ease ease)
    {
        (Target, this.ease) = (target, ease);
        Tweens.Add(this);
    }

    public object? Target { get; private set; }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast this tween plays, 1 being the speed of its clock.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsBackwards { get; private set; }

    /// <summary>A sequence drives it, not the tween pass.</summary>
    internal bool IsNested { get; set; }

    internal float Delay => delay;

    internal float FullDuration => loops == Endless ? float.PositiveInfinity : Duration * loops;

    public Tween SetEase(Ease value, float backOvershoot = Easing.DefaultOvershoot)
    {
        (ease, overshoot) = (value, backOvershoot);
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delayLeft = delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or for ever with <see cref="Endless"/>.</summary>
    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count < 0 ? Endless : Math.Max(count, 1), kind);
        return this;
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds it by, and whose destruction ends it.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        usesRealTime = real;
        return this;
    }

    public Tween KeepAfterCompletion()
    {
        isKept = true;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Called by <see cref="Rewind"/>, and when backward play reaches the start.</summary>
    public Tween OnRewind(Action? action)
    {
        onRewind = action;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        IsPlaying = IsAlive && (IsBackwards ? position > 0 : !IsComplete);
        return this;
    }

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Restart()
    {
        if (!IsAlive)
            return;
        ReturnToStart();
        IsPlaying = true;
    }

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        var hadLeftStart = position > 0 || IsComplete;
        ReturnToStart();
        IsPlaying = false;
        if (hadLeftStart)
            Log.Guard(onRewind, Target);
    }

    /// <summary>Plays back to the start of the loop that it is in, and pauses there.</summary>
    public void SmoothRewind()
    {
        (position, loopsDone) = (position - loopsDone * (double)Duration, 0);
        PlayBackwards();
    }

    /// <summary>Jumps to the end and calls the completion callback at once. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete || loops == Endless)
            return;
        IsBackwards = false;
        Seek(FullDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        (IsAlive, IsPlaying) = (false, false);
    }

    internal void Advance()
    {
        if (Target is SceneItem { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        var delta = (usesRealTime ? Time.RealDelta : Time.Delta) * TimeScale;
        if (IsBackwards)
        {
            Seek(position - delta);
            if (position > 0 || !IsBackwards)
                return;
            IsPlaying = false;
            Log.Guard(onRewind, Target);
            return;
        }

        var waited = MathF.Min(delayLeft, delta);
        delayLeft -= waited;
        if (delayLeft <= 0)
            Seek(position + delta - waited);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start. Silently, it calls nobody back.</summary>
    internal void Seek(double time, bool silently = false)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Begin();
        }

        var atEnd = time >= FullDuration;
        position = Math.Clamp(time, 0, FullDuration);
        var loop = atEnd || Duration <= 0 ? Math.Max(loops - 1, 0) : (int)(position / Duration);
        if (loop != loopsDone)
            CrossInto(loop, silently);
        ShowLoop(loop, atEnd || Duration <= 0 ? 1 : (float)(position / Duration - loop), silently);

        var completes = atEnd && !IsComplete && IsAlive;
        IsComplete = atEnd;
        if (silently)
            return;
        Log.Guard(onUpdate, Target);
        if (completes)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the eased progress, which may leave 0..1.</summary>
    private protected abstract void Show(float progress, bool silently);

    /// <summary>Makes ready to play from the start again.</summary>
    private protected virtual void Rearm() { }

    private void CrossInto(int loop, bool silently)
    {
        var forwards = loop > loopsDone;
        ShowLoop(loopsDone, forwards ? 1 : 0, silently);
        loopsDone = loop;
        if (loopKind == LoopKind.Restart)
        {
            ShowLoop(loop, forwards ? 0 : 1, silently: true);
            Rearm();
        }
    }

    private void ShowLoop(int loop, float t, bool silently)
    {
        if (loopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1 - t;
        Show(ease.Apply(t, overshoot), silently);
    }

    private void Finish()
    {
        IsPlaying = false;
        Log.Guard(onComplete, Target);
        if (IsComplete && !isKept && !IsNested)
            Kill();
    }

    internal void ReturnToStart()
    {
        if (hasStarted)
            Show(0, silently: true);
        Rearm();
        (position, loopsDone, delayLeft, IsComplete, IsBackwards) = (0, 0, delay, false, false);
    }
}
