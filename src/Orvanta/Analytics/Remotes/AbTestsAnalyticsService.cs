namespace OrvantaSDK;

/// <summary>A backend's adapter for the A/B groups that the player is in.</summary>
public interface IAbTestsAnalytics
{
    /// <param name="remoteServiceAbbreviation">Who runs the tests, such as "FBS".</param>
    /// <param name="properties">The player's group in each test, by test name.</param>
    void SetAbProperties(string remoteServiceAbbreviation, IReadOnlyDictionary<string, string> properties);

    void RemoveAbProperties();
}

/// <summary>Hands A/B properties to every backend that takes them.</summary>
public interface IAbTestsAnalyticsService : IAbTestsAnalytics;

/// <inheritdoc cref="IAbTestsAnalyticsService"/>
public sealed class AbTestsAnalyticsService : FanOutService<IAbTestsAnalytics>, IAbTestsAnalyticsService
{
    public void SetAbProperties(string remoteServiceAbbreviation, IReadOnlyDictionary<string, string> properties) =>
        ToAll(adapter => adapter.SetAbProperties(remoteServiceAbbreviation, properties));

    public void RemoveAbProperties() => ToAll(adapter => adapter.RemoveAbProperties());
}
