namespace OrvantaSDK;

/// <summary>Stands in when the preferred backend's module is not in the build: every fetch fails and the defaults hold.</summary>
internal sealed class AbsentRemoteConfigService : AbstractRemoteConfigService
{
    private const string Reason = "No remote configuration backend is installed";

    public override string ServiceName => "Unknown";

    public override void Fetch()
    {
        Logger.LogWarning($"{RemoteConfigLabel}{Reason}; using the defaults");
        NotifyFetchFailed(ErrorType.FetchFailed, Reason);
    }

    public override void CancelFetch() => NotifyFetchFailed(ErrorType.Cancelled, Reason);

    public override ConfigValues GetAllKeyValues() => Defaults;

    public override string? GetString(string key) => null;

    protected override RemoteConfigStatus GetActualStatus() => RemoteConfigStatus.Defaults;
}
