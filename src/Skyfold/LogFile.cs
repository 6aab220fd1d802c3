namespace Skyfold.App;

/// <summary>Keeps the log of this run and of the one before in the data folder, and repeats errors on the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Queue<string> waiting = [];
    private StreamWriter? writer;
    private bool hasStarted;
    private string? lastError;

    public LogFile(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, "skyfold.log");
        Log.Written += Write;
    }

    public string Path { get; }
    public bool IsWriting => writer is not null;

    /// <summary>Call it once this game holds the data folder: until then the file may be another game's.</summary>
    public void StartWriting()
    {
        hasStarted = true;
        OnDisk(() =>
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        });
        while (waiting.TryDequeue(out var text))
            Append(text);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        OnDisk(() => writer?.Dispose());
    }

    private void Write(LogLine line)
    {
        if (line.Severity == Severity.Error && line.Text != lastError)
            Console.Error.WriteLine(lastError = line.Text);

        var text = $"{DateTime.Now:HH:mm:ss.fff} {line}";
        if (hasStarted)
            Append(text);
        else
            waiting.Enqueue(text);
    }

    private void Append(string text) => OnDisk(() =>
    {
        if (writer?.BaseStream.Length > MostBytes)
            writer.BaseStream.SetLength(0);
        writer?.WriteLine(text);
    });

    // A full or read-only disk costs the log, not the game.
    private void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }
}
