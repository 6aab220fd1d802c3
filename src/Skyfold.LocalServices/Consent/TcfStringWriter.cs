using System.Buffers.Text;

namespace Skyfold.LocalServices;

/// <summary>Writes the core segment of an IAB TCF version 2 consent string, for consent to everything or to nothing.</summary>
public static class TcfStringWriter
{
    private const int FormatVersion = 2;
    private const int PolicyVersion = 5;

    /// <summary>The highest id that fits the field, so that it is taken for no registered platform's.</summary>
    private const int CmpId = 4095;

    private const int DefinedPurposes = 11;
    private const int PurposeSlots = 24;

    /// <param name="language">Two letters, such as "EN".</param>
    public static string Write(bool hasConsented, DateTime utcNow, string language)
    {
        var bits = new List<bool>();
        var deciseconds = (long)(utcNow.Date - DateTime.UnixEpoch).TotalSeconds * 10;
        var purposes = hasConsented ? (1L << DefinedPurposes) - 1 << PurposeSlots - DefinedPurposes : 0;

        Number(FormatVersion, 6);
        Number(deciseconds, 36); // created
        Number(deciseconds, 36); // last updated
        Number(CmpId, 12);
        Number(1, 12); // the platform's version
        Number(1, 6); // the screen on which consent was given
        Letters(language);
        Number(1, 12); // the vendor list's version
        Number(PolicyVersion, 6);
        Number(1, 1); // specific to this service
        Number(0, 1); // standard texts
        Number(0, 12); // special features opted into
        Number(purposes, PurposeSlots);
        Number(0, PurposeSlots); // legitimate interests
        Number(0, 1); // purpose one was disclosed
        Letters("AA"); // the publisher's country: none
        Number(0, 16 + 1); // no vendor has consent, since there are no vendors
        Number(0, 16 + 1); // nor a legitimate interest
        Number(0, 12); // no publisher restrictions

        // Whole groups of three bytes, so that decoders that expect Base64 padding need none.
        Number(0, (24 - bits.Count % 24) % 24);
        return Base64Url.EncodeToString(
            [.. bits.Chunk(8).Select(group => (byte)group.Aggregate(0, (value, bit) => value << 1 | (bit ? 1 : 0)))]);

        void Number(long value, int width)
        {
            for (var bit = width - 1; bit >= 0; bit--)
                bits.Add((value >> bit & 1) == 1);
        }

        void Letters(string two)
        {
            foreach (var letter in two.ToUpperInvariant())
                Number(letter - 'A', 6);
        }
    }
}
