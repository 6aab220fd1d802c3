namespace Skyfold.Engine;

/// <summary>
/// How much of a renderer that <see cref="Renderer.FadesNearCamera"/> is drawn, from 0 (none) to 1 (all). It fades away as
/// it comes within a few units of the camera, and where it is so large in the picture that it would hide much of it while it
/// stands before the camera's <see cref="Camera.Subject"/>, or has flown from the subject toward the camera or the picture's
/// edges. What lies at the subject itself, such as a target at the moment it is smashed, or well beyond it, stays.
/// </summary>
public static class CameraFade
{
    /// <summary>Units from the camera within which it is gone, so that the near plane never cuts it open.</summary>
    public const float GoneWithin = 1f;

    /// <summary>Units from the camera beyond which it is wholly drawn, as far as nearness goes.</summary>
    public const float WholeBeyond = 3f;

    /// <summary>
    /// Its bounding sphere's radius over its distance, about the sine of half the angle it takes up, up to which it is wholly
    /// drawn: some 17 degrees across, under a third of an upright picture's height.
    /// </summary>
    public const float WholeUpToShare = 0.15f;

    /// <summary>The same share from which it is gone while in the way: some 35 degrees across, most of the picture.</summary>
    public const float GoneFromShare = 0.3f;

    public static float CoverOf(in Bounds box, Vector3 eye, Vector3? subject)
    {
        var cover = Ramp(GoneWithin, WholeBeyond, Vector3.Distance(eye, box.ClosestPoint(eye)));
        if (subject is not { } focus || cover <= 0)
            return cover;

        var radius = box.Extents.Length();
        if (radius <= 0)
            return cover;
        var distance = Vector3.Distance(eye, box.Center);
        var nearer = Vector3.Distance(eye, focus) - distance;
        var before = Ramp(0, radius, nearer);

        // The pieces of a large target burst out round the camera at about the blast's own distance: once one has flown clear
        // of the blast, it counts as in the way too, unless it is well behind.
        var flownOff = Ramp(-2 * radius, 0, nearer) * Ramp(0, radius / 2, Vector3.Distance(focus, box.ClosestPoint(focus)));
        var hides = Ramp(WholeUpToShare, GoneFromShare, radius / MathF.Max(distance, radius));
        return MathF.Min(cover, 1 - MathF.Max(before, flownOff) * hides);
    }

    private static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0f, 1f);
}
