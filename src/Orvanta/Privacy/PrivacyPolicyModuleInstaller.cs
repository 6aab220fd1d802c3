/*
 * Adds an installer that binds the privacy service as a singleton and, as its start-up step, runs
 * that service's GDPR routine. Initialize ends only when the routine does, so a player who has yet
 * to accept holds it up.
 */
namespace OrvantaSDK;

/// <summary>The privacy module's start-up hook.</summary>
public static class PrivacyPolicyModuleConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new PrivacyPolicyModuleInstaller());
}

/// <summary>The first module to start: every other one waits behind its gate.</summary>
public sealed class PrivacyPolicyModuleInstaller : AbstractModuleInstaller
{
    /// <summary>
    /// Bound as soon as Configure creates the installer, because PrivacyPolicyService requires
    /// these settings when it resolves its dependencies.
    /// </summary>
    public PrivacyPolicyModuleInstaller() =>
        ServiceLocator.Bind<PrivacyPolicySettings>().FromInstance(Orvanta.Settings.PrivacyPolicySettings);

    public override ModuleType Module => ModuleType.PrivacyPolicy;

    public override IEnumerator<Wait> Initialize()
    {
        if (ServiceLocator.Resolve<IPrivacyPolicyService>() is { } service)
            yield return Wait.For(service.InitializeGDPR());
    }

    protected override void InstallModule() => ServiceLocator.Bind<IPrivacyPolicyService>().AsSingleton<PrivacyPolicyService>();
}
