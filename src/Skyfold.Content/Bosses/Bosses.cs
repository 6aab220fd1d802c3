namespace Skyfold.Content;

/// <summary>
/// The bosses, as templates for <see cref="LevelBuilder.Boss"/>. An ordinary crash takes 100 of their hit points.
/// </summary>
public static class Bosses
{
    /// <summary>
    /// A giant's height in a level, in world units: several airplanes tall, and low enough that on the approach, with the
    /// airplane gliding above its waist, the whole giant stands under the HUD's top row.
    /// </summary>
    public const float Height = 26;

    // The reach is in the giant's own units, the walk in the world's.
    private const float Reach = 3.6f;
    private const float Roaming = 12;
    private const float WalkingSpeed = 5;

    public static BossController Golem(int hitPoints = 600, Reward? reward = null) => Template.Of<BossController>(() =>
    {
        var rig = new GiantRig("Golem", GiantModels.Golem, hitPoints, reward);
        rig.Destruction.OnDamagedEvent += () => rig.Animator.SetTrigger(GiantMoves.TakeDamage);
        return rig.Root.With(new BossGiantGolem
        {
            BossName = "BOSS_GOLEM", HandsRoot = rig.HandsRoot, LeftArmIk = rig.LeftArm, RightArmIk = rig.RightArm,
            AirplaneFinder = new(), AttackRadius = Reach, StrikeEffectTemplate = WreckEffects.Wound,
            MovementRadius = Roaming, MovementSpeed = WalkingSpeed,
        });
    });

    public static BossController Robot(int hitPoints = 700, Reward? reward = null) => Template.Of<BossController>(() =>
    {
        var rig = new GiantRig("Robot", GiantModels.Robot, hitPoints, reward);
        return rig.Root.With(new BossRobotTanker
        {
            BossName = "BOSS_ROBOT", HandsRoot = rig.HandsRoot, LeftArmIk = rig.LeftArm, RightArmIk = rig.RightArm,
            AirplaneFinder = new(), AttackRadius = Reach, StrikeEffectTemplate = WreckEffects.Wound,
            MovementRadius = Roaming, MovementSpeed = WalkingSpeed,
        });
    });
}
