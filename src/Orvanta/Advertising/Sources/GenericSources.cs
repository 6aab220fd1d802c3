namespace OrvantaSDK;

/// <summary>A rewarded source that belongs to the mediator <typeparamref name="TService"/>.</summary>
public abstract class GenericRewardedSource<TService> : AbstractRewardedSource where TService : class, IAdvertisingMediator
{
    public override string ServiceName => AdvertisingMediator.MediationName;

    protected TService AdvertisingMediator => field ??= Orvanta.ServiceLocator.Require<TService>();
}

/// <summary>An interstitial source that belongs to the mediator <typeparamref name="TService"/>.</summary>
public abstract class GenericInterstitialSource<TService> : AbstractInterstitialSource
    where TService : class, IAdvertisingMediator
{
    public override string ServiceName => AdvertisingMediator.MediationName;

    protected TService AdvertisingMediator => field ??= Orvanta.ServiceLocator.Require<TService>();
}

/// <summary>A banner source that belongs to the mediator <typeparamref name="TService"/>.</summary>
public abstract class GenericBannerSource<TService> : AbstractBannerSource where TService : class, IAdvertisingMediator
{
    public override string ServiceName => AdvertisingMediator.MediationName;

    protected TService AdvertisingMediator => field ??= Orvanta.ServiceLocator.Require<TService>();

    protected override AbstractEventsDispatcher CreateEventDispatcher()
    {
        var dispatcher = new BannerSourceEventDispatcher(ServiceName, AdType);
        BannerSourceEventDispatcher = dispatcher;
        return dispatcher;
    }
}
