/*
 * Draws a picture's color texture into a framebuffer through the smoothing shader, with a single
 * triangle. Depth test, culling and blending are switched off and stay off for whatever is drawn
 * next.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>
/// Copies a picture while softening its stair-steps: anti-aliasing for machines that cannot afford several samples.
/// </summary>
internal sealed class EdgeSmoothing(Gpu gpu)
{
    /// <summary>
    /// The core profile draws only with a layout bound, even though this one has no attributes.
    /// </summary>
    private readonly uint emptyLayout = gpu.Gl.GenVertexArray();

    private ShaderProgram Shader =>
        field ??= new(gpu, ShaderLibrary.Source("Smoothing.vert"), ShaderLibrary.Source("Smoothing.frag"));

    public void Draw(FrameTarget picture, uint framebuffer, int width, int height)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Shader.Use();
        // The size of one pixel in texture coordinates, taken from the picture and not the output:
        // 1/800 across for a width of 800.
        Shader.Set("texel", Vector2.One / new Vector2(picture.Width, picture.Height));
        gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
