/*
 * Decodes three facts from a consent string: the CMP id, the two-letter language and 24 purpose
 * flags. Decode checks the alphabet, the length and then the version before it builds the record.
 * Its local functions stack up: Letter calls Number, and Number calls Bit, which reads straight
 * from the characters without first unpacking them into bytes.
 */
namespace OrvantaSDK;

/// <summary>The start of an IAB TCF version 2 consent string's core segment, up to the purposes consented to.</summary>
public sealed record TcfConsentString(int CmpId, string ConsentLanguage, IReadOnlyList<bool> PurposeConsents)
{
    private const string Base64UrlAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
    private const int BitsPerCharacter = 6;
    private const int SupportedVersion = 2;

    // Where the fields stand in the core segment, in bits.
    private const int VersionWidth = 6;
    private const int CmpIdOffset = 78;
    private const int CmpIdWidth = 12;
    private const int LanguageOffset = 108;
    private const int LetterWidth = 6;
    private const int PurposeConsentsOffset = 152;
    private const int PurposeCount = 24;

    /// <exception cref="FormatException">The text is not a version 2 consent string.</exception>
    public static TcfConsentString Decode(string text)
    {
        // Segments after the first dot are dropped. Trailing padding goes too, because '=' is not
        // in the alphabet.
        var core = text.Split('.')[0].TrimEnd('=');
        // Must come before any bit is read: IndexOf gives -1 for a foreign character, and every
        // bit of -1 is 1, which would read as consent.
        if (!core.All(Base64UrlAlphabet.Contains))
            throw new FormatException("The consent string is not URL-safe Base64.");
        // The fields end at bit 152 + 24 = 176, so at least 30 characters are needed (29 hold 174
        // bits). Bit does no bounds check and relies on this, as does the version check below.
        if (core.Length * BitsPerCharacter < PurposeConsentsOffset + PurposeCount)
            throw new FormatException("The consent string ends before its purposes.");
        if (Number(0, VersionWidth) is var version and not SupportedVersion)
            throw new FormatException($"The consent string has version {version}, not {SupportedVersion}.");

        return new TcfConsentString(
            Number(CmpIdOffset, CmpIdWidth),
            $"{Letter(LanguageOffset)}{Letter(LanguageOffset + LetterWidth)}",
            [.. Enumerable.Range(PurposeConsentsOffset, PurposeCount).Select(offset => Bit(offset) == 1)]);

        int Bit(int offset)
        {
            // Bits count from the top of each character. Offset 152 gives index 25 and remainder
            // 2, so the value is shifted right by 3.
            var (index, fromTop) = Math.DivRem(offset, BitsPerCharacter);
            return (Base64UrlAlphabet.IndexOf(core[index]) >> (BitsPerCharacter - 1 - fromTop)) & 1;
        }

        // The first bit read ends up the most significant: 000010, the character 'C', gives
        // version 2.
        int Number(int offset, int width) => Enumerable.Range(offset, width).Aggregate(0, (value, at) => (value << 1) | Bit(at));

        char Letter(int offset) => (char)('A' + Number(offset, LetterWidth));
    }
}
