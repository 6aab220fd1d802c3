namespace Skyfold.Desktop;

/// <summary>
/// Hands a software driver's threads their work while the frame is still being sent. Such a driver fills pixels only once
/// the triangles before them are flushed, and would otherwise take in a whole picture on one thread before it began to
/// fill any of it.
/// </summary>
internal sealed class RasterPacing(Gpu gpu)
{
    /// <summary>
    /// For each sample a pixel of the picture drawn into: enough to keep the filling threads busy, and few enough flushes that
    /// each costs little. Each flush stores the picture and reads it back, which costs as much more as it has samples.
    /// </summary>
    private const int TrianglesPerFlush = 10_000;

    private int sinceFlush;

    /// <summary>The samples a pixel of the picture being drawn into.</summary>
    public int Samples { get; set; } = 1;

    public void Sent(int triangles)
    {
        if (!gpu.IsSoftware || (sinceFlush += triangles) < TrianglesPerFlush * Samples)
            return;
        sinceFlush = 0;
        gpu.Gl.Flush();
    }
}
