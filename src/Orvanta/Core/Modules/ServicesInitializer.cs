/*
 * Starts a set of services and turns their separate reports into one overall status. Initialize
 * queues them in startingServices and starts one per frame; each report reaches OnServiceReported,
 * which updates AvailableServices and shortens the queue. When the queue is empty, Complete sets
 * the flag and raises OnInitialized. Derived classes hook in before and after that moment, and on
 * changes to the available services.
 */
using System.Collections.ObjectModel;
using System.Collections.Specialized;

namespace OrvantaSDK;

/// <summary>Starts a module's services by priority, one a frame, and reports once when all of them have answered.</summary>
public abstract class ServicesInitializer
{
    private readonly List<IInitializable> startingServices = [];
    private bool hasAnyFailed;

    /// <summary>
    /// Property initializers run before the constructor body, so the collection already exists
    /// here.
    /// </summary>
    protected ServicesInitializer() => AvailableServices.CollectionChanged += AvailableServicesOnCollectionChanged;

    public event Action<InitializationStatus>? OnInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>The services that reported success and have not failed since.</summary>
    protected ObservableCollection<IInitializable> AvailableServices { get; } = [];

    /// <summary>Ends after the last start call; completion comes from the services' reports.</summary>
    public IEnumerator<Wait> Initialize(IReadOnlyCollection<IInitializable> services, bool isTrackingEnabled)
    {
        if (services.Count == 0)
        {
            Complete(InitializationStatus.None);
            yield break;
        }

        // Except drops services that are still starting and also repeats within the argument.
        // Equal priorities fall back to the type name, which keeps the order stable between runs.
        var newcomers = services.Except(startingServices)
            .OrderByDescending(service => service.Priority)
            .ThenBy(service => service.GetType().Name, StringComparer.Ordinal)
            .ToList();
        // The whole batch is queued before the first start. Otherwise a service that reports
        // inside its own Initialize would empty the queue and complete the set while others had
        // yet to start.
        startingServices.AddRange(newcomers);

        foreach (var service in newcomers)
        {
            Start(service, isTrackingEnabled);
            yield return Wait.Frame;
        }
    }

    protected virtual void AvailableServicesOnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
    }

    protected virtual void BeforeInitializationCallback(InitializationStatus status)
    {
    }

    /// <summary>
    /// Runs only when completion comes from service reports; an empty set of services completes
    /// without it.
    /// </summary>
    protected virtual void AfterInitializationCallback(InitializationStatus status)
    {
    }

    private void Start(IInitializable service, bool isTrackingEnabled)
    {
        service.OnServiceInitialized += OnServiceReported;
        try
        {
            service.Initialize(isTrackingEnabled);
        }
        catch (Exception exception)
        {
            // A service that never reports would hold the loading screen for ever.
            Orvanta.Logger.LogError($"Service {service.GetType().FullName} threw at its start: {exception}");
            OnServiceReported(service, InitializationStatus.Failed);
        }
    }

    private void OnServiceReported(IInitializable service, InitializationStatus status)
    {
        if (status == InitializationStatus.Success && !AvailableServices.Contains(service))
        {
            // On a first success, a service built on AbstractInitializable still has its own
            // IsInitialized at false here, since it raises the event before setting the flag.
            AvailableServices.Add(service);
        }
        else if (status == InitializationStatus.Failed)
        {
            hasAnyFailed = true;
            Orvanta.Logger.LogError($"Service {service.GetType().FullName} initialized with status {status}");
            AvailableServices.Remove(service);
        }

        // Any status counts as an answer, so None and Warning shorten the queue too, without
        // making the service available or the overall status Failed. The handler stays attached,
        // which lets a later failure remove an available service.
        startingServices.Remove(service);
        if (startingServices.Count > 0 || IsInitialized)
            return;

        var overall = hasAnyFailed ? InitializationStatus.Failed : InitializationStatus.Success;
        Complete(overall);
        AfterInitializationCallback(overall);
    }

    private void Complete(InitializationStatus status)
    {
        BeforeInitializationCallback(status);
        IsInitialized = true;
        OnInitialized?.Invoke(status);
    }
}
