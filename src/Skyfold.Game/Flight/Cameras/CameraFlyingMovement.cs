namespace Skyfold;

/// <summary>The camera mode that trails a flying airplane at the offset its camera point had before the launch.</summary>
public sealed class CameraFlyingMovement : BaseComponent<CameraController>
{
    private const float StartMovementSpeed = 1f;
    private const float MovementSpeedGainPerSecond = 4f;
    private const float AdditionalOffsetSpeed = 1.8f;

    /// <summary>How long a wide window's close-in takes to give way once the followed airplane has crashed.</summary>
    private const float CrashedWideSeconds = 0.4f;

    /// <summary>
    /// How high above the water the camera stays: clear of the depth at which the camera rig already takes itself to be under.
    /// </summary>
    private const float WaterClearance = 2f;

    private readonly RayHit[] hits = new RayHit[32];
    private readonly Collider[] touching = new Collider[16];

    private Airplane? targetAirplane;
    private Transform? target;
    private Vector3 offsetValue;
    private Vector3 offsetDirection;
    private Vector3 currentAdditionalOffset;
    private float additionalDistance;
    private float distanceShare = 1f;
    private float wideShare = 1f;
    private bool isCrashSeen;
    private Vector3 lastFollowed;
    private bool isFollowedSeen;
    private float currentMovementSpeed;
    private Routine? changingAdditionalDistanceRoutine;

    public float TargetMovementSpeed { get; init; } = 5f;
    public float RotationSpeed { get; init; } = 2f;

    /// <summary>
    /// How far an airplane is followed, as a share of its camera point's offset, by the width in metres of the parts it flies
    /// with: a small one is followed from nearer, so that it still reads as the hero of the picture. None keeps the offset.
    /// </summary>
    public Curve? DistanceShareBySpan { get; init; }

    /// <summary>
    /// How far a window wider than the camera is framed for brings the flight's camera nearer to the airplane: its offset is
    /// scaled by the ratio of the two widths raised to this power, so 0 keeps the offset at every width. Coming nearer grows the
    /// airplane while what lies ahead keeps nearly its size, so that the way ahead and the words over it stay clear of the top.
    /// A small airplane, already followed from nearer for its span, is brought nearer by as much less as its own share is: the two
    /// shares multiplied in full put a one-part airplane's camera so near that it stands in the middle of a wide window's short
    /// picture and hides the way ahead. Just after the launch, while the camera's ease still gathers speed and it trails the
    /// airplane further than it will in flight, it makes for a place nearer by as much, so that the airplane soon reads as the
    /// hero of the picture rather than smaller than a rival beside the camera. Once the airplane has crashed the camera backs
    /// out to its offset again, as the explosion view does, so that what it hit, a giant left standing above all, shows whole
    /// over the wreck rather than filling the short picture.
    /// </summary>
    public float WideApproach { get; init; }

    /// <summary>
    /// The share of its steady lag behind a fast airplane that the camera of a window wider than it is framed for makes up, on
    /// top of the further lag of its ease still gathering speed after the launch. An ease trails an airplane by its speed over
    /// the ease's, a dozen metres behind a fast one, which leaves a fast airplane at a fifth of a wide window's width while a
    /// slow one spans near a third; making up part of the lag brings the fast one toward a third too. A small airplane's camera
    /// makes up as much less as it is brought less near.
    /// </summary>
    public float WideCatchUp { get; init; }

    /// <summary>
    /// How far a window wider than the camera is framed for turns the flight's view up, as a share of the angle by which its
    /// shorter picture falls short of the camera's own at the top: 0 looks straight at the airplane, and 1 shows as far up as
    /// an upright phone does. Looking at the airplane through so short a picture, as steeply down as on an upright phone, shows
    /// only the land; turned up, the picture shows the horizon and some sky, and the airplane sits below its middle with the
    /// way ahead above it. Once the picture widens again after a crash, the view looks at the wreck.
    /// </summary>
    public float WideLift { get; init; }

