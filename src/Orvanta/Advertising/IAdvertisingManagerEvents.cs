namespace OrvantaSDK;

/// <summary>The steps of every source's ads, and the two moments between which an ad has the whole screen.</summary>
public interface IAdvertisingManagerEvents
{
    event Action? BeforeFullScreenAdOpened;
    event Action? AfterFullScreenAdClosed;
    event Action<IAdActionParams>? ImpressionDataReceived;
    event Action<IAdActionParams>? AdRequested;
    event Action<IAdActionParams>? AdRespond;
    event Action<IAdActionParams>? AdTryShow;
    event Action<IAdActionParams>? AdOpened;
    event Action<IAdActionParams>? AdClosed;
    event Action<IAdActionParams>? AdClicked;
    event Action<IAdActionParams>? AdFullyWatched;
    event Action<IAdActionParams>? AdNeeded;
    event Action<IAdActionParams>? AdDataRefreshed;
    event Action<IAdvertisingMediator, InitializationStatus>? MediationInitialized;
}

/// <summary>The steps of throwing away a loaded ad.</summary>
public interface IAdDestroyEvents
{
    event Action<IAdActionParams>? OnAdTryDestroy;
    event Action<IAdActionParams>? OnAdDestroy;
    event Action<IAdActionParams>? OnAdDestroyFailed;
}

/// <summary>Where sources and mediators are handed in to be heard by the whole module.</summary>
public interface IAdvertisingEventsCollector
{
    void AddAdvertisingEventsSource(IAdvertisingSourceEvents source);
    void AddInitializationEvent(IInitializable service);
}
