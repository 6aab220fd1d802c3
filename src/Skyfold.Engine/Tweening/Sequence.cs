/*
 * Plays child tweens and callbacks from one clock, the sequence's own. The building methods keep
 * the entries sorted by start and stretch Duration; the base class tracks position, loops and
 * direction and calls Show, which turns progress into a time and hands it to the entries. An entry
 * remembers whether it was reached, so that going back undoes only what has been played.
 */
namespace Skyfold.Engine;

/// <summary>Tweens, pauses and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;
    private float shownTime;

    internal Sequence(object? target) : base(target, Ease.Linear)
    {
    }

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>
    /// The tween's delay and loops are read here to place the entry, so they must be set before. An
    /// endless tween is cut to one loop, as it would give the sequence no end.
    /// </summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.FullDuration))
            tween.SetLoops(1);
        tween.IsNested = true;
        return Add(new Entry(time + tween.Delay, tween, null));
    }

    /// <summary>
    /// Counts as the thing appended last: after 1 s of content, a pause of 2 s makes Duration 3,
    /// and a Join then starts at 1.
    /// </summary>
    public Sequence AppendPause(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastAppendedAt = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, null, callback));

    private protected override void Begin() => shownTime = 0;

    private protected override void Show(float progress, bool silently)
    {
        var time = progress * Duration;
        // A silent show of 0 is a rewind and counts as backwards even if the time shown was
        // already 0, so that entries starting at 0 are undone too.
        var forwards = time >= shownTime && !(silently && progress == 0);
        shownTime = time;
        // Backwards runs from the last entry to the first, so where two tweens write the same
        // value, the earlier one's start value is what remains. A callback may kill the sequence,
        // which ends the loop.
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            if (forwards)
                entries[i].PlayUpTo(time, silently, Target);
            else
                entries[^(i + 1)].PlayBackTo(time);
        }
    }

    private protected override void Rearm()
    {
        foreach (var entry in entries)
            entry.Rearm();
    }

    /// <summary>
    /// An entry goes behind those with the same start, so equal times play in the order they were
    /// added.
    /// </summary>
    private Sequence Add(Entry entry)
    {
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private sealed class Entry(float start, Tween? tween, Action? callback)
    {
        private bool isReached;

        public float Start => start;
        public float End { get; } = start + (tween?.FullDuration ?? 0);

        public void PlayUpTo(float time, bool silently, object? source)
        {
            if (time < start)
                return;
            var isNew = !isReached;
            isReached = true;
            // Past the end it seeks the full duration, as rounding in time - start could fall just
            // short and leave the tween incomplete.
            if (tween is { IsComplete: false, Target: not SceneItem { IsDestroyed: true } })
                tween.Seek(time >= End ? tween.FullDuration : time - start, silently);
            else if (isNew && !silently)
                Log.Guard(callback, source);
        }

        /// <summary>
        /// Callbacks aren't called on the way back, only marked as not reached: one at 2 s, played
        /// back to 1.5, is called again when play next passes it forwards.
        /// </summary>
        public void PlayBackTo(float time)
        {
            if (!isReached || time > End)
                return;
            isReached = time > start;
            if (isReached)
                tween?.Seek(time - start, silently: true);
            else
                tween?.ReturnToStart();
        }

        /// <summary>
        /// When backward play enters an earlier loop, its tweens have just been shown complete and
        /// must stay reached, or PlayBackTo would pass over them.
        /// </summary>
        public void Rearm() => isReached &= tween is { IsComplete: true };
    }
}
