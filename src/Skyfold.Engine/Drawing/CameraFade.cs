namespace Skyfold.Engine;

/// <summary>
/// How much of a renderer that fades near the camera (<see cref="Renderer.CameraFading"/>) is drawn, from 0 (none) to 1 (all).
/// It fades away as it comes within a few units of the camera, and where it hides the camera's <see cref="Camera.Subject"/>.
/// The pieces of a smash also fade where they are so large in the picture that they would hide much of it while they stand
/// before the subject, or have flown from it toward the camera or the picture's edges, and from smaller sizes where they lie
/// well before it or before it and low, in the picture's foreground; a passing rival fades sooner, from a tenth of the picture, while it stands
/// before the subject; what stands, only where it fills well over half the picture's height while it stands before the
/// subject. What lies at the subject itself, such as a target at the moment it is smashed, or well beyond it, stays.
/// </summary>
public static class CameraFade
{
    /// <summary>Units from the camera within which it is gone, so that the near plane never cuts it open.</summary>
    public const float GoneWithin = 1f;

    /// <summary>Units from the camera beyond which it is wholly drawn, as far as nearness goes.</summary>
    public const float WholeBeyond = 3f;

    /// <summary>Units by which the line from the camera to its subject passes clear of it, from which it is wholly drawn.</summary>
    public const float ClearOfSightBy = 1.5f;

    /// <summary>
    /// Units from the subject within which it counts as at the subject, such as the target about to be hit, and stays however
    /// it lies across the line of sight.
    /// </summary>
    public const float AtSubjectWithin = 3f;

    /// <summary>
    /// Its bounding sphere's radius over its distance, about the sine of half the angle it takes up, up to which a piece is
    /// wholly drawn: some 32 degrees across, about half an upright picture's height. A lighthouse or a keep breaks into pieces
    /// about that large as seen from the blast's camera, and they are the show.
    /// </summary>
    public const float WholeUpToShare = 0.28f;

    /// <summary>The same share from which a piece is gone while in the way: some 53 degrees across, most of the picture.</summary>
    public const float GoneFromShare = 0.45f;

    /// <summary>
    /// The shares between which a passing rival that stands before the subject goes: it is never the show, so it gives way
    /// from a tenth of the picture's height, where it would hide the target ahead.
    /// </summary>
    public const float PassingWholeUpToShare = 0.05f, PassingGoneFromShare = 0.1f;

    /// <summary>
    /// The shares between which what stands before the subject goes: a tank or a hull beside the camera hides nothing on the
    /// line of sight, yet so near it walls off a third of the view. Up to about half the picture's height it stays, as a
    /// haystack that the airplane skims does.
    /// </summary>
    public const float StandingWholeUpToShare = 0.45f, StandingGoneFromShare = 0.6f;

    /// <summary>
    /// The same share from which it counts as large, some 17 degrees across, and is never left half drawn
    /// (<see cref="LargePartlyDrawnFrom"/>).
    /// </summary>
    public const float LargeFromShare = 0.15f;

    /// <summary>
    /// The short stretch of each way from wholly drawn to gone, counted from gone, over which it is drawn in part. Outside it
    /// it is one or the other, so that it reads as a quick, clean disappearance rather than a ghost that lingers half seen; the
    /// stretch lies nearer the whole end, since what is already much in the way is better gone.
    /// </summary>
    public const float PartlyDrawnFrom = 0.67f, PartlyDrawnTo = 0.73f;

    /// <summary>
    /// The stretch for what takes up more than <see cref="LargeFromShare"/> of the picture: a large surface half drawn shows
    /// its grain across much of the screen, so it goes as soon as it has given way at all, with next to no part-drawn state.
    /// </summary>
    public const float LargePartlyDrawnFrom = 0.9f, LargePartlyDrawnTo = 0.91f;

    /// <summary>
    /// The shares of the subject's distance between which a piece comes into the foreground: from the further one it gives way
    /// from smaller sizes, down to <see cref="ForegroundShareScale"/> of them once it is no further off than the nearer one.
    /// Pieces thrown that far toward the camera, or come from another smash nearer to it, lie across the bottom and the edges
    /// of the picture as large flat slabs that are no part of the show.
    /// </summary>
    public const float ForegroundFrom = 0.6f, ForegroundWithin = 0.5f;

    /// <summary>The part of the usual sizes from which a piece in the foreground gives way: from about a ninth of the picture.</summary>
    public const float ForegroundShareScale = 0.4f;

    /// <summary>
    /// Degrees below the subject, as seen from the camera, between which a piece that lies nearer than the subject comes into the
    /// foreground too, however little nearer: pieces thrown at the camera, or come from another smash on the way, lie low across
    /// the bottom of the picture, under the banner that names the smash, while the target's own fall stays about its foot or
    /// above it.
    /// </summary>
    public const float LowFromDegrees = 4f, LowByDegrees = 8f;

