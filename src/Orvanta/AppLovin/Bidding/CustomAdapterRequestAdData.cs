namespace OrvantaSDK;

/// <summary>What the analytics are told about one header bid.</summary>
public sealed record CustomAdapterRequestAdData(AdType AdType, EventProperties? Data)
    : ICustomAdapterRequestAdData
{
    public string Mediation => OrvantaConstants.Advertising.AppLovin;
    public string Adapter => "Amazon Ad Marketplace";
    public string AdUnitId => "";

    /// <summary>Real seconds since the request; -1 at its start.</summary>
    public float Time { get; init; } = -1;

    public int ErrorCode { get; init; }
    public string ErrorMessage { get; init; } = "";
}
