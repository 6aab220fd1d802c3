/*
 * Switches the walk animation on for Moving and off for other states, and gives both hands the
 * same quarter turn.
 */
namespace Skyfold;

/// <summary>The stone giant.</summary>
public sealed class BossGiantGolem : BossHumanoidController
{
    protected override void OnStateEnter(State newState, object? payload) => Animator?.SetBool("Walk", newState == State.Moving);

    protected override Quaternion GetLeftHandRotationOffset() => Rotations.Euler(90f, 0f, 0f);

    protected override Quaternion GetRightHandRotationOffset() => Rotations.Euler(90f, 0f, 0f);
}
