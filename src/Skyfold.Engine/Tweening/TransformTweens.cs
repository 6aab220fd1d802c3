/*
 * Builds tweens that read a transform's position, rotation or scale when they first play and write
 * it back with each progress. Plain moves blend from that start to a fixed end. Punches and shakes
 * go through Swing instead: Decay gives the number and strength of the swings, Punch or Shake
 * turns these into offsets, and Swing leads the value through them and back to where it was.
 */
namespace Skyfold.Engine;

/// <summary>Tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, end, seconds, transform);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds, transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds, transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        public Tween TweenRotate(Quaternion end, float seconds) => Tweens.Over(
            seconds, () => transform.Rotation, (start, t) => transform.Rotation = Quaternion.Slerp(start, end, t), transform);

        public Tween TweenLocalRotate(Quaternion end, float seconds) => Tweens.Over(
            seconds, () => transform.LocalRotation, (start, t) => transform.LocalRotation = Quaternion.Slerp(start, end, t), transform);

        /// <summary>Turns each angle the short way, or with <paramref name="fullTurns"/> all the way to the number given.</summary>
        public Tween TweenLocalRotate(Vector3 end, float seconds, bool fullTurns = false) => Tweens.Over(
            seconds, () => transform.LocalEulerAngles, (start, t) => transform.LocalEulerAngles = Turn(start, end, t, fullTurns), transform);

        /// <summary>Moves to a local position in <paramref name="jumps"/> arcs of the given height.</summary>
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds) => Tweens
            .Over(seconds, () => transform.LocalPosition, (start, t) => transform.LocalPosition = Hop(start, end, height, jumps, t), transform)
            .SetEase(Ease.Linear);

        // The punch is added to the scale, not multiplied with it: 0.2 on a scale of 2 peaks at
        // 2.2.
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) => Swing(
            transform, () => transform.LocalScale, v => transform.LocalScale = v, seconds, Punch(punch, seconds, vibrato, elasticity));

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) => Swing(
            transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, seconds, Punch(punch, seconds, vibrato, elasticity));

        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) => Swing(
            transform, () => transform.LocalPosition, v => transform.LocalPosition = v, seconds, Shake(strength, seconds, vibrato, randomness));
    }

    /// <summary>
    /// From 350 to 10 degrees, the short way adds 20 and ends at 370, while full turns go down by
    /// 340.
    /// </summary>
    private static Vector3 Turn(Vector3 start, Vector3 end, float t, bool fullTurns) => start + t * (fullTurns
        ? end - start
        : new Vector3(Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z)));

    /// <summary>
    /// The height is a parabola over each arc that peaks at its middle. With 2 jumps, t = 0.25
    /// gives arc 0.5 and the full height, and t = 0.5 gives arc 0, back on the straight line; t = 1
    /// also gives 0, so it lands exactly on the end. Fewer than 1 jump counts as 1.
    /// </summary>
    private static Vector3 Hop(Vector3 start, Vector3 end, float height, int jumps, float t)
    {
        var arc = t * Math.Max(jumps, 1) % 1;
        return Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * arc * (1 - arc));
    }

    /// <summary>Passes through the offsets at an even pace, from rest and back to rest.</summary>
    private static Tween Swing(Transform target, Func<Vector3> get, Action<Vector3> set, float seconds, IEnumerable<Vector3> offsets)
    {
        // Spreading the offsets runs their iterator now, so a shake draws its random path once,
        // when the tween is made, and repeats it in every loop.
        Vector3[] path = [default, .. offsets, default];
        return Tweens.Over(seconds, get, (rest, t) =>
        {
            // Three offsets make 5 points and 4 legs: t = 0.625 lies 2.5 along, halfway through
            // leg 2, which OutQuad eases to 0.75. The outer ease is linear so that only the legs
            // are eased.
            var along = Maths.Clamp01(t) * (path.Length - 1);
            // At t = 1 the last leg is kept with a fraction of 1, as there is no point after the
            // final one to blend towards.
            var leg = Math.Min((int)along, path.Length - 2);
            set(rest + Vector3.Lerp(path[leg], path[leg + 1], Ease.OutQuad.Apply(along - leg)));
        }, target).SetEase(Ease.Linear);
    }

    /// <summary>The strengths of the swings, dying away from 1. There is always one, so a vibrato of 0 goes out and back.</summary>
    private static IEnumerable<float> Decay(float seconds, int vibrato)
    {
        // The path has one leg more than it has swings, so vibrato is about the number of legs per
        // second: 10 over 0.5 s gives 4 swings in 5 legs, with strengths 1, 0.8, 0.6 and 0.4.
        var swings = Math.Max((int)(vibrato * seconds) - 1, 1);
        return Enumerable.Range(0, swings).Select(i => 1 - (float)i / (swings + 1));
    }

    /// <summary>
    /// Every second swing goes the opposite way, scaled by the elasticity: at 0.5, four swings are
    /// 1, -0.4, 0.6 and -0.2 times the punch. At 0 it only returns to rest between the outward
    /// swings.
    /// </summary>
    private static IEnumerable<Vector3> Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Decay(seconds, vibrato).Select((strength, i) => punch * strength * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    /// <summary>
    /// Each swing heads back against the one before, turned by a random angle of at most the
    /// randomness, so 0 stays on one line. Strength scales each axis by itself, and an axis of 0
    /// keeps still.
    /// </summary>
    private static IEnumerable<Vector3> Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var direction = Rng.OnSphere;
        foreach (var share in Decay(seconds, vibrato))
        {
            yield return direction * strength * share;
            direction = Rotations.AngleAxis(Rng.Range(-randomness, randomness), Rng.OnSphere).Rotate(-direction);
        }
    }
}
