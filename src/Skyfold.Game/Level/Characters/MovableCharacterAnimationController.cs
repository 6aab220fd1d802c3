/*
 * Measures on each update how far the character has moved and turns that into a speed, which
 * chooses an idle or run state and feeds the animator's MovingSpeed parameter. While a one-off
 * animation holds the base layer, measuring goes on but no movement state is chosen. An attack
 * stores its action and then starts its clip; the handler attached on the first frame passes the
 * clip's "Attack" event to OnAttack, which runs the action once.
 */
namespace Skyfold;

/// <summary>Shows a character idle or running by how far it moves, and lands its attacks on their clips' events.</summary>
public class MovableCharacterAnimationController : BaseAnimationController, IAttackAnimationEventReceiver
{
    private const string MovingSpeedParameter = "MovingSpeed";
    private const string AttackSpeedParameter = "AttackSpeed";

    private Vector3 lastPosition;
    private Action? onAttackAction;

    /// <summary>
    /// Read only on enabling. When false, the movement values stay as they are unless a subclass
    /// calls CustomUpdate itself.
    /// </summary>
    public bool IsCustomUpdateEnabled { get; init; } = true;

    /// <summary>The run's playback speed for each unit a second of movement.</summary>
    public float SpeedPerDistance { get; init; } = 0.22f;

    public required IReadOnlyList<AnimationState> IdleAnimationStates { get; init; }

    public required IReadOnlyList<AnimationState> RunAnimationStates { get; init; }

    public float TransitionTimeBetweenMovementAnimations { get; init; } = 0.12f;

    /// <summary>The speed above which the character counts as moving, in units a second.</summary>
    public float DistanceThreshold { get; init; } = 0.01f;

    public float MinRunAnimationSpeed { get; init; } = 0.26f;

    public bool IsMoving { get; private set; }

    public float MovementSpeed { get; private set; }

    /// <summary>The whole move of the last frame.</summary>
    public Vector3 CurrentMovementDirection { get; private set; }

    public void PlayForceTriggerAttackAnimation(
        string animationName, Action? onAttackAction, bool stopTriggeredAnimationOnFinish = true, int layer = 0)
    {
        // Replaces any action still waiting, and is set before the clip starts so that the clip's
        // event finds this one.
        this.onAttackAction = onAttackAction;
        StartForceTriggerAnimation(animationName, stopTriggeredAnimationOnFinish, layer: layer);
    }

    public void PlayForceTriggerAttackAnimation(
        string animationName, float shotSpeed, Action? onAttackAction, bool stopTriggeredAnimationOnFinish = true, int layer = 0)
    {
        Animator.SetFloat(AttackSpeedParameter, shotSpeed);
        PlayForceTriggerAttackAnimation(animationName, onAttackAction, stopTriggeredAnimationOnFinish, layer);
    }

    /// <summary>
    /// As an iterator it stores the action only when the routine is first advanced, not when this
    /// method is called.
    /// </summary>
    public IEnumerator<Wait> ForceTriggerAttackAnimation(
        string animationName, Action? onAttackAction, bool stopTriggeredAnimationOnFinish = true, int layer = 0)
    {
        this.onAttackAction = onAttackAction;
        yield return Wait.For(ForceTriggerAnimation(animationName, stopTriggeredAnimationOnFinish, layer: layer));
    }

    public IEnumerator<Wait> ForceTriggerAttackAnimation(
        string animationName, float shotSpeed, Action? onAttackAction, bool stopTriggeredAnimationOnFinish = true, int layer = 0)
    {
        Animator.SetFloat(AttackSpeedParameter, shotSpeed);
        yield return Wait.For(ForceTriggerAttackAnimation(animationName, onAttackAction, stopTriggeredAnimationOnFinish, layer));
    }

    public virtual void OnAttack()
    {
        // Forgotten first, since the action may well set up the next attack.
        var action = onAttackAction;
        onAttackAction = null;
        action?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        // The field starts at the origin, so without this the first measured move would be the
        // distance from there.
        lastPosition = Transform.Position;
        AttackAnimationEventHandler.InitializeAndAttachToAnimator(Animator, this);
    }

    protected override void OnEnable()
    {
        if (IsCustomUpdateEnabled)
            UpdateTransmitter.OnUpdate += CustomUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateTransmitter.OnUpdate -= CustomUpdate;
    }

    protected virtual void CustomUpdate()
    {
        CheckOnMoving();
        // Attacks on a layer above 0 leave this flag false, so the character goes on switching
        // between idle and run beneath them.
        if (!IsTriggeredAnimation)
            OnNotTriggeredUpdate();
    }

    /// <summary>
    /// A variant is picked at random on every update, but takes effect only when the logical state
    /// changes. Variants in one list must therefore share their State, or they would keep
    /// cross-fading into each other.
    /// </summary>
    protected virtual void OnNotTriggeredUpdate() =>
        TryUpdateCharacterState(IsMoving ? GetRunningAnimation() : GetIdleAnimation(), TransitionTimeBetweenMovementAnimations);

    protected virtual AnimationState GetIdleAnimation() => IdleAnimationStates.GetRandomElement();

    protected virtual AnimationState GetRunningAnimation() => RunAnimationStates.GetRandomElement();

    /// <summary>
    /// The right-hand side is evaluated before either assignment, so the move is taken from the old
    /// position. A move of 0.1 units in 0.02 s gives 5 units a second and a MovementSpeed of 1.1.
    /// </summary>
    private void CheckOnMoving()
    {
        (CurrentMovementDirection, lastPosition) = (Transform.Position - lastPosition, Transform.Position);
        // A frame without elapsed time counts as standing still, which avoids dividing by zero.
        var speed = Time.Delta > 0f ? CurrentMovementDirection.Length() / Time.Delta : 0f;
        (IsMoving, MovementSpeed) = (speed > DistanceThreshold, speed * SpeedPerDistance);
        // Only the animator gets the raised value: at 1 unit a second MovementSpeed stays 0.22
        // while the parameter is 0.26.
        Animator.SetFloat(MovingSpeedParameter, MathF.Max(MovementSpeed, MinRunAnimationSpeed));
    }
}
