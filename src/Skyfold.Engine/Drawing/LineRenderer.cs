namespace Skyfold.Engine;

/// <summary>
/// A band through a row of points that always faces the camera, tinted by its material's colour when it has one.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the last point as a share of <see cref="Width"/>.</summary>
    public float EndWidthShare { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>0 for crisp edges, 1 for edges that fade from the middle out.</summary>
    public float Softness { get; set; }

    /// <summary>Widens across the world's up rather than towards the eye, so that it lies on the ground like paint.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>World units from the start of one dash to the next; 0 for an unbroken band.</summary>
    public float DashLength { get; set; }

    /// <summary>The share of <see cref="DashLength"/> that each dash covers. Its ends fade in and out over a fifth of it.</summary>
    public float DashShare { get; set; } = 0.6f;

    /// <summary>World units over which the band fades in at its first point and out at its last.</summary>
    public float EndFade { get; set; }

    public abstract int PointCount { get; }

    public override Bounds Bounds
    {
        get
        {
            var min = PointCount > 0 ? DrawnPoint(0) : Transform.Position;
            var max = min;
            for (var i = 1; i < PointCount; i++)
                (min, max) = (Vector3.Min(min, DrawnPoint(i)), Vector3.Max(max, DrawnPoint(i)));
            return Bounds.Between(min - new Vector3(Width / 2), max + new Vector3(Width / 2));
        }
    }

    /// <summary>Where a point is drawn, in world space.</summary>
    public abstract Vector3 DrawnPoint(int index);

    /// <summary>How far a point is from the start colour and width (0) to those of the end (1).</summary>
    public virtual float Progress(int index) => index / (float)Math.Max(1, PointCount - 1);

    /// <summary>Whether the band leaves a gap between this point and the one before it.</summary>
    public virtual bool IsBrokenBefore(int index) => false;

    /// <summary>
    /// Lists, in order, the places along the band where its opacity changes: its points, and where dashes begin, end and
    /// finish fading in between them. The band is drawn straight from each stop that it joins to the next.
    /// </summary>
    public void Outline(List<RibbonStop> stops)
    {
        stops.Clear();
        var length = 0f;
        for (var i = 1; i < PointCount; i++)
            length += Vector3.Distance(DrawnPoint(i - 1), DrawnPoint(i));

        var along = 0f;
        for (var i = 0; i < PointCount; i++)
        {
            var point = DrawnPoint(i);
            var joins = i > 0 && !IsBrokenBefore(i);
            if (i > 0)
            {
                var (from, step) = (DrawnPoint(i - 1), Vector3.Distance(DrawnPoint(i - 1), point));
                if (joins && DashLength > 0)
                {
                    foreach (var turn in DashTurnsBetween(along, along + step))
                    {
                        var share = (turn - along) / step;
                        stops.Add(new RibbonStop(Vector3.Lerp(from, point, share), point - from,
                            float.Lerp(Progress(i - 1), Progress(i), share), Opacity(turn, length), true));
                    }
                }

                along += step;
            }

            var direction = DrawnPoint(Math.Min(i + 1, PointCount - 1)) - DrawnPoint(Math.Max(i - 1, 0));
            stops.Add(new RibbonStop(point, direction, Progress(i), Opacity(along, length), joins));
        }
    }

    /// <summary>The ends of the dashes and of their fades, strictly between two distances along the band.</summary>
    private IEnumerable<float> DashTurnsBetween(float from, float to)
    {
        var covered = DashLength * Maths.Clamp01(DashShare);
        float[] turns = [0, covered * 0.2f, covered * 0.8f, covered];
        for (var start = MathF.Floor(from / DashLength) * DashLength; start < to; start += DashLength)
        {
            foreach (var turn in turns)
            {
                if (start + turn > from && start + turn < to)
                    yield return start + turn;
            }
        }
    }

    private float Opacity(float along, float length)
    {
        var opacity = EndFade > 0 ? Maths.Clamp01(MathF.Min(along, length - along) / EndFade) : 1f;
        if (DashLength <= 0)
            return opacity;

        var covered = DashLength * Maths.Clamp01(DashShare);
        var into = along - MathF.Floor(along / DashLength) * DashLength;
        return into >= covered ? 0 : opacity * Maths.Clamp01(MathF.Min(into, covered - into) / (covered * 0.2f));
    }
}

/// <summary>
/// A place along a ribbon: where it is, the way the ribbon runs there, how far it is from the start colour and width to those
/// of the end, how much of its colour shows, and whether the band joins it to the stop before.
/// </summary>
public readonly record struct RibbonStop(Vector3 Point, Vector3 Direction, float Progress, float Opacity, bool JoinsPrevious);

/// <summary>A ribbon through points that its owner sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points before which the band leaves a gap, rather than running on straight from the point before.</summary>
    public HashSet<int> Breaks { get; init; } = [];

    /// <summary>False when the points are relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public override int PointCount => Points.Count;

    public override Vector3 DrawnPoint(int index) =>
        InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.DrawMatrix);

    public override bool IsBrokenBefore(int index) => Breaks.Contains(index);
}
