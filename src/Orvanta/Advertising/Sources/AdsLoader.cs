/*
 * Holds back load requests until the settings allow the ad type. LoadAd starts a routine that
 * checks once a frame and then calls StartLoadingAd, where subclasses send the real request.
 * ResolveDependencies must run before Initialize, which loads at once and needs the routine
 * runner.
 */
namespace OrvantaSDK;

/// <summary>The gate in front of a source's load requests: a request waits until its ad type may be loaded.</summary>
public abstract class AdsLoader : IAdsInitializer, IResolvable
{
    private bool _isLoadPending;

    public abstract AdType AdType { get; }

    protected IRoutineRunner RoutineRunner { get; private set; } = null!;

    public virtual void Initialize()
    {
        InitializeModule();
        LoadAd();
    }

    public virtual void ResolveDependencies(IServiceLocator locator) => RoutineRunner = locator.Require<IRoutineRunner>();

    public void LoadAd()
    {
        if (_isLoadPending)
        {
            Orvanta.Logger.LogInfo(() => GetType().Name + " LoadAd already was requested");
            return;
        }

        Orvanta.Logger.LogInfo(() => GetType().Name + " LoadAd requested");
        // Set before the routine starts, because a routine that gets through at once clears it
        // again in StartLoadingAd.
        _isLoadPending = true;
        RoutineRunner.Run(LoadWhenAllowed());
    }

    protected virtual void InitializeModule()
    {
    }

    protected virtual void StartLoadingAd()
    {
        Orvanta.Logger.LogInfo(() => $"{GetType().Name} LoadAd {AdType} loading available => mediation request");
        // Overrides must call this base method, or the flag stays set and later LoadAd calls are
        // ignored.
        _isLoadPending = false;
    }

    protected virtual bool IsAdCanBeLoaded()
    {
        var settings = Orvanta.Settings.AdvertisingSettings;
        return settings.IsAdAutoLoadingEnabled || (settings.ActiveLoadingAdModules & AdType) == AdType;
    }

    private IEnumerator<Wait> LoadWhenAllowed()
    {
        while (!IsAdCanBeLoaded())
            yield return Wait.Frame;
        StartLoadingAd();
    }
}
