namespace Skyfold;

/// <summary>
/// Shows a sign in the world, a gate's or a rival's name, only while it means something to the player: it is gone in the
/// menu's view of the launcher, where it would stand among the menu's cards, and it may fade out as the camera closes in,
/// so that a gate the airplane has flown through does not hide the way ahead.
/// </summary>
public sealed class FlightSignFader : Behaviour
{
    /// <summary>How long a sign takes to come or go as the flight starts or ends.</summary>
    private const float ShowSeconds = 0.3f;

    [Inject] private LevelController? levelController = null;

    private float shown;
    private bool findsLevel;

    public required CanvasGroup Group { get; init; }

    /// <summary>Distances in front of the camera, along its view, between which the sign fades in; none when both are 0.</summary>
    public float GoneAtDistance { get; init; }
    public float SolidAtDistance { get; init; }

    /// <summary>Whether the game is at a stage where what lies ahead is to be flown at, rather than the menu's.</summary>
    public static bool IsShownIn(LevelGameplayState state) =>
        state is LevelGameplayState.Slingshot or LevelGameplayState.LaunchHill or LevelGameplayState.Flying
            or LevelGameplayState.Crashed;

    // Pooled signs are not injected; they find the level they are spawned into, again each time they are lent, since an idle
    // one may be lent next in another level. While idle it forgets the level, which may be gone by then.
    protected override void OnFirstFrame()
    {
        findsLevel = levelController is null;
        levelController ??= Scene.Find<LevelController>();
    }

    protected override void OnEnable()
    {
        if (findsLevel)
            levelController = Scene.Find<LevelController>();
    }

    protected override void OnDisable()
    {
        if (findsLevel)
            levelController = null;
    }

    protected override void OnLateFrame()
    {
        var wanted = levelController is null || IsShownIn(levelController.LevelGameplayState) ? 1f : 0f;
        shown = Maths.MoveTowards(shown, wanted, Time.Delta / ShowSeconds);
        if (SolidAtDistance <= 0 || Camera.Main is not { } camera)
        {
            Group.Alpha = shown;
            return;
        }

        // Along the view, not the course: a camera that looks across the course stands close to a sign off to its side.
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        Group.Alpha = shown * Maths.InverseLerp(GoneAtDistance, SolidAtDistance, depth);
    }
}
