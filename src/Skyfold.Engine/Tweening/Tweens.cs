/*
 * Holds the live tweens in one list and moves them on. The Tween constructor adds to it through
 * Add, so a tween plays without being started; Advance moves each one on, then drops the dead ones
 * and those a sequence has taken over. The To overloads come down to Over, whose ValueTween
 * supplies the reading and writing. Entries leave the list only at the end of Advance, so
 * callbacks can add or kill tweens without shifting the indices of a running loop.
 */
namespace Skyfold.Engine;

/// <summary>Makes tweens, finds them by their target, and advances them once a frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> Live = [];

    /// <summary>
    /// Still includes tweens killed or nested since the last pass, until the next one sweeps them
    /// out.
    /// </summary>
    public static int Count => Live.Count;

    /// <summary>Makes room for this many live tweens and sequences at once, so that play never has to grow the list.</summary>
    public static void SetCapacity(int tweens, int sequences) => Live.EnsureCapacity(tweens + sequences);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>
    /// The blend isn't clamped, so eases that leave 0..1, such as OutBack, carry the value past its
    /// end.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        Over(seconds, get, (start, t) => set(float.Lerp(start, end, t)), target);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, object? target = null) =>
        Over(seconds, get, (start, t) => set(Vector2.Lerp(start, end, t)), target);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, object? target = null) =>
        Over(seconds, get, (start, t) => set(Vector3.Lerp(start, end, t)), target);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null) =>
        Over(seconds, get, (start, t) => set(Color.From(Vector4.Lerp(start.ToVector4(), end.ToVector4(), t))), target);

    /// <summary>The general form: <paramref name="show"/> gets what <paramref name="begin"/> read at the start, and the eased progress.</summary>
    public static Tween Over<T>(float seconds, Func<T> begin, Action<T, float> show, object? target = null) =>
        new ValueTween<T>(seconds, begin, show, target);

    /// <summary>
    /// A sequence holding nothing but a pause. Killing it by its target drops the action, unless
    /// the kill completes it, which runs the action at once.
    /// </summary>
    public static Tween After(float seconds, Action action, object? target = null) =>
        Sequence(target).AppendPause(seconds).OnComplete(action);

    public static void Kill(object target, bool complete = false)
    {
        // Targets are compared by reference. Nested tweens are passed over, since their sequence
        // drives them and is found by its own target. The count is taken first, so tweens made by
        // completion callbacks are spared.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            if (Live[i] is { IsNested: false } tween && tween.Target == target)
                tween.Kill(complete);
        }
    }

    internal static void Add(Tween tween) => Live.Add(tween);

    internal static void Advance()
    {
        // With the count fixed beforehand, a tween made during this pass first plays in the next.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            var tween = Live[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, tween.Target);
                // Killed so that it doesn't throw again in every pass; the other tweens go on.
                tween.Kill();
            }
        }

        Live.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> begin;
        private readonly Action<T, float> show;
        /// <summary>
        /// Read once, at the first seek, and kept through loops and restarts, so a rewind returns
        /// to this same value.
        /// </summary>
        private T start = default!;

        /// <summary>
        /// A negative length becomes 0, which completes on the first seek.
        /// </summary>
        public ValueTween(float seconds, Func<T> begin, Action<T, float> show, object? target) : base(target, Ease.OutQuad) =>
            (Duration, this.begin, this.show) = (MathF.Max(seconds, 0), begin, show);

        private protected override void Begin() => start = begin();

        private protected override void Show(float progress, bool silently) => show(start, progress);
    }
}
