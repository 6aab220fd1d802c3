namespace Skyfold;

/// <summary>A preview airplane that a camera draws into a texture.</summary>
public sealed class AirplaneForRenderController : Behaviour
{
    /// <summary>Where the model begins in the picture, as a share of its height from the bottom.</summary>
    public float BottomHeightAmount { get; init; }

    /// <summary>Where the model ends in the picture, as a share of its height from the bottom.</summary>
    public float TopHeightAmount { get; init; } = 1f;

    public required Rotator Rotator { get; init; }

    public void StopRotation() => Rotator.Enabled = false;
}
