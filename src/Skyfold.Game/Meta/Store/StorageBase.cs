namespace Skyfold;

/// <summary>A record that is saved whole in the save file under its own name.</summary>
public abstract class StorageBase<T> where T : StorageBase<T>, new()
{
    protected abstract string StorageName { get; }

    /// <summary>The saved record. A missing or unreadable one is replaced by a fresh one, which is saved at once.</summary>
    public static T Load()
    {
        var fresh = new T();
        var record = SaveFile.Load(fresh.StorageName, fresh);
        if (ReferenceEquals(record, fresh) || record is null)
        {
            record = fresh;
            record.Reset();
        }

        record.OnLoaded();
        return record;
    }

    public void Save() => SaveFile.Save(StorageName, (T)this);

    public void Reset()
    {
        OnReset();
        Save();
    }

    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnReset()
    {
    }
}
