namespace OrvantaSDK;

/// <summary>Shorthands for common look-ups.</summary>
public static class ServiceLocatorUtility
{
    /// <summary>Resolves a service that the caller cannot work without.</summary>
    public static T Require<T>(this IServiceLocator locator) where T : class =>
        locator.Resolve<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound in the service locator.");

    public static IModulesInitializer? ModulesInitializer(this IServiceLocator locator) => locator.Resolve<IModulesInitializer>();
}
