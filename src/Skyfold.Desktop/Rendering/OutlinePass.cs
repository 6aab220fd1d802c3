using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>
/// Draws each outline as its meshes' hulls, grown on the screen by the line's width, less the silhouette of the meshes
/// themselves.
/// </summary>
internal sealed class OutlinePass(Gpu gpu, ShaderLibrary shaders, RasterPacing pacing)
{
    // A building of many stones or boards is many small meshes: those of each list share a call, as in the scene's own pass.
    private readonly DrawList silhouette = new(gpu, pacing, mergesSmallBatches: true);

    /// <summary>The meshes that are drawn grown: those that the view sees at least as large as the line is wide.</summary>
    private readonly DrawList widened = new(gpu, pacing, mergesSmallBatches: true, drawsHulls: true);

    /// <summary>Draws the outlines of a layer around what the view can see; the rest would cost triangles for nothing.</summary>
    public void Draw(LayerMask layers, in Viewpoint view)
    {
        var frustum = new Frustum(view.ViewProjection);
        for (var i = 0; i < Outline.Active.Count; i++)
        {
            var outline = Outline.Active[i];
            if (!layers.Contains(outline.Object.Layer))
                continue;
            silhouette.Clear();
            widened.Clear();
            Gather(outline.Transform, frustum, view, outline.Width);
            if (widened.Batches.IsEmpty)
                continue;
            silhouette.Upload();
            widened.Upload();
            Draw(outline, view.Spread);
        }

        silhouette.Clear();
        widened.Clear();
    }

    // A part smaller on the screen than the line is wide, such as the pilot of a distant airplane, still keeps the line off
    // itself, but its own line would hardly reach past that of what it sits on.
    private void Gather(Transform node, in Frustum frustum, in Viewpoint view, float width)
    {
        if (!node.Object.IsActiveSelf)
            return;
        if (node.TryGet<MeshRenderer>(out var renderer)
            && renderer is { Enabled: true, Mesh: { } mesh, Material.IsTransparent: false })
        {
            var matrix = node.DrawMatrix;
            var box = mesh.Bounds.Transformed(matrix);
            var distance = Vector3.Distance(view.Eye, box.Center);
            mesh = renderer.MeshAt(distance)!;

            // A line round something that is fading near the camera would stay when the thing itself is gone.
            var isFading = CameraFade.CoverOf(box, view.Eye, view.Subject, renderer.CameraFading) < 1;
            if (!isFading && frustum.Touches(box))
            {
                var instance = Instance.At(matrix);
                silhouette.Add(mesh, Geometry.Whole, null, instance);
                if (box.Extents.Length() >= 2 * width * view.Spread * distance)
                    widened.Add(mesh, Geometry.Whole, null, instance);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], frustum, view, width);
    }

    private void Draw(Outline outline, float spread)
    {
        var (gl, shader) = (gpu.Gl, shaders.Outline);
        shader.Use();
        shader.Set("lineColor", outline.Color);
        shader.Set("spread", spread);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);

        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        shader.Set("width", 0f);
        silhouette.DrawAll();

        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(true, true, true, true);
        shader.Set("width", outline.Width);
        widened.DrawAll();
        gl.Disable(EnableCap.StencilTest);
    }
}
