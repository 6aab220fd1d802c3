namespace Skyfold;

/// <summary>
/// Keeps a canvas that stands in the world readable on screen: its letters neither shrink to specks far away nor swell past
/// the screen close by, it sinks or fades where it would lie over the HUD's top row, it may rise over the player's airplane
/// where that would hide it, and it slides in from the screen's sides or fades before they cut it. Sizes on screen are in the units of the HUD's canvas.
/// </summary>
public sealed class ReadableSign : Behaviour
{
    /// <summary>How long a sign takes to give way as scenery comes in front of it, or to come back.</summary>
    private const float GiveWaySeconds = 0.2f;

    private readonly RayHit[] inTheWay = new RayHit[8];
    private float unhidden = 1;
    private Vector3 designedScale;
    private Vector3 designedPosition;

    /// <summary>The part that shows, in the sign's own canvas units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The height of its letters, or of its bar, in the sign's own canvas units.</summary>
    public required float LetterSize { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>A group that something else fades the whole sign by; while it hides the sign, the sign claims no room.</summary>
    public CanvasGroup? Fader { get; init; }

    public float SmallestLetters { get; init; } = 36;
    public float LargestLetters { get; init; } = 80;

    /// <summary>
    /// How far down from the top the HUD's flight row reaches: the boss's bar and the goal bar as it drops at a crash. For a
    /// sign that keeps clear, the labels under them reach further while they show, as they claim it.
    /// </summary>
    public float TopRowDepth { get; init; } = 390;

    /// <summary>Half the width of that row, about the middle of the screen.</summary>
    public float TopRowHalfWidth { get; init; } = 360;

    /// <summary>How far below the top row a sign is already fully shown.</summary>
    public float FadeBand { get; init; } = 40;

    /// <summary>How far, in its own canvas units, the sign may sink below its place to clear the top row before it fades.</summary>
    public float MaxDrop { get; init; }

    /// <summary>
    /// Slides the sign sideways so that it stays whole on screen while what it stands on is in view, and fades it as that nears
    /// the screen's side, gone once it reaches it. Without it, a sign that the screen's side would cut fades instead.
    /// </summary>
    public bool KeepsInside { get; init; }

    public float SideMargin { get; init; } = 16;

    /// <summary>Fades where the HUD's floating labels or nearer signs that also keep clear lie over it.</summary>
    public bool KeepsClear { get; init; }

    /// <summary>
    /// Whether, keeping clear, it also keeps below the HUD's labels across the top; a gate's sign, which must be read on the
    /// way in, only clears the bars.
    /// </summary>
    public bool KeepsBelowTopLabels { get; init; } = true;

    /// <summary>Fades where it lies over the player's airplane: a rival's name, which must not seem to name the player's.</summary>
    public bool GivesWayToAirplane { get; init; }

    /// <summary>
    /// How far, in its own canvas units, the sign may rise above its place where the player's airplane stands in front of it,
    /// so that its words read over the airplane rather than behind it; a gate's sign, on the way straight in. It rises no
    /// further than the top row lets it.
    /// </summary>
    public float MaxRise { get; init; }

    /// <summary>
    /// How far, in world units, a sign that rises comes toward the camera, keeping its place and size on screen, so that what
    /// it stands in, a gate's rim, does not cut across its words where they rise over it. It comes further by as much as its
    /// own upright, tipped toward a camera that looks down on it, would stand nearer at the height it rises to.
    /// </summary>
    public float RiseForward { get; init; }

    /// <summary>
    /// Gives way, as a whole, while solid scenery stands between the camera and the sign, and is drawn over the scene meanwhile
    /// (its canvas set so): a thin thing in front, a gate's ring, would otherwise cut its letters apart.
    /// </summary>
    public bool GivesWayBehindScenery { get; init; }

    /// <summary>When given, the sign keeps clear only as wide as these letters, which may not fill its width.</summary>
    public Label? Lettering { get; init; }

    /// <summary>
    /// How many times its own size a far sign may stand, to keep its smallest letters, before it starts to fade, and by when
    /// it is gone. Far beyond that, it would stand much larger than what it marks and lie over the scenery in front of it.
    /// </summary>
    public float FadesWhenEnlarged { get; init; } = float.PositiveInfinity;
    public float GoneWhenEnlarged { get; init; } = float.PositiveInfinity;

    // After the objects that carry signs have followed what they stand on.
    public override int ExecutionOrder => 1000;

    protected override void OnCreate() => (designedScale, designedPosition) = (Transform.LocalScale, Transform.LocalPosition);

    protected override void OnDestroy() => ScreenClearance.Forget(Group);

    protected override void OnLateFrame()
    {
        Transform.LocalScale = designedScale;
        Transform.LocalPosition = designedPosition;
        if (Camera.Main is not { } camera)
            return;

        var place = Transform.Position;
        var anchor = camera.WorldToScreen(place);
        if (anchor.Z <= camera.NearClip)
        {
            Group.Alpha = 0;
            return;
        }

        var pixelsPerUnit = camera.WorldToScreen(Transform.Position + camera.Transform.Up).Y - anchor.Y;
        var hudScale = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
        var pixelsPerOwnUnit = Transform.WorldScale.Y * pixelsPerUnit;
        var letters = LetterSize * pixelsPerOwnUnit / hudScale;
        if (letters <= 0)
            return;

        var fit = Maths.Clamp(letters, SmallestLetters, LargestLetters) / letters;
        Transform.LocalScale = designedScale * fit;
        var half = Size * (pixelsPerOwnUnit * fit / 2);
        var alpha = 1 - Maths.InverseLerp(FadesWhenEnlarged, GoneWhenEnlarged, fit);
        var margin = SideMargin * hudScale;
        var pastLeft = MathF.Max(0, margin - (anchor.X - half.X));
        var pastRight = MathF.Max(0, anchor.X + half.X - (Screen.Width - margin));
        if (KeepsInside)
        {
            var shift = pastLeft - pastRight;
            Transform.Position += camera.Transform.Right * (shift / pixelsPerUnit);
            // What it stands on is about to leave the picture: a sign that stayed at the side would name nothing in view.
            alpha *= 1 - Maths.InverseLerp(-half.X / 2, 0, MathF.Max(-anchor.X, anchor.X - Screen.Width));
            anchor.X += shift;
        }
        else
        {
            // Cut off by the screen's side it would read wrong, so it goes before it is cut by half.
            alpha *= 1 - Maths.InverseLerp(0, half.X, pastLeft + pastRight);
        }

        var nearTheTop = MathF.Abs(anchor.X - Screen.Width / 2f) - half.X < TopRowHalfWidth * hudScale;
        var rowDepth = KeepsClear && KeepsBelowTopLabels ? MathF.Max(TopRowDepth, ScreenClearance.TopRow) : TopRowDepth;
        if (MaxRise > 0)
        {
            var room = nearTheTop ? MathF.Max(0, Screen.Height - anchor.Y - half.Y - (rowDepth + FadeBand) * hudScale) : float.MaxValue;
            var rise = MathF.Min(ScreenClearance.RiseOverAirplane(ClearedBox(anchor, half, pixelsPerOwnUnit * fit)),
                MathF.Min(MaxRise * pixelsPerOwnUnit * fit, room));
            Transform.Position += camera.Transform.Up * (rise / pixelsPerUnit);
            anchor.Y += rise;
            if (RiseForward > 0 && rise > 0)
            {
                var tipped = MathF.Max(0, -Vector3.Dot(Transform.Up, camera.Transform.Forward)) * rise / pixelsPerUnit;
                ComeForward(camera, RiseForward * Maths.Clamp01(rise / (2 * half.Y)) + tipped);
            }
        }

        if (nearTheTop)
        {
            var topFromTop = (Screen.Height - anchor.Y - half.Y) / hudScale;
            var drop = Maths.Clamp(rowDepth + FadeBand - topFromTop, 0, MaxDrop * pixelsPerOwnUnit * fit / hudScale);
            Transform.Position -= camera.Transform.Up * (drop * hudScale / pixelsPerUnit);
            alpha *= Maths.InverseLerp(rowDepth, rowDepth + FadeBand, topFromTop + drop);
            anchor.Y -= drop * hudScale;
        }

        if (GivesWayToAirplane)
            alpha *= ScreenClearance.ShownOverAirplane(ClearedBox(anchor, half, pixelsPerOwnUnit * fit));
        if (GivesWayBehindScenery)
        {
            unhidden = Maths.MoveTowards(unhidden, IsHidden(camera.Transform.Position, place) ? 0 : 1, Time.Delta / GiveWaySeconds);
            alpha *= unhidden;
        }

        Group.Alpha = alpha;
        if (KeepsClear && Fader is not { Alpha: <= 0 })
            ScreenClearance.Place(ClearedBox(anchor, half, pixelsPerOwnUnit * fit), anchor.Z, Group);
    }

    /// <summary>
    /// Moves the sign toward the camera along its line of sight, and shrinks it to match, so that nothing changes on screen.
    /// </summary>
    private void ComeForward(Camera camera, float distance)
    {
        var toEye = camera.Transform.Position - Transform.Position;
        var away = toEye.Length();
        distance = MathF.Min(distance, away / 2);
        if (distance <= 0)
            return;
        Transform.Position += toEye * (distance / away);
        Transform.LocalScale *= (away - distance) / away;
    }

    /// <summary>Whether solid scenery stands on the line of sight; airplanes, the player's in front included, do not count.</summary>
    private bool IsHidden(Vector3 eye, Vector3 place)
    {
        var toPlace = place - eye;
        var distance = toPlace.Length();
        if (distance < 1e-3f)
            return false;
        var count = Physics.RaycastAll(eye, toPlace / distance, inTheWay, distance, LevelLayers.DefaultMask, includeTriggers: false);
        foreach (var hit in inTheWay.AsSpan(0, count))
        {
            if (hit.Collider.Object.Tag != LevelTags.Airplane)
                return true;
        }

        return false;
    }

    private Rect ClearedBox(Vector3 anchor, Vector2 half, float pixelsPerOwnUnit)
    {
        if (Lettering is { } letters)
            half.X = MathF.Min(half.X, (letters.TextExtent.X / 2 + LetterSize * 0.25f) * pixelsPerOwnUnit);
        return new Rect(new Vector2(anchor.X, anchor.Y) - half, 2 * half);
    }
}
