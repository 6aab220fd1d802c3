using System.Runtime.CompilerServices;

namespace Skyfold.Desktop;

/// <summary>Keeps a GPU copy of each source in use, and frees it when the source is collected or long unused.</summary>
internal sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<Entry> entries = [];
    private long frame;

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

    /// <summary>Call once a frame.</summary>
    public void Sweep(int framesKept)
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Source.TryGetTarget(out var source) && frame - entry.LastUsed <= framesKept)
                continue;
            if (source is not null)
                bySource.Remove(source);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
