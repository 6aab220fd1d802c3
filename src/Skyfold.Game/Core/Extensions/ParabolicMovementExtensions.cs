/*
 * Moves a transform along a quadratic Bézier curve, one step per frame. The start and the control
 * point are fixed at launch, while the target is asked for again at each step, so the end of the
 * curve follows it. The speed version only works out a travel time and waits for the other
 * routine.
 */
namespace Skyfold;

/// <summary>Throws a transform in an arc at a target that may be moving.</summary>
public static class ParabolicMovementExtensions
{
    public static IEnumerator<Wait> ProcessParabolicMovementWithSpeed(
        this Transform transform, Func<Vector3> target, float maxFlyingHeight, float speed)
    {
        // Distance plus height approximates the path's length: 10 units away, height 2 and speed 4
        // take 3 seconds. Speed must be above zero.
        var travelTime = (Vector3.Distance(transform.Position, target()) + maxFlyingHeight) / speed;
        yield return Wait.For(transform.ProcessParabolicMovementWithTravelTime(target, maxFlyingHeight, travelTime));
    }

    public static IEnumerator<Wait> ProcessParabolicMovementWithTravelTime(
        this Transform transform, Func<Vector3> target, float maxFlyingHeight, float travelTime)
    {
        var start = transform.Position;
        // This is the curve's control point, not its top: a level throw with height 4 peaks 2
        // above the start.
        var apex = GetNormalizedApex(start, target()) + Vector3.Up * maxFlyingHeight;
        for (var elapsed = 0f; elapsed < travelTime;)
        {
            elapsed += Time.Delta;
            transform.Position = GetCurrentPosition(start, target(), apex, elapsed / travelTime);
            // No wait follows the last step, so the routine ends in the frame of arrival.
            if (elapsed < travelTime)
                yield return Wait.Frame;
        }
    }

    public static Vector3 GetNormalizedApex(Vector3 start, Vector3 target) => (start + target) / 2;

    public static Vector3 GetCurrentPosition(Vector3 start, Vector3 target, Vector3 apex, float ratio) =>
        Maths.Lerp(Maths.Lerp(start, apex, ratio), Maths.Lerp(apex, target, ratio), ratio);
}
