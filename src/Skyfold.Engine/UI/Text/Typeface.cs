using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Skyfold.Engine;

/// <summary>A character's advance and the box of its ink, in em from its origin on the baseline, y up.</summary>
public readonly record struct GlyphMetrics(float Advance, Vector2 Min, Vector2 Max)
{
    public bool HasInk => Max.X > Min.X;
    public Vector2 QuadMin => Min - new Vector2(Typeface.Margin);
    public Vector2 QuadMax => Max + new Vector2(Typeface.Margin);
}

/// <summary>The game's one typeface, Inter Bold: its file, and the measures that let text be laid out with no window.</summary>
public sealed class Typeface
{
    /// <summary>The room around a glyph's ink, in em, into which weight and outline can grow.</summary>
    public const float Margin = 0.22f;

    /// <summary>The height of a capital letter, in em.</summary>
    public const float CapHeight = 0.727f;

    private const string PackageFile = "Inter.fonts";
    private const string FontFile = "Inter-Bold.ttf";

    private static readonly Lazy<Typeface> inter = new(() => new Typeface(Unpack()));

    private readonly Dictionary<char, GlyphMetrics> glyphs = [];

    private Typeface(byte[] file)
    {
        File = file;
        var ranges = FindCharacterRanges();
        var bytes = UInt16(ranges + 6);
        var (ends, starts) = (ranges + 14, ranges + 16 + bytes);
        var (deltas, lists) = (starts + bytes, starts + 2 * bytes);
        var tables = (Table("head"), Table("hhea"), Table("hmtx"), Table("loca"), Table("glyf"));
        for (var range = 0; range < bytes; range += 2)
        {
            var (first, list) = (UInt16(starts + range), UInt16(lists + range));
            for (var code = first; code <= UInt16(ends + range); code++)
            {
                var glyph = list == 0 ? code : UInt16(lists + range + list + 2 * (code - first));
                glyphs[(char)code] = Measure((glyph + UInt16(deltas + range)) & ushort.MaxValue, tables);
            }
        }
    }

    public static Typeface Inter => inter.Value;

    /// <summary>The TrueType file.</summary>
    public byte[] File { get; }

    public GlyphMetrics this[char character] => glyphs[character];

    public bool Has(char character) => glyphs.ContainsKey(character);

    // The font package is an assembly with one archive in it: the index's length, a version, a count, the entries, the files.
    private static byte[] Unpack()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, PackageFile));
        using var archive = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames().Single())!);
        var filesStart = archive.ReadInt32() + sizeof(int);
        archive.ReadInt32();
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(FontFile, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new InvalidDataException($"{PackageFile} does not hold {FontFile}.");
    }

    private GlyphMetrics Measure(int glyph, (int Head, int Hhea, int Hmtx, int Loca, int Glyf) tables)
    {
        float unitsPerEm = UInt16(tables.Head + 18);
        var advance = UInt16(tables.Hmtx + 4 * Math.Min(glyph, UInt16(tables.Hhea + 34) - 1)) / unitsPerEm;
        var outline = OutlineOf(glyph);
        return outline == OutlineOf(glyph + 1)
            ? new GlyphMetrics(advance, default, default)
            : new GlyphMetrics(advance, Point(outline + 2), Point(outline + 6));

        int OutlineOf(int index) =>
            tables.Glyf + (UInt16(tables.Head + 50) == 0 ? 2 * UInt16(tables.Loca + 2 * index) : Int32(tables.Loca + 4 * index));

        Vector2 Point(int at) => new Vector2((short)UInt16(at), (short)UInt16(at + 2)) / unitsPerEm;
    }

    private int FindCharacterRanges()
    {
        const int SegmentedFormat = 4;
        var cmap = Table("cmap");
        return Enumerable.Range(0, UInt16(cmap + 2)).Select(i => cmap + Int32(cmap + 8 + 8 * i))
            .First(subtable => UInt16(subtable) == SegmentedFormat);
    }

    private int Table(string tag) =>
        Int32(Enumerable.Range(0, UInt16(4)).Select(i => 12 + 16 * i)
            .First(at => Encoding.ASCII.GetString(File, at, 4) == tag) + 8);

    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
