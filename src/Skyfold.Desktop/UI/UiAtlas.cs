using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>
/// Where a picture lies in a texture: the coordinates of its bottom left corner, and from there to its top right.
/// </summary>
internal readonly record struct AtlasRegion(Vector2 Origin, Vector2 Span)
{
    public static AtlasRegion Whole => new(Vector2.Zero, Vector2.One);
}

/// <summary>
/// The texture that holds every glyph and sprite in use, each rasterised when first drawn. It starts at a quarter of its largest
/// height, which holds what the loading screen and a level show, and when full it grows by a strip, copying what it holds; full
/// at its largest, as after many window sizes, it starts again. Regions are given as shares of the largest height, so they stay
/// right as it grows: the height that the texture has now stretches them (<see cref="Stretch"/>).
/// </summary>
internal sealed class UiAtlas
{
    private const int Width = 4096;
    private const int FirstHeight = 1024;
    private const int LargestHeight = 4096;

    /// <summary>A screen of large art, like a reward and its rays, fits in one more strip: half a doubling.</summary>
    private const int GrowthStep = 512;

    /// <summary>Pictures are placed on a grid this fine, which keeps the skyline short.</summary>
    private const int PlacementStep = 4;
    private const int LargestSprite = 1024;

    /// <summary>Small sprites get more texels than pixels: they then stay crisp between pixels and while they pulse.</summary>
    private const float Oversampling = 1.35f;

    private const float OversampledUpToPixels = 400;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Action beforeChanging;
    private readonly uint copyFramebuffer;
    private readonly GlyphRasteriser glyphRasteriser = new();
    private readonly SvgRasteriser svgRasteriser = new();
    private readonly Dictionary<char, AtlasRegion> glyphs = [];

    /// <summary>
    /// The glyphs that most texts are made of, worked out on a spare core from the start: a field takes about a millisecond,
    /// and a new screen asks for dozens at once. One that is not ready yet is worked out on the spot.
    /// </summary>
    private readonly ConcurrentDictionary<char, Raster> preparedGlyphs = [];

    private readonly Dictionary<(Sprite, int, int), AtlasRegion> sprites = [];

    // The lowest free row of each stretch of columns, left to right: a picture goes where its top would be lowest.
    private readonly List<(int X, int Y, int Width)> skyline = [];
    private int textureHeight;

    /// <param name="beforeChanging">Draws what was given regions before the texture grows or starts again.</param>
    public UiAtlas(Gpu gpu, Action beforeChanging)
    {
        (this.gpu, gl, this.beforeChanging) = (gpu, gpu.Gl, beforeChanging);
        (Handle, copyFramebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        Clear(FirstHeight);
        Task.Run(() => Log.Guard(PrepareGlyphs));
    }

    public uint Handle { get; private set; }

    /// <summary>What a region's second coordinate is multiplied by to read it from the texture as high as it is now.</summary>
    public float Stretch => (float)LargestHeight / textureHeight;

    /// <summary>A white spot, for quads of plain colour.</summary>
    public AtlasRegion Solid { get; private set; }

    public AtlasRegion Get(char glyph)
    {
        if (glyphs.TryGetValue(glyph, out var region))
            return region;
        region = Add(preparedGlyphs.TryRemove(glyph, out var prepared) ? prepared : glyphRasteriser.Rasterise(glyph));
        return glyphs[glyph] = region;
    }

    /// <summary>False only in the first moments of the program, while the SVG reader is still starting.</summary>
    public bool TryGet(Sprite sprite, Vector2 shownPixels, out AtlasRegion region)
    {
        var (width, height) = (TexelsFor(shownPixels.X), TexelsFor(shownPixels.Y));
        if (sprites.TryGetValue((sprite, width, height), out region))
            return true;
        if (svgRasteriser.Rasterise(sprite, width, height) is not { } raster)
            return false;
        region = Add(raster);
        sprites[(sprite, width, height)] = region;
        return true;
    }

    /// <summary>Has the sprite drawn on a spare core, if it is not here yet at this size, ready for when it is asked for.</summary>
    public void Foresee(Sprite sprite, Vector2 shownPixels)
    {
        var (width, height) = (TexelsFor(shownPixels.X), TexelsFor(shownPixels.Y));
        if (!sprites.ContainsKey((sprite, width, height)))
            svgRasteriser.DrawAhead(sprite, width, height);
    }

    /// <summary>Capitals and figures first, which the titles, buttons and counters are written in; then the rest of ASCII.</summary>
    private void PrepareGlyphs()
    {
        var rasteriser = new GlyphRasteriser();
        var ascii = Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code);
        foreach (var glyph in "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789".Concat(ascii))
        {
            if (!preparedGlyphs.ContainsKey(glyph) && Typeface.Inter.Has(glyph))
                preparedGlyphs.TryAdd(glyph, rasteriser.Rasterise(glyph));
        }
    }

