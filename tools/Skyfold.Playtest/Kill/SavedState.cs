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
}
