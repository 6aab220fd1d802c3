using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Draws each outline as its meshes' silhouette, widened on the screen, less the silhouette itself.</summary>
internal sealed class OutlinePass(Gpu gpu, ShaderLibrary shaders)
{
    /// <summary>As many as Outline.vert has.</summary>
    private const int Directions = 8;

    private readonly DrawList silhouette = new(gpu);

    public void Draw(LayerMask layers)
    {
        for (var i = 0; i < Outline.Active.Count; i++)
        {
            var outline = Outline.Active[i];
            if (!layers.Contains(outline.Object.Layer))
                continue;
            silhouette.Clear();
            Gather(outline.Transform);
            silhouette.Upload();
            Draw(outline);
        }

        silhouette.Clear();
    }

    private void Gather(Transform node)
    {
        if (!node.Object.IsActiveSelf)
            return;
        if (node.TryGet<MeshRenderer>(out var renderer)
            && renderer is { Enabled: true, Mesh: { } mesh, Material.IsTransparent: false })
            silhouette.Add(mesh, Geometry.Whole, null, Instance.At(node.DrawMatrix));
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private void Draw(Outline outline)
    {
        var (gl, shader) = (gpu.Gl, shaders.Outline);
        shader.Use();
        shader.Set("lineColor", outline.Color);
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
        silhouette.DrawAll(Directions);
        gl.Disable(EnableCap.StencilTest);
    }
}
