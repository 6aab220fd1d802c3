namespace OrvantaSDK;

/// <summary>The base of every ad source: a loader with a priority and its own event dispatcher.</summary>
public abstract class AdvertisingSourceBase : AdsLoader, IPriorityHandler, IAdvertisingSource
{
    private AbstractEventsDispatcher _dispatcher = null!;

    public event Action<AdvertisingPriority>? PriorityChanged;

    public AdvertisingPriority Priority
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            PriorityChanged?.Invoke(value);
        }
    } = AdvertisingPriority.DefaultPriority;

    public IAdSourceData AdSourceData => _dispatcher;
    public IAdvertisingSourceEvents AdvertisingSourceEvents => _dispatcher;
    public IAdvertisingSourceEventsInvoker AdvertisingSourceEventsInvoker => _dispatcher;
    public IAdActionParametersBuilder AdActionParametersBuilder => _dispatcher;

    public abstract string ServiceName { get; }
    public abstract bool IsAdAvailable { get; protected set; }

    /// <summary>Tells the source that the game has asked whether it holds an ad.</summary>
    public abstract void AdNeeded(string placement);

    /// <summary>Called when a provider admits the source.</summary>
    public virtual void SetDefaultAdvertisingPriority()
    {
    }

    public override void ResolveDependencies(IServiceLocator locator)
    {
        base.ResolveDependencies(locator);
        _dispatcher = CreateEventDispatcher();
    }

    protected virtual AbstractEventsDispatcher CreateEventDispatcher() =>
        new AdvertisingSourceEventsDispatcher(ServiceName, AdType);
}
