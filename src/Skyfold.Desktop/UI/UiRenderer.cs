/*
 * Paints canvases through one shared UiBatcher in two passes. In both, Start sets the GL state and
 * the batcher's matrix, canvases paint into the batcher, and Finish flushes it and turns depth
 * writes back on. DrawWorld first lets FindWorldCanvases fill and sort inView, while DrawOverlay
 * keeps the order of Canvas.Shown and then passes newly shown canvases to the batcher's Foresee.
 * Blending stays on and culling off afterwards, so a later pass has to set its own state.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Draws the canvases: those in the world with a camera's picture, the overlay on top of everything.</summary>
public sealed class UiRenderer(Gpu gpu)
{
    private readonly UiBatcher batcher = new(gpu);
    private readonly List<(float Distance, Canvas Canvas)> inView = [];
    private HashSet<Canvas> overlays = [];
    private HashSet<Canvas> overlaysBefore = [];

    /// <summary>Draws into the bound picture, behind whatever its depth buffer holds in front.</summary>
    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection)
    {
        FindWorldCanvases(camera);
        if (inView.Count == 0)
            return;

        Start(viewProjection, testsDepth: true);
        var testsDepth = true;
        // Pixels that one world unit covers at distance 1: a height of 1080 and a field of view of
        // 60 degrees give 540 / 0.577, about 935.
        var focalPixels = camera.PixelHeight / 2f / MathF.Tan(float.DegreesToRadians(camera.DrawnFieldOfView) / 2);
        foreach (var (distance, canvas) in inView)
        {
            // Coarse steps, so that an approaching canvas rasterises its sprites only a few times.
            var pixelsPerUnit = focalPixels * MathF.Abs(canvas.Transform.WorldScale.Y) / MathF.Max(distance, 1);
            // Rounds down to a power of two: 0.3 has a log2 of -1.74, floored to -2, which gives
            // 0.25. A scale of zero ends at the lower bound.
            batcher.PixelsPerUnit = Math.Clamp(MathF.Pow(2, MathF.Floor(MathF.Log2(pixelsPerUnit))), 0.125f, 1);
            // Halfway through the fog a canvas keeps 1 - 0.5² = 0.75 of its opacity.
            batcher.Opacity = 1 - MathF.Pow(Maths.InverseLerp(RenderSettings.FogStart, RenderSettings.FogEnd, distance), 2);
            if (testsDepth == canvas.DrawsOverScene)
            {
                // What is batched so far must be drawn under the old depth state before that
                // changes.
                batcher.Flush();
                testsDepth = !canvas.DrawsOverScene;
                SetDepthTest(testsDepth);
            }

            canvas.Paint(batcher);
        }

        Finish();
    }

    /// <summary>Draws into the bound picture, which stands for the whole window.</summary>
    public void DrawOverlay()
    {
        // Maps pixels from the lower left corner to clip space: x = 0 becomes -1 and x = Width
        // becomes 1.
        Start(Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), false);
        batcher.Opacity = 1;
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i] is not { Mode: CanvasMode.Overlay } canvas)
                continue;
            batcher.PixelsPerUnit = canvas.ScaleFactor;
            canvas.Paint(batcher);
        }

        Finish();
        ForeseeNewOverlays();
    }

    /// <summary>A canvas that appears often fades in over the frames that follow, or shows more of itself in the next.</summary>
    private void ForeseeNewOverlays()
    {
        (overlaysBefore, overlays) = (overlays, overlaysBefore);
        // After the swap this set holds the canvases of two passes ago.
        overlays.Clear();
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            // Add comes before the test against overlaysBefore, so that known canvases are
            // recorded too.
            if (Canvas.Shown[i] is { Mode: CanvasMode.Overlay } canvas && overlays.Add(canvas) && !overlaysBefore.Contains(canvas))
                batcher.Foresee(canvas);
        }
    }

    private void FindWorldCanvases(Camera camera)
    {
        inView.Clear();
        var reach = MathF.Min(camera.FarClip, RenderSettings.FogEnd);
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i] is not { Mode: CanvasMode.World } canvas || !camera.CullingMask.Contains(canvas.Object.Layer))
                continue;
            // Depth along the view direction, not straight-line distance; zero or less lies behind
            // the camera.
            var distance = Vector3.Dot(canvas.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
            if (distance > 0 && distance < reach)
                inView.Add((distance, canvas));
        }

        // Distances are swapped to sort far before near within one SortOrder, as blending needs:
        // order 0 at 5 and 9 and order 1 at 20 are drawn as 9, 5, 20.
        inView.Sort(static (a, b) => (a.Canvas.SortOrder, b.Distance).CompareTo((b.Canvas.SortOrder, a.Distance)));
    }

    private void Start(in Matrix4x4 viewProjection, bool testsDepth)
    {
        var gl = gpu.Gl;
        SetDepthTest(testsDepth);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        batcher.ViewProjection = viewProjection;
    }

    private void SetDepthTest(bool testsDepth)
    {
        if (testsDepth)
            gpu.Gl.Enable(EnableCap.DepthTest);
        else
            gpu.Gl.Disable(EnableCap.DepthTest);
    }

    private void Finish()
    {
        batcher.Flush();
        // A depth clear has no effect while the mask is off.
        gpu.Gl.DepthMask(true);
    }
}
