/*
 * Builds an event filter for each analytics backend from the texts in FilterData and puts it into
 * the shared IAnalyticsFilter. ResolveDependencies installs the current texts at once, so
 * filtering does not wait for the network. When the remote config is fully initialized they are
 * installed again, and from then on each Updated event repeats the step.
 */
using System.Text.Json;

namespace OrvantaSDK;

/// <summary>Installs the remote block lists as the backends' filters: the defaults at once, then those of every fetch.</summary>
public sealed class RemoteEventControl : IResolvable
{
    private IAnalyticsFilter? filters;

    public void ResolveDependencies(IServiceLocator serviceLocator)
    {
        filters = serviceLocator.Resolve<IAnalyticsFilter>();
        var data = serviceLocator.Resolve<FilterData>();
        if (data is null)
        {
            Orvanta.Logger.LogWarning(
                $"{nameof(FilterData)} is not listed in {RemoteDataTypes.ResourceName}; using its defaults");
            // This instance is not bound in the locator, so its default lists simply stay in
            // force.
            data = new FilterData();
        }

        OnFilterUpdated(data);
        serviceLocator.Require<IRemoteConfig>().InvokeOnFullyInitialized(() => OnRemotesInitialized(data));
    }

    /// <summary>A text that is no block list gives no filter, so that backend sends everything.</summary>
    private static EventFilter? CreateFilter(string tag, string? json)
    {
        try
        {
            var config = string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<EventConfig>(json);
            // An empty text, a JSON null or a null list ends here. The text {} does not:
            // BlockedEvents keeps its empty array, which gives a filter that blocks nothing.
            if (config?.BlockedEvents is not { } names)
                return null;

            Orvanta.Logger.LogInfo(() => $"Set filter for {tag} from {json} with events {AnalyticsFilter.ListOf(names)}");
            return new EventFilter(config);
        }
        catch (JsonException exception)
        {
            Orvanta.Logger.LogError($"Error during {json} parsing. Please check filter's json format.\n{exception.Message}");
            return null;
        }
    }

    private void OnRemotesInitialized(FilterData data)
    {
        // Applied before subscribing, since a fill that came before this callback has already
        // raised its event.
        OnFilterUpdated(data);
        data.Updated += OnFilterUpdated;
    }

    private void OnFilterUpdated(FilterData data)
    {
        if (filters is null)
            return;

        // Each filter is replaced whole, even by null, so nothing of an earlier list carries over
        // to the next.
        filters.VelqaFilter = CreateFilter("Velqa", data.VelqaFilter);
        filters.AppMetricaAnalyticsFilter = CreateFilter("AM", data.AppMetricaAnalyticsFilter);
        filters.FirebaseAnalyticsFilter = CreateFilter("FBS", data.FirebaseAnalyticsFilter);
        filters.AppsFlyerAnalyticsFilter = CreateFilter("AF", data.AppsFlyerAnalyticsFilter);
    }
}