    /// <summary>
    /// Shifts both the camera and the point it looks at, shortened as the offset is for the followed airplane and as the picture
    /// is where a wide window closes in.
    /// </summary>
    public Vector3 AdditionalOffset { get; private set; }

    public void Initialize(Airplane airplane, Transform cameraPoint)
    {
        (targetAirplane, target) = (airplane, null);
        InitializeTarget(airplane.BodyTransform, cameraPoint);
    }

    public void Initialize(Transform followed, Transform cameraPoint)
    {
        (targetAirplane, target) = (null, followed);
        InitializeTarget(followed, cameraPoint);
    }

    public void SetAdditionalOffset(Vector3 offset) => AdditionalOffset = offset;

    /// <summary>Takes the distance for the followed airplane as it is now, with the parts that it flies with.</summary>
    public void FitToAirplane()
    {
        isFollowedSeen = false;
        distanceShare = DistanceShareBySpan is { } curve && targetAirplane.IsAlive() && SpanOf(targetAirplane) is > 0 and var span
            ? curve.Evaluate(span)
            : 1f;
    }

    /// <summary>How wide the airplane's shown parts are, across it, in metres.</summary>
    private static float SpanOf(Airplane airplane)
    {
        if (airplane.AirplanePartsController is not { } parts)
            return 0;

        var right = airplane.Transform.Right;
        var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var part in parts.PhysicsParts)
        {
            if (!part.IsActivated)
                continue;

            foreach (var renderer in part.MeshRenderers)
            {
                var bounds = renderer.Bounds;
                var (across, reach) = (Vector3.Dot(bounds.Center, right), Vector3.Dot(bounds.Extents, Vector3.Abs(right)));
                (least, most) = (MathF.Min(least, across - reach), MathF.Max(most, across + reach));
            }
        }

