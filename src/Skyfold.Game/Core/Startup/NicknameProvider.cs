/*
 * Splits the text once into trimmed, non-empty lines and hands out random ones; without any,
 * GetRandom makes up a numbered name such as Player4821.
 */
namespace Skyfold;

/// <summary>The names of the bot pilots.</summary>
public sealed class NicknameProvider
{
    private readonly string[] nicknames;

    public NicknameProvider(string? textAsset)
    {
        if (textAsset is null)
            Log.Error("Bot nicknames asset does not exist!");
        nicknames = textAsset?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
    }

    public string GetRandom() => nicknames.Length == 0 ? $"Player{Rng.Range(1000, 9999)}" : nicknames.GetRandomElement();
}
