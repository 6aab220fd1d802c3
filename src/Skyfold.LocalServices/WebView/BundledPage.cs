namespace Skyfold.LocalServices;

/// <summary>
/// A page that ships with the game, registered as an asset under its address. Its text is in the player's language: the
/// first line is the title, a line that starts with "# " is a heading, and every other line is a paragraph.
/// </summary>
/// <param name="RelatedAddress">The page that the link at its foot leads to.</param>
public sealed record BundledPage(Func<string> ReadText, string RelatedAddress)
{
    public const string HeadingMark = "# ";

    public string Title => Lines[0];
    public string[] Body => Lines[1..];

    private string[] Lines => ReadText().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
