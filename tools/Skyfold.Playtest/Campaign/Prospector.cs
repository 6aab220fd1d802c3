using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// A player's eye for what hangs in the air: it wants blueprints and the gates that help, and learns that a red gate does not by
/// trying each kind once. Keep one for a whole campaign.
/// </summary>
/// <param name="isCurious">False for a player who already knows what red means.</param>
public sealed class Prospector(bool isCurious = true)
{
    private const float SightDistance = 125;

    /// <summary>Nothing is worth a sharper turn or a steeper climb or dive, in units for each unit ahead.</summary>
    private const float MostAside = 0.3f, MostUp = 0.07f, MostDown = 0.16f;

    /// <summary>About how far from its middle a gate or a blueprint can be passed and still be caught.</summary>
    private const float Slack = 5;

    private readonly HashSet<AirGateType> regretted = isCurious ? [] : [.. Enum.GetValues<AirGateType>()];
    private Component[] prizes = [];
    private AirGate[] traps = [];

    /// <summary>Looks the level over before a flight.</summary>
    public void Survey()
    {
        var gates = Scene.FindAll<AirGate>();
        traps = [.. gates.Where(IsRed)];
        prizes = [.. gates, .. Scene.FindAll<AirplaneBlueprint>()];
    }

    /// <summary>Where the next thing is that is worth having and can still be reached.</summary>
    public Vector3? NextPrize(Vector3 position)
    {
        foreach (var trap in traps.Where(trap => Vector3.Distance(trap.Transform.Position, position) < Slack))
            regretted.Add(trap.GateType);

        return prizes
            .Where(prize => prize.Object.IsActive && !Shuns(prize) && IsInReach(prize.Transform.Position - position))
            .OrderBy(prize => prize.Transform.Position.Z)
            .ThenByDescending(Appeal)
            .FirstOrDefault()?.Transform.Position;
    }

    public bool Shuns(Component? thing) => thing is AirGate gate && IsRed(gate) && regretted.Contains(gate.GateType);

    private static bool IsRed(AirGate gate) => gate.GateType == AirGateType.PreviousAirplane || gate.Value < 0;

    private static int Appeal(Component prize) => prize is AirGate gate ? IsRed(gate) ? int.MaxValue : gate.Value : 0;

    private static bool IsInReach(Vector3 offset) => offset.Z is > 0 and < SightDistance
        && MathF.Abs(offset.X) < Slack + offset.Z * MostAside
        && offset.Y < Slack + offset.Z * MostUp && -offset.Y < Slack + offset.Z * MostDown;
}
