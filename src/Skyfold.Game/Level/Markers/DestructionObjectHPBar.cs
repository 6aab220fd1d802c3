/*
 * Follows one target through its damage event. Initialize places the bar and sets its value
 * without animation, then each hit starts ProcessUpdate, which fades the bar in, slides it to the
 * hit points left and, at zero, fades it out after a pause. A bar for a wounded target starts
 * visible, one for an unhurt target hidden.
 */
namespace Skyfold.Level;

/// <summary>The hit-point bar over a target, shown from its first wound until it is destroyed.</summary>
public sealed class DestructionObjectHPBar : Behaviour
{
    private const float Height = 1.5f;
    private const float FadeInSeconds = 0.3f;
    private const float EmptyLingerSeconds = 1f;

    private DestructionObject? destructionObject;
    private Routine? updateRoutine;

    public required Slider HpSliderBar { get; init; }
    public required UCanvasGroup CanvasGroup { get; init; }

    public void Initialize(DestructionObject target)
    {
        destructionObject = target;
        Transform.Position = target.Transform.Position + Vector3.Up * Height;
        target.OnDamagedEvent += OnDamaged;

        HpSliderBar.Value = target.CurrentNormalizedHP;
        if (target.CurrentNormalizedHP < 1f)
            CanvasGroup.ActivateImmediately();
        else
            CanvasGroup.DeactivateImmediately();
    }

    protected override void OnDestroy() => destructionObject?.OnDamagedEvent -= OnDamaged;

    private void OnDamaged()
    {
        // A new hit replaces the running animation, so two routines do not pull the slider to
        // different values. The next slide goes on from where the slider stands.
        StopRoutine(updateRoutine);
        updateRoutine = StartRoutine(ProcessUpdate(destructionObject!));
    }

    private IEnumerator<Wait> ProcessUpdate(DestructionObject target)
    {
        CanvasGroup.Activate();
        yield return Wait.Seconds(FadeInSeconds);

        var remaining = target.CurrentNormalizedHP;
        yield return Wait.For(Progress.Slide(HpSliderBar, remaining));
        if (remaining > 0f)
            yield break;

        yield return Wait.Seconds(EmptyLingerSeconds);
        CanvasGroup.Deactivate();
    }
}
