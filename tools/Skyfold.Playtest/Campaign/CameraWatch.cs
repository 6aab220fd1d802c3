using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// How the camera framed the flights of one level in this window: the airplane's width as a share of the picture's (the median
/// while it had its most parts), the camera's least height above the ground under it, the seconds that it spent under the ground
/// or the water, the longest stretch in which the airplane was out of the picture or behind the ground, and the share of the
/// time in which the point that the airplane will reach in a second and a half was in the picture.
/// </summary>
/// <param name="UnderAt">Where the airplane was when the camera first went under, and into what.</param>
/// <param name="LostAt">Where the airplane was when it first went out of sight.</param>
public sealed record Framing(
    float Span, float LeastClearance, double SecondsUnder, double LongestLost, float AheadInView, string UnderAt = "", string LostAt = "")
{
    /// <summary>The airplane may drop out of sight for as long as a blink, as when it skims a ridge.</summary>
    private const double MostLostSeconds = 0.25;

    /// <summary>Each fault of the camera, in words.</summary>
    public IEnumerable<string> Faults()
    {
        if (SecondsUnder > 0)
            yield return $"the camera was under the ground or the water for {SecondsUnder:0.00} s, first {UnderAt}";
        if (LongestLost > MostLostSeconds)
            yield return $"the airplane was out of sight for {LongestLost:0.00} s, first {LostAt}";
    }
}

/// <summary>
/// Looks through the flight camera at the end of every frame in which the player's airplane is in the air, and also after its
/// crash, through the result, when asked to.
/// </summary>
public sealed class CameraWatch
{
    /// <summary>The names of the land's pieces and of the launcher's spur of rock, over which nothing else juts out.</summary>
    private static readonly string[] Land = ["Ground", "Ledge"];

    private const float AheadSeconds = 1.5f;
    private const float ProbeHeight = 400;

    /// <summary>The width is measured on every few frames only, since it projects every corner of the airplane.</summary>
    private const int FramesBetweenSpans = 4;

    private const double FrameSeconds = 1.0 / HeadlessGame.FramesPerSecond;

    private readonly RayHit[] hits = new RayHit[16];
    private readonly Collider[] touching = new Collider[16];
    private readonly List<(int Parts, float Span)> spans = [];
    private HeadlessGame? game;
    private float leastClearance;
    private double secondsUnder, lost, longestLost;
    private string underAt = "", lostAt = "";
    private int frames, framesAhead;

    public CameraWatch() => Reset();

    /// <summary>Whether the camera is also watched after the crash, while the wreck and the flag are shown and the result is up.</summary>
    public bool ThroughTheResult { get; init; }

    public void Follow(HeadlessGame next)
    {
        game?.FrameEnded -= Look;
        game = next;
        game.FrameEnded += Look;
    }

    /// <summary>What was seen since the last call.</summary>
    public Framing Take()
    {
        var top = spans.Count == 0 ? 0 : spans.Max(sample => sample.Parts);
        var widths = spans.Where(sample => sample.Parts == top).Select(sample => sample.Span).Order().ToList();
        var framing = new Framing(widths.Count == 0 ? 0 : widths[widths.Count / 2], leastClearance, secondsUnder,
            Math.Max(longestLost, lost), frames == 0 ? 1 : framesAhead / (float)frames, underAt, lostAt);
        Reset();
        return framing;
    }

    private void Reset()
    {
        spans.Clear();
        (leastClearance, secondsUnder, lost, longestLost, frames, framesAhead) = (float.PositiveInfinity, 0, 0, 0, 0, 0);
        (underAt, lostAt) = ("", "");
    }

