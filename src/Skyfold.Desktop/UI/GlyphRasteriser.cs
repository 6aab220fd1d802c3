using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Skyfold.Desktop;

/// <summary>
/// Turns a glyph into a field of distances to its edge, in the alpha channel. One field serves every size, weight and outline.
/// </summary>
internal sealed class GlyphRasteriser
{
    private const float TexelsPerEm = 80;
    private const float EdgeLevel = 0.7f;
    private const float Far = 1e9f;

    private readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(Typeface.Inter.File)), TexelsPerEm)
    {
        Hinting = SKFontHinting.None,
    };

    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>The field's value at a distance, in em, outside the glyph.</summary>
    public static float LevelAt(float distance) => EdgeLevel * (1 - distance / Typeface.Margin);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Raster Rasterise(char glyph)
    {
        var metrics = Typeface.Inter[glyph];
        var extent = (metrics.QuadMax - metrics.QuadMin) * TexelsPerEm;
        var (width, height) = ((int)MathF.Round(extent.X) + 1, (int)MathF.Round(extent.Y) + 1);

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var outline = font.GetGlyphPath(font.GetGlyph(glyph));
        canvas.Clear();
        canvas.Translate(0.5f, 0.5f);
        canvas.Scale((width - 1) / extent.X, (height - 1) / extent.Y);
        canvas.Translate(-metrics.QuadMin.X * TexelsPerEm, metrics.QuadMax.Y * TexelsPerEm);
        canvas.DrawPath(outline, paint);

        // A partly covered texel tells how far the edge is from its centre.
        var coverage = bitmap.GetPixelSpan();
        var (toInk, toPaper) = (new float[width * height], new float[width * height]);
        for (var i = 0; i < toInk.Length; i++)
        {
            var inked = coverage[i / width * bitmap.RowBytes + i % width] / 255f;
            var squared = (0.5f - inked) * (0.5f - inked);
            toInk[i] = inked == 0 ? Far : inked < 0.5f ? squared : 0;
            toPaper[i] = inked == 1 ? Far : inked > 0.5f ? squared : 0;
        }

        Spread(toInk, width, height);
        Spread(toPaper, width, height);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < toInk.Length; i++)
        {
            var distance = (MathF.Sqrt(toInk[i]) - MathF.Sqrt(toPaper[i])) / TexelsPerEm;
            pixels[i * 4 + 3] = (byte)(Math.Clamp(LevelAt(distance), 0, 1) * 255 + 0.5f);
        }

        return new Raster(width, height, pixels);
    }

    /// <summary>Gives each texel the least squared distance to a seed, looking no further than the field reaches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(float[] field, int width, int height)
    {
        const int Reach = (int)(Typeface.Margin * TexelsPerEm) + 1;
        var seeds = new float[field.Length];

        // Along the rows, then along the columns. Rows may run into each other, since their margins hold no ink.
        foreach (var stride in (ReadOnlySpan<int>)[1, width])
        {
            field.CopyTo(seeds, 0);
            for (var step = 1; step <= Math.Min(Reach, height - 1); step++)
            {
                KeepNearer(field.AsSpan(step * stride), seeds, step * step);
                KeepNearer(field.AsSpan(0, field.Length - step * stride), seeds.AsSpan(step * stride), step * step);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void KeepNearer(Span<float> field, ReadOnlySpan<float> seeds, float squaredStep)
    {
        var i = 0;
        for (; i <= field.Length - Vector<float>.Count; i += Vector<float>.Count)
            Vector.MinNative(new Vector<float>(field[i..]), new Vector<float>(seeds[i..]) + new Vector<float>(squaredStep))
                .CopyTo(field[i..]);
        for (; i < field.Length; i++)
            field[i] = MathF.Min(field[i], seeds[i] + squaredStep);
    }
}
