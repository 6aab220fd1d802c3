/*
 * Holds the registered gates in a list that both queries read through LivingGates, which drops
 * dead ones first. A gate that dies without unregistering therefore stays listed only until the
 * next query. Dispose empties the list but leaves the gates themselves alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Level;

/// <summary>The level's open air gates: keeps neighbours from firing together, and finds the airplane types they give.</summary>
public sealed class AirGateManager : IDisposable
{
    private const float NearbyGateBlockDistanceMultiplier = 2f;
    private const float NearbyGateBlockSeconds = 1f;

    private readonly List<AirGate> airGates = [];

    public void Register(AirGate? gate)
    {
        if (gate.IsAlive() && !airGates.Contains(gate))
            airGates.Add(gate);
    }

    public void Unregister(AirGate gate) => airGates.Remove(gate);

    public void BlockNearbyGates(AirGate? sourceGate, Airplane? airplane)
    {
        if (!sourceGate.IsAlive() || !airplane.IsAlive())
            return;

        // Reach grows with the source gate: at scale 3 it is 2 * 3 = 6 units, and a gate exactly
        // that far away is still blocked.
        var reach = NearbyGateBlockDistanceMultiplier * sourceGate.GetGateScale();
        foreach (var gate in LivingGates())
        {
            if (gate != sourceGate && Vector3.Distance(gate.Transform.Position, sourceGate.Transform.Position) <= reach)
                gate.BlockActivationFor(airplane, NearbyGateBlockSeconds);
        }
    }

    public bool TryGetAirplaneData(string? airplaneDataId, [NotNullWhen(true)] out AirplaneData? airplaneData)
    {
        if (!string.IsNullOrWhiteSpace(airplaneDataId))
        {
            // Searches from the latest registered gate back, so the newest wins when several give
            // the same id.
            foreach (var gate in Enumerable.Reverse(LivingGates()))
            {
                if (gate.TryGetAirplaneData(out airplaneData) && airplaneData.AirplaneDataId == airplaneDataId)
                    return true;
            }
        }

        airplaneData = null;
        return false;
    }

    public void Dispose() => airGates.Clear();

    private List<AirGate> LivingGates()
    {
        airGates.RemoveAll(gate => !gate.IsAlive());
        return airGates;
    }
}
