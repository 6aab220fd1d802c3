namespace Skyfold.Content;

public static partial class Ui
{
    private const float LineBox = 1.3f;
    private const float SmallestShare = 0.55f;

    /// <summary>White outlined text that shrinks to fit: one line, unless a height is given. Its sprite 0 is the coin.</summary>
    public static SceneObject Text(string text, float size, float width, float? height = null) =>
        Box(width, height ?? size * LineBox).Named("Text").With(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = MathF.Min(size, MathF.Max(Theme.SmallestText, size * SmallestShare)),
            Style = Theme.Outlined,
            Wraps = height != null,
            InlineSprites = [Icons.Coin],
        });

    /// <summary>Outlined text that is as wide as its words, for rows.</summary>
    public static SceneObject Words(string text, float size)
    {
        var words = Text(text, size, 0).Out(out Label label);
        label.Sizing = LabelSizing.FitWidth;
        return words;
    }

    /// <summary>Dark, wrapped text for light panels. Without a height it is as tall as its lines.</summary>
    public static SceneObject Paragraph(string text, float width, float? height = null, float size = 40)
    {
        var paragraph = Text(text, size, width, height ?? 0).Tinted(Theme.BodyText).Out(out Label label);
        (label.Style, label.Sizing) = (Theme.Plain, height is null ? LabelSizing.FitHeight : LabelSizing.Fixed);
        return paragraph;
    }

    /// <summary>An icon and a large number beside it.</summary>
    public static SceneObject Amount(Sprite icon, out Label amount, float size = 84) =>
        Row(size * 0.15f, Picture(icon, size * LineBox), Words("0", size).Out(out amount));
}
