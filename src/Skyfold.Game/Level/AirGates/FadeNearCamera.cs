namespace Skyfold.Level;

/// <summary>Fades a sign out as the camera closes in, so that one the airplane has flown through does not hide it.</summary>
public sealed class FadeNearCamera : Behaviour
{
    public required CanvasGroup Group { get; init; }
    public float GoneAtDistance { get; init; } = 21f;
    public float SolidAtDistance { get; init; } = 30f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Group.Alpha = Maths.InverseLerp(GoneAtDistance, SolidAtDistance, Transform.Position.Z - camera.Transform.Position.Z);
    }
}
