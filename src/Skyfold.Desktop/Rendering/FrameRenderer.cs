using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skyfold.Desktop;

/// <summary>Draws whole frames: every camera, at the render scale, and then the UI at full size.</summary>
public sealed class FrameRenderer(Gpu gpu)
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl = gpu.Gl;
    private readonly SceneRenderer scene = new(gpu);
    private readonly UiRenderer ui = new(gpu);
    private readonly EdgeSmoothing smoothing = new(gpu);
    private readonly FrameTarget world = new(gpu.Gl);
    private readonly FrameTarget resolved = new(gpu.Gl);
    private readonly FrameTarget forTextures = new(gpu.Gl);
    private readonly FrameTarget capture = new(gpu.Gl);
    private readonly uint textureFramebuffer = gpu.Gl.GenFramebuffer();
    private readonly FirstDrawRehearsal rehearsal = new(gpu);

    /// <summary>Outputs into which the samples were once merged straight, with the answer whether the driver allowed it.</summary>
    private readonly Dictionary<uint, bool> takesSamples = [];

    private int Samples => Math.Clamp(RenderSettings.AntiAliasing, 1, gpu.MaxSamples);

    public void DrawToWindow() => Draw(WindowFramebuffer);

    /// <summary>
    /// Draws the frame off screen, at the size of <see cref="Screen"/> whatever the window's, and waits for it.
    /// </summary>
    public void DrawOffScreen()
    {
        capture.Resize(Screen.Width, Screen.Height);
        do
            Draw(capture.Handle);
        while (gpu.BlankPictures.Count > 0);
        gl.Finish();
    }

    /// <summary>Draws the frame off screen and reads it back.</summary>
    public unsafe SKBitmap Capture()
    {
        DrawOffScreen();
        var bitmap = new SKBitmap(capture.Width, capture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < capture.Height; row++)
        {
            var start = bitmap.GetPixels() + (capture.Height - 1 - row) * bitmap.RowBytes;
            gl.ReadPixels(0, row, (uint)capture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)start);
        }

        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private void Draw(uint output)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        gpu.BeginFrame();
        DrawTextures();
        var hasWorld = DrawWorld(output, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (!hasWorld)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        ui.DrawOverlay();

        // The driver's threads fill in the frame while this thread compiles the shaders that are rehearsed.
        gl.Flush();
        rehearsal.Step(scene, Samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
    }

    private void DrawTextures()
    {
        while (gpu.BlankPictures.TryDequeue(out var picture))
        {
            var model = ModelFraming.ShownMeshes(picture.Model().Transform).ToList();
            forTextures.Resize(picture.Width, picture.Height, Math.Min(4, gpu.MaxSamples));
            scene.Draw(model, ModelFraming.Frame(model, picture), forTextures);
            StoreIn(picture);
        }

        for (var i = 0; i < Camera.Active.Count; i++)
        {
            if (Camera.Active[i] is not { Target: { } texture } camera)
                continue;
            forTextures.Resize(texture.Width, texture.Height, Math.Min(4, gpu.MaxSamples));
            DrawCamera(camera, forTextures);
            StoreIn(texture);
        }
    }

    private void StoreIn(RenderTexture texture)
    {
        var handle = gpu.TextureOf(texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureFramebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
        forTextures.CopyTo(textureFramebuffer, texture.Width, texture.Height);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private bool DrawWorld(uint output, int width, int height)
    {
        if (Camera.Main is not { } main)
            return false;

        var scale = Math.Clamp(RenderSettings.RenderScale, 0.25f, 1f);
        world.Resize(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)), Samples);
        DrawCamera(main, world);
        for (var i = 0; i < Camera.Active.Count; i++)
        {
            if (Camera.Active[i] is { Target: null, Background: CameraBackground.Overlay } overlay)
                DrawCamera(overlay, world);
        }

        if (Samples == 1)
        {
            smoothing.Draw(world, output, width, height);
            return true;
        }

        if ((world.Width, world.Height) == (width, height) && ResolveInto(output))
            return true;
        resolved.Resize(world.Width, world.Height);
        world.CopyTo(resolved.Handle, world.Width, world.Height);
        resolved.CopyTo(output, width, height);
        return true;
    }

    /// <summary>
    /// Merges the samples straight into the output, which saves copying the picture once more. A driver may refuse that when
    /// the output's format differs; the first try tells.
    /// </summary>
    private bool ResolveInto(uint output)
    {
        if (takesSamples.TryGetValue(output, out var takes))
        {
            if (takes)
                world.CopyTo(output, world.Width, world.Height);
            return takes;
        }

        // An error left from before would be taken for a refusal.
        for (var stale = 0; stale < 16 && gl.GetError() != GLEnum.NoError; stale++)
        {
        }

        world.CopyTo(output, world.Width, world.Height);
        return takesSamples[output] = gl.GetError() == GLEnum.NoError;
    }

    private void DrawCamera(Camera camera, FrameTarget target)
    {
        var view = Viewpoint.Of(camera, camera.Aspect);
        scene.Draw(camera, view, target);
        ui.DrawWorld(camera, view.ViewProjection);
    }
}
