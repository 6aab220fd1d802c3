/*
 * Fills a LineRenderer with points on a circle in the line's own space, so Line must be set before
 * InitCircle, while UpdatePoints changes the radius without touching StartRadius.
 */
namespace Skyfold;

/// <summary>Lays a line out as a level circle.</summary>
public sealed class CircleLineDrawer
{
    private const float StartDegrees = 20;

    public LineRenderer Line { get; set; } = null!;
    public float StartRadius { get; set; }
    public int Segments { get; init; } = 125;
    public float Width { get; init; } = 0.4f;

    public void ValidateInEditor(Transform owner) => Line = owner.GetInChildren<LineRenderer>()!;

    public void InitCircle() => InitCircle(StartRadius);

    public void InitCircle(float startRadius)
    {
        (Line.InWorldSpace, Line.Width) = (false, Width);
        UpdatePoints(StartRadius = startRadius);
    }

    public void UpdatePoints(float radius)
    {
        if (Segments < 0)
            return;
        Line.Points.Clear();
        // One point more than Segments closes the circle: 4 segments give 20, 110, 200, 290 and
        // 380 degrees, the last falling on the first.
        for (var (i, degrees) = (0, StartDegrees); i <= Segments; i++, degrees += 360f / Segments)
            Line.Points.Add(Rotations.Euler(0, degrees, 0).Rotate(Vector3.Forward * radius));
    }

    public void EnableLine(bool isEnabled) => Line.Enabled = isEnabled;
}
