/*
 * Multiplies the colours of a graphic's vertices by a gradient. ModifyMesh turns each vertex into
 * a place in the unit square, then asks the subclass's ColorAt for the colour there. The linear
 * effects blend two colours along an angle, and the corner effects blend four. SetDirty is no
 * effect itself, but makes the graphic run its effects again when their values change between
 * frames.
 */
namespace Skyfold;

/// <summary>Tints a graphic's vertices by their places in the unit square: the graphic's own, or each glyph's.</summary>
public abstract class GradientEffect(bool perGlyph) : MeshEffect
{
    protected Rect Area => this.UiRect.Rect;

    public override void ModifyMesh(Span<UiVertex> vertices)
    {
        var area = Area;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            // White leaves the vertex's own colour as it was. Per glyph, the corner comes from the
            // vertex's number, which relies on four vertices a glyph in the order of
            // VerticePositions: vertex 5 takes corner 1.
            vertex.Color *= ColorAt(perGlyph
                ? UIGradientUtils.VerticePositions[i % 4]
                : new Vector2(
                    UIGradientUtils.InverseLerp(area.Min.X, area.Max.X, vertex.Position.X),
                    UIGradientUtils.InverseLerp(area.Min.Y, area.Max.Y, vertex.Position.Y)));
        }
    }

    protected abstract Color ColorAt(Vector2 place);
}

/// <summary>Two colours. At angle 0 the first is at the top; at 90 it is on the right.</summary>
public abstract class LinearGradientEffect(bool perGlyph) : GradientEffect(perGlyph)
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;
    public float Angle { get; set; }

    /// <summary>
    /// Angle 0 gives (1, 0) and 90 gives (0, 1). The colours change at right angles to this, since
    /// ColorAt reads the Y of the turned place.
    /// </summary>
    protected virtual Vector2 Direction => new(MathF.Cos(Angle * Maths.ToRadians), MathF.Sin(Angle * Maths.ToRadians));

    /// <summary>
    /// A Y of 1 gives Color1 and 0 gives Color2, hence the order of the arguments.
    /// </summary>
    protected override Color ColorAt(Vector2 place) =>
        Color.Lerp(Color2, Color1, UIGradientUtils.Along(Direction).Apply(place).Y);
}

public sealed class UIGradient() : LinearGradientEffect(perGlyph: false)
{
    public bool IgnoreRatio { get; set; } = true;

    /// <summary>
    /// With the ratio in play, 45 degrees in an area 200 wide and 100 high turns (0.71, 0.71) into
    /// (0.45, 0.89). A width of zero keeps the plain direction, as the division would fail.
    /// </summary>
    protected override Vector2 Direction =>
        IgnoreRatio || Area.Width == 0
            ? base.Direction
            : (base.Direction * new Vector2(Area.Height / Area.Width, 1)).Normalized();

    /// <summary>
    /// Setting Angle alone only stores it; the vertices must be marked dirty to show it.
    /// </summary>
    public void SetNewAngle(float angle)
    {
        Angle = angle;
        Graphic?.SetVerticesDirty();
    }

    public void SetColors(Color color1, Color color2)
    {
        (Color1, Color2) = (color1, color2);
        Graphic?.SetVerticesDirty();
    }
}

public sealed class UITextGradient() : LinearGradientEffect(perGlyph: true);

/// <summary>A colour in each corner.</summary>
public abstract class CornersGradientEffect(bool perGlyph) : GradientEffect(perGlyph)
{
    public Color TopLeftColor { get; set; } = Color.White;
    public Color TopRightColor { get; set; } = Color.White;
    public Color BottomRightColor { get; set; } = Color.White;
    public Color BottomLeftColor { get; set; } = Color.White;

    /// <summary>
    /// The corners go in by rows, bottom first, unlike the clockwise order of the properties.
    /// </summary>
    protected override Color ColorAt(Vector2 place) =>
        UIGradientUtils.Bilerp(BottomLeftColor, BottomRightColor, TopLeftColor, TopRightColor, place);
}

public sealed class UICornersGradient() : CornersGradientEffect(perGlyph: false);

public sealed class UITextCornersGradient() : CornersGradientEffect(perGlyph: true);

/// <summary>Rebuilds its object's graphic in every frame, for an effect whose values are animated.</summary>
public sealed class SetDirty : Behaviour
{
    private Graphic? m_graphic;

    protected override void OnCreate() => m_graphic = Get<Graphic>();

    protected override void OnFrame() => m_graphic?.SetVerticesDirty();
}
