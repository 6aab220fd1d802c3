/*
 * Shrinks the bomb to nothing and raises it half a unit on the first frame, then waits for the
 * parent airplane's launch event. The pose saved beforehand is the goal of both tweens, which end
 * 1.4 + 0.4 = 1.8 seconds after the launch. Without an airplane above it, the bomb stays hidden.
 */
namespace Skyfold.Level;

/// <summary>A decorative bomb that drops into view under its airplane shortly after the launch.</summary>
public sealed class BombController : Behaviour
{
    private const float StowedHeight = 0.5f;
    private const float DelaySeconds = 1.4f;
    private const float GrowSeconds = 0.4f;

    private Airplane? airplaneController;
    private Vector3 startScale;
    private Vector3 startLocalPosition;

    protected override void OnFirstFrame()
    {
        startScale = Transform.LocalScale;
        startLocalPosition = Transform.LocalPosition;
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalPosition += Vector3.Up * StowedHeight;

        airplaneController = GetInParent<Airplane>();
        airplaneController?.OnLaunchedEvent += OnAirplaneLaunched;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also serves a bomb
        // destroyed before the launch.
        airplaneController?.OnLaunchedEvent -= OnAirplaneLaunched;
        airplaneController?.OnDestroyedEvent -= OnAirplaneDestroyed;
        Tweens.Kill(Transform);
    }

    private void OnAirplaneLaunched()
    {
        // Subscribed only now, so a crash before the launch leaves the bomb in place.
        airplaneController!.OnDestroyedEvent += OnAirplaneDestroyed;
        this.Invoke(DelaySeconds, () =>
        {
            Transform.TweenScale(startScale, GrowSeconds);
            Transform.TweenLocalMove(startLocalPosition, GrowSeconds);
        });
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data) => Object.Destroy();
}
