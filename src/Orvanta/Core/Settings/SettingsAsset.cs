namespace OrvantaSDK;

/// <summary>A settings asset of its own, loaded once by its class's name; a missing one gives the defaults.</summary>
public abstract class SingletonSettingsAsset<T> where T : SingletonSettingsAsset<T>, new()
{
    public static T Instance
    {
        get
        {
            if (!LoadedSettings.ByType.TryGetValue(typeof(T), out var instance))
                LoadedSettings.ByType[typeof(T)] = instance = Assets.Load<T>(typeof(T).Name) ?? new T();
            return (T)instance;
        }
    }

    public static bool DoesInstanceExist =>
        LoadedSettings.ByType.ContainsKey(typeof(T)) || Assets.Load<T>(typeof(T).Name) is not null;

    /// <summary>A step for authoring tools; loading an asset never runs it.</summary>
    public virtual void ValidateData()
    {
    }
}

/// <summary>A settings asset that knows where authoring tools keep it.</summary>
public abstract class SettingsAsset<T> : SingletonSettingsAsset<T> where T : SettingsAsset<T>, new()
{
    public virtual string AssetName => typeof(T).Name;
    public abstract string SettingsFolderName { get; }
    public string AssetPath => $"Assets/Orvanta/Settings/{SettingsFolderName}/Resources/{AssetName}.asset";
}

/// <summary>The separate settings assets that have been asked for so far.</summary>
internal static class LoadedSettings
{
    public static readonly Dictionary<Type, object> ByType = [];
}
