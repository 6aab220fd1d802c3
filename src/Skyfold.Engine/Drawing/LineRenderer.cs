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
}

/// <summary>A ribbon through points that its owner sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>False when the points are relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public override int PointCount => Points.Count;

    public override Vector3 DrawnPoint(int index) =>
        InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.DrawMatrix);
}
