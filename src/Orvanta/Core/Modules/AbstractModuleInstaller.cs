namespace OrvantaSDK;

/// <summary>A module as the boot sees it: a start routine, and a step after all modules have started.</summary>
public interface IModuleInitializer
{
    bool IsInitialized { get; }
    ModuleType Module { get; }

    IEnumerator<Wait> Initialize();
    void PostInitialize();
}

/// <summary>An installer that also registers its module to be started by the boot.</summary>
public abstract class AbstractModuleInstaller : AbstractServiceInstaller, IModuleInitializer
{
    public override InstallerPriority Priority => InstallerPriority.Module;
    public abstract ModuleType Module { get; }

    /// <summary>Set by the module itself; the boot waits for its routine, not for this.</summary>
    public bool IsInitialized { get; protected set; }

    protected CoreSettings CoreSettings => field ??= ServiceLocator.Require<CoreSettings>();

    public abstract IEnumerator<Wait> Initialize();

    public virtual void PostInitialize()
    {
    }

    protected abstract void InstallModule();

    protected virtual bool IsModuleNeedToBeInstalled() => true;

    protected sealed override void Install()
    {
        if (!IsModuleNeedToBeInstalled())
            return;

        InstallModule();
        ServiceLocator.Require<IModulesInitializer>().AddInitializer(this);
    }
}
