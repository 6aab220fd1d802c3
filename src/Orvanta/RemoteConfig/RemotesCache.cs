namespace OrvantaSDK;

/// <summary>The values in force and their status, which are only ever replaced together.</summary>
public sealed class RemotesCache
{
    public RemoteConfigStatus Status { get; private set; }
    public ConfigValues KeyValues { get; private set; } = new Dictionary<string, ConfigValue>();

    /// <summary>While it is set, saving changes nothing.</summary>
    public bool IsLocked { get; set; }

    public void Save(RemoteConfigStatus status, ConfigValues keyValues)
    {
        if (!IsLocked)
            (Status, KeyValues) = (status, keyValues);
    }
}
