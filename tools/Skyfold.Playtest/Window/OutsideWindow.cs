using System.Runtime.InteropServices;

namespace Skyfold.Playtest;

/// <summary>The game's window as the X server shows it. Places are shares of its size, from the top left.</summary>
internal sealed class OutsideWindow(GameProcess game, nuint id)
{
    private const string X11 = "libX11.so.6";
    private const int PackedPixels = 2;
    private const int SamplesAcross = 48;

    /// <summary>The distance between two colours, each channel 0 to 1, from which a player would call them different.</summary>
    private const float VisibleDifference = 0.12f;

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

    /// <summary>Waits until the window is painted to its edges in many colours, and gives a grid of them.</summary>
    public Vector3[] WaitForPicture()
    {
        Vector3[] picture = [];
        game.WaitUntil(
            () => (picture = Sample()).Distinct().Count() > 20
                && picture.Count(color => color == Vector3.Zero) < picture.Length / 20,
            "it showed a picture");
        return picture;
    }

    public void WaitForChange(Vector3[] before, float share) => game.WaitUntil(
        () => Sample().Zip(before, Vector3.Distance).Count(distance => distance > VisibleDifference) >= share * before.Length,
        "the picture answered");

    /// <summary>The colours on an even grid over the window, row by row from the top.</summary>
    public Vector3[] Sample()
    {
        var size = Size;
        var display = XOpenDisplay(0);
        var image = XGetImage(display, id, 0, 0, (uint)size.X, (uint)size.Y, nuint.MaxValue, PackedPixels);
        Vector3[] colors =
        [
            .. Enumerable.Range(0, SamplesAcross * SamplesAcross)
                .Select(i => new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross * size)
                .Select(pixel => XGetPixel(image, (int)pixel.X, (int)pixel.Y))
                .Select(bits => new Vector3(bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff) / 255),
        ];
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return colors;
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
