namespace Skyfold.Engine;

/// <summary>The control that moves a surface's flap.</summary>
public enum ControlInputType { Pitch = 0, Yaw = 1, Roll = 2, Flap = 3 }

/// <summary>
/// A wing, fin or tailplane of an <see cref="Airframe"/>: a plate across its object's up axis, its nose forward.
/// </summary>
public sealed class AeroSurface : Behaviour
{
    private const float AirDensity = 1.2f;
    private const float SkinDrag = 0.02f;
    private const float StallRadians = 15f * Maths.ToRadians;
    private const float FullStallRadians = 25f * Maths.ToRadians;
    private const float MaxFlapRadians = 50f * Maths.ToRadians;
    private const float FlapEffect = 0.6f;
    private const float BroadsideDrag = 1.8f;

    public float Span { get; init; } = 1f;

    public float Chord { get; init; } = 1f;

    /// <summary>Span over chord of the whole wing that this surface is a part of.</summary>
    public float AspectRatio { get; init; } = 6f;

    public bool IsControlSurface { get; init; }

    public ControlInputType InputType { get; init; }

    public float InputMultiplier { get; init; } = 1f;

    /// <summary>In radians; a positive angle lowers the trailing edge, which adds lift.</summary>
    public float FlapAngle { get; set => field = Maths.Clamp(value, -MaxFlapRadians, MaxFlapRadians); }

    /// <summary>
    /// Lift and drag at a velocity through still air: those of a thin wing, and past the stall of a flat plate.
    /// </summary>
    public Vector3 ForceAt(Vector3 velocity)
    {
        var flow = Transform.InverseTransformDirection(velocity) with { X = 0f };
        var heading = flow.Normalized();
        var attack = MathF.Atan2(-flow.Y, flow.Z);

        var wingLift = MathF.Tau * AspectRatio / (AspectRatio + 2f) * (attack + FlapEffect * FlapAngle);
        var wingDrag = wingLift * wingLift / (MathF.PI * AspectRatio);
        var (sin, cos) = MathF.SinCos(attack);
        var stall = Maths.InverseLerp(StallRadians, FullStallRadians, MathF.Abs(attack));
        var lift = Maths.Lerp(wingLift, BroadsideDrag * sin * cos, stall);
        var drag = Maths.Lerp(wingDrag, BroadsideDrag * sin * sin, stall) + SkinDrag;

        var pressure = AirDensity / 2f * flow.LengthSquared() * Span * Chord;
        return Transform.TransformDirection((Vector3.Cross(heading, Vector3.Right) * lift - heading * drag) * pressure);
    }
}
