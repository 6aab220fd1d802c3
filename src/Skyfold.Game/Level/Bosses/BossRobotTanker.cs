/*
 * Walks while Moving and triggers the flinch on entering Damaged, so further hits during the stun
 * do not trigger it again; the hand offsets have opposite signs.
 */
namespace Skyfold.Level;

/// <summary>The giant robot, which flinches when hit.</summary>
public sealed class BossRobotTanker : BossHumanoidController
{
    protected override void OnStateEnter(State newState, object? payload)
    {
        Animator?.SetBool("Walk", newState == State.Moving);
        if (newState == State.Damaged)
            Animator?.SetTrigger("Take Damage");
    }

    protected override Quaternion GetLeftHandRotationOffset() => Rotations.Euler(-90f, 0f, 90f);

    protected override Quaternion GetRightHandRotationOffset() => Rotations.Euler(90f, 0f, -90f);
}
