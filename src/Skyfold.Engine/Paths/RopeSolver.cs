namespace Skyfold.Engine;

/// <summary>An elastic rope through three anchors. Between them it sags, lags behind a sudden move and quivers back.</summary>
public sealed class RopeSolver : Behaviour
{
    public const int LinksPerSide = 8;
    public const int PointCount = 2 * LinksPerSide + 1;

    private const float SubstepSeconds = 1f / 240f;
    private const int MaxSubsteps = 24;

    private readonly Vector3[] points = new Vector3[PointCount];
    private readonly Vector3[] velocities = new Vector3[PointCount];
    private Transform[] anchors = [];

    /// <summary>The acceleration with which a link pulls, for each unit of its length.</summary>
    public float Stiffness { get; init; } = 9000f;

    /// <summary>The rate, a second, at which a quiver dies away.</summary>
    public float Damping { get; init; } = 9f;

    public float Gravity { get; init; } = 60f;

    /// <summary>From the left anchor to the right one, in world space; empty until the simulation starts.</summary>
    public ReadOnlySpan<Vector3> Points => anchors.Length == 0 ? [] : points;

    public void StartSimulation(Transform left, Transform center, Transform right)
    {
        anchors = [left, center, right];
        Straighten();
    }

    protected override void OnEnable() => Straighten();

    protected override void OnAnimate()
    {
        if (anchors.Length == 0)
            return;

        var substeps = Math.Clamp((int)MathF.Ceiling(Time.Delta / SubstepSeconds), 1, MaxSubsteps);
        var seconds = MathF.Min(Time.Delta / substeps, SubstepSeconds);
        for (var left = substeps; left > 0; left--)
        {
            for (var i = 0; i < anchors.Length; i++)
                points[i * LinksPerSide] = Vector3.Lerp(points[i * LinksPerSide], anchors[i].Position, 1f / left);
            Simulate(seconds);
        }
    }

    private void Simulate(float seconds)
    {
        for (var i = 1; i < PointCount - 1; i++)
        {
            if (i == LinksPerSide)
                continue;
            var pull = (points[i - 1] + points[i + 1] - 2 * points[i]) * Stiffness;
            velocities[i] += (pull + Vector3.Down * Gravity - velocities[i] * Damping) * seconds;
        }

        for (var i = 1; i < PointCount - 1; i++)
            points[i] += velocities[i] * seconds;
    }

    private void Straighten()
    {
        Array.Clear(velocities);
        for (var i = 0; i < PointCount && anchors.Length > 0; i++)
        {
            var side = Math.Min(i / LinksPerSide, 1);
            points[i] = Vector3.Lerp(anchors[side].Position, anchors[side + 1].Position, i / (float)LinksPerSide - side);
        }
    }
}
