namespace Skyfold.Engine;

/// <summary>Settings, texts and templates by name. Each is made when it is first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> ByName = [];

    public static void Register(string name, Func<object> make) => ByName[name] = new Lazy<object>(make);

    public static void Remove(string name) => ByName.Remove(name);

    /// <summary>Null when there is no such asset, or it is of another type.</summary>
    public static T? Load<T>(string name) where T : class => ByName.GetValueOrDefault(name)?.Value as T;
}
