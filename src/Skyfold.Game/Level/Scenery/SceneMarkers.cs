namespace Skyfold;

/// <summary>Marks something worth looking at, and says from how far.</summary>
public sealed class CameraTarget : Behaviour
{
    public float DistanceToCamera { get; set; } = 10f;

    public void OverrideDistanceToCamera(float newDistance) => DistanceToCamera = newDistance;
}

/// <summary>Marks a place for trees.</summary>
public sealed class TreeSpawner : Behaviour;

/// <summary>Marks a place for trying explosions out.</summary>
public sealed class ExplosionTester : Behaviour;
