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

    private Vector3 awayFromSun;
    private float lookupReach;

    public DrawList Casters { get; } = new(gpu, pacing, mergesSmallBatches: true);
    public Matrix4x4 Projection { get; private set; }

    /// <summary>How far a surface is lifted along its normal before it is looked up, lest it shade itself.</summary>
    public float Bias { get; private set; }

    /// <summary>Texels along a side.</summary>
    public static uint SizeOn(Gpu gpu) => gpu.IsSoftware ? 1280u : 3072u;

    /// <summary>Empties the map and aims it at the smallest ball that holds the view up to a distance.</summary>
    public void Fit(in Viewpoint view, Vector3 towardSun, float reach)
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
        Bias = unitsPerTexel * NormalBiasTexels;
        sunView = new Frustum(Projection);
        receivers = new Frustum((view with { Far = MathF.Max(reach, view.Near * 2) }).ViewProjection);
        awayFromSun = -towardSun;
        lookupReach = unitsPerTexel * LookupTexels;
    }

    /// <summary>Takes a mesh as a caster if the map sees it and its shadow can fall where the map is looked up.</summary>
    public void Offer(Mesh mesh, in Instance instance, in Bounds box)
    {
        if (sunView.Touches(box) && receivers.TouchesSwept(box with { Size = box.Size + new Vector3(2 * lookupReach) }, awayFromSun))
            Casters.Add(mesh, Geometry.Whole, null, instance with { Tint = Instance.NoTint });
    }
}
