namespace Skyfold.Engine;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
public sealed class StorageException(string message) : Exception(message);

/// <summary>The save file and its backup on the disk, held by one game at a time.</summary>
internal sealed class SaveFolder(string folder) : IDisposable
{
    // What opening a held file reports on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string savePath = Path.Combine(folder, Storage.FileName);
    private readonly string backupPath = Path.Combine(folder, Storage.BackupName);
    private readonly List<string> damaged = [];
    private FileStream? hold;

    // The file that the save was read from, as it was read, until a record of it proves unreadable.
    private (string Path, byte[] Bytes)? origin;

    public SaveDocument Open()
    {
        try
        {
            Hold();
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new StorageException($"Another {Application.ProductName} is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A folder that cannot be written can still be played from; the first save tells the player.
        }

        var document = Read(savePath) ?? Read(backupPath);
        if (document is null)
            origin = null;
        if (damaged.Count > 0)
        {
            var remedy = document is null ? "the game starts afresh" : "the backup is used";
            Log.Warning($"{string.Join(" and ", damaged)}: damaged and set aside; {remedy}.");
            Try(SetDamagedAside);
        }

        return document ?? new SaveDocument();
    }

    /// <summary>
    /// A record of the file that the save was read from cannot be read. That file, as it was read, is set aside beside itself
    /// before any write can overwrite it. Gives the copy's path, or null when there is none.
    /// </summary>
    public string? SetOriginAside()
    {
        if (origin is not var (path, bytes))
            return null;
        origin = null;
        var aside = FreeName(path);
        return Try(() =>
        {
            using var copy = new FileStream(aside, FileMode.CreateNew);
            copy.Write(bytes);
        }) is null ? aside : null;
    }

    /// <summary>Replaces the save file whole or not at all. Gives what went wrong, or null.</summary>
    public string? Write(byte[] bytes) => Try(() =>
    {
        Hold();
        SetDamagedAside();
        var freshPath = savePath + ".new";
        using (var fresh = File.Create(freshPath))
        {
            fresh.Write(bytes);
            fresh.Flush(flushToDisk: true);
        }

        if (File.Exists(savePath))
            File.Replace(freshPath, savePath, backupPath);
        else
            File.Move(freshPath, savePath);
    });

    public void Dispose() => hold?.Dispose();

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string? Try(Action diskWork)
    {
        try
        {
            diskWork();
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return exception.Message;
        }
    }

    private void Hold()
    {
        Directory.CreateDirectory(folder);
        hold ??= new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private SaveDocument? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        byte[] bytes = [];
        if (Try(() => bytes = File.ReadAllBytes(path)) is { } fault)
            throw new StorageException($"{path} cannot be read, and was left as it is: {fault}");
        var document = SaveDocument.Parse(bytes, path);
        if (document is null)
            damaged.Add(path);
        origin = (path, bytes);
        return document;
    }

    private static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            File.Move(path, FreeName(path));
            damaged.RemoveAt(0);
        }
    }
}
