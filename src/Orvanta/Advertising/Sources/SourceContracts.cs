namespace OrvantaSDK;

/// <summary>The standing of an ad source among those of its type. A lower value is asked first.</summary>
public enum AdvertisingPriority
{
    TopPriority = 0,
    MediationRegular = 1,
    MediationLower = 2,
    CrossPromoFirstShow = 3,
    DefaultPriority = 4,
    CrossPromoRegular = 5,
    MediationMalfunction = 6,
    MediationMalfunctionLower = 7,
    LowestPriority = 8,
}

/// <summary>Something that its mediator sets going once it has started itself.</summary>
public interface IAdsInitializer
{
    void Initialize();
}

/// <summary>Something with an <see cref="AdvertisingPriority"/> that may change.</summary>
public interface IPriorityHandler
{
    event Action<AdvertisingPriority>? PriorityChanged;

    AdvertisingPriority Priority { get; }

    void SetDefaultAdvertisingPriority();
}

/// <summary>Loads and shows the ads of one type from one mediator.</summary>
public interface IAdvertisingSource
{
    bool IsAdAvailable { get; }
    IAdSourceData AdSourceData { get; }
    IAdvertisingSourceEvents AdvertisingSourceEvents { get; }
    IAdvertisingSourceEventsInvoker AdvertisingSourceEventsInvoker { get; }
    IAdActionParametersBuilder AdActionParametersBuilder { get; }

    void AdNeeded(string placement);
}
