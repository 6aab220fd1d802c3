using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>The sun's view of whatever lies within the shadow distance of the camera.</summary>
internal sealed class ShadowMap
{
    /// <summary>The covered radius moves in steps of this many units, so that a zoom does not make the edges crawl.</summary>
    private const float RadiusStep = 8f;

    private const float NormalBiasTexels = 1.9f;

    private readonly Gpu gpu;
    private readonly uint size;
    private readonly uint framebuffer;

    public unsafe ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        size = gpu.IsSoftware ? 2048u : 4096u;
        var gl = gpu.Gl;
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowTextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Aims the map at the smallest ball that holds the near part of the view.</summary>
    public void Fit(in Viewpoint view, ref ViewUniforms uniforms)
    {
        var reach = MathF.Min(RenderSettings.ShadowDistance, view.Far);
        var (sin, cos) = MathF.SinCos(MathF.Atan(view.Spread * MathF.Sqrt(1 + view.Aspect * view.Aspect)));
        var (ahead, radius) = cos > sin ? (reach / (2 * cos), reach / (2 * cos)) : (reach * cos, reach * sin);
        radius = MathF.Ceiling(radius / RadiusStep) * RadiusStep;
        var unitsPerTexel = 2 * radius / size;

        var up = MathF.Abs(uniforms.TowardSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -uniforms.TowardSun, up);

        // Moving by whole texels keeps the edges of shadows still under a moving camera.
        var center = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * ahead, sunView) / unitsPerTexel) * unitsPerTexel;
        uniforms.ShadowProjection = sunView * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius);
        uniforms.ShadowTexel = 1f / size;
        uniforms.ShadowBias = unitsPerTexel * NormalBiasTexels;
        uniforms.ShadowDistance = reach;
    }

    public void Draw(DrawList casters, ShaderProgram shader)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Casters nearer the sun than the map begins are flattened onto it rather than lost.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f, 4f);
        shader.Use();
        casters.DrawAll();
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }
}
