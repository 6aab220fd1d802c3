using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>An ad network behind the mediation service. It only journals its set-up.</summary>
public sealed class SimulatedAudienceNetwork() : SimulatedService(Name), IAudienceNetworkClient
{
    public const string Name = "audience-network";

    public string BuildVersion => "simulated";

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        Journal.Record("setDataProcessingOptions", ("options", options), ("country", country), ("state", state));

    public void Initialize() => Journal.Record("initialize");
}
