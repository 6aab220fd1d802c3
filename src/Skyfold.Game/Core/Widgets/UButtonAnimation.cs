/*
 * Grows a button from nothing on its first frame, then throbs it until a click squashes it and
 * raises OnButtonClickEvent. The three animations share the transform's scale, so each hand-over
 * runs through a completion callback or Tweens.Kill. Clicks count only once StartThrobbing has set
 * isInitialized.
 */
namespace Skyfold;

public sealed record ButtonAnimationSettings
{
    public float MaxAppearanceScaleMult { get; init; } = 1.1f;
    public float AppearenceDuration { get; init; } = 0.4f;
    public Vector3 PunchScaleOffset { get; init; } = new(-0.1f);
    public float PunchDuration { get; init; } = 0.75f;
    public int PunchVibrato { get; init; }
    public float PunchElasticity { get; init; } = 1;
    public float PunchInterval { get; init; } = 0.1f;
    public Vector2 ClickScaleMult { get; init; } = new(1.1f, 0.7f);
    public float ClickDuration { get; init; } = 0.1f;
}

/// <summary>A button that grows into view, throbs, and squashes before its action runs. All in real time.</summary>
public sealed class UButtonAnimation : Behaviour
{
    private readonly ButtonAnimationSettings buttonAnimSettings = new();
    private bool isInitialized;

    public event Action? OnButtonClickEvent;

    public void OnButtonClick()
    {
        if (!isInitialized)
            return;
        Tweens.Kill(Transform);
        // Multiplies the scale of the moment, throb included: from a resting 1.1 the squash aims
        // at (1.21, 0.77, 1.1).
        var squashed = Transform.LocalScale * new Vector3(buttonAnimSettings.ClickScaleMult, 1);
        Transform.TweenScale(squashed, buttonAnimSettings.ClickDuration)
            .InRealTime()
            .OnComplete(() => OnButtonClickEvent?.Invoke());
    }

    protected override void OnFirstFrame()
    {
        // Must be read before the scale is zeroed, or the growth would aim at zero.
        var startScale = Transform.LocalScale;
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(startScale * buttonAnimSettings.MaxAppearanceScaleMult, buttonAnimSettings.AppearenceDuration)
            .InRealTime()
            .OnComplete(StartThrobbing);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);

    private void StartThrobbing()
    {
        var settings = buttonAnimSettings;
        // The throb plays around the enlarged scale the growth ended on, since nothing returns it
        // to startScale.
        Tweens.Sequence(Transform)
            .Append(Transform.PunchScale(
                settings.PunchScaleOffset, settings.PunchDuration, settings.PunchVibrato, settings.PunchElasticity))
            .AppendPause(settings.PunchInterval)
            .SetLoops(Tween.Endless)
            .InRealTime();
        isInitialized = true;
    }
}
