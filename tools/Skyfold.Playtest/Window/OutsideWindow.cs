using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skyfold.Playtest;

/// <summary>The game's window as the X server shows it. Places are shares of its size, from the top left.</summary>
internal sealed class OutsideWindow(GameProcess game, nuint id)
{
    private const string X11 = "libX11.so.6";
    private const int PackedPixels = 2;
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(10);

    public Vector2 Size
    {
        get
        {
            var facts = GameProcess.Run("xdotool", "getwindowgeometry", "--shell", id).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
            return new Vector2(facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    public void MoveTo(Vector2 place)
    {
        var pixel = place * Size;
        GameProcess.Run("xdotool", "mousemove", "--window", id, (int)pixel.X, (int)pixel.Y);
    }

    public void Click(Vector2 place)
    {
        MoveTo(place);
        GameProcess.Run("xdotool", "click", 1);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        MoveTo(from);
        GameProcess.Run("xdotool", "mousedown", 1);
        for (var step = 1f; step <= Steps; step++)
        {
            Thread.Sleep(50);
            MoveTo(Vector2.Lerp(from, to, step / Steps));
        }

        GameProcess.Run("xdotool", "mouseup", 1);
    }

    public void Resize(int width, int height) =>
        GameProcess.Run("xdotool", "windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);

    /// <summary>Waits until the window is painted to its edges, in many colours.</summary>
    public void WaitForPicture() => game.WaitUntil(
        () => Sight(new Vector2(0.5f), Vector2.One).Colors is var colors
            && colors.Distinct().Count() > 20 && colors.Count(color => color == Vector3.Zero) < colors.Length / 20,
        "it showed a picture");

    /// <summary>Waits for the cue and acts on it, again if it was too early, until the picture has answered.</summary>
    public void Follow(Cue cue)
    {
        var seen = cue.Look;
        try
        {
            game.WaitUntil(Shows, () => $"{cue.Name} showed; at last {seen.DescribeAgainst(cue.Look)}");
            if (cue.IsPressed)
                game.WaitUntil(Answered, () => $"{cue.Name} answered");
        }
        catch (TimeoutException failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"skyfold-window-{Environment.ProcessId}-{game.Id}.png");
            SavePicture(picture);
            throw new TimeoutException($"{failure.Message} The window's last picture is {picture}.", failure);
        }

        bool Shows() => (seen = Sight(cue.Look.Center, cue.Look.Size)).LooksLike(cue.Look);

        // A button grows under the pointer and pulses, so the press is judged by the whole window, seen with the pointer
        // already on the button: a press that was taken changes far more than the button, even when the next window opens
        // where this one was; one that was lost leaves the window as it was, and is made again.
        bool Answered()
        {
            MoveTo(cue.Look.Center);
            Thread.Sleep(300);
            var before = Whole();
            if (cue.DragTo is { } to)
                Drag(cue.Look.Center, to);
            else
                Click(cue.Look.Center);

            for (var waited = Stopwatch.StartNew(); waited.Elapsed < AnswerPatience; Thread.Sleep(50))
            {
                if (!Whole().IsNearly(before))
                    return true;
            }

            return !Shows();
        }
    }

    private Sighting Whole() => Sight(new Vector2(0.5f), Vector2.One);

    private void SavePicture(string path)
    {
        var pixels = Size;
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        using var bitmap = new SKBitmap(width, height);
        var display = XOpenDisplay(0);
        var image = XGetImage(display, id, 0, 0, (uint)width, (uint)height, nuint.MaxValue, PackedPixels);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var bits = XGetPixel(image, x, y);
                bitmap.SetPixel(x, y, new SKColor((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits));
            }
        }

        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private Sighting Sight(Vector2 center, Vector2 size)
    {
        var pixels = Size;
        var display = XOpenDisplay(0);
        var image = XGetImage(display, id, 0, 0, (uint)pixels.X, (uint)pixels.Y, nuint.MaxValue, PackedPixels);
        var sighting = Sighting.Of(center, size, place =>
        {
            var bits = XGetPixel(image, (int)(place.X * pixels.X), (int)(place.Y * pixels.Y));
            return new Vector3(bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff) / 255;
        });
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return sighting;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XGetImage(nint display, nuint window, int x, int y, uint width, uint height, nuint planes,
        int format);

    [DllImport(X11)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
