using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>Where to hold the stick now: x to the right, y up, at most 1 long.</summary>
public delegate Vector2 Pilot(Airplane airplane);

/// <summary>Ways to fly.</summary>
public static class Pilots
{
    /// <summary>The stick is fully over when the nose is this many degrees from where it should point.</summary>
    private const float FullStickDegrees = 20;

    /// <summary>Holds the nose this many degrees above the horizon, and flies down the middle.</summary>
    public static Pilot Glide(float pitch = 8) => airplane =>
        Along(airplane, Rotations.Euler(-pitch, Math.Clamp(-airplane.Transform.Position.X, -20, 20), 0).Rotate(Vector3.Forward));

    /// <summary>Bends the flight's path, not just the nose, towards a point.</summary>
    public static Pilot Towards(Func<Vector3> point) => airplane =>
    {
        var wanted = (point() - airplane.Transform.Position).Normalized();
        return Along(airplane, wanted + (wanted - airplane.Body.Velocity.Normalized()));
    };

    /// <summary>Turns the nose to a direction.</summary>
    public static Vector2 Along(Airplane airplane, Vector3 direction)
    {
        var local = airplane.Transform.InverseTransformDirection(direction);
        var degrees = new Vector2(MathF.Atan2(local.X, local.Z), MathF.Atan2(local.Y, MathF.Abs(local.Z))) * Maths.ToDegrees;
        return degrees * new Vector2(1, -MathF.Sign(airplane.PhysicsHandler.PitchSensitivity)) / FullStickDegrees;
    }
}