        return most > least ? most - least : 0;
    }

    /// <summary>Backs away from the airplane by a distance, or closes in by a negative one.</summary>
    public void ChangeAdditionalDistance(float distance, float duration)
    {
        StopRoutine(changingAdditionalDistanceRoutine);
        changingAdditionalDistanceRoutine = StartRoutine(ProcessAdditionalDistance(distance, duration));
    }

    public void Step()
    {
        var followed = targetAirplane.IsAlive() ? targetAirplane.BodyTransform : target;
        if (!followed.IsAlive())
            return;

        // The shift is scaled with the offset, and with the picture's height where a wide window closes in. Lowered by as many
        // metres as for a large airplane on an upright phone, the view of a small airplane, followed from nearer, or of a wide
        // window's shorter picture turns so far below the airplane that it goes out over the picture's top edge.
        var step = Time.StepLength;
        var camera = OwnerBehaviour.MainCamera;
        var narrowing = MathF.Tan(float.DegreesToRadians(camera.DrawnFieldOfView) / 2)
            / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        if (!isCrashSeen && targetAirplane.IsAlive() && targetAirplane.IsDestroyed)
        {
            isCrashSeen = true;
            OwnerBehaviour.ZoomWhenWide(0, CrashedWideSeconds);
        }

        wideShare = Maths.MoveTowards(wideShare, isCrashSeen ? 0 : 1, step / CrashedWideSeconds);
        var share = Share(camera);
        var shift = AdditionalOffset * share * narrowing;
        currentMovementSpeed = Maths.MoveTowards(currentMovementSpeed, TargetMovementSpeed, MovementSpeedGainPerSecond * step);
        currentAdditionalOffset = Maths.Lerp(currentAdditionalOffset, shift, AdditionalOffsetSpeed * step);

        var place = offsetValue * share;
        var speed = isFollowedSeen ? Vector3.Distance(followed.Position, lastFollowed) / step : 0;
        (lastFollowed, isFollowedSeen) = (followed.Position, true);
        var desired = followed.Position + place * Catching(camera, place.Length(), speed) + offsetDirection * additionalDistance
            + currentAdditionalOffset;
        var position = AboveWater(Clear(followed.Position, Maths.Lerp(Transform.Position, desired, currentMovementSpeed * step)));
        var view = Rotations.Look(Lifted(followed.Position + shift - position, camera));
        Transform.Position = position;
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, view, RotationSpeed * step);
        camera.Subject = followed.Position;
    }

    /// <summary>
    /// The share of its offset at which the camera follows the airplane in this window: see <see cref="DistanceShareBySpan"/>
    /// and <see cref="WideApproach"/>.
    /// </summary>
    private float Share(Camera camera)
    {
        var wideness = camera.WideAspect / camera.Aspect;
        if (wideness >= 1 || WideApproach <= 0)
            return distanceShare;

        return distanceShare * MathF.Pow(wideness, WideApproach * distanceShare * wideShare);
    }

    /// <summary>Turns the way toward what the camera looks at upward in a wide window: see <see cref="WideLift"/>.</summary>
    private Vector3 Lifted(Vector3 aim, Camera camera)
    {
        var shortfall = (camera.FieldOfView - camera.DrawnFieldOfView) / 2;
        if (WideLift <= 0 || shortfall <= 0)
            return aim;

        return Rotations.AngleAxis(WideLift * shortfall, Vector3.Cross(aim, Vector3.Up)).Rotate(aim);
    }

    /// <summary>
    /// How much nearer than its place a wide window's camera makes for while it trails: see <see cref="WideApproach"/> and
    /// <see cref="WideCatchUp"/>.
    /// </summary>
    private float Catching(Camera camera, float place, float speed)
    {
        if (isCrashSeen || place <= 0 || camera.WideAspect >= camera.Aspect || WideApproach <= 0)
            return 1;

        // An ease of a given speed trails an airplane flying away at a steady speed by that speed over the ease's: the further
        // lag of an ease still gathering, and the share of the steady one that is made up, are made up by making for a place
        // nearer by as much.
        var behind = speed * (1 / currentMovementSpeed - (1 - WideCatchUp * distanceShare) / TargetMovementSpeed);
        // It makes for no place beyond the airplane itself, which its ease still trails then.
        return behind <= 0 ? 1 : MathF.Max(1 - behind / place, 0);
    }

    // Scenery between the airplane and the camera pulls the camera in to its near side, along the line to the airplane, so that
    // the camera is never inside a wall, an isle or a bridge and never loses the airplane behind one; it eases back out once the
    // flight has left that behind. What breaks or moves is left in the way, since the airplane is meant to fly into it; it
    // fades away instead while it is near the camera or hides the airplane (Renderer.CameraFading).
    private Vector3 Clear(Vector3 airplane, Vector3 camera)
    {
        var length = Vector3.Distance(airplane, camera);
        if (length < CameraClearance.Radius)
            return camera;

        var direction = (camera - airplane) / length;
        return airplane + direction * CameraClearance.Reach(airplane, direction, length, hits);
    }

    // An airplane that splashes down is watched from above the surface rather than followed under it, which matters most for a
    // small one, whose camera trails it low and near.
    private Vector3 AboveWater(Vector3 camera)
    {
        var count = Physics.OverlapSphere(camera, WaterClearance, touching);
        foreach (var collider in touching.AsSpan(0, count))
        {
            if (collider.Object.Tag == LevelTags.Water)
                camera.Y = MathF.Max(camera.Y, collider.Object.Transform.Position.Y + WaterClearance);
        }

        return camera;
    }

    private void InitializeTarget(Transform followed, Transform cameraPoint)
    {
        if (!followed.IsAlive() || !cameraPoint.IsAlive())
            return;

        offsetValue = cameraPoint.Position - followed.Position;
        offsetDirection = offsetValue.Normalized();
        (distanceShare, wideShare, isCrashSeen, isFollowedSeen) = (1f, 1f, false, false);
        currentMovementSpeed = StartMovementSpeed;
        currentAdditionalOffset = AdditionalOffset = Vector3.Zero;
    }

    private IEnumerator<Wait> ProcessAdditionalDistance(float distance, float duration)
    {
        var start = additionalDistance;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            additionalDistance = Maths.Lerp(start, distance, elapsed / duration);
            yield return Wait.Frame;
        }

        additionalDistance = distance;
    }
}
