using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The platform's in-app page views.</summary>
public sealed class SimulatedWebView() : SimulatedService(Name), IWebViewPlatform
{
    public const string Name = "web-view";

    public IPageView AddPageView(SceneObject host)
    {
        Journal.Record("open");
        var template = Assets.Load<PageView>(nameof(PageView)) ?? throw new InvalidOperationException("There is no page view.");
        return Scene.Instantiate(template, host.Transform);
    }
}
