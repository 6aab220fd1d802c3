namespace OrvantaSDK;

/// <summary>An analytics backend.</summary>
public interface IAnalytics
{
    /// <summary>Names the backend in the log, and is the key of its event filter.</summary>
    string ServiceName { get; }

    /// <param name="force">Asks the backend to send at once; it never gets an event past a filter.</param>
    void SendEvent(string eventName, EventProperties? properties = null, bool force = false);
}

/// <summary>Drops blank and blocked events, and holds the others in arrival order until the backend has started.</summary>
public abstract class AbstractAnalyticsService : AbstractInitializable, IAnalytics
{
    public abstract string ServiceName { get; }

    private EventsCache Cache => field ??= new EventsCache(ServiceName);
    private IAnalyticsFilter? Filters => field ??= Orvanta.ServiceLocator.Resolve<IAnalyticsFilter>();

    public virtual void SendEvent(string eventName, EventProperties? properties = null, bool force = false)
    {
        if (!ShouldSendEvent(eventName))
            return;

        // A held event comes through here again, so a block list that arrives meanwhile still stops it.
        if (IsInitialized)
            SendEventToService(eventName, properties, force);
        else
            Cache.RegisterEvent(eventName, () => SendEvent(eventName, properties, force));
    }

    protected override void OnInitialized() => Cache.SendAllEvents();

    protected abstract void SendEventToService(string eventName, EventProperties? properties, bool force);

    protected virtual bool ShouldSendEvent(string eventName)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            Orvanta.Logger.LogError($"{ServiceName} : has empty event name");
            return false;
        }

        if (Filters?.GetFilterForAnalytics(this)?.CanSendEvent(eventName) ?? true)
            return true;

        Orvanta.Logger.LogInfo(() => $"{ServiceName} : {eventName} was blocked by filter");
        return false;
    }
}
