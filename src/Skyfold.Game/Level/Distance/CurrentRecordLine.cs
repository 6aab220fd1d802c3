namespace Skyfold;

/// <summary>The line draped across the terrain at the record distance.</summary>
public sealed class CurrentRecordLine : Behaviour
{
    private const int RayCount = 80;
    private const float HalfWidth = 100f;
    private const float RayHeight = 100f;
    private const float RayLength = 400f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    private Tween? fade;

    public required LineRenderer LineRenderer { get; init; }
    public Color LineColor { get; init; } = Color.White;
    public float YOffsetDown { get; init; } = 1f;

    public void Initialize(int zPosition, bool initializeLineImmediately)
    {
        LineRenderer.Points.Clear();
        LineRenderer.Breaks.Clear();
        for (var i = 0; i < RayCount; i++)
        {
            var origin = new Vector3(HalfWidth - i * 2f * HalfWidth / (RayCount - 1), RayHeight, zPosition);

            // Where a ray finds no ground the line leaves a gap, rather than hang across the void from one edge to the next; so
            // it does over open water and the tops of a sea of clouds, where it would read as drawn across the air.
            if (!Physics.Raycast(origin, Vector3.Down, out var hit, RayLength, LevelLayers.DefaultMask)
                || hit.Collider.Object.Tag is LevelTags.Water or LevelTags.Clouds)
            {
                LineRenderer.Breaks.Add(LineRenderer.Points.Count);
                continue;
            }

            // The line passes under a building; over it, it would stand in the air as a zigzag.
            if (hit.Collider.Get<IDestructionObjectListener>() is null)
                LineRenderer.Points.Add(hit.Point + Vector3.Down * YOffsetDown);
        }

        if (initializeLineImmediately)
            SetOpacity(1f);
        else
            Fade(0f, 1f, FadeInSeconds);
    }

    public void Despawn() => Fade(1f, 0f, FadeOutSeconds).OnComplete(() => Object.Destroy());

    protected override void OnCreate() => SetOpacity(0f);

    protected override void OnDestroy() => fade?.Kill();

    private Tween Fade(float from, float to, float seconds)
    {
        fade?.Kill();
        return fade = Tweens.To(() => from, SetOpacity, to, seconds);
    }

    private void SetOpacity(float opacity) =>
        LineRenderer.StartColor = LineRenderer.EndColor = LineColor with { A = LineColor.A * opacity };
}