    private void Look()
    {
        if (game is null || !(game.IsFlying || (ThroughTheResult && game.State == LevelGameplayState.Crashed))
            || game.Resolve<LevelReferences>().AirplaneController is not { } airplane || !airplane.IsAlive())
            return;

        var camera = game.Resolve<CameraController>().MainCamera;
        var (eye, body) = (camera.Transform.Position, airplane.BodyTransform.Position);
        frames++;
        if (IsInPicture(camera, body + airplane.Body.Velocity * AheadSeconds))
            framesAhead++;

        var ground = GroundUnder(eye);
        leastClearance = MathF.Min(leastClearance, eye.Y - ground);
        if ((ground > eye.Y || IsInside(eye)) && (secondsUnder += FrameSeconds) > 0 && underAt == "")
            underAt = $"at z {body.Z:0} in flight {game.Account.SavedLevelData.FlyingAttemptNumber}, {(ground > eye.Y ? "under the land" : "inside " + Inside(eye))}";

        if (IsInPicture(camera, body) && !IsBehindScenery(eye, body))
            (longestLost, lost) = (Math.Max(longestLost, lost), 0);
        else if ((lost += FrameSeconds) > 0 && lostAt == "")
            lostAt = $"at z {body.Z:0} in flight {game.Account.SavedLevelData.FlyingAttemptNumber}";

        if (game.State == LevelGameplayState.Flying && Time.FrameCount % FramesBetweenSpans == 0)
            spans.Add((airplane.GetActivatedPhysicsPartsAmount(), SpanOf(airplane, camera)));
    }

    private static bool IsInPicture(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToScreen(point);
        return seen.Z > camera.NearClip && seen.X is >= 0 && seen.X <= camera.PixelWidth && seen.Y >= 0 && seen.Y <= camera.PixelHeight;
    }

    /// <summary>The height of the highest land or rock right above or below a point, or minus infinity where there is none.</summary>
    private float GroundUnder(Vector3 point)
    {
        var top = point with { Y = point.Y + ProbeHeight };
        var count = Physics.RaycastAll(top, Vector3.Down, hits, 2 * ProbeHeight, LevelLayers.DefaultMask, includeTriggers: false);
        var highest = float.NegativeInfinity;
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (Land.Contains(hit.Collider.Object.Name))
                highest = MathF.Max(highest, hit.Point.Y);
        }

        return highest;
    }

    private bool IsBehindScenery(Vector3 eye, Vector3 body)
    {
        var (way, length) = (Vector3.Normalize(body - eye), Vector3.Distance(eye, body));
        var count = Physics.RaycastAll(eye, way, hits, length, includeTriggers: false);
        return hits.AsSpan(0, count).ToArray().Any(hit => IsScenery(hit.Collider));
    }

    /// <summary>In the water, or inside a solid: an isle, a rock, a wall.</summary>
    private bool IsInside(Vector3 point) => Inside(point) != "";

    /// <summary>The name of the water or solid that a point is in, or blank.</summary>
    private string Inside(Vector3 point)
    {
        var count = Physics.OverlapSphere(point, 0.1f, touching);
        return touching.AsSpan(0, count).ToArray()
            .FirstOrDefault(collider => collider.Object.Tag == LevelTags.Water || (!collider.IsTrigger && IsScenery(collider)))?.Object.Name ?? "";
    }

    // What stands still for good: a house between the camera and a diving airplane is its target, and a wreck falls out of the way.
    private static bool IsScenery(Collider collider) => collider.Body is null && collider.GetInParent<DestructionObject>() is null;

    /// <summary>The width of the airplane's drawn parts in the picture, as a share of the picture's width.</summary>
    private static float SpanOf(Airplane airplane, Camera camera)
    {
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var renderer in airplane.Object.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh)
                continue;
            var world = renderer.Transform.WorldMatrix;
            foreach (var corner in mesh.Vertices)
            {
                var seen = camera.WorldToScreen(Vector3.Transform(corner, world));
                if (seen.Z <= 0)
                    continue;
                (left, right) = (MathF.Min(left, seen.X), MathF.Max(right, seen.X));
            }

        }

        return right > left ? (right - left) / camera.PixelWidth : 0;
    }
}
