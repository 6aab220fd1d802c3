namespace Skyfold.Engine;

/// <summary>A ribbon left behind by its object, newest point first, which fades with age and along its length.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>World units from the object to each point, newest first.</summary>
    private readonly List<float> distances = [];

    private Vector3? lastPosition;

    /// <summary>Game seconds that a point lasts.</summary>
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>
    /// World units that the ribbon reaches behind its object before it has faded out, however fast the object goes.
    /// </summary>
    public float MaxLength { get; set; } = float.PositiveInfinity;

    /// <summary>World units between kept points.</summary>
    public float Spacing { get; set; } = 0.4f;

    /// <summary>
    /// Units a second below which nothing is left behind, so an object that is only carried about has no trail.
    /// </summary>
    public float MinSpeed { get; set; }

    public bool IsEmitting { get; set; } = true;

    public override int PointCount => points.Count;

    public override Vector3 DrawnPoint(int index) => points[^(index + 1)].Position;

    public override float Progress(int index) => index == points.Count - 1
        ? 1f
        : Maths.Clamp01(MathF.Max((Time.Now - points[^(index + 1)].Time) / Lifetime, distances[index] / MaxLength));

    public void Clear()
    {
        points.Clear();
        distances.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
        lastPosition = null;
    }

    protected override void OnLateFrame()
    {
        var position = Transform.DrawPosition;
        var isMoving = lastPosition is { } last && Vector3.Distance(last, position) > MinSpeed * Time.Delta;
        lastPosition = position;

        while (points.Count > 0 && Time.Now - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (IsEmitting && isMoving)
        {
            // The newest point rides on the object until it is far enough from the one before.
            if (points.Count >= 2 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing)
                points.RemoveAt(points.Count - 1);
            points.Add((position, Time.Now));
        }

        Measure();
    }

    /// <summary>Measures the ribbon from the object back, and lets go of what lies past the first point beyond its length.</summary>
    private void Measure()
    {
        distances.Clear();
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0)
                along += Vector3.Distance(points[^i].Position, points[^(i + 1)].Position);
            distances.Add(along);
            if (along < MaxLength)
                continue;

            points.RemoveRange(0, points.Count - (i + 1));
            return;
        }
    }
}
