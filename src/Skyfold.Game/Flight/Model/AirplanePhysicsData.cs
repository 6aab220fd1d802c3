namespace Skyfold;

/// <summary>The five curves of the flight model. Pitch is in degrees nose down; results are accelerations or factors.</summary>
public sealed class AirplanePhysicsData
{
    public required Curve ForwardAccelerationByPitchAngle { get; init; }
    public required Curve LiftMultiplierByPitchAngle { get; init; }
    public required Curve LiftMultiplierByForwardSpeed { get; init; }
    public required Curve GravityPowerByForwardSpeed { get; init; }
    public required Curve DragPowerBySpeed { get; init; }
}
