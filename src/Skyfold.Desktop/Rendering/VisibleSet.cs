/*
 * Sorts what a view shows into four draw lists and, on the way, offers shadow casters to the sun's
 * shadows. Each Gather method empties the lists, fills them and then uploads the three mesh lists,
 * so a result holds only until the next Gather call. In a scene, meshes and scattered copies pass
 * tests of distance, frustum, fog and camera fading before AddSurfaces splits them by submesh, and
 * AddSurface picks the list by material. Ribbons, and particles without a mesh or material, go to
 * the flat batch instead.
 */
namespace Skyfold.Desktop;

/// <summary>What one view shows, culled and sorted into the passes that draw it.</summary>
internal sealed class VisibleSet(Gpu gpu, RasterPacing pacing)
{
    /// <summary>The last share of its draw distance over which a scattered copy shrinks away.</summary>
    private const float ShrinkingShare = 0.25f;

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public DrawList Opaque { get; } = new(gpu, pacing, mergesSmallBatches: true);

    /// <summary>
    /// Filled without a distance, so the order of drawing does not come from how far away these
    /// are.
    /// </summary>
    public DrawList Backdrops { get; } = new(gpu, pacing);

    /// <summary>Far to near.</summary>
    public DrawList Transparent { get; } = new(gpu, pacing);

    public FlatBatch Flat { get; } = new(gpu);

    /// <summary>
    /// Layers are tested before anything else, so a renderer outside them casts no shadow in this
    /// view either. With null shadows, only what is seen is gathered.
    /// </summary>
    public void GatherScene(in Viewpoint view, LayerMask layers, SunShadows? shadows)
    {
        Clear();
        var frustum = new Frustum(view.ViewProjection);
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            var renderer = Renderer.Active[i];
            if (!layers.Contains(renderer.Object.Layer))
                continue;
            if (renderer is MeshRenderer { Mesh: { } mesh } meshRenderer)
                AddIfSeen(meshRenderer, mesh, view.Eye, view.Subject, frustum, shadows);
            else if (renderer is ScatterRenderer scatter)
                AddThoseSeen(scatter, view.Eye, frustum, shadows);
            else if (renderer is RibbonRenderer ribbon)
                Flat.Add(ribbon, view);
        }

        for (var i = 0; i < ParticleEffect.Active.Count; i++)
        {
            var effect = ParticleEffect.Active[i];
            if (!effect.Particles.IsEmpty && layers.Contains(effect.Object.Layer))
                AddParticles(effect, view);
        }

