/*
 * Keeps the last reported test name for each ad unit and sends a waterfall's name to the A/B
 * analytics only when it differs from that one.
 */
namespace OrvantaSDK;

/// <summary>Reports each ad unit's waterfall test group to the A/B analytics, once for each name.</summary>
public sealed class AppLovinAbTestHandler
{
    private const string ServiceTag = "AL";

    private readonly Dictionary<string, string> _reportedTestNames = [];

    public void SetAbTestInfoIfNeeded(string adUnitId, MaxWaterfallInfo waterfall)
    {
        var testName = waterfall.TestName;
        if (testName.Equals("control", StringComparison.OrdinalIgnoreCase))
            return;

        if (_reportedTestNames.TryGetValue(adUnitId, out var reported))
        {
            if (reported == testName)
                return;
            Orvanta.Logger.LogWarning("[AppLovin][AppLovinAbTestHandler] Trying to set a different value for AdUnitId: " +
                                      $"{adUnitId}. OldValue: {reported}. New Value: {testName}");
        }

        // Stored even when no analytics service resolves, so the name is not offered again while
        // it stays current. For one ad unit the sequence A, A, B, A sends three times and warns
        // twice.
        _reportedTestNames[adUnitId] = testName;
        Orvanta.ServiceLocator.Resolve<IAbTestsAnalyticsService>()
            ?.SetAbProperties(ServiceTag, new Dictionary<string, string> { [$"{adUnitId}_TestName"] = testName });
    }
}
