/*
 * Queues UI quads as vertices in a fixed array and sends them to the GPU as one indexed draw.
 * Begin sets the state for the quads that follow, Quad appends them, and Flush draws and empties
 * the queue. A new clip, a new texture, a full array or a change to the atlas flushes early,
 * because clip, texture and mask region are kept once for the whole queue. The caller must flush
 * after the last quad. Foresee sends a canvas through a painter that draws nothing and only asks
 * the atlas for its sprites.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>
/// Gathers UI quads into one draw. Glyphs and sprites share an atlas, so only a mask or a texture starts another.
/// </summary>
internal sealed class UiBatcher : IUiPainter
{
    /// <summary>
    /// The highest vertex index is 16383, well within the 16-bit indices; more than 16384 quads
    /// would overflow them.
    /// </summary>
    private const int MaxQuads = 4096;

    private readonly Gpu gpu;
    private readonly UiAtlas atlas;
    private readonly Forecast forecast;
    private readonly ShaderProgram plainProgram;
    /// <summary>
    /// Compiled at the first masked draw, so a UI without masks never pays for it.
    /// </summary>
    private readonly Lazy<ShaderProgram> maskedProgram;
    private readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private int quadCount;
    private PaintState state;
    /// <summary>
    /// Null means that the queued quads read from the atlas.
    /// </summary>
    private Texture? texture;
    private AtlasRegion maskRegion;

    public unsafe UiBatcher(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        // The atlas flushes through this callback while the queued regions still match its
        // texture.
        atlas = new UiAtlas(gpu, beforeChanging: Flush);
        forecast = new Forecast(atlas);
        plainProgram = new ShaderProgram(gpu, UiShaders.Vertex, UiShaders.Fragment);
        maskedProgram = new(() => new ShaderProgram(gpu, UiShaders.Vertex, "#define MASKED\n" + UiShaders.Fragment));

        // Two triangles share the diagonal from corner 0 to corner 2. The second quad thus gets 4,
        // 5, 6, 4, 6, 7.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        // The vertex array records the index buffer bound while it is bound itself, and each
        // attribute records the vertex buffer of that moment, so this order matters.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // Offsets follow the fields of Vertex: 12 bytes of position, 8 of coordinates, 4 of
        // colour, then the look. Normalising turns colour bytes into 0 to 1 and does nothing to
        // floats.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Describe(3, 3, VertexAttribPointerType.Float, offset: 24);
        gl.BindVertexArray(0);

        void Describe(uint location, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, type, true, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>
    /// Read only when flushing, so flush before changing it or quads already queued will move too.
    /// </summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>
    /// Screen pixels for each unit of the canvas being painted, which decides how finely sprites are rasterised.
    /// </summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>
    /// Multiplied into each vertex as it is queued, so it can change between quads without a flush.
    /// </summary>
    public float Opacity { get; set; }

    public void Begin(in PaintState next)
    {
        // Must come before the new state is stored, since Flush reads the old clip. Transform,
        // alpha and greying are baked into the vertices and need no flush.
        if (next.Clip != state.Clip)
            Flush();
        state = next;
        if (state.Clip.Mask is not { } mask)
            return;
        if (mask.Shape is not { Sprite: { } sprite } shape || !atlas.TryGet(sprite, MaskSize(sprite, shape) * PixelsPerUnit, out maskRegion))
        {
            // A mask without a sprite, or whose sprite is not ready, reads the white spot, which
            // has no shape of its own.
            maskRegion = atlas.Solid;
        }
    }

    /// <summary>
    /// Has the sprites of a canvas that has just appeared drawn on spare cores, also those under a fade that has yet to begin,
    /// so that the frame that first shows them only hands them to the atlas.
    /// </summary>
    public void Foresee(Canvas canvas)
    {
        forecast.PixelsPerUnit = canvas.ScaleFactor;
        canvas.PaintUnfaded(forecast);
    }

    public void Quad(ReadOnlySpan<UiVertex> corners, in UiArt art, float dilation)
    {
        // Flush reads the texture field, so the old quads must go out before it is replaced.
        if (art.Texture != texture || quadCount == MaxQuads)
            Flush();
        texture = art.Texture;

        // Fetching a region may make the atlas flush and reset quadCount, so the vertices are
        // written only after this.
        var region = texture != null ? AtlasRegion.Whole : art.Glyph != '\0' ? atlas.Get(art.Glyph) : atlas.Solid;
        // A sprite that is not ready adds no quad, and is asked for again when next painted.
        if (art.Sprite != null && !atlas.TryGet(art.Sprite, art.ShownSize * PixelsPerUnit, out region))
            return;

        // For a glyph, the field level at which its edge lies: 0.7 without dilation, and lower as
        // it grows outwards. The other two are flags.
        var look = new Vector3(
            art.Glyph != '\0' ? GlyphRasteriser.LevelAt(dilation) : 0,
            state.IsGreyed ? 1 : 0,
            texture is not (null or RenderTexture) ? 1 : 0);
        for (var i = 0; i < 4; i++)
        {
            var (position, uv, color) = corners[i];
            vertices[quadCount * 4 + i] = new Vertex(
                Vector3.Transform(new Vector3(position, 0), state.ToWorld),
                region.Origin + uv * region.Span,
                color.WithAlpha(color.A * state.Alpha * Opacity).Packed,
                look);
        }

        quadCount++;
    }

    public unsafe void Flush()
    {
        if (quadCount == 0)
            return;
        var gl = gpu.Gl;
        var program = state.Clip.Mask is null ? plainProgram : maskedProgram.Value;
        program.Use();
        program.Set("viewProjection", ViewProjection);
        // An atlas 1024 high gives 4, as its regions are shares of 4096. Other textures are read
        // as they are.
        program.Set("atlasStretch", texture is null ? atlas.Stretch : 1f);
        if (state.Clip.Mask is { } mask)
            SetMask(program, mask);

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture is null ? atlas.Handle : gpu.TextureOf(texture));
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, quadCount * 4), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)quadCount * 6, DrawElementsType.UnsignedShort, null);
        gl.BindVertexArray(0);
        gpu.CountDraw(quadCount * 2);
        quadCount = 0;
    }

    /// <summary>
    /// Runs before Flush selects unit 0 again, because it leaves the mask's texture unit active.
    /// </summary>
    private void SetMask(ShaderProgram program, Mask mask)
    {
        var area = mask.Shape?.ShownArea ?? mask.UiRect.Rect;
        var sprite = mask.Shape?.Sprite;
        var border = sprite is null ? Vector4.Zero : Pair(sprite.Border.BottomLeft, sprite.Border.TopRight);
        program.Set("worldToMask", state.Clip.WorldToMask);
        program.Set("maskArea", Pair(area.Min, area.Max));
        program.Set("maskBorder", border * (mask.Shape?.BorderScale ?? 1));
        // The border as a share of the sprite: 10 on a sprite 40 wide gives 0.25.
        program.Set("maskBorderUv", sprite is null ? border : border / Pair(sprite.Size, sprite.Size));
        // Only the vertical parts are stretched, as the atlas grows in height alone.
        program.Set("maskRegion", Pair(maskRegion.Origin, maskRegion.Span) * new Vector4(1, atlas.Stretch, 1, atlas.Stretch));
        program.Set("outerBox", Pair(state.Clip.OuterMin, state.Clip.OuterMax));
        program.Set("isInverted", state.Clip.IsInverted ? 1 : 0);
        program.Set("maskAtlas", UiShaders.MaskTextureUnit);
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + UiShaders.MaskTextureUnit);
        // The mask always comes from the atlas, even when the quads have a texture of their own,
        // hence a second unit.
        gpu.Gl.BindTexture(TextureTarget.Texture2D, atlas.Handle);

        static Vector4 Pair(Vector2 first, Vector2 second) => new(first, second.X, second.Y);
    }

    /// <summary>
    /// A sliced sprite is rasterised at its own size, however large it is shown. Painting and
    /// forecast both use this, so that they ask for the same size and the sprite drawn ahead is
    /// found.
    /// </summary>
    private static Vector2 MaskSize(Sprite sprite, Image shape) => sprite.IsSliced ? sprite.Size : shape.ShownArea.Size;

    /// <summary>Paints nothing: it only tells the atlas which sprites at which sizes are coming.</summary>
    private sealed class Forecast(UiAtlas atlas) : IUiPainter
    {
        public float PixelsPerUnit { get; set; }

        public void Begin(in PaintState state)
        {
            if (state.Clip.Mask?.Shape is { Sprite: { } sprite } shape)
                atlas.Foresee(sprite, MaskSize(sprite, shape) * PixelsPerUnit);
        }

        public void Quad(ReadOnlySpan<UiVertex> corners, in UiArt art, float dilation)
        {
            // Glyphs and plain textures are passed over, as only sprites are drawn ahead here.
            if (art.Sprite != null)
                atlas.Foresee(art.Sprite, art.ShownSize * PixelsPerUnit);
        }
    }

    /// <summary>
    /// The order and size of these fields must match the offsets given to the vertex attributes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Look);
}
