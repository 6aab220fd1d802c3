/*
 * Shakes a transform through its local position with one tween at a time, which is kept after it
 * ends so that an equal shake can replay it.
 */
namespace Skyfold;

/// <summary>Shakes the main camera inside the rig.</summary>
public sealed class CameraShakeController(Transform cameraTransform)
{
    private Tween? shakeTween;
    private (float Power, float Duration, int Vibrato) lastShake;

    /// <summary>Starts a shake. One that is playing is left alone unless <paramref name="forceNewShake"/> is set.</summary>
    public void ShakeCamera(float power, float duration, int vibrato, bool isLooped, bool forceNewShake)
    {
        if (power == 0f)
            return;

        if (shakeTween is not null && !forceNewShake)
        {
            if (shakeTween.IsPlaying)
                return;

            // A finished shake of the same power, duration and vibrato is replayed; different
            // values fall through to a new tween.
            if (lastShake == (power, duration, vibrato))
            {
                shakeTween.Restart();
                return;
            }
        }

        TryStopShaking();
        lastShake = (power, duration, vibrato);
        shakeTween = cameraTransform.ShakePosition(duration, new Vector3(power), vibrato).KeepAfterCompletion();
        if (isLooped)
            shakeTween.SetLoops(Tween.Endless);
    }

    public void TryStopShaking()
    {
        if (shakeTween is null)
            return;

        shakeTween.Kill();
        shakeTween = null;
        // A shake killed halfway leaves its last offset behind, so the camera goes back to the
        // rig's origin, its place of rest.
        cameraTransform.LocalPosition = Vector3.Zero;
    }
}
