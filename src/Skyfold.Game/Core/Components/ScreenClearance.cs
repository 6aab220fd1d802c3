namespace Skyfold;

/// <summary>
/// The boxes on screen, in pixels, that signs in the world keep clear of in the current frame: the HUD's floating labels,
/// claimed as they move, and the signs already placed. A sign fades as a label or a nearer sign covers it, and a nearer
/// sign fades the farther one that it covers. The room is fixed, so that keeping clear allocates nothing; what finds the
/// room full is simply not kept clear of. Apart from those, the player's airplane holds its own box, which the signs that name
/// other airplanes give way to and a gate's words rise over.
/// </summary>
public static class ScreenClearance
{
    private const int Room = 32;

    /// <summary>A sign is gone by the time this share of it is covered, so that no two names are ever read over each other.</summary>
    private const float GoneWhenCovered = 0.15f;

    /// <summary>
    /// How far over the airplane, as a share of its own width or height, a sign comes in, from a side or from below, before it
    /// stands wholly on it.
    /// </summary>
    private const float RiseRamp = 0.2f;

    private static readonly Claim[] claims = new Claim[Room];
    private static int count;
    private static long frame = -1;
    private static float topRow;
    private static Rect airplane;

    /// <summary>How far down from the top, in the HUD's canvas units, its labels across the top reach in this frame.</summary>
    public static float TopRow
    {
        get
        {
            Renew();
            return topRow;
        }
    }

    /// <summary>Keeps signs clear of a box of the HUD for this frame; the HUD lies before everything in the world.</summary>
    public static void Hold(Rect box) => Add(new Claim(box, 0, null));

    /// <summary>Keeps signs below a HUD label across the top of the screen for this frame.</summary>
    /// <param name="depth">How far its letters reach down from the top, in the HUD's canvas units.</param>
    public static void HoldTopRow(float depth)
    {
        Renew();
        topRow = MathF.Max(topRow, depth);
    }

    /// <summary>Where the player's airplane lies on screen in this frame, in pixels; empty while none is marked.</summary>
    public static Rect Airplane
    {
        get
        {
            Renew();
            return airplane;
        }
    }

    /// <summary>Marks where the player's airplane lies on screen in this frame, in pixels.</summary>
    public static void HoldAirplane(Rect box)
    {
        Renew();
        airplane = box;
    }

    /// <summary>
    /// How much of a sign may show over the player's airplane in this frame: it is gone once the airplane lies under a little
    /// of it, so that another airplane's name never reads as the player's own.
    /// </summary>
    public static float ShownOverAirplane(Rect box)
    {
        Renew();
        var area = box.Width * box.Height;
        return area <= 0 ? 1 : Uncovered(Overlap(box, airplane) / area);
    }

    /// <summary>
    /// How far up the screen, in pixels, a sign's box must move in this frame for its foot to clear the top of the player's
    /// airplane where any of the airplane, wings included, stands in front of it: a banked or near wing hides words as surely as
    /// the body does. The rise grows as the sign comes in over the airplane, from either side and from below, so that the sign
    /// never jumps; it is whole once a little of the sign has come in, since a sign lifted only part of the way would stand with
    /// its words still under the airplane.
    /// </summary>
    public static float RiseOverAirplane(Rect box)
    {
        Renew();
        var under = airplane.Max.Y - box.Min.Y;
        if (airplane.Width <= 0 || box.Height <= 0 || under <= 0)
            return 0;
        var across = Maths.Clamp01(Overlap(box.Min.X, box.Max.X, airplane.Min.X, airplane.Max.X) / (RiseRamp * box.Width));
        var up = Maths.Clamp01((box.Max.Y - airplane.Min.Y) / (RiseRamp * box.Height));
        return under * across * up;
    }

    /// <summary>
    /// Fades a sign by how much of its box lies under what was claimed before it in this frame, fades the farther signs
    /// that it covers in turn, and claims its box.
    /// </summary>
    /// <param name="depth">Its distance in front of the camera.</param>
    public static void Place(Rect box, float depth, CanvasGroup group)
    {
        Renew();
        var area = box.Width * box.Height;
        if (area <= 0 || group.Alpha <= 0)
            return;
        for (var i = 0; i < count; i++)
        {
            ref var other = ref claims[i];
            var overlap = Overlap(box, other.Box);
            if (overlap <= 0)
                continue;
            if (other.Group is { } farther && other.Depth > depth)
                farther.Alpha *= Uncovered(overlap / (other.Box.Width * other.Box.Height));
            else
                group.Alpha *= Uncovered(overlap / area);
        }

        Add(new Claim(box, depth, group));
    }

    /// <summary>Lets go of a sign that is gone, so that the last frame's claims keep nothing of its level alive.</summary>
    public static void Forget(CanvasGroup group)
    {
        for (var i = 0; i < count; i++)
        {
            if (claims[i].Group == group)
                claims[i] = claims[i] with { Group = null };
        }
    }

    private static void Add(in Claim claim)
    {
        Renew();
        if (count < Room)
            claims[count++] = claim;
    }

    private static void Renew()
    {
        if (frame == Time.FrameCount)
            return;
        frame = Time.FrameCount;
        Array.Clear(claims, 0, count);
        count = 0;
        topRow = 0;
        airplane = default;
    }

    private static float Uncovered(float share) => 1 - Maths.Clamp01(share / GoneWhenCovered);

    private static float Overlap(float fromA, float toA, float fromB, float toB) => MathF.Min(toA, toB) - MathF.Max(fromA, fromB);

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    private readonly record struct Claim(Rect Box, float Depth, CanvasGroup? Group);
}
