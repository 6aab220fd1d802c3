namespace Skyfold.Engine;

/// <summary>Characters from <paramref name="Start"/> up to, not including, <paramref name="End"/>; the width is in em.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a label's characters into lines and finds the size at which they fit.</summary>
internal sealed class TextLayout
{
    public const float SpriteEm = 1.2f;

    private const float ShrinkStep = 0.97f;
    private const float Tolerance = 0.01f;

    public List<RichCharacter> Characters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>The size of the lines in em.</summary>
    public Vector2 Extent { get; private set; }

    public float Advance(RichCharacter character) => character switch
    {
        { IsSprite: true } => SpriteEm,

        // The outlines of two words would otherwise close the gap between them.
        { Character: ' ' } => Typeface.Inter[' '].Advance + Style.LetterSpacing + Style.OutlineWidth,
        _ => Typeface.Inter[character.Character].Advance + Style.LetterSpacing,
    };

    /// <summary>Breaks the lines at the largest size that fits the box; false when not even the smallest does.</summary>
    public bool TryFit(Vector2 box, float largest, float smallest, bool wraps, out float size)
    {
        for (size = largest; ; size = MathF.Max(smallest, size * ShrinkStep))
        {
            BreakLines(wraps ? (box.X + Tolerance) / size : float.PositiveInfinity);
            var fits = Extent.X * size <= box.X + Tolerance && Extent.Y * size <= box.Y + Tolerance;
            if (fits || size <= smallest)
                return fits;
        }
    }

    public void BreakLines(float widthInEm)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Characters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, widthInEm));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        Extent = Lines.Count == 0 ? Vector2.Zero : new Vector2(widest, 1 + (Lines.Count - 1) * Style.LineHeight);
    }

    private TextLine LineFrom(int start, float limit)
    {
        TextLine? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < Characters.Count && Characters[end].Character != '\n'; end++)
        {
            // An icon stays with the amount that follows it.
            if (Characters[end].Character == ' ' && end > start && !Characters[end - 1].IsSprite)
                upToLastSpace = new TextLine(start, end, width);
            width += Advance(Characters[end]);
            if (width > limit && upToLastSpace is { } line)
                return line;
        }

        return new TextLine(start, end, width);
    }
}
