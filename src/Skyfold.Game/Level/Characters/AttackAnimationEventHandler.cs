namespace Skyfold;

/// <summary>Is told the moment at which an attack's clip strikes.</summary>
public interface IAttackAnimationEventReceiver
{
    void OnAttack();
}

/// <summary>Sits beside an animator and passes its clips' "Attack" events on.</summary>
public sealed class AttackAnimationEventHandler : Behaviour
{
    private IAttackAnimationEventReceiver? attackAnimationEventReceiver;

    /// <summary>A handler that is there already keeps its receiver.</summary>
    public static void InitializeAndAttachToAnimator(Animator targetAnimator, IAttackAnimationEventReceiver receiver)
    {
        if (targetAnimator.Get<AttackAnimationEventHandler>() is null)
            targetAnimator.Object.Add<AttackAnimationEventHandler>().Init(receiver);
    }

    public void Init(IAttackAnimationEventReceiver receiver) => attackAnimationEventReceiver = receiver;

    public void Attack() => attackAnimationEventReceiver?.OnAttack();

    protected override void OnCreate() => Get<Animator>()?.ClipEventReached += OnClipEvent;

    protected override void OnDestroy() => Get<Animator>()?.ClipEventReached -= OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == nameof(Attack))
            Attack();
    }
}
