namespace Skyfold.Level;

/// <summary>
/// Shows a gate's sign only while it means something to the player: it is gone in the menu's view of the launcher, where
/// it would stand among the menu's cards, and it fades out as the camera closes in, so that one the airplane has flown
/// through does not hide the way ahead.
/// </summary>
public sealed class GateSignFader : Behaviour
{
    /// <summary>How long a sign takes to come or go as the flight starts or ends.</summary>
    private const float ShowSeconds = 0.3f;

    [Inject] private LevelController? levelController = null;

    private float shown;

    public required CanvasGroup Group { get; init; }

    /// <summary>Distances in front of the camera, along its view, between which the sign fades in.</summary>
    public float GoneAtDistance { get; init; } = 21f;
    public float SolidAtDistance { get; init; } = 30f;

    /// <summary>Whether the game is at a stage where the gates ahead are to be flown at, rather than the menu's.</summary>
    public static bool IsShownIn(LevelGameplayState state) =>
        state is LevelGameplayState.Slingshot or LevelGameplayState.LaunchHill or LevelGameplayState.Flying
            or LevelGameplayState.Crashed;

    protected override void OnLateFrame()
    {
        var wanted = levelController is null || IsShownIn(levelController.LevelGameplayState) ? 1f : 0f;
        shown = Maths.MoveTowards(shown, wanted, Time.Delta / ShowSeconds);
        if (Camera.Main is not { } camera)
            return;

        // Along the view, not the course: a camera that looks across the course stands close to a sign off to its side.
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        Group.Alpha = shown * Maths.InverseLerp(GoneAtDistance, SolidAtDistance, depth);
    }
}
