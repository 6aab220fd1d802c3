namespace Skyfold;

/// <summary>How characters turn: at a steady rate, frame by frame, and exactly onto the goal at the end.</summary>
internal static class Turning
{
    private const float SameRotationDot = 0.999999f;

    public static bool HasReached(Quaternion rotation, Quaternion goal) =>
        MathF.Abs(Quaternion.Dot(rotation, goal)) > SameRotationDot;

    public static Quaternion Towards(Quaternion rotation, Quaternion goal, float degreesPerSecond) =>
        HasReached(rotation, goal) ? goal : Rotations.RotateTowards(rotation, goal, degreesPerSecond * Time.Delta);
}
