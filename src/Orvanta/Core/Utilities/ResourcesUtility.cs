namespace OrvantaSDK;

/// <summary>Templates loaded by name.</summary>
public static class ResourcesUtility
{
    public static T? LoadAndInstantiateTemplate<T>(string path, Transform? parent = null) where T : Component
    {
        if (Assets.Load<T>(path) is not { } template)
        {
            Orvanta.Logger.LogError($"Template [{path}] of type [{typeof(T).Name}] not found");
            return null;
        }

        var copy = Scene.Instantiate(template, parent);
        copy.Object.Name = template.Name;
        Orvanta.Logger.LogInfo(() => $"[{copy.Name}] was instantiated");
        return copy;
    }
}

/// <summary>An asset that is loaded at its first use; while it is missing, every read tries again.</summary>
public class ResourceAsset<T>(string path) where T : class
{
    private T? _asset;

    public T? Value
    {
        get
        {
            _asset ??= Assets.Load<T>(path);
            if (_asset is null)
                Orvanta.Logger.LogError($"Can't load asset at path {path}");
            return _asset;
        }
    }
}

/// <summary>The one live copy of a template, made again when the last one was destroyed.</summary>
public sealed class ResourceComponent<T>(string path) : ResourceAsset<T>(path) where T : Component
{
    private T? _instance;

    public T? Instance =>
        _instance.IsAlive() ? _instance : _instance = Value is { } template ? Scene.Instantiate(template) : null;
}
