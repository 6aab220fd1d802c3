using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>How a sensible player rides the launch hill: through the better gate of each pair.</summary>
public static class HillRider
{
    /// <summary>What a booster is worth, in the units of speed that the other gates add.</summary>
    private const float BoosterWorth = 60;

    /// <param name="airplane">On the hill.</param>
    /// <param name="wantsAnchor">The anchor costs lift, so it is only taken where there is something to smash.</param>
    public static Vector2 Steer(Airplane airplane, bool wantsAnchor)
    {
        var position = airplane.Transform.Position;
        var next = Scene.FindAll<LaunchHillGate>().Where(gate => gate.Transform.Position.Z > position.Z - 3)
            .OrderBy(gate => gate.PositionOnSpline).ThenByDescending(Worth).FirstOrDefault();
        if (next is null)
            return Vector2.Zero;

        var pair = Scene.FindAll<LaunchHillGate>().Where(gate => gate.PositionOnSpline == next.PositionOnSpline);
        return new Vector2(Math.Clamp(next.Transform.Position.X - pair.Average(gate => gate.Transform.Position.X), -1, 1), 0);

        float Worth(LaunchHillGate gate) => gate.GateType switch
        {
            GateType.AddSpeed => gate.Value,
            GateType.MultiplySpeed => 100 * (gate.Value - 1),
            GateType.HallAchor => wantsAnchor ? BoosterWorth + 1 : -1,
            _ => BoosterWorth,
        };
    }
}
