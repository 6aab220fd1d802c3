namespace OrvantaSDK;

/// <summary>The web presenter's start-up hook.</summary>
public static class WebPresenterConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new WebPresenterInstaller());
}

/// <summary>Binds the in-app presenter before the boot can fall back on the system's browser.</summary>
public sealed class WebPresenterInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        var presenter = Orvanta.Instance.SceneObject.Add<InAppWebPresenter>();
        ServiceLocator.Bind<IWebPresenter>().FromInstance(presenter);
        ServiceLocator.Bind<IWebView>().FromInstance(presenter);
    }
}
