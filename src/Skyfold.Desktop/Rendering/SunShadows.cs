using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Two shadow maps in the layers of one texture: a sharp one around the airplane and a wide one for the land.</summary>
internal sealed class SunShadows
{
    private const float SharpReach = 42f;

    private readonly Gpu gpu;
    private readonly ShadowMap[] maps;
    private readonly uint[] framebuffers;

    public unsafe SunShadows(Gpu gpu, RasterPacing pacing)
    {
        this.gpu = gpu;
        maps = [new ShadowMap(gpu, pacing), new ShadowMap(gpu, pacing)];
        var (gl, size, texture) = (gpu.Gl, ShadowMap.SizeOn(gpu), gpu.Gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowTextureUnit);
        gl.BindTexture(TextureTarget.Texture2DArray, texture);
        gl.TexImage3D(TextureTarget.Texture2DArray, 0, InternalFormat.DepthComponent16, size, size, (uint)maps.Length, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge, TextureTarget.Texture2DArray);
        gl.TexParameter(TextureTarget.Texture2DArray, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffers = [gl.GenFramebuffer(), gl.GenFramebuffer()];
        foreach (var (layer, framebuffer) in framebuffers.Index())
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, layer);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    /// <summary>Aims both maps, empty, at a view.</summary>
    public void Fit(in Viewpoint view, ref ViewUniforms uniforms)
    {
        var (sharp, wide) = (maps[0], maps[1]);
        (uniforms.SharpShadowReach, uniforms.ShadowDistance) = (SharpReach, MathF.Min(RenderSettings.ShadowDistance, view.Far));
        sharp.Fit(view, uniforms.TowardSun, uniforms.SharpShadowReach);
        wide.Fit(view, uniforms.TowardSun, uniforms.ShadowDistance, start: SharpReach);
        // A surface works out its place on the sharp map alone, lifted in the map's own terms, which are a shader's 0 to 1 and
        // not the projection's -1 to 1. The wide map turns the same way, so its place follows by a scale and a move.
        (uniforms.SharpShadowProjection, uniforms.ShadowLift) = (sharp.Projection, sharp.Bias * 0.5f);
        var (scale, offset) = WideFromSharp(sharp.Covered, wide.Covered);
        (uniforms.WideShadowScale, uniforms.WideShadowOffset) = (scale, offset);
        uniforms.ShadowTexel = 1f / ShadowMap.SizeOn(gpu);
    }

    /// <summary>How a place from 0 to 1 on one map that the sun sees is found on another, of other middle and radius.</summary>
    private static (float Scale, Vector3 Offset) WideFromSharp(
        (Vector3 Center, float Radius) sharp, (Vector3 Center, float Radius) wide)
    {
        var scale = sharp.Radius / wide.Radius;
        return (scale, new Vector3(0.5f * (1 - scale)) + 0.5f * (sharp.Center - wide.Center) / wide.Radius);
    }

    public void Offer(Mesh mesh, in Instance instance, in Bounds box)
    {
        foreach (var map in maps)
            map.Offer(mesh, instance, box);
    }

    public void Draw(ShaderProgram shader)
    {
        var gl = gpu.Gl;
        gl.Viewport(0, 0, ShadowMap.SizeOn(gpu), ShadowMap.SizeOn(gpu));

        // Casters nearer the sun than a map begins are flattened onto it rather than lost.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f, 4f);

        // Texels that no surface in view looks up are neither cleared nor drawn.
        gl.Enable(EnableCap.ScissorTest);
        shader.Use();
        for (var layer = 0; layer < maps.Length; layer++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffers[layer]);
            var (x, y, width, height) = maps[layer].LookedUp;
            gl.Scissor(x, y, width, height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            shader.Set("sunProjection", maps[layer].Projection);
            maps[layer].Casters.Upload();
            maps[layer].Casters.DrawAll();
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }
}