        Upload();
    }

    /// <summary>
    /// Nothing is culled or faded here, and all surfaces share distance 0. Every renderer must have
    /// a mesh.
    /// </summary>
    public void GatherModel(IEnumerable<MeshRenderer> model)
    {
        Clear();
        foreach (var renderer in model)
            AddSurfaces(renderer.Mesh!, renderer.Materials, Instance.At(renderer.Transform.WorldMatrix), 0f);
        Upload();
    }

    /// <summary>One copy of a mesh in a material, where the eye is.</summary>
    public void GatherSurface(Mesh mesh, Material material)
    {
        Clear();
        if (material.Shading == Shading.Backdrop)
            Backdrops.Add(mesh, Geometry.Whole, material, Instance.At(Matrix4x4.Identity));
        else
            AddSurface(mesh, Geometry.Whole, material, Instance.At(Matrix4x4.Identity), 0f);
        Upload();
    }

    private void Clear()
    {
        Opaque.Clear();
        Backdrops.Clear();
        Transparent.Clear();
        Flat.Clear();
    }

    private void Upload()
    {
        Opaque.Upload();
        Backdrops.Upload();
        Transparent.Upload();
    }

    private void AddIfSeen(
        MeshRenderer renderer, Mesh mesh, Vector3 eye, Vector3? subject, in Frustum frustum, SunShadows? shadows)
    {
        var matrix = renderer.Transform.DrawMatrix;
        var instance = Instance.At(matrix);
        // A backdrop skips the tests for frustum, fog and fading, casts no shadow, and is drawn
        // whole in this one material.
        if (renderer.Material is { Shading: Shading.Backdrop } backdrop)
        {
            Backdrops.Add(mesh, Geometry.Whole, backdrop, instance);
            return;
        }

        var box = mesh.Bounds.Transformed(matrix);
        // Bounds that are a single point have nothing to show. A flat mesh still passes, since
        // only one of its extents is zero.
        if (box.Extents == Vector3.Zero)
            return;
        // Sight and shadow are judged apart, because something outside the frustum or lost in fog
        // can still throw a shadow into the picture.
        var isInView = frustum.Touches(box) && !IsLostInFog(box, eye, renderer.Materials);
        var castsShadow = shadows is not null && renderer is { CastsShadows: true, Material.IsTransparent: false };
        if (!isInView && !castsShadow)
            return;

        // What has given way to the camera takes its shadow with it: a tank beside the camera's path would leave a grey shape on
        // the ground that nothing in the picture stands to cast.
        var cover = CoverOf(renderer, box, eye, subject);
        if (cover <= 0)
            return;
        // The detail level is chosen only now, so the box used for culling and shadows stays that
        // of the full mesh.
        var distance = Vector3.Distance(eye, box.Center);
        mesh = renderer.MeshAt(distance)!;
        if (isInView)
            AddSurfaces(mesh, renderer.Materials, instance with { Cover = cover }, distance);
        // The instance offered here lacks the cover, so a half-faded object keeps its whole shadow
        // until its cover reaches zero.
        if (castsShadow)
            shadows!.Offer(mesh, instance, box);
    }

    private void AddThoseSeen(ScatterRenderer scatter, Vector3 eye, in Frustum frustum, SunShadows? shadows)
    {
        // Boxes and Copies run in parallel: the same index means the same copy.
        var boxes = scatter.Boxes;
        for (var i = 0; i < boxes.Length; i++)
        {
            var distance = Vector3.Distance(eye, boxes[i].Center);
            // With a draw distance of 100, a copy has full size up to 75, 0.4 of it at 90 and none
            // at 100. Beyond that the value is negative and the copy is dropped.
            var size = MathF.Min((1 - distance / scatter.DrawDistance) / ShrinkingShare, 1f);
            var isSeen = size > 0 && frustum.Touches(boxes[i]) && !IsLostInFog(boxes[i], eye, scatter.Materials);
            // The box's height extends the range, so tall copies cast for longer: with a shadow
            // distance of 50, one 8 high casts up to 58.
            var castsShadow = size > 0 && scatter.CastsShadows && distance < RenderSettings.ShadowDistance + boxes[i].Size.Y;
            if (!isSeen && !castsShadow)
                continue;

            var (placement, tint) = scatter.Copies[i];
            // The scale stands on the left and so applies first, which shrinks the copy towards
            // its own origin and not the world's.
            var instance = Instance.At(size < 1 ? Matrix4x4.CreateScale(size) * placement : placement, tint.Packed);
            var mesh = scatter.MeshAt(distance);
            if (isSeen)
                AddSurfaces(mesh, scatter.Materials, instance, distance);
            // The far mesh, if there is one, casts the shadow even of a copy that is close by.
            if (castsShadow)
                shadows?.Offer(scatter.FarMesh ?? mesh, instance, boxes[i]);
        }
    }

    private static float CoverOf(Renderer renderer, in Bounds box, Vector3 eye, Vector3? subject)
    {
        // A follower takes the box and fading of its leader, so both vanish together. If the
        // leader is inactive, disabled or without a mesh, the renderer fades by its own box.
        if (renderer.FadesWith is MeshRenderer { Object.IsActive: true, Enabled: true, Mesh: { } mesh } leader)
            return CameraFade.CoverOf(mesh.Bounds.Transformed(leader.Transform.DrawMatrix), eye, subject, leader.CameraFading);
        return CameraFade.CoverOf(box, eye, subject, renderer.CameraFading);
    }

    /// <summary>
    /// Whether all of a box lies beyond the end of the fog, where every surface that takes fog is drawn in the very colour of
    /// the sky in its direction. Only a painted backdrop behind it shows the difference, as the backdrop's own outline, which
    /// the fogged shape would otherwise cut out of it.
    /// </summary>
    private static bool IsLostInFog(in Bounds box, Vector3 eye, Material[] materials)
    {
        // A negative start switches this test off. The nearest point of the box counts: with the
        // fog ending at 300, a box from 290 to 330 is still drawn.
        if (RenderSettings.FogStart < 0 || Vector3.Distance(eye, box.ClosestPoint(eye)) < RenderSettings.FogEnd)
            return false;
        foreach (var material in materials)
        {
            // One material without fog keeps the whole object, as it would stay visible at any
            // distance.
            if (!material.TakesFog)
                return false;
        }

        return true;
    }

    private void AddSurfaces(Mesh mesh, Material[] materials, in Instance instance, float distance)
    {
        // Submesh and material pair up by index, and whatever either side has beyond the other is
        // ignored: three submeshes with two materials draw two.
        for (var i = 0; i < Math.Min(materials.Length, mesh.Submeshes.Length); i++)
        {
            if (mesh.Submeshes[i].Length > 0)
                AddSurface(mesh, i, materials[i], instance, distance);
        }
    }

    private void AddSurface(Mesh mesh, int submesh, Material material, in Instance instance, float distance)
    {
        // Negating the distance turns the order round for transparent surfaces: 10 and 30 become
        // -10 and -30, so the farther comes first. Transparent materials with zero alpha are left
        // out.
        if (!material.IsTransparent)
            Opaque.Add(mesh, submesh, material, instance, distance);
        else if (material.Color.A > 0)
            Transparent.Add(mesh, submesh, material, instance, -distance);
    }

    private void AddParticles(ParticleEffect effect, in Viewpoint view)
    {
        var space = effect.Space;
        if (effect is not { Mesh: { } mesh, Material: { } material })
        {
            Flat.Add(effect, space, view);
            return;
        }

        foreach (ref var particle in effect.Particles)
        {
            // Scale and rotation leave the translation empty, so it can be set directly
            // afterwards. The effect's space comes last and carries the finished particle into the
            // world.
            var matrix = Matrix4x4.CreateScale(effect.SizeOf(particle))
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Rotation));
            matrix.Translation = particle.Position;
            matrix *= space;
            var instance = Instance.At(matrix, effect.ColorOf(particle).Packed);
            // Measured for each particle, so transparent ones sort singly among other surfaces and
            // each picks its own detail level.
            var distance = Vector3.Distance(view.Eye, instance.Origin);
            AddSurface(distance > effect.FarDistance ? effect.FarMesh ?? mesh : mesh, Geometry.Whole, material, instance, distance);
        }
    }
}
