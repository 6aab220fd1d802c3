namespace Skyfold.Content;

/// <summary>
/// The closed shapes of a giant, each about its own joint, for the right side of a figure that faces +z. It is about 2.7 units
/// tall, and its spawn point makes it large.
/// </summary>
internal sealed record GiantModel
{
    public required Shape Pelvis { get; init; }
    public required Shape Chest { get; init; }
    public required Shape Head { get; init; }
    public required Shape UpperArm { get; init; }
    public required Shape Forearm { get; init; }
    public required Shape Hand { get; init; }
    public required Shape Thigh { get; init; }
    public required Shape Shin { get; init; }
    public required Shape ChestLights { get; init; }
    public required Shape HeadLights { get; init; }
    public required Material Skin { get; init; }
    public required Material Inside { get; init; }

    /// <summary>The axis of the hand's joint that its controller points at an airplane.</summary>
    public required Vector3 FingerAxis { get; init; }
}
