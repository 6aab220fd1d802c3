namespace Skyfold;

/// <summary>What passing a launch-hill gate does.</summary>
public enum GateType
{
    AddSpeed = 20,
    MultiplySpeed = 30,
    HallAchor = 40,
    RocketBooster = 50,
}

/// <summary>Whether a gate spans the track or one half of it.</summary>
public enum GatePlacement
{
    Center = 0,
    Left = 1,
    Right = 2,
}

/// <summary>One gate of a hill's layout.</summary>
public sealed record LaunchHillGateData
{
    /// <summary>0 at the start of the track, 1 at its end.</summary>
    public float PositionOnSpline { get; init; }

    public GateType GateType { get; init; } = GateType.AddSpeed;
    public float Value { get; init; } = 25f;
    public GatePlacement GatePlacement { get; init; } = GatePlacement.Center;
}
