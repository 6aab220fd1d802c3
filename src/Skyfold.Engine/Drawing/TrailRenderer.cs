namespace Skyfold.Engine;

/// <summary>A ribbon left behind by its object, newest point first, which fades with age.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> points = [];
    private Vector3? lastPosition;

    /// <summary>Game seconds that a point lasts.</summary>
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>World units between kept points.</summary>
    public float Spacing { get; set; } = 0.4f;

    /// <summary>
    /// Units a second below which nothing is left behind, so an object that is only carried about has no trail.
    /// </summary>
    public float MinSpeed { get; set; }

    public bool IsEmitting { get; set; } = true;

    public override int PointCount => points.Count;

    public override Vector3 DrawnPoint(int index) => points[^(index + 1)].Position;

    public override float Progress(int index) =>
        index == points.Count - 1 ? 1f : Maths.Clamp01((Time.Now - points[^(index + 1)].Time) / Lifetime);

    public void Clear() => points.Clear();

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
        if (!IsEmitting || !isMoving)
            return;

        // The newest point rides on the object until it is far enough from the one before.
        if (points.Count >= 2 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((position, Time.Now));
    }
}
