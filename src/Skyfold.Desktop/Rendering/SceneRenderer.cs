/*
 * Each public method runs the same chain: gather what is visible into the shared VisibleSet, let
 * Begin upload the view's uniforms and reset the GL state, let Clear bind and empty the target,
 * then draw the solid surfaces before the sky and the blended ones. Since the set, the uniform
 * buffer and the GL state are shared, one picture has to be finished before the next is started. A
 * camera's view puts a shadow pass between Begin and Clear, and outlines between sky and
 * see-through surfaces. DrawSurfaces walks a list's batches and calls Apply where the material or
 * the fading changes.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Draws one view of the 3D world: shadows, solid surfaces, sky, outlines, then all that is seen through.</summary>
internal sealed class SceneRenderer
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly VisibleSet visible;
    private readonly SunShadows shadows;
    private readonly OutlinePass outlines;
    /// <summary>
    /// One instance serves the scene, shadow and outline lists, so their triangles add up towards
    /// the same flush.
    /// </summary>
    private readonly RasterPacing pacing;
    private readonly uint uniformBuffer;
    private readonly uint emptyLayout;

    public SceneRenderer(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        shaders = new ShaderLibrary(gpu);
        pacing = new RasterPacing(gpu);
        visible = new VisibleSet(gpu, pacing);
        shadows = new SunShadows(gpu, pacing);
        outlines = new OutlinePass(gpu, shaders, pacing);
        (uniformBuffer, emptyLayout) = (gl.GenBuffer(), gl.GenVertexArray());
    }

    /// <summary>Draws a camera's view into a target, which must have its size already.</summary>
    public void Draw(Camera camera, in Viewpoint view, FrameTarget target)
    {
        var hasSky = camera.Background == CameraBackground.Sky;
        var hasShadows = hasSky && Light.Sun is { CastsShadows: true };
        // Only a camera that draws a plain colour into a target of its own gets studio light; one
        // with a plain colour and no target keeps the scene's sun and air.
        var uniforms = camera is { Target: not null, Background: CameraBackground.Color }
            ? ViewUniforms.Studio(view)
            : ViewUniforms.Outdoors(view);
        // Fit reads the sun's direction from the uniforms and writes the shadow fields back, so it
        // must run before Begin uploads them. It also empties the caster lists and sets the bounds
        // by which Offer judges casters, so it must precede the gathering.
        if (hasShadows)
            shadows.Fit(view, ref uniforms);
        visible.GatherScene(view, camera.CullingMask, hasShadows ? shadows : null);

        Begin(uniforms);
        if (hasShadows)
            shadows.Draw(shaders.Shadow);
        // The shadow pass leaves its own framebuffer bound, so the target is bound only now. An
        // overlay passes null, which keeps the colours already in the target.
        Clear(target, camera.Background == CameraBackground.Overlay ? null : camera.BackgroundColor);
        DrawSurfaces(visible.Opaque, hasShadows);

        // From here on, depth is tested but not written, so that blended surfaces do not hide one
        // another; the next Begin turns writing on again.
        gl.DepthMask(false);
        if (hasSky)
            DrawSky(view);
        outlines.Draw(camera.CullingMask, view);
        DrawSeeThrough(hasShadows);
    }

    /// <summary>Draws some meshes alone, in studio light, on a clear background.</summary>
    public void Draw(IEnumerable<MeshRenderer> model, in Viewpoint view, FrameTarget target)
    {
        visible.GatherModel(model);
        Begin(ViewUniforms.Studio(view));
        Clear(target, default(Color));
        DrawSurfaces(visible.Opaque, hasShadows: false);
        gl.DepthMask(false);
        DrawSeeThrough(hasShadows: false);
    }

    /// <summary>
    /// Draws a mesh in a material, unseen, into a target of the picture's own format and in the states of an outdoor view with
    /// shadows. The driver builds its code for a shader at its first draw in each state and format.
    /// </summary>
    public void Rehearse(Mesh mesh, Material material, FrameTarget target)
    {
        // No shadow map is fitted or drawn for this view, so the block's shadow fields stay zero;
        // only the choice of shader and state matters here.
        var view = new Viewpoint(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, 1, 0.1f, 100);
        visible.GatherSurface(mesh, material);
        Begin(ViewUniforms.Outdoors(view));
        Clear(target, default(Color));
        DrawSurfaces(visible.Opaque, hasShadows: true);
        gl.DepthMask(false);
        DrawSky(view);
        DrawSeeThrough(hasShadows: true);
    }

    private void Begin(in ViewUniforms uniforms)
    {
        // Shadow maps have one sample a texel; Clear sets the target's own count once the picture
        // itself is next.
        pacing.Samples = 1;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Earlier drawing leaves this off, and glClear obeys the mask: without this line neither
        // the shadow maps' depth nor the target's would be cleared.
        gl.DepthMask(true);
    }

    private void Clear(FrameTarget target, Color? background)
    {
        target.Bind();
        // A count of 0 would make the flush threshold 0 and flush at every call. With 4 samples, a
        // flush comes after 40,000 triangles.
        pacing.Samples = Math.Max(target.Samples, 1);
        // Colours are stored multiplied by their alpha, to match the blending in DrawSeeThrough.
        if (background is { } color)
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void DrawSky(in Viewpoint view)
    {
        shaders.Sky.Use();
        shaders.Sky.Set("forward", view.Forward);
        // The edges are offsets from the forward ray to the picture's border one unit ahead. At 60
        // degrees and aspect 1, both are tan 30°, about 0.577 long.
        shaders.Sky.Set("rightEdge", view.Right * view.Spread * view.Aspect);
        shaders.Sky.Set("topEdge", view.Up * view.Spread);
        gl.Disable(EnableCap.CullFace);

        // Both lie on the far plane itself, where rounding would clip them.
        gl.Enable(EnableCap.DepthClamp);
        // The three vertices have no buffers behind them, but a core profile still demands a bound
        // vertex array to draw.
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
        DrawSurfaces(visible.Backdrops, hasShadows: false);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawSeeThrough(bool hasShadows)
    {
        gl.Enable(EnableCap.Blend);
        // The source colour counts in full: alpha 1 replaces what is behind, alpha 0 purely adds
        // to it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawSurfaces(visible.Transparent, hasShadows);
        visible.Flat.Draw(shaders);
    }

    private void DrawSurfaces(DrawList list, bool hasShadows)
    {
        // No material is current at first, so the first batch applies its own, whatever the
        // previous list left set.
        var (current, isFaded) = ((Material?)null, false);
        foreach (var batch in list.Batches)
        {
            if (batch.Material != current || batch.IsFaded != isFaded)
                Apply(current = batch.Material!, hasShadows, isFaded = batch.IsFaded);
            list.Draw(batch);
        }
    }

    private void Apply(Material material, bool hasShadows, bool isFaded)
    {
        var shader = shaders.For(material, hasShadows, isFaded);
        // For may have just compiled a variant, or returned one that is not current, so Use has to
        // come before the uniforms are set.
        shader.Use();
        shader.Set("materialColor", material.Color);
        shader.Set("emission", new Vector3(material.Emission.R, material.Emission.G, material.Emission.B));
        shader.Set("glowTint", material.GlowTakesTint ? 1f : 0f);
        shader.Set("gloss", material.Gloss);
        shader.Set("textureScroll", material.TextureScroll);
        // A negative fog start overrides the material's choice, in keeping with the outdoor sky,
        // which then takes the fog's colour.
        shader.Set("fogShare", material.TakesFog || RenderSettings.FogStart < 0 ? 1f : 0f);
        shader.Set("coverShare", material.IsAdditive ? 0f : 1f);
        // Without a texture the old binding stays, which does no harm as the variant then lacks
        // the Textured feature.
        if (material.Texture is { } texture)
            gl.BindTexture(TextureTarget.Texture2D, gpu.TextureOf(texture));
        if (material.IsDoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }
}
