namespace Skyfold;

/// <summary>
/// Cross-fades a character between named states, and plays one-off animations that hand back when they have finished.
/// </summary>
public class BaseAnimationController : Behaviour
{
    protected const float TransitionTime = 0.08f;

    private readonly HashSet<string> animationParameters = [];
    private Routine? triggeredAnimationRoutine;

    public Animator Animator { get => field ??= GetInChildren<Animator>(includeInactive: true)!; init; }

    public AnimationState CurrentAnimation { get; private set; } = new();

    /// <summary>Whether a one-off animation is playing on the base layer.</summary>
    public bool IsTriggeredAnimation { get; private set; }

    public bool HasParameter(string name) => animationParameters.Contains(name);

    /// <summary>Does nothing when the logical state stays the same.</summary>
    public void TryUpdateCharacterState(AnimationState newAnimationState, float thisTransitionTime = TransitionTime)
    {
        if (Animator.Enabled && newAnimationState.State != CurrentAnimation.State)
            UpdateCharacterState(newAnimationState, thisTransitionTime);
    }

    public void UpdateCharacterState(AnimationState newAnimationState, float thisTransitionTime = TransitionTime, int layer = 0)
    {
        if (layer == 0)
            CurrentAnimation = newAnimationState;
        Animator.CrossFade(newAnimationState.Name, thisTransitionTime, layer);
    }

    /// <summary>Plays a one-off animation unless another is playing.</summary>
    public void StartTriggerAnimation(string animationName)
    {
        if (triggeredAnimationRoutine is not { IsRunning: true })
            triggeredAnimationRoutine = StartRoutine(TriggerAnimation(new AnimationState(animationName)));
    }

    public IEnumerator<Wait> TriggerAnimation(
        AnimationState newAnimationState, AnimationState? afterTriggeredAnimationState = null,
        float thisTransitionTime = TransitionTime)
    {
        if (IsTriggeredAnimation)
            yield break;
        IsTriggeredAnimation = true;
        TryUpdateCharacterState(newAnimationState, thisTransitionTime);
        yield return Wait.For(ProcessTriggeredAnimation(afterTriggeredAnimationState, layer: 0));
    }

    /// <summary>Plays a one-off animation in place of any other.</summary>
    public void StartForceTriggerAnimation(
        string animationName, bool stopTriggeredAnimationOnFinish = true, Action? onAnimationFinish = null, int layer = 0) =>
        triggeredAnimationRoutine = StartRoutine(
            ForceTriggerAnimation(animationName, stopTriggeredAnimationOnFinish, onAnimationFinish, layer: layer));

    /// <summary>
    /// Without <paramref name="stopTriggeredAnimationOnFinish"/> it lasts as long as the base layer's state does.
    /// </summary>
    public IEnumerator<Wait> ForceTriggerAnimation(
        AnimationState newAnimationState, bool stopTriggeredAnimationOnFinish = true, Action? onAnimationFinish = null,
        AnimationState? afterTriggeredAnimationState = null, float thisTransitionTime = TransitionTime, int layer = 0)
    {
        TryStopTriggeredAnimation();
        IsTriggeredAnimation = layer == 0;
        UpdateCharacterState(newAnimationState, thisTransitionTime, layer);
        yield return Wait.For(stopTriggeredAnimationOnFinish
            ? ProcessTriggeredAnimation(afterTriggeredAnimationState, layer)
            : ProcessTriggeredAnimation(null, layer: 0));
        onAnimationFinish?.Invoke();
    }

    /// <summary>Breaks off the one-off animation; the next one may start at once.</summary>
    public void TryStopTriggeredAnimation()
    {
        StopRoutine(triggeredAnimationRoutine);
        (triggeredAnimationRoutine, IsTriggeredAnimation) = (null, false);
    }

    /// <summary>Goes to a state when the present one has played out, unless another has taken its place by then.</summary>
    public IEnumerator<Wait> ProcessChangeState(string newState)
    {
        yield return Wait.Frame;
        var name = CurrentAnimation.Name;
        while (CurrentAnimation.Name == name && IsStillPlaying(layer: 0))
            yield return Wait.Frame;
        if (CurrentAnimation.Name == name)
            TryUpdateCharacterState(newState);
    }

    public void EnableAnimator() => Enabled = Animator.Enabled = true;

    public void DisableAnimator() => Enabled = Animator.Enabled = false;

    public void UpdateAnimatorSpeed(float newSpeed) => Animator.Speed = newSpeed;

    public void DisableAllLayersExceptBase()
    {
        for (var layer = 1; layer < Animator.LayerCount; layer++)
            Animator.SetLayerWeight(layer, 0f);
    }

    protected override void OnCreate() => InitParameters();

    protected override void OnEnable() => UpdateCharacterState(CurrentAnimation);

    protected override void OnDisable()
    {
        // Deactivation has ended the routine that would have cleared the flag.
        if (!Object.IsActive)
            TryStopTriggeredAnimation();
    }

    private void InitParameters() => animationParameters.UnionWith(Animator.ParameterNames);

    private IEnumerator<Wait> ProcessTriggeredAnimation(AnimationState? afterTriggeredAnimationState, int layer)
    {
        do
            yield return Wait.Frame;
        while (IsStillPlaying(layer));

        if (afterTriggeredAnimationState is not null)
            TryUpdateCharacterState(afterTriggeredAnimationState);
        (triggeredAnimationRoutine, IsTriggeredAnimation) = (null, false);
    }

    private bool IsStillPlaying(int layer) => Animator.GetState(layer).NormalizedTime <= 1f || Animator.IsInTransition(layer);

    /// <summary>
    /// A state of the animator by its name, and the logical state that it stands for; variants share the latter.
    /// </summary>
    public sealed record AnimationState(string Name, string State)
    {
        public AnimationState(string name = "") : this(name, name) { }

        public static implicit operator AnimationState(string name) => new(name);

        public bool IsEqualToAnimationAndState(AnimationState other) => this == other;
    }
}
