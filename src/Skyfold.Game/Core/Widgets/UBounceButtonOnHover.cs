/*
 * Pointer enter and exit both set the scale through ScaleTo, which keeps the current tween in
 * motion. Entering swells to MaxScaleMult, and completing that swell starts an endless bounce
 * between there and MiddleScaleMult. Leaving replaces either with a tween back to the resting
 * scale.
 */
namespace Skyfold;

/// <summary>Swells a button under the pointer and keeps it bouncing until the pointer leaves.</summary>
public sealed class UBounceButtonOnHover : Behaviour
{
    private const float SettleSeconds = 0.25f;

    private Vector3 startScale;
    private Tween? motion;

    public float MaxScaleMult { get; init; } = 1.2f;
    public float MiddleScaleMult { get; init; } = 1.08f;
    public float StartAnimationDuration { get; init; } = 0.25f;
    public float BouncingDuration { get; init; } = 0.5f;

    protected override void OnCreate() => startScale = Transform.LocalScale;

    protected override void OnFirstFrame()
    {
        Object.AddNewEventTriggerCallback(PointerEventType.Enter, Swell);
        Object.AddNewEventTriggerCallback(PointerEventType.Exit, () => ScaleTo(1, SettleSeconds));
    }

    protected override void OnDestroy() => motion?.Kill();

    private void Swell() => ScaleTo(MaxScaleMult, StartAnimationDuration).OnComplete(Bounce);

    private void Bounce() =>
        ScaleTo(MiddleScaleMult, BouncingDuration).SetEase(Ease.InOutQuad).SetLoops(Tween.Endless, LoopKind.Yoyo);

    private Tween ScaleTo(float multiplier, float seconds)
    {
        // The bounce has no end of its own, so it must be killed before another tween drives the
        // same scale. Targets are multiples of startScale, not of the current scale, so repeated
        // hovers do not compound.
        motion?.Kill();
        return motion = Transform.TweenScale(startScale * multiplier, seconds);
    }
}
