using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>An off-screen picture with depth and stencil, which is remade when its size or sample count changes.</summary>
internal sealed class FrameTarget(GL gl)
{
    private readonly uint colorSamples = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int samples;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>Holds the colours while there is one sample a pixel.</summary>
    public uint ColorTexture { get; } = gl.GenTexture();

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples => samples;

    /// <summary>Makes it the picture drawn into.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resize(int width, int height, int sampleCount = 1)
    {
        if ((width, height, sampleCount) == (Width, Height, samples))
            return;
        (Width, Height, samples) = (width, height, sampleCount);
        Bind();
        if (samples > 1)
            Allocate(colorSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AllocateTexture();
        Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>
    /// Copies the colours to another framebuffer. A picture with several samples can only be copied at its own size.
    /// </summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    private unsafe void AllocateTexture()
    {
        gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, ColorTexture, 0);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format,
            (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
