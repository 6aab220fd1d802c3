namespace OrvantaSDK;

/// <summary>A test that the player takes part in, and their group in it.</summary>
public readonly record struct ABTest(string Name, string Group);

/// <summary>The A/B tests that the remote backend found.</summary>
[RemoteConfigData(isPermanent: false)]
public sealed class AbTestData : AbstractRemoteData<AbTestData>
{
    public ABTest[] ABTests { get; private set; } = [];
    public int ActiveABTestsCount => ABTests.Length;
    public bool ActiveABTestsExist => ActiveABTestsCount > 0;

    /// <summary>A set in which any test lacks its name or group is ignored whole.</summary>
    public void SetAbTestData(ABTest[] tests)
    {
        if (tests.Any(test => test.Name is null || test.Group is null))
            return;

        ABTests = tests;
        UpdateNotify();
    }

    protected override AbTestData GetInstance() => this;
}
