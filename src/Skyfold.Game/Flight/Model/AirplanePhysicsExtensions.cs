namespace Skyfold;

/// <summary>Sums over an airplane's parts, and its pitch angle.</summary>
public static class AirplanePhysicsExtensions
{
    private const float NextPartLiftShare = 0.6f;

    /// <summary>The nose-down pitch, -90 to 90 degrees.</summary>
    public static float GetPitchAngle(this Transform transform)
    {
        var q = transform.Rotation;
        return float.RadiansToDegrees(MathF.Asin(Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f)));
    }

    public static float GetThrustCoefficient(this PhysicsAirplanePart[] parts)
    {
        var sum = 0f;
        foreach (var part in parts)
            sum += part.ThrustCoefficient;
        return sum;
    }

    public static Vector3 GetAdditionalRotationCoefficient(this PhysicsAirplanePart[] parts)
    {
        var sum = Vector3.Zero;
        foreach (var part in parts)
            sum += part.GetRotationCoefficient();
        return sum;
    }

    /// <summary>The lift of the activated parts, and a foretaste of the next one so that every upgrade level helps.</summary>
    public static float GetLiftCoefficient(this PhysicsAirplanePart[] parts, float normalizedAmountToNextLevel)
    {
        var sum = 0f;
        foreach (var part in parts)
        {
            if (!part.IsActivated)
                return sum + NextPartLiftShare * part.LiftCoefficient * normalizedAmountToNextLevel;
            sum += part.LiftCoefficient;
        }

        return sum;
    }
}
