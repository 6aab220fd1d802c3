using System.Runtime.InteropServices;

namespace Skyfold.Engine;

/// <summary>A corner of a quad, in its rectangle's space. <paramref name="Uv"/> runs 0..1 over the quad's art, y up.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// What covers a quad: a sprite, a texture, a glyph, or with none of them plain colour. The shown size, in canvas units, is
/// that of the whole sprite or of an em.
/// </summary>
public readonly record struct UiArt(
    Sprite? Sprite = null, Vector2 ShownSize = default, Texture? Texture = null, char Glyph = '\0')
{
    public static UiArt Of(Sprite? sprite, Vector2 shownSize) =>
        sprite?.Texture is { } texture ? new UiArt(Texture: texture) : new UiArt(sprite, shownSize);
}

/// <summary>The quads of one graphic; each has four vertices: top left, top right, bottom right, bottom left.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiArt> art = [];

    public int QuadCount => art.Count;
    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<UiVertex> Corners(int quad) => Vertices.Slice(quad * 4, 4);

    public UiArt Art(int quad) => art[quad];

    public void Clear()
    {
        vertices.Clear();
        art.Clear();
    }

    public void Add(Vector2 min, Vector2 max, Color color, in UiArt cover) =>
        Add(min, max, Vector2.Zero, Vector2.One, color, cover);

    public void Add(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, in UiArt cover) =>
        Add([
            new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color),
            new(max, uvMax, color),
            new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color),
            new(min, uvMin, color),
        ], cover);

    public void Add(ReadOnlySpan<UiVertex> corners, in UiArt cover)
    {
        vertices.AddRange(corners);
        art.Add(cover);
    }
}
