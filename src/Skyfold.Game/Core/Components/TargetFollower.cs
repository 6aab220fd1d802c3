/*
 * Stores its offset from the target when InitTarget is called and reapplies it each late frame
 * while the target lives; the constructor keeps it disabled until then.
 */
namespace Skyfold;

/// <summary>Keeps its distance to a target without turning with it.</summary>
public sealed class TargetFollower : Behaviour
{
    private Transform? target;
    private Vector3 startOffset;

    public TargetFollower() => Enabled = false;

    public void InitTarget(Transform newTarget) =>
        (target, startOffset, Enabled) = (newTarget, Transform.Position - newTarget.Position, true);

    protected override void OnLateFrame()
    {
        if (target.IsAlive())
            Transform.Position = target.DrawPosition + startOffset;
    }
}
