using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Skyfold.Playtest;

/// <summary>A digest of everything the game would save now, the same for the same values in whatever order they were set.</summary>
internal static class SavedState
{
    public static string Digest()
    {
        var document = Storage.Document;
        var text = new StringBuilder();
        foreach (var (key, value) in document.Preferences.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text.Append(key).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (key, record) in document.Records.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text.Append(key).Append(':').Append(record).Append('\n');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>Where the player stands in the levels, as saved now.</summary>
    public static Progress ProgressNow() => new(
        Preferences.GetInt(nameof(PlayerAccount.CurrentLevel)),
        Preferences.GetInt(nameof(PlayerAccount.AirplaneUpgradeLevel))
            + Preferences.GetInt(nameof(PlayerAccount.SlingshotUpgradeLevel))
            + Preferences.GetInt(nameof(PlayerAccount.IncomeUpgradeLevel)),
        Amount(nameof(PlayerAccount.Money)), Amount(nameof(PlayerAccount.Gems)));

    private static ulong Amount(string key) =>
        ulong.TryParse(Preferences.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
}

/// <summary>The level (from 0), the upgrades bought in it, its coins, and the gems, which outlast levels.</summary>
internal readonly record struct Progress(int Level, int Upgrades, ulong Money, ulong Gems)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Level} {Upgrades} {Money} {Gems}");

    public static Progress Parse(string text) => text.Split(' ') is [var level, var upgrades, var money, var gems]
        ? new(int.Parse(level, CultureInfo.InvariantCulture), int.Parse(upgrades, CultureInfo.InvariantCulture),
            ulong.Parse(money, CultureInfo.InvariantCulture), ulong.Parse(gems, CultureInfo.InvariantCulture))
        : throw new FormatException($"No progress in '{text}'.");

    /// <summary>
    /// What is wrong with this step to the next state: a level left only in part. Completing a level moves the player on,
    /// resets the upgrades and the coins, and pays the win's gems, all at once.
    /// </summary>
    public string? HalfCompletedOn(Progress next) =>
        next.Level != Level + 1 || (next is { Upgrades: 0, Money: 0 } && next.Gems > Gems)
            ? null
            : $"level {Level + 1} was half completed: {next.Upgrades} upgrades and {next.Money} coins kept into the next, "
                + $"{next.Gems} gems against {Gems} before";
}
