/*
 * Decides which passed gates count and routes their effects to the hill's speed or to its
 * airplane's boosters. Initialize must run first: it stores the hill and gives this handler to the
 * gates found under it, which then call OnActivatedGate when touched. Gates that counted are
 * remembered until OnActivatedAirplane clears them for another run.
 */
namespace Skyfold;

/// <summary>
/// Applies the gates of one hill. Gates at the same place on the track are alternatives: the first one passed counts.
/// </summary>
public sealed class LaunchHillGatesHandler
{
    /// <summary>
    /// Measured as a share of the track's length: gates at 0.500 and 0.505 are alternatives, while
    /// 0.500 and 0.510 both count.
    /// </summary>
    private const float SamePlaceTolerance = 0.008f;

    private readonly HashSet<LaunchHillGate> activatedGates = [];
    private LaunchHillGate[] spawnedLaunchHillGates = [];
    private LaunchHill launchHill = null!;

    public LaunchHillGateData[] GateDatas { get; init; } = [];
    public float GateYOffset { get; init; } = -1f;
    public float SplineRoadWidth { get; init; } = 22f;
    public float GateHeight { get; init; } = 10f;
    public Spline Track => launchHill.Track;

    public void Initialize(LaunchHill hill)
    {
        launchHill = hill;
        spawnedLaunchHillGates = [.. hill.GetAllInChildren<LaunchHillGate>(includeInactive: true)];
        foreach (var gate in spawnedLaunchHillGates)
            gate.Initialize(this);
    }

    public void OnActivatedAirplane()
    {
        // This set and the gates' own flags are cleared together, since either one alone would
        // keep a passed gate from counting again.
        activatedGates.Clear();
        foreach (var gate in spawnedLaunchHillGates)
            gate.ResetGate();
    }

    /// <summary>Whether this is the airplane that the hill carries, and not a bot, a wreck or a stray piece.</summary>
    public bool IsOwnAirplane(Airplane airplane) => airplane == launchHill.AirplaneController && !airplane.IsDestroyed;

    public bool CanActivateGate(LaunchHillGate gate) =>
        !activatedGates.Any(passed => MathF.Abs(passed.PositionOnSpline - gate.PositionOnSpline) < SamePlaceTolerance);

    public void OnActivatedGate(LaunchHillGate gate)
    {
        if (!CanActivateGate(gate))
            return;

        VibrationManager.PlayLightImpact();
        // Only gates that count are recorded: after 0.500, one at 0.506 is turned down and so does
        // not block one at 0.512.
        activatedGates.Add(gate);
        switch (gate.GateType)
        {
            case GateType.AddSpeed:
                launchHill.AddSpeed(gate.Value);
                break;
            case GateType.MultiplySpeed:
                launchHill.MultiplySpeed(gate.Value);
                break;
            case GateType.HallAchor:
                launchHill.AirplaneController.BoostersHandler.AddBooster(BoosterType.HallAnchor, gate.Value);
                break;
            case GateType.RocketBooster:
                launchHill.AirplaneController.BoostersHandler.AddBooster(BoosterType.RocketBooster, gate.Value);
                break;
        }
    }
}
