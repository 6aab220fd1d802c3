namespace Skyfold.Engine;

/// <summary>
/// How letters are drawn. Lengths are in em, so one style suits every size; weight and outline together stay below
/// <see cref="Typeface.Margin"/>.
/// </summary>
public sealed record TextStyle
{
    /// <summary>Plain letters, shared by every label that is given no style of its own.</summary>
    public static TextStyle Plain { get; } = new();

    /// <summary>How much thicker, or with a negative value thinner, than the typeface the strokes are on each side.</summary>
    public float Weight { get; init; }

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow of the outlined letters falls; none is drawn at zero.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;
    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.2f;
}
