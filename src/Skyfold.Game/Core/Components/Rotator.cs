namespace Skyfold;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class Rotator : Behaviour
{
    public bool IsIndependentUpdate { get; init; }
    public Vector3 RotationVector { get; init => field = value.Normalized(); }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 40;

    protected override void OnFrame() =>
        Transform.Rotate(RotationVector * Speed * (IsIndependentUpdate ? Time.RealDelta : Time.Delta));
}
