/*
 * Gathers the ad sources of one kind and picks the one that serves a request. Initialize must run
 * first: it stores the blocker and listens to the mediators that have such a source. When one
 * starts successfully, its source gets a priority, is sorted into OrderedSources, and the waiting
 * operations run. Subclasses build ShowAd on IsAdAvailable and leave the caller's callback in
 * AdvertisingHideCallback, which the sources' closing and failed opening events reach through
 * Finish.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>Admits each mediator's source of kind <typeparamref name="T"/> once it starts, and asks them by priority.</summary>
public abstract class AbstractAdvertisingProvider<T> : IAdvertisingProvider where T : AdvertisingSourceBase
{
    private readonly Queue<Action> _operations = [];

    public abstract AdType AdType { get; }
    public string Placement { get; protected set; } = "Unknown";

    public bool IsAdShowing
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            Orvanta.Logger.LogInfo(() => $"[{GetType().Name}] Changed status of is showing to {IsAdShowing}");
        }
    }

    protected List<T> AdvertisingSources { get; } = [];
    protected T[] OrderedSources { get; private set; } = [];
    protected IAdvertisingBlocker AdvertisingBlocker { get; private set; } = null!;
    protected Action<AdActionResultType>? AdvertisingHideCallback { get; set; }

    public virtual void Initialize(
        IAdvertisingMediator[] mediators, IAdvertisingEventsCollector collector, IAdvertisingBlocker blocker)
    {
        AdvertisingBlocker = blocker;
        foreach (var mediator in mediators)
        {
            if (SourceOf(mediator) is not { } source)
                continue;
            mediator.OnServiceInitialized += Mediator_OnServiceInitialized;
            // The source must have resolved its dependencies by now, because that step creates the
            // dispatcher read here. The collector is attached even before the source is admitted.
            collector.AddAdvertisingEventsSource(source.AdvertisingSourceEvents);
        }
    }

    public bool IsAdAvailable(string placement) => IsAdAvailable(out _, placement);

    public bool IsAdTypeEnabled() => AdvertisingSources.Count > 0;

    public abstract void ShowAd(string placement, Action<AdActionResultType>? callback);

    public abstract void HideAd(Action<AdActionResultType>? callback);

    protected virtual void AdvertisingSource_OnPriorityChanged(AdvertisingPriority priority) => UpdateSourceOrder();

    protected virtual void AdvertisingSource_OnAdOpened(IAdActionParams record)
    {
        if (record.ActionResultType == AdActionResultType.Error)
            Finish(AdActionResultType.Error);
    }

    protected virtual void AdvertisingSource_OnAdClosed(IAdActionParams record) => Finish(record.ActionResultType);

    protected bool IsAdAvailable([NotNullWhen(true)] out T? source, string placement)
    {
        source = null;
        if (!AdvertisingBlocker.IsAdAvailable(AdType))
            return false;

        foreach (var candidate in OrderedSources)
        {
            // A source is told of the need before its answer is read. If the second of three has
            // an ad, the first two are told and the third is not; if the ad type is blocked, none
            // is.
            candidate.AdNeeded(placement);
            if (!candidate.IsAdAvailable)
                continue;
            source = candidate;
            return true;
        }

        return false;
    }

    /// <summary>Keeps an operation until the next source is admitted. One that is already waiting is not kept twice.</summary>
    protected void ScheduleOperation(Action operation)
    {
        // Delegates to the same method on the same object are equal, so repeated requests collapse
        // into one entry.
        if (!_operations.Contains(operation))
            _operations.Enqueue(operation);
    }

    private static T? SourceOf(IAdvertisingMediator mediator) => mediator.SupportedAdsModules.OfType<T>().FirstOrDefault();

    private void Finish(AdActionResultType result)
    {
        // Cleared before the callback runs, so that a callback which asks for the next ad at once
        // is not refused because this one still counts as showing.
        IsAdShowing = false;
        AdvertisingHideCallback?.Invoke(result);
    }

    private void Mediator_OnServiceInitialized(IInitializable service, InitializationStatus status)
    {
        // The handler stays attached after a failed start, so a later success can still admit the
        // source.
        if (status != InitializationStatus.Success)
            return;

        service.OnServiceInitialized -= Mediator_OnServiceInitialized;
        if (SourceOf((IAdvertisingMediator)service) is not { } source)
        {
            Orvanta.Logger.LogError("There is no supported ads implementor modules for " + typeof(T).Name);
            return;
        }

        // Done before PriorityChanged is subscribed to, so a change here triggers no handler;
        // AddAdvertisingSource sorts once afterwards.
        source.SetDefaultAdvertisingPriority();
        AddAdvertisingSource(source);
        InvokeScheduledOperationsForService();
    }

    private void AddAdvertisingSource(T source)
    {
        if (AdvertisingSources.Contains(source))
        {
            Orvanta.Logger.LogError(
                GetType().Name + " Advertising Provider already has advertisingSource as advertising source.");
            return;
        }

        source.PriorityChanged += AdvertisingSource_OnPriorityChanged;
        source.AdvertisingSourceEvents.OnAdOpened += AdvertisingSource_OnAdOpened;
        source.AdvertisingSourceEvents.OnAdClosed += AdvertisingSource_OnAdClosed;
        AdvertisingSources.Add(source);
        UpdateSourceOrder();
    }

    private void InvokeScheduledOperationsForService()
    {
        // The count is taken up front because an operation may queue itself again, as a banner's
        // re-show does when no ad is ready. That entry waits for the next admission instead of
        // looping here.
        for (var waiting = _operations.Count; waiting > 0; waiting--)
            _operations.Dequeue()();
    }

    private void UpdateSourceOrder()
    {
        // The lowest priority value comes first. The sort is stable, so sources of equal priority
        // keep the order in which they were admitted.
        OrderedSources = [.. AdvertisingSources.OrderBy(source => source.Priority)];
        if (OrderedSources.Length == 0)
        {
            Orvanta.Logger.LogError("[Advertising] Something went wrong. AdvertisingSources has no sources");
            return;
        }

        if (OrderedSources is [var first, var second, ..] && first.Priority == second.Priority)
        {
            Orvanta.Logger.LogWarning("[Advertising] Multiple advertising sources have the same top priority. " +
                                      "Next ad shown might be from the wrong source.");
        }

        Orvanta.Logger.LogInfo(() => $"[{GetType().Name}] New top priority source is {OrderedSources[0].GetType().Name}");
    }
}
