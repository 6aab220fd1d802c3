using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>What the simulated ad formats share: filling a request, and the events of every ad.</summary>
public abstract class SimulatedAdFormat(string name, string format, double revenueUsd) : SimulatedService(name), IMaxAdFormat
{
    protected const float LoadSeconds = 0.3f;

    private const string NetworkName = "Simulated";

    public event Action<string, MaxAdInfo>? Loaded;
    public event Action<string, MaxErrorInfo>? LoadFailed;
    public event Action<string, MaxAdInfo>? Clicked;
    public event Action<string, MaxAdInfo>? RevenuePaid;
    public event Action<string, string, MaxAdInfo>? ReviewCreativeIdGenerated;

    /// <summary>The ad that was loaded last, while the service still holds it.</summary>
    protected MaxAdInfo? Ad { get; set; }

    /// <summary>Counts the loads, so that the creatives take turns.</summary>
    protected int Creative { get; private set; }

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) =>
        Journal.Record("setLocalExtraParameter", ("name", key), ("value", value));

    /// <summary>Ends a request with an ad or an error.</summary>
    protected void Respond(string adUnitId, bool hasFill = true)
    {
        if (!IsReachable || !hasFill)
        {
            var error = !Application.IsOnline ? new MaxErrorInfo(-1009, "No network")
                : Outcome is Outcome.Success or Outcome.NoFill ? new MaxErrorInfo(204, "No fill")
                : new MaxErrorInfo(-1, "Simulated failure");
            Journal.Record("loadFailed", ("error", error.Message));
            LoadFailed?.Invoke(adUnitId, error);
            return;
        }

        var ad = Ad = new MaxAdInfo(adUnitId, format, NetworkName, NetworkPlacement: "simulated", Placement: "",
            $"creative-{++Creative}", revenueUsd, new MaxWaterfallInfo("Default", TestName: "Control"));
        Journal.Record("loaded", ("creative", ad.CreativeIdentifier));
        Loaded?.Invoke(adUnitId, ad);
        ReviewCreativeIdGenerated?.Invoke(adUnitId, ad.CreativeIdentifier, ad);
    }

    protected void ReportClick(MaxAdInfo ad) => Report("clicked", Clicked, ad);

    protected void ReportRevenue(MaxAdInfo ad) => Report("revenue", RevenuePaid, ad);

    /// <summary>A listener that throws must not keep the ad's later events from coming.</summary>
    protected void Report(string call, Action<string, MaxAdInfo>? raise, MaxAdInfo ad)
    {
        Journal.Record(call, ("creative", ad.CreativeIdentifier), ("placement", ad.Placement));
        Log.Guard(() => raise?.Invoke(ad.AdUnitId, ad), this);
    }
}