    /// <summary>The shares of the subject's distance between which such a low piece counts as nearer than the subject.</summary>
    public const float LowNearerFrom = 0.95f, LowNearerBy = 0.85f;

    /// <summary>
    /// The part of the usual sizes from which such a low piece gives way: from about a twentieth of the picture, so that the
    /// bottom of the picture keeps the litter of a smash but not its slabs.
    /// </summary>
    public const float LowShareScale = 0.2f;

    private const int SightSearchSteps = 16;

    public static float CoverOf(in Bounds box, Vector3 eye, Vector3? subject, CameraFading fading)
    {
        if (fading == CameraFading.None)
            return 1;

        var radius = box.Extents.Length();
        var distance = Vector3.Distance(eye, box.Center);
        var share = radius / MathF.Max(distance, radius);
        var isLarge = share > LargeFromShare;
        var cover = Ramp(GoneWithin, WholeBeyond, Vector3.Distance(eye, box.ClosestPoint(eye)));
        if (subject is not { } focus || cover <= 0)
            return Sharpened(cover, isLarge);

        var inSight = 1 - Ramp(0, ClearOfSightBy, SightGap(box, eye, focus));
        var apart = Ramp(AtSubjectWithin, AtSubjectWithin + ClearOfSightBy, Vector3.Distance(focus, box.ClosestPoint(focus)));
        cover = MathF.Min(cover, 1 - inSight * apart);
        if (radius <= 0 || cover <= 0)
            return Sharpened(cover, isLarge);

        var toSubject = MathF.Max(Vector3.Distance(eye, focus), float.Epsilon);
        var nearer = toSubject - distance;
        var before = Ramp(0, radius, nearer);
        if (fading == CameraFading.Standing)
        {
            // Only what lies nearer than the subject, which the airplane is leaving behind rather than flying into.
            return Sharpened(MathF.Min(cover, 1 - before * Ramp(StandingWholeUpToShare, StandingGoneFromShare, share)), isLarge);
        }

        // The pieces of a large target burst out round the camera at about the blast's own distance: once one has flown clear
        // of the blast, it counts as in the way too, unless it is well behind.
        var flownOff = fading == CameraFading.Flying
            ? Ramp(-2 * radius, 0, nearer) * Ramp(0, radius / 2, Vector3.Distance(focus, box.ClosestPoint(focus)))
            : 0;
        var foreground = fading == CameraFading.Passing ? 1 : ForegroundScale(box.Center, eye, focus, distance / toSubject);
        var hides = fading == CameraFading.Passing
            ? Ramp(PassingWholeUpToShare, PassingGoneFromShare, share)
            : Ramp(WholeUpToShare * foreground, GoneFromShare * foreground, share);
        return Sharpened(MathF.Min(cover, 1 - MathF.Max(before, flownOff) * hides), isLarge);
    }

    /// <summary>
    /// How near the box comes to the line of sight from the camera to the subject. The distance from a point to a box only
    /// falls and then rises along a line, so a narrowing search finds its least.
    /// </summary>
    private static float SightGap(in Bounds box, Vector3 eye, Vector3 subject)
    {
        var (along, from, to) = (subject - eye, 0f, 1f);
        for (var step = 0; step < SightSearchSteps; step++)
        {
            var (first, second) = (from + (to - from) * 0.382f, from + (to - from) * 0.618f);
            if (Gap(box, eye + along * first) <= Gap(box, eye + along * second))
                to = second;
            else
                from = first;
        }

        return Gap(box, eye + along * ((from + to) / 2));
    }

    /// <summary>The part of the usual sizes from which a piece gives way, for how far it lies in the picture's foreground.</summary>
    private static float ForegroundScale(Vector3 center, Vector3 eye, Vector3 subject, float nearness)
    {
        var low = Ramp(LowFromDegrees, LowByDegrees, ElevationDegrees(subject - eye) - ElevationDegrees(center - eye));
        return MathF.Min(float.Lerp(1, ForegroundShareScale, Ramp(ForegroundFrom, ForegroundWithin, nearness)),
            float.Lerp(1, LowShareScale, low * Ramp(LowNearerFrom, LowNearerBy, nearness)));
    }

    private static float ElevationDegrees(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y / MathF.Max(direction.Length(), float.Epsilon), -1f, 1f)));

    private static float Gap(in Bounds box, Vector3 point) => Vector3.Distance(point, box.ClosestPoint(point));

    private static float Sharpened(float cover, bool isLarge) =>
        isLarge ? Ramp(LargePartlyDrawnFrom, LargePartlyDrawnTo, cover) : Ramp(PartlyDrawnFrom, PartlyDrawnTo, cover);

    private static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0f, 1f);
}
