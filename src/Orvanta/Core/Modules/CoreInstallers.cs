namespace OrvantaSDK;

/// <summary>Binds the logging settings and the shared logger.</summary>
internal sealed class LoggerInstaller(LoggingSettings settings, ILogger logger) : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        ServiceLocator.Bind<LoggingSettings>().FromInstance(settings);
        ServiceLocator.Bind<ILogger>().FromInstance(logger);
    }
}

/// <summary>Binds the main settings asset and its core block.</summary>
internal sealed class SettingsInstaller(Settings settings) : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        ServiceLocator.Bind<Settings>().FromInstance(settings);
        ServiceLocator.Bind<CoreSettings>().FromInstance(settings.CoreSettings);
    }
}

/// <summary>Binds the modules initializer, ahead of the module installers that register with it.</summary>
internal sealed class ModulesInitializerInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.ModulesInitializer;

    protected override void Install() => ServiceLocator.Bind<IModulesInitializer>().AsSingleton<ModulesInitializer>();
}
