namespace Skyfold.Engine;

/// <summary>Commits <see cref="Preferences"/> and <see cref="SaveFile"/> together, between frames and off the main thread.</summary>
public static class Storage
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    private const double RetrySeconds = 2;

    private static SaveFolder? folder;
    private static Task<string?>? writing;
    private static double nextAttempt;
    private static bool isFailing;

    /// <summary>Saving has begun to fail. The text is for the player; it is not raised again until a save has succeeded.</summary>
    public static event Action<string>? WriteFailed;

    internal static SaveDocument Document { get => field ??= new SaveDocument(); private set; }

    internal static bool HasChanges { get; set; }

    /// <summary>Waits until every change so far is on the disk, or has failed to get there.</summary>
    public static void Flush()
    {
        FinishWrite();
        nextAttempt = 0;
        Commit();
        FinishWrite();
    }

    internal static void Open(string path)
    {
        var opened = new SaveFolder(path);
        try
        {
            (Document, folder) = (opened.Open(), opened);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Keeps a copy of the file that the save was read from, as it was, when a record of it cannot be read.</summary>
    internal static void SetReadFileAside()
    {
        if (folder?.SetOriginAside() is { } aside)
            Log.Warning($"A copy of the save file as it was read is kept as {aside}.");
    }

    internal static void Commit()
    {
        if (writing is { IsCompleted: false })
            return;
        FinishWrite();
        if (HasChanges && folder is not null && Clock.Elapsed >= nextAttempt)
            BeginWrite(folder, Document.ToBytes());
    }

    internal static void Close()
    {
        Flush();
        folder?.Dispose();
        folder = null;
    }

    private static void BeginWrite(SaveFolder target, byte[] bytes)
    {
        HasChanges = false;
        writing = Task.Run(() => target.Write(bytes));
    }

    private static void FinishWrite()
    {
        if (writing is null)
            return;
        var fault = writing.GetAwaiter().GetResult();
        var isNews = !isFailing;
        (writing, isFailing) = (null, fault is not null);
        if (!isFailing)
            return;

        (HasChanges, nextAttempt) = (true, Clock.Elapsed + RetrySeconds);
        if (!isNews)
            return;
        var message = $"Your progress cannot be saved just now. You can play on, and the game keeps trying. ({fault})";
        Log.Error(message);
        WriteFailed?.Invoke(message);
    }
}
