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

    /// <summary>
    /// A sprite drawn ahead may never be asked for, as when a window resized at its start asks for other sizes: it goes after
    /// this many frames.
    /// </summary>
    private const int FramesToCollectLeftOvers = 10;

    private readonly ConditionalWeakTable<Sprite, Drawing> drawings = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), (Task<Raster> Drawing, long Frame)> drawnAhead = [];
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
    /// Null while the reader is starting and the game has shown nothing yet: the first frame does not wait for it. What that
    /// frame asked for is drawn on a spare core meanwhile, and handed over when it is asked for again at the same size.
    /// </summary>
    public Raster? Rasterise(Sprite sprite, int width, int height)
    {
        if (!warmUp.IsCompleted && Time.FrameCount <= 1)
        {
            DrawAhead(sprite, width, height);
            return null;
        }

        if (drawnAhead.Count == 0)
            return Draw(sprite, width, height);
        CollectLeftOvers();
        return drawnAhead.Remove((sprite, width, height), out var ahead)
            ? ahead.Drawing.GetAwaiter().GetResult()
            : Draw(sprite, width, height);
    }

    /// <summary>Begins to draw on a spare core what is soon to be asked for at this size.</summary>
    public void DrawAhead(Sprite sprite, int width, int height)
    {
        CollectLeftOvers();
        if (!drawnAhead.ContainsKey((sprite, width, height)))
        {
            var drawing = warmUp.ContinueWith(_ => Draw(sprite, width, height), TaskScheduler.Default);
            drawnAhead[(sprite, width, height)] = (drawing, Time.FrameCount);
        }
    }

    private void CollectLeftOvers()
    {
        foreach (var (key, (_, frame)) in drawnAhead)
        {
            if (Time.FrameCount - frame > FramesToCollectLeftOvers)
                drawnAhead.Remove(key);
        }
    }

    private Raster Draw(Sprite sprite, int width, int height)
    {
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

    private Drawing Read(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var drawing))
            return drawing;
        lock (reading)
            return drawings.GetValue(sprite, static unread => Drawing.Of(unread.Svg!));
    }

    /// <summary>
    /// What a sprite is drawn from at any size: the drawing commands alone. The document they were read from, with every element
    /// and attribute, is let go.
    /// </summary>
    private sealed record Drawing(SKPicture? Picture)
    {
        public static Drawing Of(string svg)
        {
            using var read = SKSvg.CreateFromSvg(svg);
            if (read.Picture is not { } picture)
                return new(Picture: null);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return new(recorder.EndRecording());
        }
    }
}
