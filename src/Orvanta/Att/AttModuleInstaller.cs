namespace OrvantaSDK;

/// <summary>The tracking-authorization module's start-up hook, for platforms that have the prompt.</summary>
public static class AttModuleConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new AttModuleInstaller());
}

/// <summary>Declines to install on this platform, so consumers find no <see cref="IAttService"/>.</summary>
public sealed class AttModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.Att;

    protected override bool IsModuleNeedToBeInstalled() => false;

    public override IEnumerator<Wait> Initialize()
    {
        yield return Wait.For(ServiceLocator.Require<IAttService>().RequestAttAuthorization());
        IsInitialized = true;
    }

    protected override void InstallModule() => ServiceLocator.Bind<IAttService>().AsSingleton<AttService>();
}
