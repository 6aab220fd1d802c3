namespace Skyfold.Desktop;

/// <summary>The sun's view of what lies within some reach of the camera. A short reach gives sharp shadows.</summary>
internal sealed class ShadowMap(Gpu gpu, RasterPacing pacing)
{
    /// <summary>The covered radius moves in steps of this many units, so that a zoom does not make the edges crawl.</summary>
    private const float RadiusStep = 4f;

    private const float NormalBiasTexels = 1.9f;

    /// <summary>
    /// How far from a surface its lookups reach: the lift along its normal, the spread of the samples and their filtering.
    /// </summary>
    private const float LookupTexels = NormalBiasTexels + 2.5f;

    private Frustum sunView;

    /// <summary>What the view shows within the map's reach: only there is the map looked up.</summary>
    private Frustum receivers;

    /// <summary>How far along the view a surface lies, at the least, where this map is looked up rather than a sharper one.</summary>
    private Vector4 receiversStart;

    private Vector3 awayFromSun;
    private float lookupReach;

    /// <summary>Texels beyond the filtering's reach of one more texel.</summary>
    private const float SpareTexels = 2f;

    public DrawList Casters { get; } = new(gpu, pacing, mergesSmallBatches: true);

    /// <summary>The texels that the view can look up, as the first column and row and the counts of each: only they are drawn.</summary>
    public (int X, int Y, uint Width, uint Height) LookedUp { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The middle of the covered ball, as the sun sees it, and its radius: the map spans twice that radius.</summary>
    public (Vector3 Center, float Radius) Covered { get; private set; }

    /// <summary>
    /// How far a surface is lifted along its normal before it is looked up, lest it shade itself. It is the same share of the
    /// radius on every map, so that one lift on the map serves them all.
    /// </summary>
    public float Bias { get; private set; }

    /// <summary>Texels along a side.</summary>
    public static uint SizeOn(Gpu gpu) => gpu.IsSoftware ? 1280u : 3072u;

    /// <summary>
    /// Empties the map and aims it at the smallest ball that holds the view up to a distance. The map is looked up only from
    /// <paramref name="start"/> on, where a sharper one gives way to it.
    /// </summary>
    public void Fit(in Viewpoint view, Vector3 towardSun, float reach, float start = 0f)
    {
        Casters.Clear();
        var (sin, cos) = MathF.SinCos(MathF.Atan(view.Spread * MathF.Sqrt(1 + view.Aspect * view.Aspect)));
        var (ahead, radius) = cos > sin ? (reach / (2 * cos), reach / (2 * cos)) : (reach * cos, reach * sin);
        radius = MathF.Ceiling(radius / RadiusStep) * RadiusStep;
        var unitsPerTexel = 2 * radius / SizeOn(gpu);

        var up = MathF.Abs(towardSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardSun, up);

        // Moving by whole texels keeps the edges of shadows still under a moving camera.
        var center = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * ahead, turn) / unitsPerTexel) * unitsPerTexel;
        Projection = turn * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius);
        Covered = (center, radius);
        Bias = unitsPerTexel * NormalBiasTexels;
        receivers = new Frustum((view with { Far = MathF.Max(reach, view.Near * 2) }).ViewProjection);
        // Whatever lies that far from the eye is at least so far ahead of it, as the picture's corners are the widest; a unit
        // more is left for rounding.
        var startAhead = start > 0 ? start * cos - 1 : float.NegativeInfinity;
        receiversStart = new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Eye) - startAhead);
        awayFromSun = -towardSun;
        lookupReach = unitsPerTexel * LookupTexels;
        LookedUp = Footprint(view, MathF.Max(view.Near, startAhead), MathF.Max(reach, view.Near * 2));

        // The sun sees casters only over the texels that are drawn.
        var (size, (x, y, width, height)) = (SizeOn(gpu), LookedUp);
        var (spanX, spanY) = (Math.Max(width, 1u) / (float)size, Math.Max(height, 1u) / (float)size);
        var (middleX, middleY) = ((x + width / 2f) / size * 2 - 1, (y + height / 2f) / size * 2 - 1);
        sunView = new Frustum(Projection * Matrix4x4.CreateTranslation(-middleX, -middleY, 0)
            * Matrix4x4.CreateScale(1 / spanX, 1 / spanY, 1));
    }

    /// <summary>The texels on which the part of the view between two depths falls, with the reach of the lookups around them.</summary>
    private (int X, int Y, uint Width, uint Height) Footprint(in Viewpoint view, float nearest, float farthest)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (across, up) = (view.Right * (view.Spread * view.Aspect), view.Up * view.Spread);
        foreach (var depth in (ReadOnlySpan<float>)[nearest, farthest])
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var point = view.Eye + (view.Forward + across * corner.X + up * corner.Y) * depth;
                var onMap = Vector3.Transform(point, Projection);
                (least, most) = (Vector2.Min(least, new(onMap.X, onMap.Y)), Vector2.Max(most, new(onMap.X, onMap.Y)));
            }
        }

        var size = SizeOn(gpu);
        var margin = LookupTexels + SpareTexels;
        var (first, last) = ((least * 0.5f + new Vector2(0.5f)) * size - new Vector2(margin),
            (most * 0.5f + new Vector2(0.5f)) * size + new Vector2(margin));
        var (x, y) = ((int)Math.Clamp(MathF.Floor(first.X), 0, size), (int)Math.Clamp(MathF.Floor(first.Y), 0, size));
        var (endX, endY) = ((int)Math.Clamp(MathF.Ceiling(last.X), 0, size), (int)Math.Clamp(MathF.Ceiling(last.Y), 0, size));
        return (x, y, (uint)Math.Max(endX - x, 0), (uint)Math.Max(endY - y, 0));
    }

    /// <summary>Takes a mesh as a caster if the map sees it and its shadow can fall where the map is looked up.</summary>
    public void Offer(Mesh mesh, in Instance instance, in Bounds box)
    {
        var reached = box with { Size = box.Size + new Vector3(2 * lookupReach) };
        if (sunView.Touches(box) && receivers.TouchesSwept(reached, awayFromSun) && ReachesStart(reached))
            Casters.Add(mesh, Geometry.Whole, null, instance with { Tint = Instance.NoTint });
    }

    private bool ReachesStart(in Bounds box)
    {
        var normal = receiversStart.AsVector3();
        return float.IsInfinity(receiversStart.W) || Vector3.Dot(normal, awayFromSun) > 0
            || Vector3.Dot(normal, box.Center) + receiversStart.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) >= 0;
    }
}
