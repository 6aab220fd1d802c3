namespace Skyfold;

/// <summary>The arithmetic of the gradient effects.</summary>
public static class UIGradientUtils
{
    /// <summary>The corners of a glyph in the order of its vertices: top left, top right, bottom right, bottom left.</summary>
    public static IReadOnlyList<Vector2> VerticePositions { get; } = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>Turns the unit square about its centre, so that y runs along the gradient.</summary>
    public static Matrix2x3 Along(Vector2 direction)
    {
        var (cos, sin) = (direction.X, direction.Y);
        return new(cos, -sin, 0.5f * (1 - cos + sin), sin, cos, 0.5f * (1 - sin - cos));
    }

    /// <summary>Not clamped.</summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : (v - a) / (b - a);

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
        Blend(Blend(a1, a2, t.X), Blend(b1, b2, t.X), t.Y);

    public static UiVertex Lerp(UiVertex a, UiVertex b, float t) => a with
    {
        Position = Vector2.Lerp(a.Position, b.Position, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Color = Blend(a.Color, b.Color, t),
    };

    private static Color Blend(Color a, Color b, float t) => Color.From(Vector4.Lerp(a.ToVector4(), b.ToVector4(), t));

    public readonly record struct Matrix2x3(float M00, float M01, float M02, float M10, float M11, float M12)
    {
        public Vector2 Apply(Vector2 point) => new(M00 * point.X + M01 * point.Y + M02, M10 * point.X + M11 * point.Y + M12);
    }
}
