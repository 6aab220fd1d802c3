/*
 * Gathers ribbons and particles as colored triangles in world space, and sends them to the
 * graphics card in one draw call. The corners are worked out from the viewpoint, so each view
 * needs its own round: Clear, then the Add methods, then Draw. Both kinds share one vertex format,
 * whose last four numbers carry the place across the shape, the shape and the cover.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>Every ribbon and flat particle of a view, turned to face it and drawn in one call.</summary>
internal sealed class FlatBatch
{
    /// <summary>The softness of a crisp ribbon's edge: just enough to smooth it.</summary>
    private const float LeastSoftness = 0.15f;

    private readonly Gpu gpu;
    private readonly List<Vertex> vertices = [];
    private readonly List<RibbonStop> stops = [];
    private readonly uint layout;
    private readonly uint buffer;

    public unsafe FlatBatch(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The pointers keep hold of the buffer bound here, so Draw can refill it without
        // describing it again. Position, color and shape start at bytes 0, 12 and 16 of 32.
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)0);
        gl.VertexAttribPointer(1, 4, GLEnum.UnsignedByte, true, (uint)sizeof(Vertex), (void*)12);
        gl.VertexAttribPointer(2, 4, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)16);
        for (var i = 0u; i < 3; i++)
            gl.EnableVertexAttribArray(i);
    }

    public void Clear() => vertices.Clear();

    public void Add(RibbonRenderer ribbon, in Viewpoint view)
    {
        var tint = ribbon.Material?.Color ?? Color.White;
        // A ribbon hands its softness over as a negative number, so 0 becomes -0.15. Particles put
        // their look in the same place.
        var shape = -MathF.Max(ribbon.Softness, LeastSoftness);
        var cover = ribbon.Material is { IsAdditive: true } ? 0f : 1f;
        ribbon.Outline(stops);
        Vertex lastLeft = default, lastRight = default;
        var lastOpacity = 0f;
        foreach (var stop in stops)
        {
            // Half the width goes to each side. With a width of 2 and an end share of 0.5, that is
            // 1 at the start and 0.5 at the end.
            var side = Across(ribbon, stop, view) * (ribbon.Width / 2 * float.Lerp(1f, ribbon.EndWidthShare, stop.Progress));
            var color = Color.Lerp(ribbon.StartColor, ribbon.EndColor, stop.Progress) * tint;
            var packed = (color with { A = color.A * stop.Opacity }).Packed;
            var left = new Vertex(stop.Point - side, packed, new Vector4(0, -1, shape, cover));
            var right = new Vertex(stop.Point + side, packed, new Vector4(0, 1, shape, cover));
            // A stretch is left out only when both its ends are invisible, so that fades in and
            // out stay whole. The first stop must not join, as there is no earlier pair of corners
            // yet.
            if (stop.JoinsPrevious && (stop.Opacity > 0 || lastOpacity > 0))
                vertices.AddRange([lastLeft, lastRight, right, lastLeft, right, left]);
            (lastLeft, lastRight, lastOpacity) = (left, right, stop.Opacity);
        }
    }

    /// <summary>The way across the band, a unit long: level for one that lies flat, unless it runs straight up.</summary>
    private static Vector3 Across(RibbonRenderer ribbon, in RibbonStop stop, in Viewpoint view)
    {
        // The cross product with the up axis is level, but shrinks to nothing as the direction
        // nears vertical and could not be normalized; the band then turns to the eye instead.
        if (ribbon.LiesFlat && Vector3.Cross(stop.Direction, Vector3.UnitY) is var level && level.LengthSquared() > 1e-8f)
            return level.Normalized();
        return Vector3.Cross(stop.Direction, stop.Point - view.Eye).Normalized();
    }

    /// <summary>Adds an effect's particles, which <paramref name="space"/> takes into the world.</summary>
    public void Add(ParticleEffect effect, in Matrix4x4 space, in Viewpoint view)
    {
        // Sizes follow the length of the space's X axis alone: at 2, a size of 3 gives a radius of
        // 3.
        var scale = space.X.Length();
        var (shape, cover) = ((float)effect.Look, effect.IsAdditive ? 0f : 1f);
        foreach (ref var particle in effect.Particles)
        {
            var center = Vector3.Transform(particle.Position, space);
            var radius = effect.SizeOf(particle) * scale / 2;
            var (x, y) = effect.Stretch > 0
                ? StreakAxes(Vector3.TransformNormal(particle.Velocity, space) * effect.Stretch / 2, center - view.Eye, radius)
                : FacingAxes(particle.Rotation * (MathF.PI / 180), view, radius);
            var color = effect.ColorOf(particle).Packed;
            var first = new Vertex(center - x - y, color, new Vector4(-1, -1, shape, cover));
            var opposite = new Vertex(center + x + y, color, new Vector4(1, 1, shape, cover));
            // Two triangles share the diagonal from first to opposite, since the draw uses no
            // indices.
            vertices.AddRange([
                first, new Vertex(center - x + y, color, new Vector4(-1, 1, shape, cover)), opposite,
                first, opposite, new Vertex(center + x - y, color, new Vector4(1, -1, shape, cover)),
            ]);
        }
    }

    public void Draw(ShaderLibrary shaders)
    {
        if (vertices.Count == 0)
            return;
        var gl = gpu.Gl;
        shaders.Flat.Use();
        // Corners may run either way round, for instance when a particle's tilt makes a cosine
        // negative.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gpu.CountDraw(vertices.Count / 3);
    }

    /// <summary>
    /// The half-length is the travel plus the radius, so a travel of 1 and a radius of 0.2 give a
    /// streak 2.4 long and 0.4 wide.
    /// </summary>
    private static (Vector3, Vector3) StreakAxes(Vector3 travel, Vector3 fromEye, float radius) =>
        (travel + travel.Normalized() * radius, Vector3.Cross(travel, fromEye).Normalized() * radius);

    /// <summary>
    /// Turning about Z spins the axes in the view's plane, while tilts about X and Y are imitated
    /// by shortening: a Y of 60 degrees halves the width, and 90 leaves next to none.
    /// </summary>
    private static (Vector3, Vector3) FacingAxes(Vector3 radians, in Viewpoint view, float radius)
    {
        var (sin, cos) = MathF.SinCos(radians.Z);
        return ((view.Right * cos + view.Up * sin) * (radius * MathF.Cos(radians.Y)),
            (view.Up * cos - view.Right * sin) * (radius * MathF.Cos(radians.X)));
    }

    /// <summary>
    /// The order of the fields has to match the byte offsets given in the constructor.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, uint Color, Vector4 Shape);
}
