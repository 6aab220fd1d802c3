namespace OrvantaSDK;

/// <summary>A service that fills the game with ads, through at most one source for each ad type.</summary>
public interface IAdvertisingMediator : IInitializable
{
    bool IsSupportedByCurrentPlatform { get; }
    string MediationName { get; }
    string MediationVersion { get; }
    List<AdvertisingSourceBase> SupportedAdsModules { get; }

    void ValidateIntegration();
}

/// <summary>The base of the mediators. Its installer fills in its sources.</summary>
public abstract class AbstractAdvertisingMediator : AbstractInitializable, IAdvertisingMediator
{
    public abstract bool IsSupportedByCurrentPlatform { get; }
    public abstract string MediationName { get; }
    public abstract string MediationVersion { get; }
    public List<AdvertisingSourceBase> SupportedAdsModules { get; } = [];

    public virtual void ValidateIntegration()
    {
    }

    protected void InitializeSources()
    {
        foreach (var source in SupportedAdsModules)
            source.Initialize();
    }
}
