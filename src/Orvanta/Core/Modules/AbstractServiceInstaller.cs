namespace OrvantaSDK;

/// <summary>The order in which pending installers run, lowest first.</summary>
public enum InstallerPriority
{
    /// <summary>Installed the moment it is added.</summary>
    Instant,
    ModulesInitializer,
    Module,
    AnalyticsService,
    Service,
    AdvertisingService,
    Default,
    Debug,
}

/// <summary>Adds a group of bindings to a locator.</summary>
public interface IServiceInstaller
{
    InstallerPriority Priority { get; }

    void Install(IServiceLocator serviceLocator);
}

/// <summary>The base of all installers; it remembers the locator that it was installed into.</summary>
public abstract class AbstractServiceInstaller : IServiceInstaller
{
    private IServiceLocator? installedInto;

    public abstract InstallerPriority Priority { get; }

    protected IServiceLocator ServiceLocator => installedInto ?? Orvanta.ServiceLocator;

    public void Install(IServiceLocator serviceLocator)
    {
        installedInto = serviceLocator;
        Install();
    }

    protected abstract void Install();
}
