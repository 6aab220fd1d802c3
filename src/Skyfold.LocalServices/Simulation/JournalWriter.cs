/*
 * Collects lines from any thread in memory and appends them to files on a pool thread. Append only
 * touches the pending list under pendingGate; WritePending swaps that list out and writes it under
 * diskGate. Where both locks are held, diskGate is taken first, so never take it while holding
 * pendingGate. ReadLines and Close write what is pending themselves rather than wait for the pool.
 */
namespace Skyfold.LocalServices;

/// <summary>
/// Writes the journals off the main thread. A full journal becomes the previous one, so each has two files at most.
/// </summary>
public sealed class JournalWriter
{
    public const string FolderName = "journal";
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>When the disk falls this far behind, further lines are dropped.</summary>
    private const int MaxPendingLines = 20_000;

    private readonly string folder = Path.Combine(Application.DataFolder, FolderName);
    private readonly Lock pendingGate = new();
    private readonly Lock diskGate = new();
    private List<(string Journal, string Line)> pending = [];
    private bool isClosed;
    private bool hasReportedFailure;

    private JournalWriter() => Application.Quitting += Close;

    internal static JournalWriter Current => field ??= new JournalWriter();

    /// <summary>Lines are ASCII, so their length is their size.</summary>
    internal void Append(string journal, string line)
    {
        lock (pendingGate)
        {
            // A line and its newline must fit an empty file, or Write would rotate files without
            // end. The longest accepted line, 262,143 characters, fills one exactly.
            if (isClosed || pending.Count == MaxPendingLines || line.Length >= MaxFileBytes)
                return;

            pending.Add((journal, line));
            // Only the line that makes the list non-empty queues work; lines added before that
            // work runs join its batch.
            if (pending.Count == 1)
                ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.WritePending(), this, preferLocal: false);
        }
    }

    internal List<string> ReadLines(string journal)
    {
        lock (diskGate)
        {
            // Takes diskGate again, which the same thread may do. Holding it throughout keeps the
            // files from being rotated between the write and the read.
            WritePending();
            return [.. new[] { PreviousPathOf(journal), PathOf(journal) }.Where(File.Exists).SelectMany(File.ReadLines)];
        }
    }

    private void Close()
    {
        // Closing first means no line can arrive after the last batch is taken.
        lock (pendingGate)
            isClosed = true;
        WritePending();
    }

    private void WritePending()
    {
        lock (diskGate)
        {
            List<(string Journal, string Line)> batch;
            // Swapping the list keeps the lock brief, so callers of Append do not wait for the
            // disk.
            lock (pendingGate)
                (batch, pending) = (pending, []);

            try
            {
                foreach (var lines in batch.GroupBy(entry => entry.Journal, entry => entry.Line))
                    Write(lines.Key, new Queue<string>(lines));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // One warning per run. The batch has already left the pending list, so its
                // unwritten lines are not tried again.
                if (!hasReportedFailure)
                    MainThread.Post(() => Log.Warning($"The journals cannot be written: {exception.Message}"));
                hasReportedFailure = true;
            }
        }
    }

    private void Write(string journal, Queue<string> lines)
    {
        Directory.CreateDirectory(folder);
        while (true)
        {
            using (var file = new StreamWriter(PathOf(journal), append: true) { NewLine = "\n" })
            {
                var room = MaxFileBytes - file.BaseStream.Length;
                // With 44 bytes of room, a line of 43 characters and its newline just fit; the
                // next stays queued for a new file.
                while (lines.TryPeek(out var line) && (room -= line.Length + 1) >= 0)
                    file.WriteLine(lines.Dequeue());
            }

            if (lines.Count == 0)
                return;
            // The writer above is closed by now. The move replaces the older previous file, and
            // the next round starts an empty one.
            File.Move(PathOf(journal), PreviousPathOf(journal), overwrite: true);
        }
    }

    private string PathOf(string journal) => Path.Combine(folder, $"{journal}.jsonl");

    private string PreviousPathOf(string journal) => Path.Combine(folder, $"{journal}.previous.jsonl");
}
