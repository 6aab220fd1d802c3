using System.Runtime.InteropServices;

namespace Skyfold.Engine;

/// <summary>Which side of a label's rectangle follows its text.</summary>
public enum LabelSizing
{
    Fixed,
    FitWidth,
    FitHeight,
}

/// <summary>Text in a rectangle: wrapped, aligned and shrunk to fit, with colour tags and inline sprites.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;

    private readonly TextLayout layout = new();
    private readonly List<char> source = [];
    private string? text = "";
    private bool isAttached;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The size in canvas units at which the text is drawn when it fits.</summary>
    public float FontSize { get; set => ChangeMeasure(ref field, value); } = 48;

    /// <summary>The size down to which the text shrinks to fit; half the font size unless set.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    public TextStyle Style { get; set => ChangeMeasure(ref field, value); } = TextStyle.Plain;
    public LabelSizing Sizing { get; set => ChangeMeasure(ref field, value); }
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The pictures that sprite tags index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set => Change(ref field, value); } = [];

    /// <summary>How many characters are drawn; the others keep their places.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The number of characters and inline sprites, tags aside.</summary>
    public int CharacterCount => layout.Characters.Count;

    public bool Overflows => !TryFit(out _);

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            TryFit(out var size);
            return size;
        }
    }

    /// <summary>The room its lines take at the shown font size, which a short text leaves much of its box empty of.</summary>
    public Vector2 TextExtent
    {
        get
        {
            TryFit(out var size);
            return layout.Extent * size;
        }
    }

    /// <summary>Whether a character leaves ink, which spaces and line breaks do not.</summary>
    public bool IsDrawn(int index) => !char.IsWhiteSpace(layout.Characters[index].Character);

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(source)))
            return;
        text = null;
        source.Clear();
        source.AddRange(value);
        RichText.Parse(value, layout.Characters);
        SetVerticesDirty();
        FitRectToText();
    }

    internal void FitRectToText()
    {
        if (!isAttached || Sizing == LabelSizing.Fixed)
            return;
        var rect = this.UiRect;
        layout.Style = Style;
        layout.BreakLines(Sizing == LabelSizing.FitWidth ? float.PositiveInfinity : rect.Size.X / FontSize);
        var extent = layout.Extent * FontSize;
        rect.Size = Sizing == LabelSizing.FitWidth ? rect.Size with { X = extent.X } : rect.Size with { Y = extent.Y };
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        isAttached = true;
        FitRectToText();
    }

    protected override void Build(UiMesh quads, Rect area)
    {
        TryFit(out var size);
        var place = Alignment.ToFraction();
        var top = area.Max.Y - (area.Height - layout.Extent.Y * size) * (1 - place.Y);
        var baseline = top - size * (1 + Typeface.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var x = area.Min.X + (area.Width - line.Width * size) * place.X + Style.LetterSpacing * size / 2;
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                AddCharacter(quads, layout.Characters[i], new Vector2(x, baseline), size);
                x += layout.Advance(layout.Characters[i]) * size;
            }

            baseline -= Style.LineHeight * size;
        }
    }

    // All outlines lie under all letters, so that no outline cuts into a neighbour.
    protected override void PaintQuads(IUiPainter painter, UiMesh quads)
    {
        if (Style.ShadowOffset != Vector2.Zero)
            PaintUnderlay(painter, quads, Style.ShadowOffset, Style.ShadowColor);
        if (Style.OutlineWidth > 0)
            PaintUnderlay(painter, quads, Vector2.Zero, Style.OutlineColor);
        for (var i = 0; i < quads.QuadCount; i++)
            painter.Quad(quads.Corners(i), quads.Art(i), Style.Weight);
    }

    private void PaintUnderlay(IUiPainter painter, UiMesh quads, Vector2 offsetInEm, Color color)
    {
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (var quad = 0; quad < quads.QuadCount; quad++)
        {
            var art = quads.Art(quad);
            if (art.Glyph == '\0')
                continue;
            quads.Corners(quad).CopyTo(corners);
            foreach (ref var corner in corners)
            {
                // Squared, or the dark underlay would show through fading letters.
                var alpha = color.A * corner.Color.A * corner.Color.A;
                corner = new UiVertex(corner.Position + offsetInEm * art.ShownSize.Y, corner.Uv, color.WithAlpha(alpha));
            }

            painter.Quad(corners, art, Style.Weight + Style.OutlineWidth);
        }
    }

    private void AddCharacter(UiMesh quads, RichCharacter character, Vector2 origin, float size)
    {
        if (!character.IsSprite)
        {
            var glyph = Typeface.Inter[character.Character];
            var color = character.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
            var art = new UiArt(ShownSize: new Vector2(size), Glyph: character.Character);
            if (glyph.HasInk)
                quads.Add(origin + glyph.QuadMin * size, origin + glyph.QuadMax * size, color, art);
        }
        else if (character.SpriteIndex < InlineSprites.Count)
        {
            var box = new Vector2(TextLayout.SpriteEm * size);
            var min = origin + new Vector2(0, (Typeface.CapHeight * size - box.Y) / 2 + Style.ShadowOffset.Y * size / 2);
            quads.Add(min, min + box, Color.White.WithAlpha(Color.A), UiArt.Of(InlineSprites[character.SpriteIndex], box));
        }
    }

    private bool TryFit(out float size)
    {
        layout.Style = Style;
        return layout.TryFit(this.UiRect.Size, FontSize, MathF.Max(1, MinFontSize ?? FontSize * SmallestShare), Wraps, out size);
    }

    private void ChangeMeasure<T>(ref T property, T value)
    {
        Change(ref property, value);
        FitRectToText();
    }
}
