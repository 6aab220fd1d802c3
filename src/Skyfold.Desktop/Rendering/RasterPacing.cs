namespace Skyfold.Desktop;

/// <summary>
/// Hands a software driver's threads their work while the frame is still being sent. Such a driver fills pixels only once
/// the triangles before them are flushed, and would otherwise take in a whole picture on one thread before it began to
/// fill any of it.
/// </summary>
internal sealed class RasterPacing(Gpu gpu)
{
    /// <summary>Enough to keep the filling threads busy, and few enough flushes that each costs little.</summary>
    private const int TrianglesPerFlush = 10_000;

    private int sinceFlush;

    public void Sent(int triangles)
    {
        if (!gpu.IsSoftware || (sinceFlush += triangles) < TrianglesPerFlush)
            return;
        sinceFlush = 0;
        gpu.Gl.Flush();
    }
}