    // Sizes come in steps of the square root of two, so a sprite that is being resized is rasterised only now and then.
    private static int TexelsFor(float pixels)
    {
        var wanted = MathF.Max(4, MathF.Max(pixels, MathF.Min(pixels, OversampledUpToPixels) * Oversampling));
        return (int)MathF.Min(LargestSprite, MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wanted)) / 2));
    }

    private void Clear(int height)
    {
        Allocate(height);
        glyphs.Clear();
        sprites.Clear();
        skyline.Clear();
        skyline.Add((0, 0, Width));
        Solid = Add(new Raster(1, 1, [255, 255, 255, 255]));
    }

    private unsafe void Allocate(int height)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        textureHeight = height;
    }

    /// <summary>Moves what the texture holds into the bottom of a higher one; the regions and the skyline stay right.</summary>
    private void Grow()
    {
        var (old, oldHeight) = (Handle, textureHeight);
        Handle = gl.GenTexture();
        Allocate(Math.Min(oldHeight + GrowthStep, LargestHeight));
        var reading = (uint)gl.GetInteger(GLEnum.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copyFramebuffer);
        Attach(old);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, Width, (uint)oldHeight);
        Attach(0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
        gl.DeleteTexture(old);

        void Attach(uint texture) => gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    private AtlasRegion Add(Raster raster)
    {
        gpu.UiRasters++;
        int x, y;
        while (!TryReserve(raster.Width, raster.Height, out x, out y))
        {
            beforeChanging();
            if (textureHeight < LargestHeight)
                Grow();
            else
                Clear(LargestHeight);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, raster.Pixels);

        // From texel centre to texel centre, so that no neighbour bleeds in.
        var size = new Vector2(Width, LargestHeight);
        return new AtlasRegion(new Vector2(x + 0.5f, y + raster.Height - 0.5f) / size,
            new Vector2(raster.Width - 1, 1 - raster.Height) / size);
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        (width, height) = (Aligned(width), Aligned(height));
        var (best, lowest) = (-1, int.MaxValue);
        for (var first = 0; first < skyline.Count && skyline[first].X + width <= Width; first++)
        {
            var top = 0;
            for (var (next, end) = (first, skyline[first].X + width); next < skyline.Count && skyline[next].X < end; next++)
                top = Math.Max(top, skyline[next].Y);
            if (top < lowest && top + height <= textureHeight)
                (best, lowest) = (first, top);
        }

        (x, y) = best < 0 ? (0, 0) : (skyline[best].X, lowest);
        if (best < 0)
            return false;

        var right = x + width;
        while (best < skyline.Count && skyline[best].X < right)
        {
            var covered = skyline[best];
            if (covered.X + covered.Width <= right)
                skyline.RemoveAt(best);
            else
            {
                skyline[best] = (right, covered.Y, covered.X + covered.Width - right);
                break;
            }
        }

        skyline.Insert(best, (x, y + height, width));
        return true;
    }

    private static int Aligned(int texels) => (texels + PlacementStep - 1) / PlacementStep * PlacementStep;
}

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
internal readonly record struct Raster(int Width, int Height, byte[] Pixels);
