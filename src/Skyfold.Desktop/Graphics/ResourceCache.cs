using System.Runtime.CompilerServices;

namespace Skyfold.Desktop;

/// <summary>
/// Keeps a GPU copy of each source in use, and frees it when the source is collected or long unused. How long is counted in the
/// game's frames rather than in drawn ones, so that what a level left behind goes as soon after it as in a game drawn every
/// frame, however seldom the frames are drawn.
/// </summary>
internal sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<Entry> entries = [];
    private long frame;
    private int drawsSinceSweep;

    public int Count => entries.Count;

    public TCopy Get(TSource source, out bool isNew)
    {
        isNew = !bySource.TryGetValue(source, out var entry);
        if (entry is null)
        {
            entry = new Entry(new WeakReference<TSource>(source), create(source));
            bySource.Add(source, entry);
            entries.Add(entry);
        }

        entry.LastUsed = frame;
        return entry.Copy;
    }

    /// <summary>Call once a drawn frame, with the number of the game's frame.</summary>
    public void Sweep(long gameFrame, int framesKept)
    {
        frame = gameFrame;
        if (++drawsSinceSweep < FramesBetweenSweeps)
            return;
        drawsSinceSweep = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.Source.TryGetTarget(out _) || frame - entry.LastUsed > framesKept)
                Free(i);
        }
    }

    /// <summary>Frees at once the copies that were last used before that frame of the game.</summary>
    public void FreeUnusedSince(long gameFrame)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].LastUsed < gameFrame)
                Free(i);
        }
    }

    private void Free(int index)
    {
        var entry = entries[index];
        if (entry.Source.TryGetTarget(out var source))
            bySource.Remove(source);
        entry.Copy.Dispose();
        entries.RemoveAt(index);
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
