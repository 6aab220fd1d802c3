using System.Globalization;

namespace Skyfold.Engine;

/// <summary>One character of a label, or an inline sprite when its index is not negative.</summary>
internal readonly record struct RichCharacter(char Character, Color? Color, int SpriteIndex = -1)
{
    public bool IsSprite => SpriteIndex >= 0;
}

/// <summary>
/// Reads the tags of a label's text: color, /color and sprite. Any other text in angle brackets is shown as it is.
/// </summary>
internal static class RichText
{
    private const string ColorTag = "color=#";
    private const string SpriteTag = "sprite=";
    private const char SpritePlaceholder = '\uFFFC';

    public static void Parse(ReadOnlySpan<char> text, List<RichCharacter> characters)
    {
        characters.Clear();

        // Tags only take characters away, so the list grows at most once.
        characters.EnsureCapacity(text.Length);
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            var tagLength = character == '<' ? text[(i + 1)..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength), ref color, characters))
                i += tagLength + 1;
            else if (character == '\n' || !char.IsControl(character))
                characters.Add(new RichCharacter(character == '\n' || Typeface.Inter.Has(character) ? character : '?', color));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Color? color, List<RichCharacter> characters)
    {
        if (tag is "/color")
            color = null;
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var tagged))
            color = tagged;
        else if (tag.StartsWith(SpriteTag) && byte.TryParse(tag[SpriteTag.Length..], CultureInfo.InvariantCulture, out var index))
            characters.Add(new RichCharacter(SpritePlaceholder, null, index));
        else
            return false;
        return true;
    }
}
