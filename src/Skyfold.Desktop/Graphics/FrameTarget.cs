using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>An off-screen picture with depth and stencil, which is remade when its size or sample count changes.</summary>
internal sealed class FrameTarget(GL gl)
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int samples;

    public uint Handle { get; } = gl.GenFramebuffer();
    public int Width { get; private set; }
    public int Height { get; private set; }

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
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the colours to another framebuffer. A picture with several samples can only be copied at its own size.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format,
            (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
