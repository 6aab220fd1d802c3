using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Skyfold.Desktop;

/// <summary>Draws SVG sprites at any size. Reading SVG is slow, so each is read in the background as soon as it exists.</summary>
internal sealed class SvgRasteriser
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff" stroke="#000"/></svg>
        """;

    private readonly ConditionalWeakTable<Sprite, SKSvg> drawings = [];
    private readonly Lock reading = new();
    private readonly Task warmUp;
    private Task backgroundReading;

    public SvgRasteriser()
    {
        backgroundReading = warmUp = Task.Run(() => Read(Sprite.FromSvg("Warm-up", WarmUpSvg, Vector2.One)));
        var mainThread = Environment.CurrentManagedThreadId;
        Sprite.SvgCreated += sprite =>
        {
            if (Environment.CurrentManagedThreadId == mainThread)
                backgroundReading = backgroundReading.ContinueWith(_ => Read(sprite), TaskScheduler.Default);
        };
    }

    /// <summary>
    /// Null while the reader is starting and the game has shown nothing yet: the first frame does not wait for it.
    /// </summary>
    public Raster? Rasterise(Sprite sprite, int width, int height)
    {
        if (!warmUp.IsCompleted && Time.FrameCount <= 1)
            return null;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Read(sprite).Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return new Raster(width, height, bitmap.Bytes);
    }

    private SKSvg Read(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var drawing))
            return drawing;
        lock (reading)
            return drawings.GetValue(sprite, static unread => SKSvg.CreateFromSvg(unread.Svg!));
    }
}
