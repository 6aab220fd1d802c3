namespace OrvantaSDK;

/// <summary>Answers for one ad type by choosing among the sources of all mediators.</summary>
public interface IAdvertisingProvider
{
    bool IsAdShowing { get; }
    AdType AdType { get; }
    string Placement { get; }

    void Initialize(IAdvertisingMediator[] mediators, IAdvertisingEventsCollector collector, IAdvertisingBlocker blocker);
    bool IsAdAvailable(string placement);
    bool IsAdTypeEnabled();
    void ShowAd(string placement, Action<AdActionResultType>? callback);
    void HideAd(Action<AdActionResultType>? callback);
}
