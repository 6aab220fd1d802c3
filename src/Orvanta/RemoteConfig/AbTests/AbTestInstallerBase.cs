/*
 * Listens to the remote config's status and has the subclass's UpdateABTestData look for tests at
 * each status other than NotInitialized. What it finds goes through SetTests to AbTestData, whose
 * Updated event AbTestControl reports.
 */
namespace OrvantaSDK;

/// <summary>Has a backend's reader look for A/B tests after every fetch result.</summary>
public abstract class AbTestInstallerBase : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Default;

    protected IRemoteConfig RemoteConfig => field ??= ServiceLocator.Require<IRemoteConfig>();

    protected override void Install() => ServiceLocator.Resolve<IRemoteConfig>()?.StatusChanged += OnStatusChanged;

    protected abstract void UpdateABTestData();

    protected void SetTests(params ABTest[] tests) => ServiceLocator.Resolve<AbTestData>()?.SetAbTestData(tests);

    private void OnStatusChanged(RemoteConfigStatus status)
    {
        if (status != RemoteConfigStatus.NotInitialized)
            UpdateABTestData();
    }
}
