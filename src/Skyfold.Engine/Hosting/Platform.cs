namespace Skyfold.Engine;

/// <summary>Where code that declares an interface to an outside service finds the implementation that this build provides.</summary>
public static class Platform
{
    private static readonly Dictionary<Type, object> Services = [];

    public static void Provide<T>(T service) where T : class => Services[typeof(T)] = service;

    public static T? Find<T>() where T : class => Services.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This build provides no {typeof(T).Name}.");
}
