/*
 * Answers bid requests after a short delay and journals the set-up calls. LoadAd hands its
 * decision to Answer, and when that runs, it calls one of the two callbacks. Initialize and
 * UseGeoLocation set flags that callers can read, but LoadAd does not consult them.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The header-bidding service: it bids, fails, is late or stays silent, as its outcome says.</summary>
public sealed class SimulatedHeaderBidding() : SimulatedService(Name), IAmazonClient
{
    public const string Name = "header-bidding";

    private const float BidSeconds = 0.1f;

    public bool IsInitialized { get; private set; }
    public bool IsTestMode => true;
    public bool IsLocationEnabled { get; private set; }

    public void Initialize(string appId)
    {
        Journal.Record("initialize");
        IsInitialized = true;
    }

    public void EnableLogging(bool enabled) => Journal.Record("enableLogging", ("value", enabled));
    /// <summary>
    /// The assignment inside the argument both stores the flag and yields the value for the
    /// journal.
    /// </summary>
    public void UseGeoLocation(bool use) => Journal.Record("useGeoLocation", ("value", IsLocationEnabled = use));
    public void SetMraidPolicy(string policy) => Journal.Record("setMraidPolicy", ("value", policy));
    public void SetAdNetwork(string network) => Journal.Record("setAdNetwork", ("value", network));
    public void SetMraidSupportedVersions(IReadOnlyList<string> versions) =>
        Journal.Record("setMraidVersions", ("value", versions));

    public void LoadAd(AmazonAdRequest request, Action<AmazonAdResponse> succeeded, Action<AmazonAdError> failed)
    {
        Journal.Record("request", ("kind", request.Kind), ("width", request.Width), ("height", request.Height));
        Answer(() =>
        {
            // Judged when the bid is due, not when it is requested, so a connection lost in
            // between leads to the failed callback, with code 1 offline and 3 online.
            if (IsReachable)
                succeeded(new AmazonAdResponse("simulated bid"));
            else
                failed(new AmazonAdError(Application.IsOnline ? 3 : 1, "No bid", "simulated error"));
        }, BidSeconds);
    }
}
