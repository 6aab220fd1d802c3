namespace Skyfold;

/// <summary>May adjust the joints once an animator has posed them.</summary>
public interface IKPassAnimationReceiver
{
    void OnAnimatorIKPass(int layerIndex);
}

/// <summary>Sits beside an animator and tells a receiver each time that a layer has been posed.</summary>
public sealed class IKPassAnimationHandler : Behaviour
{
    private IKPassAnimationReceiver? receiver;

    /// <summary>A handler that is there already keeps its receiver.</summary>
    public static void InitializeAndAttachToAnimator(Animator targetAnimator, IKPassAnimationReceiver receiver)
    {
        if (targetAnimator.Get<IKPassAnimationHandler>() is null)
            targetAnimator.Object.Add<IKPassAnimationHandler>().Init(receiver);
    }

    public void Init(IKPassAnimationReceiver newReceiver) => receiver = newReceiver;

    protected override void OnCreate() => Get<Animator>()?.Posed += OnPosed;

    protected override void OnDestroy() => Get<Animator>()?.Posed -= OnPosed;

    private void OnPosed(int layerIndex) => receiver?.OnAnimatorIKPass(layerIndex);
}
