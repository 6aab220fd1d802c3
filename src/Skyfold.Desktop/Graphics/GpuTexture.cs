/*
 * Uploads a texture's pixels at construction, builds its mipmaps and sets its sampling, all on the
 * texture bound there, which stays bound afterwards. SetSampling also serves other textures, and
 * acts on whichever one is bound to its target.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>A texture's copy on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Without pixels the picture starts as zeros, four bytes a pixel: 3 by 3 takes 36.
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels ?? new byte[texture.Width * texture.Height * 4]);
        // The shrinking filter set next reads mipmaps, and a texture that lacks them would count
        // as incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, GLEnum.LinearMipmapLinear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
